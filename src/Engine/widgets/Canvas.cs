namespace Worldferry.Engine;

/// <summary>The root of all widgets that are shown. It hands the pointer and the keyboard to them.</summary>
public sealed class Canvas : Widget
{
    private Widget? dragged;
    private TextFieldBase? focused;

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
        return Area.Contains(point) ? HitTest(point) : null;
    }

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
        // The bars beside the canvas hide the scenery as well as any window does.
        pointer.IsOverInterface = Hovered != null || !Area.Contains(pointer.Position);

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
        if (clicked is { IsDisabled: false, IsActiveInTree: true })
            clicked.Clicked();
    }

    internal void DropFocus() => focused = null;
}
