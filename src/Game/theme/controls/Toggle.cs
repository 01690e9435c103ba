/// <summary>A captioned switch that lights up while it is on.</summary>
public sealed class Toggle : ToggleBase
{
    private static readonly Skin Lit = Skins.Tinted(Palette.Gold);

    private readonly Label caption;

    public Toggle(string text, Action<bool>? onChange = null, bool isOn = false) : base(isOn, onChange)
    {
        Skin = Skins.Raised;
        MinHeight = Button.TouchSize;
        // The 64 on the left makes room for the lamp, whose ring is centred at 38 with radius 14
        // and so ends near 52.
        Padding = new Edges(64, 8, 24, 8);
        Add(caption = new Label(text, Styles.Strong with { Size = 32 }) { TextAlign = Align.Center });
    }

    /// <summary>A row of equally wide toggles of which exactly one is on.</summary>
    public static Row OneOf(params Toggle[] toggles)
    {
        // Each toggle gets the same array, itself included, as its Group, and an equal Grow so
        // that the widths match. The loop does not choose which one is on; the starting state
        // comes from the isOn given to each constructor.
        foreach (var toggle in toggles)
            (toggle.Group, toggle.Grow) = (toggles, 1);
        return new Row(16) { toggles };
    }

    protected override void Draw(Painter painter)
    {
        (IsOn ? Lit : Skin)?.Draw(painter, Area);
        // The caption's colour is set while drawing, so it follows IsOn without a change handler.
        // It has to happen here, before the children are painted.
        caption.Color = IsOn ? Palette.Text : Palette.Quiet;
        var lamp = new Vector2(38, Size.Y / 2);
        painter.Ring(lamp, 14, IsOn ? Palette.Gold : Palette.Quiet, 3);
        // The disc of radius 8 leaves a gap inside the ring of radius 14, so an off lamp is an
        // empty ring.
        if (IsOn)
            painter.Disc(lamp, 8, Palette.Gold);
    }

    protected override void DrawOverChildren(Painter painter) => Card.DrawPointerState(this, painter);
}
