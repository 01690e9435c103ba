/// <summary>What everyone has at a world's end. Confirming sets off the shopping.</summary>
public sealed class WorldEndPanel : BaseWindow
{
    /// <summary>
    /// Rows are made new here and not borrowed from the pool that GetPointPanel uses, so there is
    /// nothing to give back on closing.
    /// </summary>
    private readonly Func<GetPointNode> nodeObj = () => new GetPointNode();
    private readonly ScrollList nodeTrans = new();
    private readonly Label outcome = new("", Styles.Quiet) { TextAlign = Align.Center };
    /// <summary>
    /// Taken from the sheet in Build, which must have run before OnOpen writes the outcome there.
    /// </summary>
    private Label heading = null!;

    public override void OnOpen()
    {
        var units = UnitManager.Instance;
        // The living are listed first and the dead after them. Only the count of the living
        // decides the heading, so a single survivor is enough for the ship to count as returned.
        Init(units.players);
        InitOnDie(units.diePlayers);
        (heading.Text, outcome.Text) = units.players.Count > 0
            ? ("渡船归来", "归来的人会自己兑换所得，记得保存。")
            : ("无人生还", "渡船空着回来了。去招募新的轮回者吧。");
    }

    public void Init(List<Player> players) => AddRows(players, isDie: false);

    public void InitOnDie(List<Player> players) => AddRows(players, isDie: true);

    /// <summary>
    /// The window closes before the shopping starts, so this panel is already dismissed when
    /// StartShopping runs.
    /// </summary>
    public void Enter()
    {
        Close();
        UnitManager.Instance.StartShopping();
    }

    protected override Widget Build() =>
        new Sheet("") { outcome, nodeTrans, new Button("回到渡船", Enter, ButtonKind.Main) }.With(sheet => heading = sheet.Heading);

    private void AddRows(List<Player> players, bool isDie)
    {
        foreach (var player in players)
        {
            var node = nodeObj();
            nodeTrans.Add(node);
            // Shows the character's whole holdings, not a gain, and changes none of them.
            node.Init(player, player.BP, player.SP, isDie);
        }
    }
}
