public sealed partial class NormalDialogPanel
{
    private const float BoxHeight = 400;
    private const float ShownPortraitHeight = 640;

    private readonly Label dialogText = new("", Styles.Body with { Size = 38 }) { Anchor = Anchor.AcrossTop };
    private readonly Label hint = new("点击继续 ▼", Styles.Small.In(Palette.Gold)) { Anchor = Anchor.BottomRight };

    private readonly Image playerImage = new()
    {
        Anchor = Anchor.BottomLeft,
        Floats = true,
        Pivot = new Vector2(0, 1),
        Scale = new Vector2(ShownPortraitHeight / PortraitHeight),
        LocalPosition = new Vector2(8, 64 - BoxHeight),
    };

    protected override Widget Build() => new Widget
    {
        new Widget { Skin = Skins.Shade(0, 0.95f), Height = 1100, Anchor = Anchor.AcrossBottom },
        playerImage,
        new Widget { dialogText, hint }.Skinned(Skins.Panel, new Edges(64, 56, 64, 32)).Sized(height: BoxHeight)
            .At(Anchor.AcrossBottom, new Edges(16, 0, 16, 16)),
    }.With(area => area.OnClick = NextDialog);

    protected override void Tick() => hint.Opacity = isDialogRun ? 0 : 0.75f + 0.25f * MathF.Sin(Time.RealNow * 4);
}
