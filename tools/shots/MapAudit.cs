namespace Worldferry.Tools;

/// <summary>Finds the events of a world whose names some view of the map shows cut by its edge or by the display over it.</summary>
public static class MapAudit
{
    // Finer than a letter's outline.
    private const float Step = 0.05f;

    public static IEnumerable<string> Inspect(Driver driver, World world, Widget display)
    {
        driver.Stage.Canvas.UpdateLayout();
        var covered = driver.Widgets(display).Where(Paints).Select(widget => widget.CanvasBounds).ToList();
        var map = MapManager.Instance;
        // The camera is clamped in its own coordinates, which lie beneath a rig.
        var rig = map.cameraTrans.Position - map.cameraTrans.LocalPosition;
        var views = Spots(world.RangeX.X, world.RangeX.Y).SelectMany(x => Spots(world.RangeY.X - MapManager.CameraShift,
            world.RangeY.Y - MapManager.CameraShift).Select(y => rig + new Vector2(x, y))).ToList();
        float scale = Canvas.Extent.Y / (2 * map.camera.HalfHeight);
        foreach (var shown in Shown(world))
        {
            var name = MapNode.NameArea(shown);
            var corner = map.nodeTrans.Position + new Vector2(name.X, name.Y + name.Height);
            bool clear = views.All(camera =>
            {
                var area = new Rect(Canvas.Extent / 2 + new Vector2(corner.X - camera.X, camera.Y - corner.Y) * scale, name.Size * scale);
                return Within(area, new Rect(Vector2.Zero, Canvas.Extent)) && !covered.Any(area.Overlaps);
            });
            if (!clear)
                yield return $"{shown.m_name} has its name cut by the display or the edge";
        }
    }

    /// <summary>
    /// Every event that can stand on the map, by the world's own rules: the side events of the start, and those that
    /// others open.
    /// </summary>
    private static HashSet<WorldEvent> Shown(World world)
    {
        // The first main event begins at once, before the map is ever seen.
        var shown = world.baseEvents.ToHashSet();
        var started = new HashSet<WorldEvent>();
        var waiting = new Queue<WorldEvent>(world.mainEvents.Concat(world.baseEvents));
        while (waiting.TryDequeue(out var place))
        {
            if (!started.Add(place))
                continue;
            foreach (var opened in WorldRules.PutOnMap(place))
            {
                shown.Add(opened);
                waiting.Enqueue(opened);
            }
            // An event jumped to is played without standing on the map, but it can open others.
            foreach (var jumped in WorldRules.JumpsFrom(place))
                waiting.Enqueue(jumped);
        }
        return shown;
    }

    private static bool Paints(Widget widget) => widget.Opacity > 0
        && (widget.Skin != null || widget is Label { Text.Length: > 0 } || widget is Image { Sprite: not null, Tint.A: > 0 });

    private static IEnumerable<float> Spots(float from, float to)
    {
        for (float at = from; at < to; at += Step)
            yield return at;
        yield return to;
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
