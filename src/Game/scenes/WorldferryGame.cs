/// <summary>The whole game, ready to be stepped and drawn by a window, a tool or a test.</summary>
public static class WorldferryGame
{
    public const string Title = "渡界录";
    public const string FirstScene = MainScene.Name;

    private static readonly Dictionary<string, Action> Scenes = new()
    {
        [MainScene.Name] = MainScene.Build,
    };

    public static IEnumerable<string> SceneNames => Scenes.Keys;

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
