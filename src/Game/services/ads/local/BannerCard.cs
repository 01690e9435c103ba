/// <summary>
/// Shows a banner whose slogan changes every refreshSeconds, and passes clicks, refreshes and
/// closing to the listener. LocalAdSdk reports the first showing, and Refresh reports the later
/// ones.
/// </summary>
public sealed class BannerCard(int refreshSeconds, IAdShowListener listener) : View
{
    private static readonly string[] Slogans = ["夜航船今晚照常开渡", "灯笼不灭，渡口不关", "下一站，另一个世界"];

    private readonly Label slogan = new(Slogans[0], Styles.Heading);

    protected override Widget Build() => new Card(listener.OnClicked)
    {
        new Row(24)
        {
            new Column(8) { slogan, new StandInNote("横幅广告") { Anchor = Anchor.Left } }.Growing(),
            new CloseButton(Dismiss),
        },
    }.At(Anchor.AcrossBottom, Sheet.PageMargin);

    protected override void Woke()
    {
        // At zero or less the first slogan simply stays.
        if (refreshSeconds > 0)
            Run(Refresh());
    }

    private IEnumerator<Wait> Refresh()
    {
        // Slogan 0 is already up, so the turns go 1, 2, 0, 1.
        for (int turn = 1; ; turn++)
        {
            yield return Wait.Seconds(refreshSeconds);
            slogan.Text = Slogans[turn % Slogans.Length];
            listener.OnShown();
        }
    }

    private void Dismiss()
    {
        Root.Destroy();
        listener.OnClosed();
    }
}
