/// <summary>Shows who awaits the squad, and starts the fight.</summary>
public sealed class ReadyFightPanel() : PeekWindow(WindowCloseType.Hide)
{
    private readonly ScrollList nodeTrans = new("没有敌人现身。");
    private readonly List<ReadyFightNode> nodes = [];
    private List<Player> players = [];
    private List<enemyNode> enemys = [];

    private static ObjectPool<ReadyFightNode> Pool => ObjectPoolManager.Instance.ReadyFightNodePool;

    /// <summary>
    /// Init only adds rows and relies on this to have emptied the list; a second Init without a
    /// hide in between would append to the old rows.
    /// </summary>
    public override void OnHide() => nodes.GiveBack(Pool);

    public void Init(List<Player> _players, List<enemyNode> _enemys)
    {
        (players, enemys) = (_players, _enemys);
        // Filters the display only: groups whose conditions fail get no row, yet they stay in the
        // stored list.
        foreach (var group in enemys.Where(group => WorldManager.Instance.CompareVariable(group.variableConditions)))
        {
            var node = nodes.Borrow(Pool, nodeTrans);
            node.Init(group.enemy, group.team);
            // Must follow Init, which blanks the headcount.
            node.ShowGroup(group);
        }
        // The world's companions join every fight of the run, so the squad should see them coming too.
        foreach (var (companion, count) in WorldManager.Instance.friend.Where(entry => entry.Value > 0))
        {
            var node = nodes.Borrow(Pool, nodeTrans);
            node.Init(companion, EnemyNodeTeam.友军);
            node.ShowCompanions(count);
        }
    }

    public void Enter()
    {
        // Hands over the whole list as Init received it, not just the groups on show; companions
        // are not in it, as they come from the world's own record.
        UnitManager.Instance.InitAllFightUnit(players, enemys);
        Close();
    }

    protected override Widget Build() => Peekable(new Sheet("战斗在即") { nodeTrans }, "开战", Enter);
}
