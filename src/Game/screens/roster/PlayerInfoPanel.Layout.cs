public sealed partial class PlayerInfoPanel
{
    public readonly Label killText = new("", Styles.Body) { TextAlign = Align.Center, MaxLines = 8 };
    private readonly PlayerImageNode killImage = new();
    private readonly ScrollList playerParent = new("船上空无一人。去招募几位轮回者吧。");
    /// <summary>
    /// Set while Build runs and hidden from the start; OpenKillMe activates it, so Build must come
    /// first.
    /// </summary>
    private Widget killPanel = null!;

    protected override Widget Build() => new Widget
    {
        new Sheet("队伍", Close, tall: true) { playerParent },
        (killPanel = new Sheet("放逐", KeepAboard)
        {
            killImage.Root.Sized(280, 280),
            killText,
            new Label("下了船的人，不会再回来。", Styles.Quiet) { TextAlign = Align.Center },
            new Grid(2, 24) { new Button("留下", KeepAboard), new Button("确定放逐", KillMe, ButtonKind.Danger) },
        }.Hidden()),
    };

    /// <summary>
    /// Hides the question and leaves killNode as it is; the next OpenKillMe overwrites it before
    /// KillMe can be clicked again.
    /// </summary>
    private void KeepAboard() => killPanel.Active = false;
}
