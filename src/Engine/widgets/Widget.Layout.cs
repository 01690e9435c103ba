namespace Worldferry.Engine;

public partial class Widget
{
    private readonly List<Widget> shown = [];
    private bool shownIsStale;
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    /// <summary>A fixed width; without one the content or the anchor decides.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }
    public float? Height { get; set => SetLayout(ref field, value); }
    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }
    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public Edges Margin { get; set => SetLayout(ref field, value); }
    public Edges Padding { get; set => SetLayout(ref field, value); }
    public Anchor Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column: this widget's share of the room that its siblings leave, be it more or less.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>The share of the parent's space that the anchor refers to.</summary>
    public Rect Region { get; set => SetLayout(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>Set for backdrops and badges, which must not make a plain parent any larger.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>The rectangle that the last layout gave this widget within its parent.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;
    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The active child widgets, in drawing order.</summary>
    protected internal List<Widget> Shown
    {
        get
        {
            if (shownIsStale)
            {
                shown.Clear();
                shown.AddRange(Children.OfType<Widget>().Where(child => child.Active));
                shownIsStale = false;
            }
            return shown;
        }
    }

    /// <summary>The size this widget asks for, margin included, when it may be at most that wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (measuredFor == availableWidth)
            return measured;
        float inner = Math.Max(0, (Width ?? availableWidth - Margin.Size.X) - Padding.Size.X);
        var content = MeasureContent(inner) + Padding.Size;
        measuredFor = availableWidth;
        return measured = Margin.Size + new Vector2(
            Width ?? Math.Max(MinWidth, content.X), Height ?? Math.Clamp(content.Y, MinHeight, MaxHeight));
    }

    /// <summary>Takes its place within the space that the parent offers.</summary>
    public void Place(Rect space)
    {
        space = new Rect(space.Min + space.Size * Region.Min, space.Size * Region.Size);
        var room = space.Inset(Margin);
        var wanted = Measure(space.Width) - Margin.Size;
        var size = new Vector2(
            Width ?? (Anchor.X == Align.Stretch ? room.Width : wanted.X),
            Height ?? Math.Min(MaxHeight, Anchor.Y == Align.Stretch ? room.Height : Math.Min(wanted.Y, room.Height)));
        needsArranging |= size != Size;
        Bounds = new Rect(room.Min + (room.Size - size) * Anchor.Share, size);
        if (!needsArranging)
            return;
        needsArranging = false;
        Arrange(Area.Inset(Padding));
    }

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown)
            if (!child.Floats)
                size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    protected virtual void Arrange(Rect inside)
    {
        foreach (var child in Shown)
            child.Place(inside);
    }

    protected override void ChildrenChanged()
    {
        shownIsStale = true;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
    }

    protected bool SetLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        InvalidateLayout();
        return true;
    }
}
