/// <summary>One candidate. A click moves it to the other group.</summary>
public sealed class PlayerSelectedNode : View
{
    private static readonly Skin Chosen = Skins.Tinted(Palette.Gold);

    public bool isBeSelected;
    public Player m_player = null!;
    public readonly PlayerImageNode imageNode = new();
    public readonly Label m_name = new("", Styles.Heading) { MaxLines = 1, Grow = 1 };
    public readonly Tag gender = new(), nature = new();
    public readonly PointGauges points = new(fullBar: 12);
    /// <summary>
    /// The reach makes each track 350 wide; a decision of 0.5 puts its marker 87.5 to the right of
    /// the middle, and values beyond -1 to 1 stop at the poles.
    /// </summary>
    public readonly DecisionGauges decisions = new(reach: 175);

    public void SetInfo(Player player, bool _isBeSelected)
    {
        (m_player, isBeSelected) = (player, _isBeSelected);
        (m_name.Text, gender.Text, nature.Text) = (player.m_name, player.gender.m_name, player.nature.m_name);
        imageNode.Init(player);
        points.Show(player);
        decisions.Show(player);
        // Set in both cases, because a pooled node may still wear the skin of its last use.
        Root.Skin = isBeSelected ? Chosen : Skins.Raised;
    }

    public void ChangeSelect()
    {
        // The flag is flipped first, so the negation in the next call passes the group the
        // candidate was in before the click: for one who was not chosen, the flag becomes true and
        // false is passed. The skin stays as it is until SetInfo runs again.
        isBeSelected = !isBeSelected;
        UnitManager.Instance.ChangeSelect(m_player, !isBeSelected);
    }

    public void ShowPlayerInfo() => PlayerIntroducePanel.Open(m_player);

    protected override Widget Build() => new Card(ChangeSelect)
    {
        new Row(24)
        {
            // The portrait takes the height that the button leaves in this fixed-width column.
            new Column(8) { imageNode.Root.Growing(), new Button("详情", ShowPlayerInfo) { Skin = Skins.Well } }.Sized(width: 200),
            new Column(16)
            {
                new Row(8) { m_name, gender, nature },
                new Grid(AssetRecord.PointCount, 24) { points.Gauges(brief: true) },
                new Column(4) { decisions.InLines() },
            }.Growing(),
        },
    }.Skinned(Skins.Raised, new Edges(16, 16, 24, 16));
}
