/// <summary>The black card between two scenes of a story. It fades in, holds its text and removes itself.</summary>
public sealed class BlackDialog : View
{
    // Fully black before the story step changes the scene behind it, 0.32 seconds in.
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 0.6f;

    protected override Widget Build() => new Mask
    {
        new Column(24) { new Divider(), new Label("", Styles.Title) { TextAlign = Align.Center }, new Divider() }
            .At(Anchor.AcrossMiddle, 160),
    }.Skinned(new Skin(Color.Black));

    protected override void Woke() => Run(Show());

    private IEnumerator<Wait> Show()
    {
        Root.Opacity = 0;
        yield return Wait.For(Tween.Start(Root, FadeSeconds, t => Root.Opacity = t));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Tween.Start(Root, FadeSeconds, t => Root.Opacity = 1 - t));
        Root.Destroy();
    }
}
