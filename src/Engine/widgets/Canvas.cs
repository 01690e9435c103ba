namespace Worldferry.Engine;

/// <summary>The root of all widgets that are shown. It hands the pointer and the keyboard to them.</summary>
public sealed class Canvas : Widget
{
    /// <summary>How soon and how near a second press must follow a click to be its double.</summary>
    public const float DoubleClickSeconds = 0.5f;
    public const float DoubleClickReach = 24;

    private Widget? dragged;
    private TextFieldBase? focused;
    private Closing? closing;
    private bool isSwallowing;

    internal Canvas()
    {
    }

    public static Vector2 Extent => new(1080, 1920);

    public Widget? Hovered { get; private set; }
    public Widget? Pressed { get; private set; }

    /// <summary>The text field that gets what is typed.</summary>
    public TextFieldBase? Focused => focused is { IsActiveInTree: true } ? focused : null;

    public void UpdateLayout() => Place(new Rect(Vector2.Zero, Extent));

    /// <summary>The topmost widget at a point that takes the pointer.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        UpdateLayout();
        // What has slid off the canvas is not in the bars beside it either.
        var hit = Area.Contains(point) ? HitTest(point) : null;
        return hit is { LetsControlsThrough: true } && HitTest(point, passing: hit) is { IsClickable: true } control
            ? control
            : hit;
    }

    /// <summary>
    /// Whether a press at the point now would be the second half of a double click whose first click took away the
    /// control it was on. That press lands on nothing: the player meant the control, not what has come up in its place.
    /// </summary>
    public bool Swallows(Vector2 point) => closing is { } last
        && Time.RealNow - last.Time <= DoubleClickSeconds
        && Vector2.Distance(point, last.At) <= DoubleClickReach
        && WidgetAt(point) != last.Control;

    internal void Paint(Painter painter)
    {
        Hovered = WidgetAt(Stage.Current.Pointer.Position);
        DrawTree(painter);
    }

    internal void HandleInput()
    {
        var pointer = Stage.Current.Pointer;
        Focused?.Read(Stage.Current.Keyboard);
        if (!pointer.Moved && !pointer.IsDown && !pointer.WentUp && pointer.Wheel == 0)
            return;
        Hovered = WidgetAt(pointer.Position);
        if (pointer.WentDown)
            isSwallowing = Swallows(pointer.Position);
        else if (!pointer.IsDown && !pointer.WentUp)
            isSwallowing = false;
        // The bars beside the canvas hide the scenery as well as any window does, and a swallowed press reaches neither.
        pointer.IsOverInterface = Hovered != null || isSwallowing || !Area.Contains(pointer.Position);

        var scrolled = pointer.Wheel != 0 ? Hovered : null;
        while (scrolled != null && !scrolled.Wheeled(pointer.Wheel))
            scrolled = scrolled.Parent as Widget;

        if (pointer.WentDown)
            BeginPress();
        if (pointer.HasDragged && dragged == null)
            BeginDrag();
        if (dragged is { IsActiveInTree: true })
            dragged.Dragged(pointer);
        if (pointer.WentUp)
            EndPress();
    }

    private void BeginPress()
    {
        if (isSwallowing)
        {
            Pressed = dragged = null;
            return;
        }
        Pressed = Hovered;
        dragged = Hovered is { Grabs: true, IsDisabled: false } ? Hovered : null;
        if (Focused != Hovered)
            Focused?.Submit();
        focused = Hovered as TextFieldBase;
    }

    private void BeginDrag()
    {
        for (dragged = Pressed; dragged is { TakesDrags: false };)
            dragged = dragged.Parent as Widget;
        if (dragged != null)
            Pressed = null;
    }

    private void EndPress()
    {
        var clicked = dragged == null && Pressed == Hovered ? Pressed : null;
        Pressed = dragged = null;
        if (clicked is not { IsDisabled: false, IsActiveInTree: true })
            return;
        clicked.Clicked();
        // It closed its window, or hid the panel it stood on.
        if (!clicked.IsActiveInTree)
            closing = new Closing(clicked, Stage.Current.Pointer.Position, Time.RealNow);
    }

    internal void DropFocus() => focused = null;

    private readonly record struct Closing(Widget Control, Vector2 At, float Time);
}
