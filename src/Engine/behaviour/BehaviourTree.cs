namespace Worldferry.Engine;

/// <summary>Runs its root once a frame, from the top again whenever it has ended or the tree was switched off and on.</summary>
public sealed class BehaviourTree(BehaviourTask root) : Component
{
    private readonly Dictionary<string, object> variables = [];
    private bool isFresh;

    /// <summary>The variable of that name, made on first use.</summary>
    public Shared<T> Variable<T>(string name)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new Shared<T>();
        return (Shared<T>)variable;
    }

    public void SetVariable<T>(string name, T value) => Variable<T>(name).Value = value;

    // The restart waits for the next tick: a task may switch its own tree off and on while it runs.
    protected override void Woke() => isFresh = true;

    protected override void Tick()
    {
        if (isFresh)
        {
            isFresh = false;
            root.Stop();
            root.SetUp(this);
        }
        root.Run();
    }
}
