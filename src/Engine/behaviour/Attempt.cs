namespace Worldferry.Engine;

/// <summary>Succeeds however the child ends.</summary>
public sealed class Attempt(BehaviourTask child) : Decorator(child)
{
    protected override Outcome Tick() => base.Tick() == Outcome.Running ? Outcome.Running : Outcome.Success;
}
