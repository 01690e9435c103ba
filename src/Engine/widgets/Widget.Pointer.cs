namespace Worldferry.Engine;

public partial class Widget
{
    public Action? OnClick { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath, even without a click action.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// For a click area that lies over the whole screen: a control that shows through it, beneath, takes the pointer
    /// instead. The area's own pictures must take the pointer themselves, or what they hide would work through them.
    /// </summary>
    public bool LetsControlsThrough { get; set; }

    /// <summary>A disabled widget still blocks the pointer but does nothing.</summary>
    public bool IsDisabled { get; set; }

    public virtual bool IsClickable => OnClick != null;
    public bool IsHovered => Stage.Current.Canvas.Hovered == this;
    public bool IsPressed => IsHovered && Stage.Current.Canvas.Pressed == this;

    /// <summary>The widget's upright rectangle on the canvas, after the layout is brought up to date.</summary>
    public Rect CanvasBounds
    {
        get
        {
            Stage.Current.Canvas.UpdateLayout();
            var (a, b) = (ToCanvas(Vector2.Zero), ToCanvas(Size));
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    public Vector2 ToCanvas(Vector2 point)
    {
        point = ((point - Size * Pivot) * Scale).Turned(Rotation) + Size * Pivot + Bounds.Min + LocalPosition;
        return Parent is Widget parent ? parent.ToCanvas(point) : point;
    }

    public Vector2 FromCanvas(Vector2 point) => FromParent(Parent is Widget parent ? parent.FromCanvas(point) : point);

    protected internal virtual void Clicked() => OnClick?.Invoke();

    /// <summary>Returns true to follow the press from the start, before it has become a drag.</summary>
    protected internal virtual bool Grabs => false;

    /// <summary>Whether this widget takes over a drag that began on it or on something inside it.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void Dragged(Pointer pointer)
    {
    }

    /// <summary>Returns true when the wheel turn was used, so that the parents do not get it.</summary>
    protected internal virtual bool Wheeled(float notches) => false;

    /// <param name="passing">A widget that is looked through, with all that it holds.</param>
    internal Widget? HitTest(Vector2 parentPoint, Widget? passing = null)
    {
        if (this == passing)
            return null;
        var point = FromParent(parentPoint);
        bool inside = Area.Contains(point);
        if (Clips && !inside)
            return null;
        for (int i = Shown.Count - 1; i >= 0; i--)
            if (Shown[i].HitTest(point, passing) is { } hit)
                return hit;
        return inside && (BlocksPointer || IsClickable) ? this : null;
    }

    private Vector2 FromParent(Vector2 point) =>
        (point - Bounds.Min - LocalPosition - Size * Pivot).Turned(-Rotation) / Scale + Size * Pivot;
}
