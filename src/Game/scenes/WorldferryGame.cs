/// <summary>The whole game, ready to be stepped and drawn by a window, a tool or a test.</summary>
public static class WorldferryGame
{
    public const string Title = "渡界录";
    public const string FirstScene = LoginScene.Name;

    private static readonly Dictionary<string, Action> Scenes = new()
    {
        [LoginScene.Name] = LoginScene.Build,
        [MainScene.Name] = MainScene.Build,
        [GoodsScene.Name] = GoodsScene.Build,
        [AdScenes.Bench] = AdScenes.BuildBench,
        [AdScenes.Launcher] = AdScenes.BuildLauncher,
        [AdScenes.Sample] = AdScenes.BuildSample,
        [TurnBattleScene.Name] = TurnBattleScene.Build,
        [PetScene.Name] = PetScene.Build,
        [DecisionScene.Name] = DecisionScene.Build,
    };

    public static IEnumerable<string> SceneNames => Scenes.Keys;

    /// <summary>Begins reading on other threads what the first screens will wait for, while the window opens.</summary>
    public static void Prepare(string contentFolder, string scene)
    {
        // More than the start-up makes up to the first frame, content and all.
        Stage.HoldCollectionsWhileStarting(64 << 20);
        string[] pictures = scene == MainScene.Name ? ["scenes/title", "ui/logo"] : ["scenes/login", "ui/logo", "scenes/title"];
        // A failure is met again, and reported, by whoever needs the result.
        Task.Run(() => GameContent.Load(contentFolder));
        foreach (string key in pictures)
            Task.Run(Assets.SpriteIn(contentFolder, key).Preload);
    }

    /// <summary>
    /// Once the window is open: the picture that fills the first screen is made at the height the canvas is drawn at,
    /// on another thread while the game starts, so that the first screen need not make it.
    /// </summary>
    public static void Prepare(string contentFolder, string scene, float canvasPixelHeight)
    {
        if (canvasPixelHeight > 0)
            Assets.SpriteIn(contentFolder, scene == MainScene.Name ? "scenes/title" : "scenes/login").Preload(canvasPixelHeight);
    }

    public static Stage Start(Host host, string scene = FirstScene)
    {
        // Here and not in a scene, so that faulty content stops the start instead of being logged by a frame.
        GameContent.Load(host.ContentFolder);
        var stage = new Stage(host);
        WindowLayouts.AddTo(stage.Assets);
        foreach (var (name, build) in Scenes)
            stage.AddScene(name, build);
        stage.LoadScene(scene);
        return stage;
    }
}
