namespace Worldferry.Engine;

/// <summary>
/// A component that builds its own widgets: a window, a list row, an icon. <see cref="Build"/> and
/// <see cref="Component.Created"/> run inside the constructor, so they see field initialisers and primary constructor
/// parameters, but nothing that is set later.
/// </summary>
public abstract class View : Component
{
    protected View()
    {
        Root = Build();
        Root.Name = GetType().Name;
        Root.Attach(this);
    }

    public Widget Root { get; }

    public bool Active
    {
        get => Root.Active;
        set => Root.Active = value;
    }

    protected abstract Widget Build();
}
