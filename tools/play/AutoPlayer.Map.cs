/*
 * Picks the next event for the squad and clicks the way to it. Travel asks Destination for an
 * event, then clicks its node on the map, or goes through the event list when the node can't be
 * reached. What was weighed, passed over or visited is remembered between calls, until PlayOut
 * clears it at the start of a run.
 */
namespace Worldferry.Tools;

public sealed partial class AutoPlayer
{
    private const int MostStationVisits = 4;
    private const double Curiosity = 0.6;
    private const double HurtBelow = 0.65;

    private readonly HashSet<WorldEvent> weighed = [];
    private readonly HashSet<WorldEvent> passedOver = [];
    private int stationVisits;

    /// <summary>
    /// Compares totals, not single players: 100 and 20 health out of 100 each make 120, below 130,
    /// so the squad is hurt.
    /// </summary>
    private static bool IsHurt => Squad.Sum(player => player.hp) < HurtBelow * Squad.Sum(player => player.hpMax.Value);

    private bool Travel()
    {
        if (Destination() is not { } destination)
            return false;
        var map = MapManager.Instance;
        var target = map.mapNodes.Find(node => node.worldEvent == destination)
            ?? throw new DriverException($"{destination.m_name} is open but not on the map");
        if (whim.Next(8) == 0)
            return PickFromList(destination);

        var middle = Canvas.Extent / 2;
        // A node 300 to the right of the middle gives a drag of 150 to the left. Its position is
        // then measured again, as one drag may not be enough.
        if (!IsInReach(target))
            driver.Drag(middle, middle + (middle - OnCanvas(target)) / 2);
        if (!IsInReach(target))
            return PickFromList(destination);
        driver.ClickAt(OnCanvas(target));
        return driver.IsOpen(EWindowId.MapMovePanel);
    }

    private WorldEvent? Destination()
    {
        var run = WorldManager.Instance;
        var open = run.mainEvents.Concat(run.otherEvents).ToLookup(worldEvent => worldEvent.worldEventShowType);
        var stations = open[WorldEventShowType.世界驻点].ToList();
        // The chance is drawn last, so no random number is used when there is no station or the
        // visits are spent.
        if (stations.Count > 0 && stationVisits < MostStationVisits && whim.NextDouble() < (IsHurt ? 0.7 : 0.15))
        {
            stationVisits++;
            return AnyOf(stations);
        }

        var optional = open[WorldEventShowType.支线任务].Concat(open[WorldEventShowType.隐藏任务]).ToList();
        // Add is true only the first time, so each optional event is judged once and about 40 in
        // 100 are passed over.
        passedOver.UnionWith(optional.FindAll(worldEvent => weighed.Add(worldEvent) && whim.NextDouble() > Curiosity));
        // The first list that isn't empty wins. Optional events return as a last resort, even for
        // a hurt squad or when passed over, so that the run can go on.
        List<WorldEvent>[] preferences =
        [
            optional.FindAll(worldEvent => !IsHurt && !passedOver.Contains(worldEvent)),
            [.. open[WorldEventShowType.主线任务]],
            optional,
        ];
        return preferences.FirstOrDefault(choices => choices.Count > 0) is { } best ? AnyOf(best) : null;
    }

    private bool PickFromList(WorldEvent destination)
    {
        if (!driver.TryClick("事件") || !driver.IsOpen(EWindowId.WorldEventSelectPanel))
            return false;
        Watch?.Invoke();
        driver.Click(driver.Views<SelectMapNode>().First(node => node.worldEvent == destination));
        return driver.TryClick("进入");
    }

    private static Vector2 OnCanvas(MapNode node) => MapManager.Instance.camera.WorldToCanvas(node.Owner.Position);

    /// <summary>
    /// A widget lying over the node would take the click instead.
    /// </summary>
    private bool IsInReach(MapNode node) =>
        driver.Stage.Canvas.Area.Contains(OnCanvas(node)) && driver.Stage.Canvas.WidgetAt(OnCanvas(node)) == null;
}
