/// <summary>What became of one item.</summary>
public sealed class GetItemNode : View
{
    /// <summary>
    /// The values that Init accepts as getType; each picks a skin and a word for the row.
    /// </summary>
    public const int Taken = 0, PickedUp = 1, ThrownAway = 2;

    private readonly Portrait portrait = new() { Width = 128, Height = 128 };
    private readonly Label m_name = new("", Styles.Strong with { Size = 32 }) { MaxLines = 1 };
    private readonly Label getText = new("", Styles.Heading with { Size = 36 });
    private readonly EquipmentNode node = new();
    private readonly Label equipmentName = new("", Styles.Strong with { Size = 32 });
    private readonly Label equipmentRank = new("", Styles.Caption.In(Palette.Gold)), equipmentType = new("", Styles.Small);

    public Player? player;

    private Widget BG => Root;
    private Image backImage => portrait.Backdrop;
    private Image playerImage => portrait.Figure;

    /// <summary>
    /// Rows come from a pool and may have served before, so picture, names and player are all set
    /// anew, also when there is no player.
    /// </summary>
    public void Init(Player? _player, Equipment _equipment, int getType)
    {
        player = _player;
        var nobody = PlayerInfoManager.Instance.nullPlayerImage;
        (backImage.Sprite, playerImage.Sprite) =
            player == null ? (nobody, nobody) : (player.lineage.backImage, player.GetSprite());
        m_name.Text = player?.m_name ?? "没人想要它";

        node.Init(_equipment);
        (equipmentName.Text, equipmentRank.Text) = (_equipment.m_name, _equipment.rank.ToString());
        equipmentType.Text = _equipment.equipmentType.ToString();

        // The skins belong to the panel, so it must already be findable when a row is filled. A
        // getType other than the three constants leaves skin and text as they were, which in a
        // reused row means those of its last use.
        var panel = UIManager.Find<GetItemPanel>()!;
        (BG.Skin, getText.Text) = getType switch
        {
            Taken => (panel.bgGet, "获取"),
            PickedUp => (panel.bgSwitch, "捡漏"),
            ThrownAway => (panel.bgLost, "丢弃"),
            _ => (BG.Skin, getText.Text),
        };
    }

    public void OpenPlayerInfo()
    {
        // The player is copied to a local, so the sheet gets the one checked here even if the row
        // is filled again.
        if (player is { } owner)
            UIManager.Open<PlayerIntroducePanel>(sheet => sheet.SetInfo(owner));
    }

    protected override Widget Build() => new Card(OpenPlayerInfo)
    {
        new Row(24)
        {
            portrait,
            new Column(4) { m_name, getText }.Growing(2).At(Anchor.AcrossMiddle),
            node,
            new Column(4) { equipmentName, new Row(16) { equipmentRank, equipmentType } }.Growing(3).At(Anchor.AcrossMiddle),
        },
    }.With(card => card.Padding = 16);
}
