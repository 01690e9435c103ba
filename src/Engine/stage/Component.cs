namespace Worldferry.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. It gets frame calls while enabled on an active object.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool hasStarted;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");
    public bool IsDestroyed => owner is { IsDestroyed: true };
    public bool IsAwake { get; private set; }

    public bool IsEnabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshAwake();
        }
    }

    internal bool IsListed { get; set; }

    /// <summary>Counts how often the component fell asleep; a routine from before the last time is over.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Starts a routine and runs it up to its first wait. It ends when this component falls asleep.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Current.Scheduler.Start(new Routine(this, steps));

    public void StopRoutines() => Epoch++;

    /// <summary>Once, when attached.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the component becomes enabled on an active object.</summary>
    protected virtual void Woke() { }

    /// <summary>Once, before the first frame call and after every object of the scene has been created.</summary>
    protected virtual void Started() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds of game time.</summary>
    protected virtual void FixedTick() { }

    protected virtual void Tick() { }

    /// <summary>Every frame, after all ticks, routines and tweens.</summary>
    protected virtual void LateTick() { }

    /// <summary>
    /// Before each drawing of the stage, once the frame's ticks are done: for what only the drawing needs worked out.
    /// A stage that is never drawn never calls it.
    /// </summary>
    protected virtual void BeforeDrawing() { }

    /// <summary>Each time the component stops being enabled on an active object, also before it is destroyed.</summary>
    protected virtual void Slept() { }

    protected virtual void Destroyed() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        owner = owner == null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is already attached.");
        Created();
        RefreshAwake();
    }

    internal void RefreshAwake()
    {
        bool awake = enabled && owner is { IsActiveInTree: true };
        if (awake == IsAwake)
            return;
        IsAwake = awake;
        if (awake)
        {
            Stage.Current.Wake(this);
            Woke();
        }
        else
        {
            StopRoutines();
            Slept();
        }
    }

    internal void StartOnce()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        Started();
    }

    internal void RunFixedTick() { if (hasStarted) FixedTick(); }

    internal void RunTick() { if (hasStarted) Tick(); }

    internal void RunLateTick() { if (hasStarted) LateTick(); }

    internal void RunBeforeDrawing() { if (hasStarted) BeforeDrawing(); }

    internal void RunDestroyed() => Stage.Guard(this, static component => component.Destroyed());
}
