/*
 * Keeps its place among the children from tick to tick, so one that returns Running is run again
 * without repeating those before it.
 */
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
        // Once every child has ended with goOn, current equals the length and there is none to
        // stop.
        if (current < children.Length)
            children[current].Stop();
    }
}
