namespace Worldferry.Engine;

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
