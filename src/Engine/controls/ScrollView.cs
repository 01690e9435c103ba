namespace Worldferry.Engine;

/// <summary>
/// Shows part of a larger content, moved by dragging or by the wheel. It asks for its content's whole height, so in a
/// column it wants <see cref="Widget.Grow"/>. Content with a fixed width also scrolls sideways.
/// </summary>
public class ScrollView : Widget
{
    public const float WheelStep = 140;
    private const float BarWidth = 8;

    private Vector2 range;
    private bool isDragging;

    public ScrollView(Widget content)
    {
        Content = content;
        content.SetParent(this);
        Clips = BlocksPointer = true;
    }

    /// <summary>Called with the <see cref="Progress"/> whenever the view has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Widget Content { get; }
    public Color BarColor { get; set; }

    /// <summary>How far the view is from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get => -Content.LocalPosition;
        set
        {
            Stage.Current.Canvas.UpdateLayout();
            MoveTo(value);
        }
    }

    /// <summary>The offset as shares of how far the view can move.</summary>
    public Vector2 Progress
    {
        get => Offset / Vector2.Max(range, Vector2.One);
        set
        {
            Stage.Current.Canvas.UpdateLayout();
            MoveTo(value * range);
        }
    }

    protected override Widget Inside => Content;

    protected internal override bool TakesDrags => range != Vector2.Zero;

    /// <summary>Scrolls a widget of the content into the middle of the view.</summary>
    public void Reveal(Widget widget) => Offset = Content.FromCanvas(widget.CanvasBounds.Center) - Size / 2;

    protected internal override void Dragged(Pointer pointer)
    {
        // The first frame makes up for the way the pointer went before it counted as a drag.
        MoveTo(Offset - (isDragging ? pointer.Delta : pointer.Position - pointer.PressPosition));
        isDragging = pointer.IsDown;
    }

    protected internal override bool Wheeled(float notches)
    {
        MoveTo(Offset - new Vector2(0, notches * WheelStep));
        return range.Y > 0;
    }

    protected override void Arrange(Rect inside)
    {
        var extent = Vector2.Max(inside.Size, new Vector2(Content.Width ?? 0, Content.Measure(inside.Width).Y));
        Content.Place(new Rect(inside.Min, extent));
        // Less than a unit is rounding, not something to scroll to.
        range = Vector2.Truncate(extent - inside.Size);
        MoveTo(Offset);
    }

    protected override void DrawOverChildren(Painter painter)
    {
        var length = Vector2.Max(new Vector2(64), Size * Size / (Size + range));
        var start = (Size - length) * Progress;
        if (range.Y > 0)
            painter.Fill(new Rect(Size.X - BarWidth, start.Y, BarWidth, length.Y), BarColor, BarWidth / 2);
        if (range.X > 0)
            painter.Fill(new Rect(start.X, Size.Y - BarWidth, length.X, BarWidth), BarColor, BarWidth / 2);
    }

    private void MoveTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, range);
        if (offset == Offset)
            return;
        Content.LocalPosition = -offset;
        Scrolled?.Invoke(Progress);
    }
}
