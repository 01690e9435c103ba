using System.Collections.Immutable;

/// <summary>
/// Looks for a way through a world that leaves its map without a single event before the world ends, so that the player
/// has nothing to choose and no way home. It follows every choice the player has (which event, which branch, option or
/// locations), every step that may fire or not and every fight that may be lost, and the world variables as far as they
/// can be known. A station never leaves the map, so once one is open that way is safe. What each choice offers and costs,
/// when a step fires and what it opens are the run's own <see cref="WorldRules"/>.
/// </summary>
/// <param name="followsValues">Whether the world variables are followed, or each test of them may go either way.</param>
/// <param name="mostStates">Beyond this many states the search gives up.</param>
internal sealed class StrandingSearch(bool followsValues, int mostStates)
{
    private readonly List<WorldEvent> events = [];
    private readonly Dictionary<WorldEvent, int> eventNumbers = [];
    private readonly Dictionary<SegmentEvent, int> stepNumbers = [];
    private readonly Dictionary<MonsterNode, SegmentEvent> fights = [];

    /// <summary>A queued step, and whom it concerns: 0 the whole squad, 1 to 3 the party of that location.</summary>
    private readonly record struct Queued(SegmentEvent Step, int Party);

    /// <param name="Parties">The parties, as bits, among which a location event dealt the squad.</param>
    /// <param name="Fallen">The parties all of whose members fell while another lives on.</param>
    /// <param name="OnMap">The map is shown and the player picks the next event.</param>
    private sealed record State(ImmutableSortedSet<int> Open, ImmutableList<Queued> Queue, KnownVariables Variables,
        int Parties = 0, int Fallen = 0, bool OnMap = false);

    /// <summary>Whether the search gave up before it could tell.</summary>
    public bool TooTangled { get; private set; }

    /// <summary>The events entered on a shortest way to an empty map, with the choices made in them, or none.</summary>
    public List<string>? FindWayToEmptyMap(World world)
    {
        Dictionary<string, (string? From, string? Move)> reached = [];
        Queue<(State State, string Key)> pending = [];
        var baseEvents = ImmutableSortedSet.CreateRange(world.baseEvents.OfType<WorldEvent>().Select(Number));
        foreach (var start in world.mainEvents.OfType<WorldEvent>().Distinct())
        {
            var before = new State(baseEvents.Add(Number(start)), [], KnownVariables.Unset(followsValues), OnMap: true);
            foreach (var (move, next) in Enter(before, start))
                Reach(next, from: null, move);
        }
        while (!TooTangled && pending.TryDequeue(out var current))
        {
            var (state, key) = current;
            if (state.OnMap && state.Open.IsEmpty)
                return WayTo(key);
            var moves = state.OnMap ? state.Open.SelectMany(number => Enter(state, events[number])) : Play(state);
            foreach (var (move, next) in moves)
                Reach(next, key, move);
        }
        return null;

        void Reach(State next, string? from, string? move)
        {
            if (next.Open.Any(number => WorldRules.StaysOnMap(events[number])))
                return;
            string key = KeyOf(next);
            if (!reached.TryAdd(key, (from, move)))
                return;
            pending.Enqueue((next, key));
            TooTangled |= reached.Count > mostStates;
        }

        List<string> WayTo(string? key)
        {
            List<string> way = [];
            for (; key != null; key = reached[key].From)
                if (reached[key].Move is { } move)
                    way.Add(move);
            way.Reverse();
            return way;
        }
    }

