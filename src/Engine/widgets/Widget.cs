using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Worldferry.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y growing downwards. A plain widget lays its children over
/// one another, each by its own anchor, and is as large as the largest of them.
/// </summary>
public partial class Widget : SceneObject, IEnumerable
{
    public Skin? Skin { get; set; }
    public float Opacity { get; set; } = 1;

    /// <summary>Whether children are cut off at this widget's edge, rounded like its skin.</summary>
    public bool Clips { get; set; }

    /// <summary>The point that scale and rotation turn about, as shares of the size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where <see cref="Add(Widget)"/> puts children; composed widgets point it at their inside.</summary>
    protected virtual Widget Inside => this;

    public void Add(Widget child) => child.SetParent(Inside);

    public void Add(View child) => Add(child.Root);

    public void Add(IEnumerable<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Add(IEnumerable<View> children) => Add(children.Select(child => child.Root));

    // Only here so that layouts can be written as nested initialisers.
    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    /// <summary>Draws the widget itself, beneath its children, with its top left corner at the origin.</summary>
    protected virtual void Draw(Painter painter) => Skin?.Draw(painter, Area);

    protected virtual void DrawOverChildren(Painter painter)
    {
    }

    private static readonly ConcurrentDictionary<Type, bool> DrawsItself = new();

    private bool IsSeen => Opacity > 0 && Scale.X != 0 && Scale.Y != 0;

    internal void DrawTree(Painter painter)
    {
        if (!IsSeen)
            return;
        painter.Save();
        Enter(painter);
        // Rows that have scrolled away cost nothing.
        if (Parent is not (Stack or Grid) || !painter.IsOutOfView(Area))
            DrawWithChildren(painter);
        painter.Restore();
    }

    /// <summary>The widgets of this tree that <see cref="DrawTree"/> draws something of, in its order.</summary>
    internal void CollectSeen(List<Widget> seen)
    {
        if (!IsSeen)
            return;
        if (Skin != null || DrawsItself.GetOrAdd(GetType(), OverridesDrawing))
            seen.Add(this);
        foreach (var child in Shown)
            child.CollectSeen(seen);
    }

    /// <summary>Draws this widget without its children, placed, faded and cut off as its tree would draw it.</summary>
    internal void DrawAlone(Painter painter)
    {
        var line = new List<Widget>();
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
            line.Add(widget);
        painter.Save();
        for (int i = line.Count - 1; i > 0; i--)
        {
            line[i].Enter(painter);
            if (line[i].Clips)
                painter.Clip(line[i].Area, line[i].Skin?.Radius ?? 0);
        }
        Enter(painter);
        Draw(painter);
        DrawOverChildren(painter);
        painter.Restore();
    }

    // A bare container of another kind draws nothing of its own.
    private static bool OverridesDrawing(Type type) =>
        new[] { nameof(Draw), nameof(DrawOverChildren) }.Any(name =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])?.DeclaringType != typeof(Widget));

    private void Enter(Painter painter)
    {
        painter.Opacity *= Opacity;
        painter.Translate(Bounds.Min + LocalPosition);
        if (Scale != Vector2.One || Rotation != 0)
        {
            painter.Translate(Size * Pivot);
            painter.Rotate(Rotation);
            painter.Scale(Scale);
            painter.Translate(-Size * Pivot);
        }
    }

    private void DrawWithChildren(Painter painter)
    {
        Draw(painter);
        if (Clips)
        {
            painter.Save();
            painter.Clip(Area, Skin?.Radius ?? 0);
        }
        foreach (var child in Shown)
            child.DrawTree(painter);
        if (Clips)
            painter.Restore();
        DrawOverChildren(painter);
    }
}
