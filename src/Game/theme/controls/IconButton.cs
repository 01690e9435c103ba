/// <summary>A picture with its caption beneath, for controls that lie over a scene.</summary>
public sealed class IconButton : Card
{
    public IconButton(string icon, string text, Action? onClick = null, float iconSize = 88) : base(onClick)
    {
        Skin = Skins.Glass;
        Padding = 8;
        Add(Face(icon, text, iconSize));
    }

    public static Widget Face(string icon, string text, float iconSize) => new Column
    {
        new Image(Art.Get(icon), iconSize),
        new Label(text, Styles.Caption) { TextAlign = Align.Center },
    }.At(Anchor.AcrossMiddle);
}
