public static partial class MainScene
{
    private const float GroundHeight = 18;

    /// <summary>
    /// Shared by the camera and every ground, so that a picture stays lined up with the view;
    /// change it and the yRange below, which is this height plus and minus 1, must follow.
    /// </summary>
    private static readonly Vector2 GroundCenter = new(0, -2);

    private static void BuildFightView()
    {
        var fight = new SceneObject("fight view");
        // Built before the manager, because the map type below takes its size from this camera's
        // HalfHeight.
        var camera = new SceneObject("camera", fight) { LocalPosition = GroundCenter }
            .Attach(new Camera { Views = SeenBy.Fight, Background = Palette.Ground });
        fight.Attach(new FightSceneManager
        {
            fightMapCamera = camera,
            miniMap = new SceneObject("minimap camera", fight) { LocalPosition = new Vector2(0, -1.5f) }
                .Attach(new Camera { Views = SeenBy.MiniMap, HalfHeight = 5.4f, Priority = null }),
            // As far as the ground's picture still fills the screen.
            mapTypes =
                [new mapType { intro = "战场", xRange = new(-1.5f, 1.5f), yRange = new(-3, -1), size = new(camera.HalfHeight) }],
        });
        // Hit numbers get a parent of their own, 0.3 above the fight view's origin.
        var numbers = new SceneObject("numbers", fight) { LocalPosition = new Vector2(0, 0.3f) };
        fight.Attach(new HitNumManager
        {
            HitNumTemplate = () => new SceneObject("number").Attach(new HitNumData()).Owner,
            HitNumSpawnParent = numbers,
        });
    }

    /// <summary>
    /// Called once for each of the content's grounds by BuildWorld. The object is returned
    /// inactive, and its Views join both flags so that the fight camera and the minimap draw it.
    /// </summary>
    private static SceneObject Ground(Sprite picture)
    {
        var ground = new SceneObject("ground") { LocalPosition = GroundCenter, Active = false };
        ground.Attach(new SpriteRenderer
        {
            Sprite = picture,
            Height = GroundHeight,
            Layer = Depth.Ground,
            Views = SeenBy.Fight | SeenBy.MiniMap,
        });
        return ground;
    }
}
