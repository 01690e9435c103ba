/// <summary>
/// Runs a walk, and sidesteps whenever a body is in the way. A blocked step is taken back whole, so without this the
/// second rank would stand behind the first for good.
/// </summary>
public sealed class AroundBodies(BehaviourTask walk) : FighterTask
{
    private const float SidestepSeconds = 0.3f;

    // A little outwards, to stay clear of the body it passes.
    private const float TurnFromBody = 80;

    // It keeps to one side while it feels its way along a row of bodies.
    private const float SideRememberedFor = 1;
    private const int TurnBackPercent = 10;

    private Vector2 sidestep;
    private float left;
    private float blockedAt = float.NegativeInfinity;
    private int side;

    protected override void Prepared()
    {
        base.Prepared();
        walk.SetUp(Tree);
    }

    protected override void Started() => left = 0;

    protected override Outcome Tick()
    {
        if (left > 0)
        {
            Sidestep();
            return Outcome.Running;
        }
        var outcome = walk.Run();
        if (outcome == Outcome.Running && Self.Blocker is { } body)
            TurnAside(body);
        return outcome;
    }

    protected override void Ended() => walk.Stop();

    private void Sidestep()
    {
        left -= FrameTime;
        attackCd.Value -= FrameTime;
        Self.Move(sidestep);
        if (Self.Blocker is not { } body)
            return;
        // Now and then it turns back, or a dead end and two walkers who mirror each other would hold it for ever.
        if (Dice.Game.Range(0, 100) < TurnBackPercent)
            side = -side;
        TurnAside(body);
    }

    private void TurnAside(Collider body)
    {
        var away = Self.Position - body.Center;
        var face = MathF.Abs(away.X) > MathF.Abs(away.Y) ? new Vector2(MathF.Sign(away.X), 0) : new Vector2(0, MathF.Sign(away.Y));
        if (Time.Now - blockedAt > SideRememberedFor)
            side = Vector2.Dot(face.Turned(90), away) >= 0 ? 1 : -1;
        (sidestep, left, blockedAt) = (face.Turned(TurnFromBody * side), SidestepSeconds, Time.Now);
    }
}
