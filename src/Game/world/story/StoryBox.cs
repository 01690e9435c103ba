/// <summary>The box that the story is told in, with the speaker standing behind it.</summary>
public sealed class StoryBox : Widget
{
    private const float BoxHeight = 360;
    private const float PortraitHeight = 2048, ShownPortraitHeight = 640;

    private readonly Widget box = new Widget().Skinned(Skins.Panel, new Edges(64, 56, 64, 32)).Sized(height: BoxHeight)
        .At(Anchor.AcrossBottom, new Edges(16, 0, 16, 16));

    public StoryBox()
    {
        new Widget { Skin = Skins.Shade(0, 1), Height = 1000, Anchor = Anchor.AcrossBottom }.SetParent(this);
        Speaker.SetParent(this);
        box.SetParent(this);
    }

    public Image Speaker { get; } = new()
    {
        Anchor = Anchor.BottomLeft,
        Floats = true,
        Pivot = new Vector2(0, 1),
        Scale = new Vector2(ShownPortraitHeight / PortraitHeight),
        LocalPosition = new Vector2(8, 64 - BoxHeight),
    };

    protected override Widget Inside => box;

    /// <summary>
    /// A click on the box, the speaker or the scenery goes on with the story. A control of the world's display that
    /// shows above the box is left to work.
    /// </summary>
    public Action GoesOn
    {
        set
        {
            OnClick = Speaker.OnClick = box.OnClick = value;
            LetsControlsThrough = true;
        }
    }

    public void ShowSpeaker(Sprite? portrait)
    {
        (Speaker.Active, Speaker.Sprite) = (portrait != null, portrait);
        if (portrait != null)
            (Speaker.Height, Speaker.Width) = (PortraitHeight, PortraitHeight * portrait.Aspect);
    }
}
