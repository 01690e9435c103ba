/// <summary>A picture with its caption beneath, for controls that lie over a scene.</summary>
public sealed class IconButton : Card
{
    public IconButton(string icon, string text, Action? onClick = null, float iconSize = 88) : base(onClick)
    {
        Skin = Skins.Glass;
        Padding = new Edges(8, 8);
        Add(new Column
        {
            new Image(Art.Get(icon), iconSize),
            new Label(text, Styles.Caption) { TextAlign = Align.Center },
        }.At(Anchor.AcrossMiddle));
    }
}
