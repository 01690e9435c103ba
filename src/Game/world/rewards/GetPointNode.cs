/// <summary>A character with an amount of BP and SP.</summary>
public sealed class GetPointNode : View
{
    private readonly Portrait portrait = new() { Width = 128, Height = 128 };
    private readonly Label m_name = new("", Styles.Strong) { MaxLines = 1 };
    private readonly Label gender = new("", Styles.Small), nature = new("", Styles.Small);
    private readonly Label BPText = new("", Styles.Quiet.In(Palette.Gold));
    private readonly Label SPText = new("", Styles.Quiet.In(Palette.Mana.Lighter(0.3f)));
    private readonly FallenMark diePanel = new(Anchor.Left);

    public Player player = null!;

    private Image backImage => portrait.Backdrop;
    private Image playerImage => portrait.Figure;

    /// <summary>
    /// Only displays the amounts and grants nothing. GetPointPanel passes what was just gained,
    /// WorldEndPanel what the character holds in all.
    /// </summary>
    public void Init(Player _player, int BP, int SP, bool isDie)
    {
        player = _player;
        (backImage.Sprite, playerImage.Sprite) = (player.lineage.backImage, player.GetSprite());
        (m_name.Text, gender.Text, nature.Text) = (player.m_name, player.gender.m_name, player.nature.m_name);
        BPText.Text = $"奖励点数：{BP}";
        SPText.Text = $"支线剧情：{PlayerInfoManager.PointToString(SP)}";
        // Full opacity is set again for any SP above 0, because a pooled row may still be dimmed
        // from an earlier character with none.
        SPText.Opacity = SP > 0 ? 1 : 0.4f;
        // Set both ways for the same reason: a row reused for a living character must lose the
        // mark.
        diePanel.Active = isDie;
    }

    /// <summary>
    /// Reads the player at the click, so it opens the character last given to Init.
    /// </summary>
    public void OpenPlayerInfo() => UIManager.Open<PlayerIntroducePanel>(sheet => sheet.SetInfo(player));

    protected override Widget Build() => new Card(OpenPlayerInfo)
    {
        new Row(24)
        {
            portrait,
            new Column(4) { m_name, new Row(16) { gender, nature } }.Growing().At(Anchor.AcrossMiddle),
            new Column(4) { BPText, SPText }.Sized(width: 376).At(Anchor.Center),
        }.With(row => row.Padding = 16),
        diePanel,
    }.With(card => card.Padding = 0);
}
