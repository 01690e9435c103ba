namespace Worldferry.Engine;

/// <summary>Fails when the child is still running after so many seconds of game time.</summary>
public sealed class Within(float seconds, BehaviourTask child) : Decorator(child)
{
    private float left;

    protected override void Started() => left = seconds;

    protected override Outcome Tick()
    {
        if (left <= 0)
            return Outcome.Failure;
        left -= Time.Delta;
        return base.Tick();
    }
}
