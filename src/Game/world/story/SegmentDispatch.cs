/// <summary>The one place where a story step takes effect, once its text has been read.</summary>
public static class SegmentDispatch
{
    private static WorldManager Run => WorldManager.Instance;

    public static void Dispatch(SegmentEventQueueNode node)
    {
        // A branch that neither opens a window nor hands over to another event or the world's end
        // must call StartSegmentEvents, or the queue would stand still.
        var step = node.segmentEvent;
        switch (step.segmentEventType)
        {
            case SegmentEventType.道具获取:
                GiveItems(DrawItems(step), Receivers(node));
                break;
            case SegmentEventType.奖励获取:
                GivePoints(step, Receivers(node));
                break;
            case SegmentEventType.战斗:
                PreviewFight(step, Receivers(node));
                break;
            case SegmentEventType.开启新区域:
                UIManager.Open<NewMapPanel>(panel => panel.Init(WorldRules.Opens(step)));
                break;
            case SegmentEventType.主线任务结束:
                // The queue is emptied along with the world, so no further step is started here.
                Run.WorldEnd();
                break;
            case SegmentEventType.跳转新事件:
                // Steps still queued are kept, and those of the new event line up behind them.
                Run.StartEvent(WorldRules.JumpsTo(step)!);
                break;
            case SegmentEventType.增加同伴:
                step.addFriend.ForEach(AddFriend);
                Run.StartSegmentEvents();
                break;
            case SegmentEventType.触发特殊事件:
                Run.FirespecialEvent(step.spEventId);
                Run.StartSegmentEvents();
                break;
            default:
                Run.StartSegmentEvents();
                break;
        }
    }

    /// <summary>
    /// The arms are tried in order: a step for the whole squad or the group ignores its player
    /// selection, and lineage counts only when nothing above matches. The first two return the live
    /// lists, not copies. The random and strongest picks need a non-empty group, which the queue
    /// ensures before the step's text opens; the lineage arm may find nobody.
    /// </summary>
    private static List<Player> Receivers(SegmentEventQueueNode node) => node.segmentEvent switch
    {
        { segmentEventTeamType: SegmentEventTeamType.团队 } => UnitManager.Instance.players,
        { segmentEventTeamType: SegmentEventTeamType.小队 } => node.players,
        { segmentEventPlayerSelect: SegmentEventPlayerSelect.随机个人 } => [Dice.Game.Pick(node.players)],
        { segmentEventPlayerSelect: SegmentEventPlayerSelect.兑换最高 } => [node.players.MaxBy(PowerScore.Of)!],
        var step => node.players.FindAll(player => step.lineage.Contains(player.lineage)),
    };

    /// <summary>
    /// Each entry draws its own count and yields that many copies of its equipment: a draw of 3
    /// adds three, a draw of 0 adds none, so the list can be empty.
    /// </summary>
    private static List<Equipment> DrawItems(SegmentEvent step) =>
    [
        .. step.equipments.SelectMany(entry =>
            Enumerable.Repeat(entry.equipment, Dice.Game.Range(entry.equipmentRandomMin, entry.equipmentRandomMax + 1))),
    ];

    private static void GiveItems(List<Equipment> items, List<Player> receivers)
    {
        // With nothing drawn no window opens, so the story goes on from here.
        if (items.Count > 0)
            UIManager.Open<GetItemPanel>(panel => panel.Init(items, receivers, GetUseFor.小事件获取));
        else
            Run.StartSegmentEvents();
    }

    private static void GivePoints(SegmentEvent step, List<Player> receivers)
    {
        List<int> bp = [], sp = [];
        // One roll of each kind is made per receiver, in order, so bp[i] and sp[i] belong to
        // receivers[i]; three receivers give three entries in both lists.
        foreach (var _ in receivers)
        {
            bp.Add(Dice.Game.Range(step.BPRandomMin, step.BPRandomMax));
            sp.Add(Dice.Game.Range(step.SPRandomMin, step.SPRandomMax));
        }
        if (receivers.Count > 0)
            UIManager.Open<GetPointPanel>(panel => panel.Init(bp, sp, receivers, GetUseFor.小事件获取));
        else
            Run.StartSegmentEvents();
    }

    private static void PreviewFight(SegmentEvent step, List<Player> fighters)
    {
        // A step without monsters is passed over instead of opening a preview with no opponents.
        if (step.monsterNode.Count > 0)
            UIManager.Open<ReadyFightPanel>(panel => panel.Init(fighters, step.monsterNode));
        else
            Run.StartSegmentEvents();
    }

    private static void AddFriend(enemyNode group)
    {
        // A new companion is entered with the group's number; a known one has it added. Holding 2,
        // a group of 1 makes 3, while a group of -2 makes 0 and the entry is removed.
        if (!Run.friend.TryAdd(group.enemy, group.number) && (Run.friend[group.enemy] += group.number) == 0)
            Run.friend.Remove(group.enemy);
    }
}