    /// <summary>What starting an event can lead to, as the world manager and the choice windows do it.</summary>
    private IEnumerable<(string? Move, State Next)> Enter(State state, WorldEvent place)
    {
        var open = WorldRules.StaysOnMap(place) ? state.Open : state.Open.Remove(Number(place));
        open = open.Union(WorldRules.AddedOnStart(place).OfType<WorldEvent>().Select(Number));
        var entered = state with { Open = open, OnMap = false };
        string name = place.ToString();
        switch (place.worldEventType)
        {
            case WorldEventType.事件:
                var locations = WorldRules.Locations(place).ToList();
                if (locations.Count == 0)
                    yield return (name, entered with { Queue = [], Parties = 0, Fallen = 0 });
                // The player may send the whole squad to any of the locations and leave the others empty.
                for (int sent = 1; sent < 1 << locations.Count; sent++)
                {
                    var slots = Enumerable.Range(0, locations.Count).Where(slot => (sent & 1 << slot) != 0).ToList();
                    var steps = slots.SelectMany(slot => locations[slot].events.Select(step => new Queued(step, slot + 1)));
                    string where = string.Join(", ", slots.Select(slot => locations[slot].m_name));
                    yield return ($"{name} ({where})", entered with { Queue = [.. steps], Parties = sent << 1, Fallen = 0 });
                }
                break;
            case WorldEventType.战斗 or WorldEventType.触发:
                var queued = WorldRules.QueuedOnStart(place, FightOf);
                yield return (name, entered with { Queue = entered.Queue.AddRange(ForSquad(queued)) });
                break;
            case WorldEventType.抉择:
                foreach (var branch in WorldRules.Branches(place))
                    if (WorldRules.Offers(branch, state.Variables) != false)
                        yield return ($"{name} ({branch.m_name})", Replaced(entered, branch.events));
                break;
            case WorldEventType.驻点:
                // Leaving shows the map and keeps whatever steps were still queued.
                yield return (name, entered with { OnMap = true });
                foreach (var option in place.residents)
                {
                    var held = state.Variables;
                    if (WorldRules.Lists(option, held) == false || WorldRules.Affords(option, held) == false)
                        continue;
                    var paid = WorldRules.Pay(option, held);
                    yield return ($"{name} ({option.m_name})", Replaced(entered, option.events) with { Variables = paid });
                }
                break;
            default:
                // Nothing opens: the map stays where it is.
                yield return (name, entered with { OnMap = true });
                break;
        }
    }

    /// <summary>What the next queued step can lead to.</summary>
    private IEnumerable<(string? Move, State Next)> Play(State state)
    {
        if (state.Queue.IsEmpty)
        {
            yield return (null, state with { OnMap = true });
            yield break;
        }
        var (step, party) = state.Queue[0];
        var rest = state with { Queue = state.Queue.RemoveAt(0) };
        bool? fires = WorldRules.Fires(step, state.Variables, () => WorldRules.SureDraw(step));
        if ((party > 0 && (state.Fallen & 1 << party) != 0) || fires == false)
        {
            yield return (null, rest);
            yield break;
        }
        if (fires == null)
            yield return (null, rest);

        var fired = rest with { Variables = step.variableNodes.Aggregate(rest.Variables, (held, change) => held.Add(change)) };
        switch (step.segmentEventType)
        {
            case SegmentEventType.主线任务结束:
                // The way home.
                break;
            case SegmentEventType.开启新区域:
                var opened = WorldRules.Opens(step).OfType<WorldEvent>().Select(Number);
                yield return (null, fired with { Open = fired.Open.Union(opened) });
                break;
            case SegmentEventType.跳转新事件 when WorldRules.JumpsTo(step) is { } jump:
                foreach (var way in Enter(fired, jump))
                    yield return way;
                break;
            case SegmentEventType.战斗 when step.monsterNode.Count > 0:
                // A fight lost by the whole squad ends the world; one lost by a location's party only skips its steps.
                yield return (null, fired);
                var parties = fired.Queue.Select(queued => queued.Party).Append(party).Distinct();
                foreach (int fallen in parties.Where(each => each > 0 && (fired.Parties & ~fired.Fallen & ~(1 << each)) != 0))
                    yield return (null, fired with { Fallen = fired.Fallen | 1 << fallen });
                break;
            default:
                yield return (null, fired);
                break;
        }
    }

    private static ImmutableList<Queued> ForSquad(IEnumerable<SegmentEvent> steps) =>
        [.. steps.Select(step => new Queued(step, 0))];

    /// <summary>A window that replaces the queue with steps of the whole squad.</summary>
    private static State Replaced(State entered, IEnumerable<SegmentEvent> steps) =>
        entered with { Queue = ForSquad(steps), Parties = 0, Fallen = 0 };

    private SegmentEvent FightOf(MonsterNode group) =>
        fights.TryGetValue(group, out var fight) ? fight : fights[group] = new SegmentEvent(group.enemys);

    private int Number(SegmentEvent step) =>
        stepNumbers.TryGetValue(step, out int number) ? number : stepNumbers[step] = stepNumbers.Count;

    private int Number(WorldEvent place)
    {
        if (eventNumbers.TryGetValue(place, out int number))
            return number;
        events.Add(place);
        return eventNumbers[place] = events.Count - 1;
    }

    private string KeyOf(State state)
    {
        var queue = state.Queue.Select(queued => $"{Number(queued.Step)}:{queued.Party}");
        return $"{string.Join(',', state.Open)}|{string.Join(',', queue)}|{state.Variables.Key}"
            + $"|{state.Parties}|{state.Fallen}|{state.OnMap}";
    }
}
