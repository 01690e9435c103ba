namespace Worldferry.Engine;

/// <summary>A node of a behaviour tree. It is started, ticked once a frame while it is running, and ended.</summary>
public abstract class BehaviourTask
{
    private bool isRunning;

    protected BehaviourTree Tree { get; private set; } = null!;

    /// <summary>Binds the task, and those beneath it, to a tree.</summary>
    public void SetUp(BehaviourTree tree)
    {
        Tree = tree;
        Prepared();
    }

    public Outcome Run()
    {
        if (!isRunning)
        {
            isRunning = true;
            Started();
        }
        var outcome = Tick();
        if (outcome != Outcome.Running)
            Stop();
        return outcome;
    }

    public void Stop()
    {
        if (!isRunning)
            return;
        isRunning = false;
        Ended();
    }

    /// <summary>Each time the tree is switched on, before its first tick.</summary>
    protected virtual void Prepared() { }

    protected virtual void Started() { }

    protected virtual Outcome Tick() => Outcome.Success;

    /// <summary>After success or failure, and when the task is cut short.</summary>
    protected virtual void Ended() { }
}
