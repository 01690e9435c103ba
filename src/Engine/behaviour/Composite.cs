namespace Worldferry.Engine;

/// <summary>Runs its children in order for as long as they end with <paramref name="goOn"/>.</summary>
public abstract class Composite(Outcome goOn, BehaviourTask[] children) : BehaviourTask
{
    private int current;

    protected override void Prepared()
    {
        foreach (var child in children)
            child.SetUp(Tree);
    }

    protected sealed override void Started() => current = 0;

    protected sealed override Outcome Tick()
    {
        for (; current < children.Length; current++)
            if (children[current].Run() is var outcome && outcome != goOn)
                return outcome;
        return goOn;
    }

    protected sealed override void Ended()
    {
        if (current < children.Length)
            children[current].Stop();
    }
}

/// <summary>Succeeds when all its children do, one after the other.</summary>
public class Sequence(params BehaviourTask[] children) : Composite(Outcome.Success, children);

/// <summary>Tries its children one after the other until one succeeds.</summary>
public sealed class Selector(params BehaviourTask[] children) : Composite(Outcome.Failure, children);
