internal sealed partial class ContentChecks
{
    /// <summary>How far the search for an empty map goes with and without the values of the world variables.</summary>
    private const int MostExactStates = 50_000, MostRoughStates = 200_000;

    /// <summary>Such an event opens nothing, so whoever does not come to it from the map is left with an empty screen.</summary>
    private const string NoIdleEvent = "no 无事 event, which only the map may lead to";

    /// <summary>The events that entering an event can lead to, on the map or at once.</summary>
    private static IEnumerable<WorldEvent> Opens(WorldEvent place) =>
        WorldRules.PutOnMap(place).Concat(WorldRules.JumpsFrom(place));

    private void CheckWorlds()
    {
        ExpectInFolder(content.All<World>().Count > 0, "worlds", "at least one world");
        content.All<World>().ForEach(Check);
        content.All<WorldEvent>().ForEach(Check);
        foreach (var step in reader.Entries<SegmentEvent>())
            Check(step);
        foreach (var fight in reader.Entries<MonsterNode>())
            CheckFighters(fight, nameof(fight.enemys), fight.enemys);
        foreach (var snippet in content.All<EventStoryNode>())
            ExpectSet(snippet, nameof(snippet.introduce));
    }

    private void Check(World world)
    {
        ExpectSet(world, nameof(world.mainEvents));
        Expect(world.mainEvents.All(start => start.worldEventType != WorldEventType.无事),
            world, nameof(world.mainEvents), NoIdleEvent);
        Expect(world.RangeX.X <= world.RangeX.Y, world, nameof(world.RangeX), "the lower bound first");
        Expect(world.RangeY.X <= world.RangeY.Y, world, nameof(world.RangeY), "the lower bound first");
        // Only one of them is drawn, so each needs a way out of its own.
        foreach (var start in world.mainEvents)
        {
            var reached = Reach([start], Opens).SelectMany(WorldRules.LiveSteps);
            Expect(reached.Any(step => step.segmentEventType == SegmentEventType.主线任务结束), world, nameof(world.mainEvents),
                $"a 主线任务结束 step that can be reached from {start}");
        }
        CheckStranding(world);
    }

    /// <summary>
    /// A map without events before the end leaves the player nothing to choose and no way home. The search follows the
    /// world variables while that stays small, and otherwise takes every test of them as able to go either way.
    /// </summary>
    private void CheckStranding(World world)
    {
        var search = new StrandingSearch(followsValues: true, MostExactStates);
        var way = search.FindWayToEmptyMap(world);
        string unless = "";
        if (search.TooTangled)
        {
            way = (search = new StrandingSearch(followsValues: false, MostRoughStates)).FindWayToEmptyMap(world);
            unless = ", unless the world variables forbid it";
        }
        if (way != null)
            reader.Report(world, nameof(world.mainEvents), "expected an event on the map until the world ends, "
                + $"but the map can run empty after {string.Join(" → ", way)}{unless}");
        else if (search.TooTangled)
            reader.Report(world, nameof(world.mainEvents),
                $"expected a story that can be searched in {MostRoughStates} states for a way to an empty map");
    }

    private void Check(WorldEvent place)
    {
        const int slots = WorldRules.ChoiceSlots;
        Expect(place.locations.Count <= slots, place, nameof(place.locations), $"at most {slots} locations");
        if (place.worldEventType == WorldEventType.抉择)
            Expect(WorldRules.Branches(place).Any(branch => branch.variableConditions.Count == 0),
                place, nameof(place.eventSelects), $"a branch without conditions among the first {slots}");
    }

    private void Check(SegmentEvent step)
    {
        if (step.segmentEventType == SegmentEventType.跳转新事件)
        {
            ExpectSet(step, nameof(step.newEvent));
            Expect(step.newEvent?.worldEventType != WorldEventType.无事, step, nameof(step.newEvent), NoIdleEvent);
        }
        Expect(step.BPRandomMin <= step.BPRandomMax, step, nameof(step.BPRandomMax), "at least BPRandomMin");
        Expect(step.SPRandomMin <= step.SPRandomMax, step, nameof(step.SPRandomMax), "at least SPRandomMin");
        Expect(step.equipments.TrueForAll(gift => gift.equipment != null), step, nameof(step.equipments),
            "an equipment in every entry");
        Expect(step.equipments.TrueForAll(gift => gift.equipmentRandomMin >= 0), step, nameof(step.equipments),
            "no equipmentRandomMin below 0");
        Expect(step.equipments.TrueForAll(gift => gift.equipmentRandomMin <= gift.equipmentRandomMax),
            step, nameof(step.equipments), "no equipmentRandomMin above its equipmentRandomMax");
        CheckFighters(step, nameof(step.monsterNode), step.monsterNode);
        CheckFighters(step, nameof(step.addFriend), step.addFriend);
    }

    private void CheckFighters(object owner, string field, List<enemyNode> groups) =>
        Expect(groups.TrueForAll(group => group.enemy != null), owner, field, "an enemy in every entry");
}
