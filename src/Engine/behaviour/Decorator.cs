namespace Worldferry.Engine;

/// <summary>A task that runs one other and changes when or how it ends.</summary>
public abstract class Decorator(BehaviourTask child) : BehaviourTask
{
    protected override void Prepared() => child.SetUp(Tree);

    protected override Outcome Tick() => child.Run();

    protected sealed override void Ended() => child.Stop();
}
