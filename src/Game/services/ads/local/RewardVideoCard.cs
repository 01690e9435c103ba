/// <summary>Stands in for a rewarded video: sit through the countdown for the reward, or skip it for none.</summary>
public sealed class RewardVideoCard(RewardDetails reward, IRewardShowListener listener) : View
{
    public const int Seconds = 5;

    private readonly Image picture = new(Art.Get("scenes/title")) { Covers = true };
    private readonly Label countdown = new("", Styles.Strong) { TextAlign = Align.Center };
    private readonly Bar progress = new(Palette.Gold);

    protected override Widget Build() => new Sheet("渡口小憩")
    {
        new Widget { picture }.Sized(height: 720).Skinned(Skins.Well)
            .With(frame => (frame.Clips, frame.OnClick) = (true, listener.OnClicked)),
        progress,
        countdown,
        new StandInNote("不联网，也没有真正的广告"),
        new Button("跳过，不领奖励", Skip),
    };

    // On real time: the game speed does not shorten a video.
    protected override void Created() => Tween.Start(Root, Seconds, Play, Ease.Linear).UsesRealTime = true;

    private void Play(float played)
    {
        progress.Fill = played;
        picture.Scale = new Vector2(1 + 0.1f * played);
        countdown.Text = $"{MathF.Ceiling(Seconds * (1 - played))} 秒后获得{reward.RewardName} ×{reward.Amount}";
        if (played < 1)
            return;
        Root.Destroy();
        listener.OnVideoComplete();
        listener.OnRewardVerify(true, reward);
        listener.OnClosed();
    }

    private void Skip()
    {
        Root.Destroy();
        listener.OnSkipped();
        listener.OnClosed();
    }
}
