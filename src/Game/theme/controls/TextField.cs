/// <summary>
/// Dresses the base's text input as a well, and marks hover and focus by a gold frame painted over
/// it.
/// </summary>
public sealed class TextField : TextFieldBase
{
    public TextField(Action? onSubmit = null) : base(Styles.Body, onSubmit)
    {
        Skin = Skins.Well with { Frame = Palette.Line };
        Height = Button.TouchSize;
        Padding = new Edges(24, 0);
        SelectionColor = Palette.Gold.Faded(0.45f);
    }

    protected override void DrawOverChildren(Painter painter)
    {
        // Focus outranks hover: full gold while focused, 0.4 opacity while only hovered.
        if (IsFocused || IsHovered)
            painter.Frame(Area, Palette.Gold.Faded(IsFocused ? 1 : 0.4f), 3, Skins.Well.Radius);
    }
}
