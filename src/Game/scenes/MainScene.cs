/// <summary>The scene in which the whole game is played: the managers, the fight ground, the map and the windows.</summary>
public static partial class MainScene
{
    public const string Name = "Scenes/Main";

    public static void Build()
    {
        var framework = new SceneObject("framework");
        framework.Attach(new MorvikFramework());
        framework.Attach(new TimerManager());
        framework.Attach(new ObjectPoolManager());
        BuildAudio(framework);
        BuildInterface(framework);
        BuildServices();
        BuildCatalogues(GameContent.Current);
        BuildFightView();
        BuildWorld(GameContent.Current);
        BuildFights(GameContent.Current);

        var game = new SceneObject("game");
        game.Attach(new GameManager());
        game.Attach(new EventManagerMono());
    }
}
