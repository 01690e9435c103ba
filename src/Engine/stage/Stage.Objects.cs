namespace Worldferry.Engine;

public sealed partial class Stage
{
    private readonly HashSet<SceneObject> roots = [];
    private readonly List<Component> awake = [];
    private readonly Dictionary<string, Action> scenes = [];
    private string? requestedScene;

    public int LiveObjects { get; internal set; }
    public string? SceneName { get; private set; }

    /// <summary>The camera that fills the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var component in awake)
                if (component is Camera { IsAwake: true, Priority: { } priority } camera && !(best?.Priority >= priority))
                    best = camera;
            return best;
        }
    }

    /// <summary>Every awake component, and some that fell asleep in this frame.</summary>
    internal List<Component> Awake => awake;

    public void AddScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>Replaces every object that is not persistent by the named scene, at the start of the next frame.</summary>
    public void LoadScene(string name) =>
        requestedScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named {name}.");

    /// <summary>The first component of the type that is enabled on an active object.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var component in awake)
            if (component is T { IsAwake: true } match)
                return match;
        return null;
    }

    public IEnumerable<T> FindAll<T>() where T : Component => awake.OfType<T>().Where(component => component.IsAwake);

    /// <summary>The same into a list of the caller's, in the order in which they woke, for a frame that allocates nothing.</summary>
    public void FindAll<T>(List<T> into) where T : Component
    {
        into.Clear();
        foreach (var component in awake)
            if (component is T { IsAwake: true } match)
                into.Add(match);
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Wake(Component component)
    {
        if (!component.IsListed)
            awake.Add(component);
        component.IsListed = true;
    }

    private void BuildRequestedScene()
    {
        if (requestedScene is not { } name)
            return;
        requestedScene = null;
        DropPreparations();
        foreach (var leaving in roots.Concat(Canvas.Children).Where(root => !root.IsPersistent).ToArray())
            leaving.Destroy();
        SceneName = name;
        Guard(scenes[name], static build => build());
        // What the start-up kept from the collector, nearly all of it for good, has just been made: a window's first
        // frame settles it, where otherwise the first collection after the hold would copy it all in a frame of the
        // title. Later scenes leave the collector to itself, which holds up no frame that a player sees.
        if (Host.RehearsesWindows && HoldsCollections)
            CollectWhileDrawing();
    }

    // Components that wake during the walk wait for the next one.
    private void Visit(Action<Component> hook)
    {
        for (int i = 0, count = awake.Count; i < count; i++)
            if (awake[i].IsAwake)
                Guard(awake[i], hook);
    }

    private void DropSleepers() => awake.RemoveAll(static component => !(component.IsListed = component.IsAwake));
}
