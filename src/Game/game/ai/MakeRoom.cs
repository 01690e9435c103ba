/// <summary>
/// Presses closer to the target for a moment when a comrade stands right behind; fails when none does. Otherwise the
/// first to arrive would form a ring with gaps too narrow for the rest.
/// </summary>
public sealed class MakeRoom : FighterTask
{
    private const float Moment = 0.3f;
    private const float ElbowRoom = 0.4f;
    private const int Veer = 60;

    private readonly List<Collider> bodies = [];
    private Vector2 direction;
    private float left;

    protected override void Started()
    {
        left = 0;
        if (Self.CommandedPoint == null && Target is { } target && KeepsSomeoneFrom(target))
            (left, direction) = (Moment, Towards(target).Normalized().Turned(Dice.Game.Range(-Veer, Veer)));
    }

    protected override Outcome Tick()
    {
        if (left <= 0)
            return Outcome.Failure;
        attackCd.Value -= FrameTime;
        Self.Move(direction);
        return (left -= FrameTime) > 0 ? Outcome.Running : Outcome.Success;
    }

    private bool KeepsSomeoneFrom(Unit target)
    {
        var around = Self.boxCollider.Size + new Vector2(2 * ElbowRoom);
        Stage.Current.Physics.Overlapping(Self.Position, around, PhysicsLayers.Blocking, bodies);
        foreach (var body in bodies)
            if (Vector2.Distance(body.Center, target.Position) > Self.Reach && body.Owner.Get<Unit>() is { } other
                && UnitManager.Instance.AreAllies(Self, other))
                return true;
        return false;
    }
}
