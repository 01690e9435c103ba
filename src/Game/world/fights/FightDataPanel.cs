/// <summary>What each character did in a fight that was won.</summary>
public sealed class FightDataPanel() : PeekWindow(WindowCloseType.Hide)
{
    private readonly ScrollList nodeTrans = new();
    private readonly List<FightDataNode> FightDataNodes = [];

    /// <summary>
    /// SelectShow only flips each part, so the state is set outright here, or a window closed while
    /// aside would open aside. Build must have filled the array first.
    /// </summary>
    public override void OnOpen() => (show[0].Active, show[1].Active, show[2].Active) = (false, false, true);

    public void Init()
    {
        var pool = ObjectPoolManager.Instance.fightDataNodePool;
        // Rows of the previous fight go back first, or the list would show both fights.
        FightDataNodes.GiveBack(pool);
        foreach (var (player, data) in UnitManager.Instance.playerFightData)
            FightDataNodes.Borrow(pool, nodeTrans).Init(player, data);
    }

    public void Enter()
    {
        WorldManager.Instance.StartSegmentEvents();
        Close();
    }

    protected override Widget Build() => Peekable(new Sheet("战斗胜利") { nodeTrans }, "继续", Enter);
}
