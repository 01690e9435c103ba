/// <summary>The squad roster, as the squad was when the window opened.</summary>
public sealed partial class PlayerInfoPanel : BaseWindow
{
    public readonly List<PlayerInfoNode> nodes = [];
    public PlayerInfoNode? killNode;

    private static ObjectPool<PlayerInfoNode> Pool => ObjectPoolManager.Instance.playerInfoNodePool;

    public override void OnOpen() => ShowAllPlayers();

    public override void OnClose() => HideAllPlayers();

    public void ShowAllPlayers()
    {
        // Nodes are added to those already listed, so a full redraw needs HideAllPlayers first.
        foreach (var player in UnitManager.Instance.players)
            nodes.Borrow(Pool, playerParent).SetInfo(player);
    }

    public void HideAllPlayers() => nodes.GiveBack(Pool);

    /// <summary>
    /// Reads each node's own player again; it neither adds nor removes members.
    /// </summary>
    public void RefreshAllPlayers() => nodes.ForEach(node => node.SetInfo(node.m_player));

    public void OpenKillMe(PlayerInfoNode node)
    {
        killNode = node;
        killPanel.Active = true;
        killText.Text = $"你确定要放逐{node.m_player.m_name}吗？";
        killImage.Init(node.m_player);
    }

    public void KillMe()
    {
        // Remove tells whether the node was still listed. That keeps a repeated confirmation from
        // banishing the same player or releasing the same node twice, though killNode is not
        // reset.
        if (killNode != null && nodes.Remove(killNode))
        {
            // The player is read from the node before the release, after which the pool may lend
            // the node to someone else.
            killNode.m_player.DieWithNoReason();
            Pool.Release(killNode);
        }
        killPanel.Active = false;
    }
}
