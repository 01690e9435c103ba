/// <summary>Splits the squad over up to three places. It is only ever hidden: queued steps hold its three lists.</summary>
public sealed partial class EventLocationSelectPanel() : PeekWindow(WindowCloseType.Hide)
{
    /// <summary>
    /// One party for each slot. The index is shared with selectLocations and with a node's team, so
    /// the three must change together.
    /// </summary>
    private readonly List<List<Player>> players =
        [.. Enumerable.Range(0, WorldRules.ChoiceSlots).Select(_ => new List<Player>())];
    private readonly List<heroEventLocationNode> heroNodes = [];
    private WorldEvent worldEvent = null!;
    private int numMax;

    private static ObjectPool<heroEventLocationNode> Pool => ObjectPoolManager.Instance.heroEventLocationNodePool;

    /// <summary>
    /// Init only adds to heroNodes, so the nodes must be back in the pool before the panel is set
    /// up again.
    /// </summary>
    public override void OnHide() => heroNodes.GiveBack(Pool);

    public void Init(WorldEvent split)
    {
        worldEvent = split;
        heading.Text = split.m_name;
        numMax = WorldRules.Locations(split).Count();
        // The lists are emptied and reused, not replaced, so whatever still holds one sees the new
        // party.
        players.ForEach(party => party.Clear());
        for (int i = 0; i < selectLocations.Length; i++)
            if (selectLocations[i].Active = i < numMax)
                selectLocations[i].Init(split.locations[i]);

        // Deals the squad out in turn. With two places, the first, third and fifth player go to
        // slot 0, the second and fourth to slot 1.
        int slot = 0;
        foreach (var player in UnitManager.Instance.players)
        {
            players[slot].Add(player);
            heroNodes.Borrow(Pool, selectLocations[slot].nodeTransform).Init(player, slot);
            slot = After(slot);
        }
    }

    /// <summary>
    /// Sends a character on to the next place. The player has to leave the old party before team
    /// changes, because team is what finds that list; afterwards it finds the new list and the new
    /// card's grid.
    /// </summary>
    public void SetPlayerNode(heroEventLocationNode node)
    {
        players[node.team].Remove(node.player);
        node.team = After(node.team);
        players[node.team].Add(node.player);
        selectLocations[node.team].nodeTransform.Add(node);
    }

    public void Enter()
    {
        // Joins the steps of the parties in slot order. A place with an empty party adds no steps,
        // so its events do not happen. Slots count from 0 but the title from 1.
        var steps = WorldRules.Locations(worldEvent).SelectMany((location, slot) => players[slot].Count == 0
            ? []
            : SegmentEventQueueNode.Sequence($"第{slot + 1}队\n{location.m_name}", location.events, players[slot]));
        WorldManager.Instance.AddSegmentEvent([.. steps], refresh: true);
        Close();
    }

    /// <summary>
    /// Wraps within the places in use: with three, 0, 1, 2 and back to 0; with one, it stays at 0.
    /// </summary>
    private int After(int slot) => slot + 1 < numMax ? slot + 1 : 0;
}
