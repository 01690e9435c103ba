/// <summary>A raised surface. With a click action it answers the pointer: hover, press and disabled all show.</summary>
public class Card : Widget
{
    public Card(Action? onClick = null)
    {
        OnClick = onClick;
        Skin = Skins.Raised;
        Padding = 24;
    }

    public static void DrawPointerState(Widget widget, Painter painter)
    {
        if (!widget.IsClickable || !(widget.IsDisabled || widget.IsHovered))
            return;
        var wash = widget.IsDisabled ? Palette.Ground.Faded(0.6f)
            : widget.IsPressed ? Color.Black.Faded(0.25f) : Color.White.Faded(0.08f);
        painter.Fill(widget.Area, wash, widget.Skin?.Radius ?? 16);
    }

    protected override void DrawOverChildren(Painter painter) => DrawPointerState(this, painter);
}
