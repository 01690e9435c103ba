/// <summary>A full-body illustration before a backdrop, scaled down from its nominal height to the room there is.</summary>
public sealed class Showcase : Widget
{
    private const float IllustrationHeight = 2048;

    private readonly Portrait stage = new();

    public Showcase()
    {
        stage.Backdrop.Tint = Color.Hex(0xA0A6BC);
        stage.Add(LH);
        Add(stage);
    }

    public Image LH { get; } = new() { Floats = true };

    /// <summary>Without an illustration the showcase is hidden.</summary>
    public void Show(Sprite? illustration, Sprite? backdrop)
    {
        Active = LH.Active = illustration != null;
        (LH.Sprite, stage.Backdrop.Sprite) = (illustration, backdrop);
        LH.Sized(IllustrationHeight * illustration?.Aspect, IllustrationHeight);
    }

    protected override void Arrange(Rect inside)
    {
        LH.Scale = new Vector2(inside.Height / IllustrationHeight);
        base.Arrange(inside);
    }
}
