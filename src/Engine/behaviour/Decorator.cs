namespace Worldferry.Engine;

/// <summary>A task that runs one other and changes when or how it ends.</summary>
public abstract class Decorator(BehaviourTask child) : BehaviourTask
{
    protected override void Prepared() => child.SetUp(Tree);

    protected override Outcome Tick() => child.Run();

    protected sealed override void Ended() => child.Stop();
}

/// <summary>Swaps success and failure.</summary>
public sealed class Not(BehaviourTask child) : Decorator(child)
{
    protected override Outcome Tick() => base.Tick() switch
    {
        Outcome.Success => Outcome.Failure,
        Outcome.Failure => Outcome.Success,
        _ => Outcome.Running,
    };
}

/// <summary>Succeeds however the child ends.</summary>
public sealed class Attempt(BehaviourTask child) : Decorator(child)
{
    protected override Outcome Tick() => base.Tick() == Outcome.Running ? Outcome.Running : Outcome.Success;
}

/// <summary>Tests the condition before every tick of the child, and fails as soon as it no longer holds.</summary>
public sealed class While(BehaviourTask condition, BehaviourTask child) : Decorator(child)
{
    protected override void Prepared()
    {
        condition.SetUp(Tree);
        base.Prepared();
    }

    protected override Outcome Tick() => condition.Run() == Outcome.Success ? base.Tick() : Outcome.Failure;
}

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
