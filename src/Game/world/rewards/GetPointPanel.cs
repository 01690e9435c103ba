/// <summary>
/// Grants BP and SP to a list of players and shows a row for each. The points are paid while Init
/// fills the list, so calling it twice pays twice; Enter, inherited from RewardPanel, only moves
/// on.
/// </summary>
public sealed class GetPointPanel : RewardPanel<GetPointNode>
{
    protected override ObjectPool<GetPointNode> Pool => ObjectPoolManager.Instance.GetPointNodePool;

    public void Init(List<int> BP, List<int> SP, List<Player> players, GetUseFor getUseFor)
    {
        useFor = getUseFor;
        // The lists run in parallel: BP[i] and SP[i] belong to players[i], so both need at least
        // as many entries as there are players.
        for (int i = 0; i < players.Count; i++)
        {
            players[i].GetPoint(BP[i], SP[i]);
            nodes.Borrow(Pool, nodeTrans).Init(players[i], BP[i], SP[i], isDie: false);
        }
    }

    protected override Widget Build() => Peekable(new Sheet("获得奖励") { nodeTrans }, "继续", Enter);
}
