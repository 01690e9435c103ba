/// <summary>
/// The frame of a window: a titled panel over a mask, as high as its content. What is added goes into a column; a
/// <see cref="ScrollList"/> in it takes up the slack, and the main action goes last.
/// </summary>
public sealed class Sheet : Widget
{
    public const float PageMargin = 40;

    /// <summary>From the panel's lower edge to the bottom of its main action.</summary>
    public const float FootPadding = 48;

    private const float LeastGlimpse = 120;

    private static readonly Skin Night = new(Palette.Ground, Palette.Ground.Darker(0.4f));

    private readonly Column body = new(24) { Grow = 1 };

    /// <param name="onClose">Adds the close button.</param>
    /// <param name="tall">Takes the whole height, for a screen rather than a popup.</param>
    public Sheet(string title, Action? onClose = null, bool tall = false)
    {
        Heading = new Label(title, Styles.Title)
        {
            TextAlign = Align.Center,
            MaxLines = 1,
            Margin = new Edges(96, 0),
            MinHeight = 88,
        };
        var header = new Widget { Heading };
        if (onClose != null)
            header.Add(new CloseButton(onClose));
        Panel = new Column(16) { header, new Divider(), body };
        (Panel.Skin, Panel.BlocksPointer) = (Skins.Panel, true);
        (Panel.Padding, Panel.Margin) = (new Edges(PageMargin, 32, PageMargin, FootPadding), PageMargin);
        Panel.Anchor = tall ? Anchor.Fill : Anchor.AcrossMiddle;
        Mask.SetParent(this);
        Panel.SetParent(this);
    }

    public Mask Mask { get; } = new();
    public Widget Panel { get; }
    public Label Heading { get; }

    protected override Widget Inside => body;

    // Round a panel that all but fills the screen, only slivers of other controls would show.
    protected override void Draw(Painter painter)
    {
        if (Size.Y - Panel.Size.Y < 2 * LeastGlimpse)
            Night.Draw(painter, Area);
    }
}
