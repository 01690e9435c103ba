/// <summary>A choice between branches. Characters stand under the one nearest their nature, but all go the way chosen.</summary>
public sealed partial class EventSelectPanel() : BaseWindow(closeType: WindowCloseType.Hide)
{
    private WorldEvent worldEvent = null!;
    private List<List<Player>> players = [];
    private EventSelect eventSelect = null!;

    public void Init(WorldEvent choice, List<Player> squad)
    {
        worldEvent = choice;
        heading.Text = choice.m_name;
        // Cards, branches and supporters are paired by index, so Branches has to keep the order of
        // eventSelects.
        var branches = WorldRules.Branches(worldEvent).ToList();
        // Favourites are sought among all branches, offered or not. A character whose favourite is
        // not on offer therefore stands under no card.
        players = [.. worldEvent.eventSelects.Select(branch => squad.FindAll(player => FavouriteOf(player) == branch))];
        // The comparison with true makes an undecided (null) answer count as not offered.
        for (int i = 0; i < nodes.Count; i++)
            if (nodes[i].Active = i < branches.Count && WorldRules.Offers(branches[i], WorldManager.Instance.Counts) == true)
                nodes[i].Init(branches[i], players[i]);
    }

    /// <summary>
    /// Remembers the branch for Enter, which has no parameter and acts on the one opened last.
    /// </summary>
    public void OpenEnterPanel(EventSelect branch)
    {
        (eventSelect, title.Text, introduce.Text) = (branch, branch.m_name, branch.introduce);
        nodeEnterPanel.Active = true;
    }

    /// <summary>
    /// Queues the chosen branch's events for all of UnitManager's players; who favoured what plays
    /// no part here.
    /// </summary>
    public void Enter()
    {
        var steps = SegmentEventQueueNode.Sequence(eventSelect.m_name, eventSelect.events, UnitManager.Instance.players);
        WorldManager.Instance.AddSegmentEvent(steps, refresh: true);
        nodeEnterPanel.Active = false;
        Close();
    }

    /// <summary>
    /// The smallest distance between the two decisions wins, and a tie goes to the earlier branch:
    /// distances 2, 1 and 1 give the second. Without branches the result is null.
    /// </summary>
    private EventSelect? FavouriteOf(Player player) =>
        worldEvent.eventSelects.MinBy(branch => Vector3.Distance(new Vector3(branch.decision), new Vector3(player.decision)));
}
