/// <summary>
/// How a world's story goes on, written once for the run and for the content check that walks it: which choices an
/// event offers, what a station's options cost, when a step fires and which events entering an event or playing a step
/// opens. The variables are those of <see cref="WorldVariables"/>; to the check a test of them may come out null, not
/// known.
/// </summary>
public static class WorldRules
{
    /// <summary>The location and the branch windows each have three slots.</summary>
    public const int ChoiceSlots = 3;

    /// <summary>The locations over which the squad can be split, one to a slot; any further ones are never offered.</summary>
    public static IEnumerable<EventLocation> Locations(WorldEvent place) => place.locations.Take(ChoiceSlots);

    /// <summary>The branches that have a slot; any further ones are never offered.</summary>
    public static IEnumerable<EventSelect> Branches(WorldEvent place) => place.eventSelects.Take(ChoiceSlots);

    /// <summary>Whether a branch in its slot is offered: only while its conditions hold.</summary>
    public static bool? Offers<T>(EventSelect branch, T held) where T : IWorldVariables<T> =>
        WorldVariables.Hold(held, branch.variableConditions);

    /// <summary>Whether a station lists the option: only while every variable holds at least what it asks.</summary>
    public static bool? Lists<T>(Resident option, T held) where T : IWorldVariables<T> =>
        WorldVariables.HaveAtLeast(held, option.enableConditions);

    /// <summary>Whether the option can be paid in full; a station refuses what cannot, and nothing is spent.</summary>
    public static bool? Affords<T>(Resident option, T held) where T : IWorldVariables<T> =>
        WorldVariables.HaveAtLeast(held, option.variableNodes);

    public static T Pay<T>(Resident option, T held) where T : IWorldVariables<T> =>
        option.variableNodes.Aggregate(held, (left, price) => WorldVariables.Spend(left, price.variable, price.value));

    /// <summary>
    /// Whether a step fires: by its conditions, by its draw, or by both, when the draw is made only if the conditions
    /// hold, so that a step held back by them takes nothing from the dice.
    /// </summary>
    public static bool? Fires<T>(SegmentEvent step, T held, Func<bool?> draw) where T : IWorldVariables<T> =>
        step.segmentEventFireType switch
        {
            SegmentEventFireType.变量条件 => WorldVariables.Hold(held, step.variableConditions),
            SegmentEventFireType.概率和变量条件 => WorldVariables.Hold(held, step.variableConditions) is var holds && holds == false
                ? false
                : holds & draw(),
            _ => draw(),
        };

    /// <summary>The draw, from 0 to 100, that a step's chance reaches: every character of the step adds its share.</summary>
    public static float Chance(SegmentEvent step, int characters) => step.probability + step.addProbability * characters;

    /// <summary>
    /// Whether the draw succeeds for any party of one or more, for none, or depends on how many (null). A chance of 0 is
    /// taken as none: only a draw of exactly 0 reaches it.
    /// </summary>
    public static bool? SureDraw(SegmentEvent step) =>
        step.addProbability >= 0 && Chance(step, 1) >= 100 ? true
        : step.probability <= 0 && step.addProbability <= 0 ? false
        : null;

    /// <summary>Whether a step can fire at all, whatever the variables hold and however many take part.</summary>
    public static bool MayFire(SegmentEvent step) =>
        step.segmentEventFireType == SegmentEventFireType.变量条件 || SureDraw(step) != false;

    /// <summary>A station stays on the map when it is entered, to be entered again; any other event leaves it.</summary>
    public static bool StaysOnMap(WorldEvent place) => place.worldEventShowType == WorldEventShowType.世界驻点;

    /// <summary>The events that starting an event puts on the map. A station adds none.</summary>
    public static IEnumerable<WorldEvent> AddedOnStart(WorldEvent place) => StaysOnMap(place) ? [] : place.eventAdd;

    /// <summary>
    /// The steps that starting an event queues behind those still waiting: each fight of a fight event followed by its
    /// victory steps, or the steps of a trigger event. The other kinds queue theirs through their windows.
    /// </summary>
    /// <param name="fightOf">The step that fights a group of enemies.</param>
    public static IEnumerable<SegmentEvent> QueuedOnStart(WorldEvent place, Func<MonsterNode, SegmentEvent> fightOf) =>
        place.worldEventType switch
        {
            WorldEventType.战斗 => place.monsters.SelectMany(group => group.winEvents.Prepend(fightOf(group))),
            WorldEventType.触发 => place.events,
            _ => [],
        };

    /// <summary>
    /// Every step that entering an event can lead to and that may fire: in its windows' slots, or queued at its start.
    /// </summary>
    public static IEnumerable<SegmentEvent> LiveSteps(WorldEvent place) => (place.worldEventType switch
    {
        WorldEventType.事件 => Locations(place).SelectMany(location => location.events),
        WorldEventType.抉择 => Branches(place).SelectMany(branch => branch.events),
        WorldEventType.驻点 => place.residents.SelectMany(option => option.events),
        _ => QueuedOnStart(place, group => new SegmentEvent(group.enemys)),
    }).Where(MayFire);

    /// <summary>The events that a fired step puts on the map.</summary>
    public static IEnumerable<WorldEvent> Opens(SegmentEvent step) =>
        step.segmentEventType == SegmentEventType.开启新区域 ? step.worldEvents : [];

    /// <summary>The event that a fired step starts at once, without its standing on the map.</summary>
    public static WorldEvent? JumpsTo(SegmentEvent step) =>
        step.segmentEventType == SegmentEventType.跳转新事件 ? step.newEvent : null;

    /// <summary>The events that entering an event can put on the map: those its start adds and those its steps open.</summary>
    public static IEnumerable<WorldEvent> PutOnMap(WorldEvent place) =>
        AddedOnStart(place).Concat(LiveSteps(place).SelectMany(Opens));

    /// <summary>The events that a step of an event can start at once.</summary>
    public static IEnumerable<WorldEvent> JumpsFrom(WorldEvent place) => LiveSteps(place).Select(JumpsTo).OfType<WorldEvent>();
}
