public sealed partial class WorldManager
{
    /// <summary>The reaction lines that are spoken when neither the event nor the world has any.</summary>
    public required List<string> sllz, xelz, slgx, xegx;

    /// <summary>Only on the map, with the squad standing still, may the player choose the next event.</summary>
    public bool AwaitsChoice => mapManager.Owner.Active && !mapManager.isMove;

    public void StartEvent(WorldEvent worldEvent)
    {
        SetGrid(worldEvent.grid);
        UnitManager.Instance.AddPlayersImmortalProgress(Squad, ImmortalAddType.节点结束);
        nowEvent = worldEvent;
        mapManager.SetPlayerPos(worldEvent.pos.X, worldEvent.pos.Y);

        var (open, other) = worldEvent.worldEventShowType == WorldEventShowType.主线任务
            ? (mainEvents, otherEvents)
            : (otherEvents, mainEvents);
        // An event that an earlier one opened may stand in the other list; either way it is played once.
        if (!WorldRules.StaysOnMap(worldEvent) && !open.Remove(worldEvent))
            other.Remove(worldEvent);
        foreach (var added in WorldRules.AddedOnStart(worldEvent))
            OpenEvent(open, added);
        if (worldEvent.worldEventType is < WorldEventType.事件 or > WorldEventType.触发)
        {
            // Read in its popup and passed: no window follows and the map stays in sight, so it must show at once that
            // the event has gone and what it opened, or its node would offer it again and again.
            mapManager.RefreshAllNode();
            return;
        }

        mapManager.SetMapActive(show: false, rebuild: false);
        UIManager.Open<NormalDialogPanel>(dialog =>
        {
            AddSegmentEvent(OpeningSteps(worldEvent), refresh: false);
            dialog.SetDialog(
                worldEvent.startStory, NormalDialogUseFor.大事件后讨论, worldEvent.worldEventType, null, worldEvent.storySprite);
        });
    }

    /// <summary>Whether the event already stands on the map.</summary>
    public bool IsOpen(WorldEvent worldEvent) => mainEvents.Contains(worldEvent) || otherEvents.Contains(worldEvent);

    /// <summary>
    /// Puts an event on the map unless it is there already: a second node would let the same event be played twice.
    /// </summary>
    public bool OpenEvent(List<WorldEvent> list, WorldEvent worldEvent)
    {
        if (IsOpen(worldEvent))
            return false;
        list.Add(worldEvent);
        return true;
    }

    public void OpenWorldEventSelect() => UIManager.Open<WorldEventSelectPanel>(panel => panel.Init());

    public void IsDialog()
    {
        if (nowEvent is { isDialog: true } discussed)
            UIManager.Open<PlayerDialogEventPanel>(panel => panel.Init(discussed));
    }

    /// <summary>What a character has to say about an event, by how good and how reasoning it is.</summary>
    public string GetDialog(Player player, WorldEvent? worldEvent) => GetDialog(player, worldEvent, heard: new HashSet<string>());

    /// <summary>
    /// The same, within one talk: a line already said in it comes again only once its pool has none left unsaid, and
    /// every unsaid line is as likely as the next. The line drawn joins <paramref name="heard"/>, the lines said so far.
    /// </summary>
    public string GetDialog(Player player, WorldEvent? worldEvent, ISet<string> heard)
    {
        if (world == null)
            return "";
        List<string>?[] pools = (player.decision[1] >= 0, player.decision[2] >= 0) switch
        {
            (true, true) => [worldEvent?.sllz, world.sllz, sllz],
            (false, true) => [worldEvent?.xelz, world.xelz, xelz],
            (true, false) => [worldEvent?.slgx, world.slgx, slgx],
            (false, false) => [worldEvent?.xegx, world.xegx, xegx],
        };
        var pool = pools.First(pool => pool is { Count: > 0 })!;
        var unsaid = pool.FindAll(line => !heard.Contains(line));
        if (unsaid.Count == 0)
        {
            // Everything has been said once: a second round begins, again without repeats.
            heard.ExceptWith(pool);
            unsaid = pool;
        }
        string said = Dice.Game.Pick(unsaid);
        heard.Add(said);
        return said;
    }

    public void FirespecialEvent(WorldEventEnum specialEvent)
    {
        if (specialEvent == WorldEventEnum.莉莉丝入队_1)
            FixedCompanion.Join();
    }

    /// <summary>A trigger event's name announces its first step; a fight event's fights come unannounced.</summary>
    private static List<SegmentEventQueueNode> OpeningSteps(WorldEvent worldEvent) => SegmentEventQueueNode.Sequence(
        worldEvent.worldEventType == WorldEventType.触发 ? worldEvent.m_name : "",
        WorldRules.QueuedOnStart(worldEvent, fight => new SegmentEvent(fight.enemys)), Squad);
}
