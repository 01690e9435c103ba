public sealed partial class NormalDialogPanel
{
    private readonly Label dialogText = new("", Styles.Body with { Size = 38 }) { Anchor = Anchor.AcrossTop };
    private readonly Label hint = new("点击继续 ▼", Styles.Small.In(Palette.Gold)) { Anchor = Anchor.BottomRight };
    private StoryBox box = null!;

    /// <summary>
    /// The box exists only once Build has run, so this must not be read earlier.
    /// </summary>
    public Image playerImage => box.Speaker;

    protected override Widget Build() => box = new StoryBox { dialogText, hint }.With(area => area.GoesOn = NextDialog);

    /// <summary>
    /// Hidden while a line is typed, then pulsing between 0.5 and 1, about once in 1.6 seconds.
    /// </summary>
    protected override void Tick() => hint.Opacity = isDialogRun ? 0 : 0.75f + 0.25f * MathF.Sin(Time.RealNow * 4);
}
