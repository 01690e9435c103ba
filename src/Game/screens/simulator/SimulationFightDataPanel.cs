/// <summary>The result of a simulated fight: the winner, and everyone still standing.</summary>
public sealed class SimulationFightDataPanel : BaseWindow
{
    public readonly Label winTeam = new("", Styles.Title with { Size = 88 }) { TextAlign = Align.Center };
    private readonly ScrollList nodeParent = new("没有人还站着", gap: 8);
    private readonly List<SimulationFightDataNode> nodes = [];

    private static ObjectPool<SimulationFightDataNode> Pool => ObjectPoolManager.Instance.SimulationFightDataNodePool;

    /// <param name="n">The winning side, or 0 for none.</param>
    public void Init(int n)
    {
        // Zero is kept for a fight without a winner: it has no side colour, so the plain text
        // colour is used.
        winTeam.Text = n != 0 ? $"队伍{n}" : "未分胜负";
        winTeam.Color = n != 0 ? BattleTeamPanel.ColorOf(n).Lighter(0.45f) : Palette.Text;
        // Rows from an earlier result go back first, or they would be listed beside the new ones.
        nodes.GiveBack(Pool);
        // Lists whatever the unit manager still holds, so this must run before
        // ClearAllAtSimulation. A unit that is not a player has to be an enemy, or the cast
        // throws.
        foreach (var unit in UnitManager.Instance.units)
        {
            var node = nodes.Borrow(Pool, nodeParent);
            if (unit is Player player)
                node.Init(player);
            else
                node.Init((Enemy)unit);
        }
    }

    /// <summary>
    /// The order matters: the field is cleared of the fight first, then the set-up panel takes its
    /// characters back and opens the main menu, and only then is the set-up opened again, after the
    /// menu. If the set-up panel is not found, its part is skipped.
    /// </summary>
    public void ReturnToBattlePanel()
    {
        UnitManager.Instance.ClearAllAtSimulation();
        UIManager.Find<SimulationBattlePanel>()?.LeaveTheField();
        UIManager.Instance.OpenWindow(EWindowId.SimulationBattlePanel);
        Close();
    }

    /// <summary>
    /// The rows are pooled, so they are handed back here rather than left to go with the window.
    /// </summary>
    public override void OnClose() => nodes.GiveBack(Pool);

    protected override Widget Build() => new Sheet("战果")
    {
        new Column { new Label("胜者", Styles.Quiet) { TextAlign = Align.Center }, winTeam },
        nodeParent,
        new Button("返回", ReturnToBattlePanel, ButtonKind.Main),
    };
}
