/*
 * Compares the game after a step with what the step before left, and throws a DriverException at
 * the first broken rule. Check notes newly entered worlds and events, counts the places where the
 * story waits, and tests each player's BP. Entering an event raises the number of rewards still
 * allowed, and each reward window that opens lowers it. Check ends by storing the state for its
 * next call, so it has to run after every step, or changes would be blamed on the wrong one.
 */
namespace Worldferry.Tools;

/// <summary>Checks after every frame that the story is in one place only, and that nothing is paid or played twice.</summary>
public sealed class StoryWatchdog(Driver driver)
{
    private static readonly EWindowId[] AllWindows = Enum.GetValues<EWindowId>();

    /// <summary>Each of these holds the story until the player answers it.</summary>
    private static readonly EWindowId[] StoryWindows =
    [
        EWindowId.NormalDialogPanel, EWindowId.EventLocationSelectPanel, EWindowId.EventSelectPanel, EWindowId.ResidentNodePanel,
        EWindowId.GetItemPanel, EWindowId.GetPointPanel, EWindowId.ReadyFightPanel, EWindowId.FightDataPanel,
        EWindowId.NewMapPanel,
    ];

    /// <summary>
    /// Each player's BP at the last check. A player who has just joined has no entry yet and is not
    /// compared.
    /// </summary>
    private readonly Dictionary<Player, int> purses = [];
    private readonly HashSet<WorldEvent> entered = [];
    private WorldEvent? lastEvent;
    private int rewardsOwed;
    private bool wasInWorld;
    private bool wasOnMap;
    private bool wasRewarding;

    public int WorldsEntered { get; private set; }
    public HashSet<EWindowId> WindowsSeen { get; } = [];

    public void Check()
    {
        WindowsSeen.UnionWith(AllWindows.Where(driver.IsOpen));
        var run = WorldManager.Instance;
        bool inWorld = driver.IsOpen(EWindowId.MainWorldPanel), onMap = run.mapManager.IsAwake;
        if (inWorld && !wasInWorld)
        {
            (WorldsEntered, lastEvent, rewardsOwed) = (WorldsEntered + 1, null, 0);
            // The rule against playing an event twice holds within one world only.
            entered.Clear();
        }
        // The second condition catches an event chosen from the map when it is the same as the
        // last, where nowEvent does not change.
        if (inWorld && (run.nowEvent != lastEvent || (wasOnMap && !onMap)))
            Enter(run.nowEvent!);

        // In a world one place at most may hold the story, and outside it none: an open map with a
        // dialog over it makes 2 and fails.
        int places = StoryWindows.Count(driver.IsOpen) + (onMap ? 1 : 0) + (inWorld && UnitManager.Instance.isFight ? 1 : 0);
        Demand(places <= (inWorld ? 1 : 0), "the story goes on in two places at once");
        var shown = run.mapManager.mapNodes.Select(node => node.worldEvent);
        Demand(!onMap || shown.SequenceEqual(run.mainEvents.Concat(run.otherEvents)),
            "the map shows other events than the open ones");
        // Skipped on the step that enters a world, but not on the one that leaves it, when the
        // world's own BP is paid.
        if (wasInWorld)
            CheckPayments(inWorld);

        (wasInWorld, wasOnMap, lastEvent) = (inWorld, onMap, run.nowEvent);
        purses.Clear();
        UnitManager.Instance.players.ForEach(player => purses[player] = player.BP);
    }

    private static void Demand(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException(otherwise);
    }

    private static int Rewards(IEnumerable<SegmentEvent> steps) =>
        steps.Count(step => step.segmentEventType is SegmentEventType.奖励获取 or SegmentEventType.道具获取);

    private void Enter(WorldEvent worldEvent)
    {
        bool mayRepeat = worldEvent.worldEventShowType == WorldEventShowType.世界驻点;
        // Add comes first in the condition, so that repeatable events are recorded as well.
        Demand(entered.Add(worldEvent) || mayRepeat, $"{worldEvent.m_name} was played twice");
        var alternatives = worldEvent.eventSelects.Select(branch => branch.events)
            .Concat(worldEvent.residents.Select(option => option.events));
        // A player takes only one of the alternatives, so the richest counts, while the rest is
        // added in full: branches with 1 and 2 rewards and a fight with 1 allow 3. DefaultIfEmpty
        // gives 0 where there are no alternatives, on which Max would throw.
        rewardsOwed += alternatives.Select(Rewards).DefaultIfEmpty().Max() + Rewards(worldEvent.events)
            + Rewards(worldEvent.monsters.SelectMany(fight => fight.winEvents))
            + Rewards(worldEvent.locations.SelectMany(place => place.events));
    }

    private void CheckPayments(bool inWorld)
    {
        bool rewarding = driver.IsOpen(EWindowId.GetPointPanel) || driver.IsOpen(EWindowId.GetItemPanel);
        // True only on the step where a window opens, so one that stays open for many steps is
        // counted once.
        bool newReward = rewarding && !wasRewarding;
        wasRewarding = rewarding;
        Demand(!newReward || --rewardsOwed >= 0, "more rewards were handed out than the events hold");
        foreach (var player in UnitManager.Instance.players.Where(purses.ContainsKey))
        {
            int paid = player.BP - purses[player];
            // Within a world BP may change only as a reward window opens; on leaving, each player
            // must gain exactly the world's BP.
            Demand(inWorld ? paid == 0 || newReward : paid == WorldManager.Instance.world!.BP,
                $"{player.m_name} was wrongly paid {paid} BP");
        }
    }
}
