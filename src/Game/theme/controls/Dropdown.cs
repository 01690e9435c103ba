/// <summary>
/// Gives the base's drop-down its look: a raised plate with a caption and a drawn arrow. The base
/// supplies the caption text and asks the overrides for the list and for each option, handing over
/// the action that a click on that option must run.
/// </summary>
public sealed class Dropdown : DropdownBase
{
    private readonly Label caption = new("", Styles.Strong);

    public Dropdown()
    {
        Skin = Skins.Raised;
        Height = Button.TouchSize;
        // The 80 on the right keeps the caption clear of the arrow, which covers 30 to 58 pixels
        // from the right edge.
        Padding = new Edges(24, 0, 80, 0);
        Add(caption);
    }

    protected override void ShowCaption(string text) => caption.Text = text;

    protected override ScrollView BuildList() => new ScrollList(gap: 8)
    {
        Skin = new Skin(Palette.Ground, 16) { Frame = Palette.Gold },
        Padding = 16,
    };

    protected override Widget BuildOption(string text, bool isChosen, Action choose) =>
        new Button(text, choose) { Skin = isChosen ? Skins.Tinted(Palette.Gold) : Skins.Raised };

    protected override void DrawOverChildren(Painter painter)
    {
        // The tip lies 8 below the middle and the arms rise 14 from it, so the arrow looks
        // centred.
        var tip = new Vector2(Size.X - 44, Size.Y / 2 + 8);
        painter.Line(tip, tip + new Vector2(-14, -14), Palette.Gold, 5);
        painter.Line(tip, tip + new Vector2(14, -14), Palette.Gold, 5);
        Card.DrawPointerState(this, painter);
    }
}
