/// <summary>What the two questions about a map node have in common: its name, its description and one action.</summary>
public abstract class MapEventPanel : BaseWindow
{
    private readonly Image picture = new(null, 144);
    private readonly Label kind = new("", Styles.Caption);
    private readonly Label introduce = new("", Styles.Body);
    /// <summary>
    /// Assigned by Question while the layout is built, so Init can only run after that.
    /// </summary>
    private Label title = null!;

    /// <summary>
    /// Set by Init, and read by a subclass when its button is pressed.
    /// </summary>
    protected MapNode node = null!;

    public void Init(MapNode chosen)
    {
        node = chosen;
        var showType = node.worldEvent.worldEventShowType;
        (title.Text, introduce.Text) = (node.worldEvent.m_name, node.worldEvent.introduce);
        picture.Sprite = EventLook.SpriteOf(showType);
        (kind.Text, kind.Color) = (showType.ToString(), EventLook.Colors[(int)showType]);
    }

    /// <summary>
    /// Subclasses return this from Build. Besides the layout it captures the sheet's heading as the
    /// title, and a Build that went without it would leave Init a null title to write to.
    /// </summary>
    protected Widget Question(string action, Action onAction) => new Sheet("", onClose: Close)
    {
        new Row(24) { picture, new Column(8) { kind, introduce }.Growing() },
        new Button(action, onAction, ButtonKind.Main),
    }.With(sheet => (title, sheet.Panel.Anchor, sheet.Mask.Skin) = (sheet.Heading, Anchor.AcrossBottom, Skins.Shade(0, 1)));
}
