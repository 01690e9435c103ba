/// <summary>Stands for a moment while the wait for the next attack runs down. A command still moves it.</summary>
public sealed class HoldGround : FighterTask
{
    private const float Moment = 0.4f;

    private float left;

    protected override void Started() => left = Moment;

    protected override Outcome Tick()
    {
        attackCd.Value -= FrameTime;
        // Even a step of no length parts it from a body that has landed on it.
        HeadFor(Self.Position);
        return (left -= FrameTime) > 0 && attackCd.Value > 0 ? Outcome.Running : Outcome.Success;
    }
}
