namespace Worldferry.Engine;

/// <summary>A leaf that answers at once.</summary>
public abstract class Condition : BehaviourTask
{
    protected abstract bool Holds();

    protected sealed override Outcome Tick() => Holds() ? Outcome.Success : Outcome.Failure;
}
