/// <summary>
/// A short step between two blows: inwards when it keeps a comrade from the target, since the first to arrive form a
/// ring with gaps too narrow for the rest, and otherwise back to arm's length. Fails when it stands well as it is.
/// </summary>
public sealed class ShiftFooting : FighterTask
{
    private const float Moment = 0.3f;
    private const float ElbowRoom = 0.5f, ArmsLength = 0.75f;
    private const int Veer = 60;

    private readonly List<Collider> bodies = [];
    private Vector2 direction;
    private float left;

    protected override void Started()
    {
        left = 0;
        if (Self.CommandedPoint != null || Target is not { } target || target == Self)
            return;
        var way = Towards(target);
        bool makesRoom = IsComradeHeldUp();
        if (makesRoom || way.Length() < ArmsLength * Math.Min(1, Self.Reach))
            (left, direction) = (Moment, (makesRoom ? way : -way).Normalized().Turned(Dice.Game.Range(-Veer, Veer)));
    }

    protected override Outcome Tick()
    {
        if (left <= 0 || Target is not { } target)
            return Outcome.Failure;
        attackCd.Value -= FrameTime;
        Self.Move(direction);
        Self.spriteRenderer.Face(Towards(target));
        return (left -= FrameTime) > 0 ? Outcome.Running : Outcome.Success;
    }

    private bool IsComradeHeldUp()
    {
        var around = Self.boxCollider.Size + new Vector2(2 * ElbowRoom);
        Stage.Current.Physics.Overlapping(Self.Position, around, PhysicsLayers.Blocking, bodies);
        foreach (var body in bodies)
            if (body.Owner.Get<Fighter>() is { } other && other != Self && Time.Now < other.HeldUpUntil
                && UnitManager.Instance.AreAllies(Self, other))
                return true;
        return false;
    }
}
