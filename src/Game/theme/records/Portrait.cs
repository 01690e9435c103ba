/// <summary>A figure standing before a backdrop, in a fine frame. It fills the size it is given.</summary>
public sealed class Portrait : Widget
{
    private const float Radius = 16;

    public Portrait()
    {
        Skin = new Skin(Palette.Raised, Palette.Ground, Radius);
        Clips = true;
        Add(Backdrop);
        Add(new Widget { Skin = Skins.Shade(0, 0.55f), Region = new Rect(0, 0.5f, 1, 0.5f) });
        Add(Figure);
    }

    public Image Backdrop { get; } = new() { Covers = true };
    public Image Figure { get; } = new() { Region = new Rect(0, 0.04f, 1, 0.96f) };

    protected override void DrawOverChildren(Painter painter) => painter.Frame(Area, Palette.Gold.Faded(0.45f), 2, Radius);
}
