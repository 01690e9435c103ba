/// <summary>A short message that unfolds, stays for its time and folds away.</summary>
public sealed class Notice : View
{
    private const float FoldSeconds = 0.3f;
    /// <summary>
    /// Has to stay longer than FoldSeconds. Close starts both together, and a shorter delay would
    /// return the notice to the pool while it is still folding.
    /// </summary>
    private const float ReleaseDelay = 0.4f;
    private const float Gap = 64;

    private static readonly Edges UnderHeading = new(80, 176, 80, 0);

    /// <summary>Just clear of a tall window's gold action, which is what the player pressed.</summary>
    private static readonly Edges OverMainAction =
        new(80, 0, 80, Sheet.PageMargin + Sheet.FootPadding + Button.MainHeight + Gap);

    private readonly Label text = new("", Styles.Strong) { TextAlign = Align.Center };
    /// <summary>
    /// The fold under way or the last one done, kept so that FoldTo can stop it before it starts
    /// another.
    /// </summary>
    private Tween? folding;

    /// <summary>
    /// Notices are pooled, so text, margin, anchor and scale are all set anew for each use. The
    /// time includes the unfolding: with 2 seconds it is fully open for about 1.7, then folds, and
    /// goes back to the pool at about 2.4.
    /// </summary>
    public void Init(string str, float time, NoticePlace place = NoticePlace.UnderHeading)
    {
        text.Text = str;
        Root.Margin = place == NoticePlace.UnderHeading ? UnderHeading : OverMainAction;
        Root.Anchor = place == NoticePlace.UnderHeading ? Anchor.Top : Anchor.Bottom;
        // FoldTo starts from the present scale, so the notice must be flat first. Otherwise a new
        // one would begin at full size and not unfold.
        Unfold(0);
        FoldTo(1);
        TimerManager.Instance.AddTimer(time, Close, 1);
    }

    public void Close()
    {
        FoldTo(0);
        TimerManager.Instance.AddTimer(ReleaseDelay, Relase, 1);
    }

    public void Relase() => ObjectPoolManager.Instance.NoticePool.Release(this);

    protected override Widget Build() => new Widget { text }
        .Skinned(new Skin(Palette.Raised, Palette.Ground, 24) { Frame = Palette.Gold, FrameWidth = 3 }, new Edges(56, 24))
        .At(Anchor.Top, UnderHeading);

    /// <summary>
    /// Starts from wherever the notice stands now. If it is closed when half open, it goes from 0.5
    /// to 0 without a jump. The earlier tween is stopped because both would otherwise set the scale
    /// in turn.
    /// </summary>
    private void FoldTo(float target)
    {
        float from = Root.Scale.Y;
        folding?.Stop();
        folding = Tween.Start(Root, FoldSeconds, t => Unfold(float.Lerp(from, target, t)));
    }

    /// <summary>
    /// The share runs from 0, flat and transparent, to 1. FoldTo reads it back from Root.Scale.Y,
    /// so the vertical scale has to remain the plain share.
    /// </summary>
    private void Unfold(float share) => (text.Color, Root.Scale) = (Color.White.Faded(share), new Vector2(1, share));
}
