public static partial class MainScene
{
    private const float MapHeight = 20;

    private static void BuildWorld(GameContent content)
    {
        // The deck: the squad comes back to it after every world, often straight from the last blow of a lost fight.
        content.Grounds[0].KeepReady();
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
            camera = new SceneObject("camera", rig)
                .Attach(new Camera { Views = SeenBy.WorldMap, Priority = 1, Background = Palette.Ground }),
            playerTrans = marker,
        });
    }
}
