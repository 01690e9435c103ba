/// <summary>One side of a simulated fight.</summary>
/// <param name="team">The side's number, 1 or 2.</param>
public sealed class BattleTeamPanel(int team) : View
{
    public readonly List<BattleNode> nodes = [];
    private readonly Func<BattleNode> battleNodeTemplate = () => new BattleNode();
    private readonly ScrollList listParent = new("还没有人上场", gap: 8);

    /// <summary>
    /// An enemy's entry has no player, and OfType drops the nulls, so only characters come out, in
    /// the order they were added.
    /// </summary>
    public IEnumerable<Player> Characters => nodes.Select(node => node.player).OfType<Player>();

    /// <summary>
    /// Side 1 has its own colour and any other number gets the second one.
    /// </summary>
    public static Color ColorOf(int side) => side == 1 ? Palette.Mana : Palette.Danger;

    public void AddPlayer(Player player)
    {
        player.Owner.Name = player.m_name;
        AddEntry(player, null);
    }

    /// <summary>
    /// Nothing is added at once: the entry is made when the picker calls back with the chosen id.
    /// </summary>
    public void AddEnemy() => IllustratedPanel.Pick(IllustratedSelect.敌人, id => AddEntry(null, SOManager.Instance.enemys[id]));

    /// <summary>
    /// The side is told by the last argument, not by the enemies themselves: their nodes are marked
    /// EnemyNodeTeam.敌人 on side 1 as well as on side 2.
    /// </summary>
    public void TakeTheField() => UnitManager.Instance.InitAllFightUnitAsTeam(
        [.. Characters],
        [.. nodes.Where(node => node.battleType == BattleNodeType.敌人)
            .Select(node => new enemyNode { enemy = node.enemy!, number = node.enemyNumber, team = EnemyNodeTeam.敌人 })],
        team);

    protected override Widget Build() => new Column(16)
    {
        new Row(16)
        {
            new Label($"队伍{team}", Styles.Heading.In(ColorOf(team).Lighter(0.45f))) { Grow = 1 },
            new Button("＋轮回者", () => UIManager.Find<SimulationBattlePanel>()?.OpenPlayerCreatePanelActive(team - 1)),
            new Button("＋敌人", AddEnemy),
        },
        listParent,
    }.Skinned(Skins.Well with { Top = Color.Lerp(Palette.Ground, ColorOf(team), 0.25f), Frame = ColorOf(team).Faded(0.6f) }, 24);

    /// <summary>
    /// Both callers pass exactly one of the two and null for the other. The entry is filled before
    /// it joins the list, and is revealed last because the list can only scroll to something it
    /// already holds.
    /// </summary>
    private void AddEntry(Player? player, EnemyInfo? enemy)
    {
        var node = battleNodeTemplate();
        node.Init(this, player, enemy);
        listParent.Add(node);
        nodes.Add(node);
        listParent.Reveal(node.Root);
    }
}
