namespace Worldferry.Engine;

/// <summary>A node of the scene tree. It has a place, an active state and the components that make it do something.</summary>
public partial class SceneObject
{
    private readonly Stage stage = Stage.Current;
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        Name = name;
        stage.LiveObjects++;
        stage.AddRoot(this);
        if (parent != null)
            SetParent(parent);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>A top-level object with this set survives scene changes, and so does everything beneath it.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInTree"/>.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActiveInTree { get; private set; } = true;

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot move {this} under {parent}: one of them is destroyed.");
        Detach();
        Parent = parent;
        if (parent == null)
            stage.AddRoot(this);
        else
            parent.children.Add(this);
        parent?.ChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Later siblings draw above earlier ones.</summary>
    public void MoveToFront() => SetParent(Parent);

    public void MoveToBack()
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        parent.children.Insert(0, this);
        parent.ChildrenChanged();
    }

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>This object and everything beneath it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and everything beneath it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        // Components go first, so that they can still rescue pooled children.
        foreach (var component in components)
            component.RunDestroyed();
        DestroyChildren();
        Detach();
        Parent = null;
        stage.LiveObjects--;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child came, went, or was switched on or off.</summary>
    protected virtual void ChildrenChanged()
    {
    }

    private void Detach()
    {
        if (Parent == null)
            stage.RemoveRoot(this);
        else
            Parent.children.Remove(this);
        Parent?.ChildrenChanged();
    }

    private void RefreshActivity()
    {
        bool active = activeSelf && !IsDestroyed && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshAwake();
        for (int i = 0; i < children.Count;)
        {
            var child = children[i];
            child.RefreshActivity();
            // A child that is switched may move or destroy itself or a sibling; those already done cost nothing again.
            i = i < children.Count && children[i] == child ? i + 1 : 0;
        }
    }
}
