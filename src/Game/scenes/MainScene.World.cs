public static partial class MainScene
{
    /// <summary>Every map picture is 3 by 5, in world units as the map's events place themselves on it.</summary>
    public const float MapHeight = 20, MapWidth = 12;

    // The camera takes in the whole width of the map, and with it the whole height, so that no event's name is ever cut.
    private static float MapHalfHeight => MapWidth / 2 * Canvas.Extent.Y / Canvas.Extent.X;

    private static void BuildWorld(GameContent content)
    {
        new SceneObject("world").Attach(new WorldManager
        {
            fightGrids = [.. content.Grounds.Select(Ground)],
            worldList = content.All<World>(),
            mapManager = BuildMap(),
            sllz = content.Settings.sllz,
            xelz = content.Settings.xelz,
            slgx = content.Settings.slgx,
            xegx = content.Settings.xegx,
        });
    }

    private static MapManager BuildMap()
    {
        var map = new SceneObject("map") { Active = false };
        var rig = new SceneObject("camera rig", map) { LocalPosition = new Vector2(0, MapManager.CameraShift) };
        var marker = new SceneObject("marker", map);
        marker.Attach(new SpriteRenderer
        {
            Sprite = Art.Get("map/marker"),
            Pivot = new Vector2(0.5f, 0.95f),
            Layer = Depth.Numbers,
            Views = SeenBy.WorldMap,
        });
        return map.Attach(new MapManager
        {
            spriteRenderer = map.Attach(new SpriteRenderer { Height = MapHeight, Layer = Depth.Ground, Views = SeenBy.WorldMap }),
            materials = EventLook.Colors,
            sprites = EventLook.Sprites,
            nodeTrans = new SceneObject("nodes", map),
            camera = new SceneObject("camera", rig).Attach(new Camera
            {
                HalfHeight = MapHalfHeight,
                Views = SeenBy.WorldMap,
                Priority = 1,
                Background = Palette.Ground,
            }),
            playerTrans = marker,
        });
    }
}
