/// <summary>Runs one world at a time for the squad, from its start to its end.</summary>
public sealed partial class WorldManager : Singleton<WorldManager>
{
    private const int OfferCount = 3;
    private const int FullRest = 5;

    public readonly Dictionary<WorldRank, List<World>> worldDic = [];
    public readonly List<WorldEvent> mainEvents = [];
    public readonly List<WorldEvent> otherEvents = [];

    /// <summary>The companions who join the squad's side in this world's fights.</summary>
    public readonly Dictionary<EnemyInfo, int> friend = [];

    public required List<SceneObject> fightGrids;
    public required List<World> worldList;
    public required MapManager mapManager;
    public int lastGrid;

    /// <summary>The world being run; afterwards, the last one.</summary>
    public World? world;
    public WorldEvent? nowEvent;

    private static List<Player> Squad => UnitManager.Instance.players;

    public void Init()
    {
        foreach (var rank in Enum.GetValues<WorldRank>())
            worldDic[rank] = worldList.FindAll(candidate => candidate.rank == rank);
    }

    /// <summary>Three independent picks, whatever the rank: the same world may be offered more than once.</summary>
    public List<World> GetRandomThreeWorld(Rank rank) =>
        [.. Enumerable.Range(0, OfferCount).Select(_ => Dice.Game.Pick(worldList))];

    public void SetGrid(int n)
    {
        fightGrids[lastGrid].Active = false;
        fightGrids[n].Active = true;
        lastGrid = n;
    }

    public void WorldFightStart(World chosen)
    {
        world = chosen;
        var units = UnitManager.Instance;
        units.AddPlayerToTeam();
        if (Squad.Count == 0)
        {
            // A world that starts with nobody could never end.
            if (units.unSelectedPlayers.Count == 0)
                units.RefreshNewNpc();
            units.AddPlayerToTeamOnZero();
        }
        units.AllRest(FullRest);
        units.diePlayers.ForEach(ObjectPoolManager.Instance.playerPool.Release);
        units.diePlayers.Clear();

        GetMainEventOnStart();
        AddWorldStoryNodeOnEnterWorld();
        UIManager.Instance.OpenWindow(EWindowId.MainWorldPanel);
    }

    public void GetMainEventOnStart()
    {
        mainEvents.Add(Dice.Game.Pick(world!.mainEvents));
        otherEvents.AddRange(world.baseEvents);
        mapManager.SetPlayerPos(mainEvents[0].pos.X, mainEvents[0].pos.Y);
        mapManager.SetMap(world.map);
    }

    public void AddWorldStoryNodeOnEnterWorld() => OpenStoryBlocks(world);

    public void AddWorldStoryNodeOnEndWorld() => OpenStoryBlocks(null);

    public void WorldEnd()
    {
        SetGrid(0);
        mapManager.SetMapActive(show: false, rebuild: false);
        mainEvents.Clear();
        otherEvents.Clear();
        segmentQueue.Clear();
        variables.Clear();
        variablesUnvisible.Clear();
        friend.Clear();
        // Or a gene lock that opens between worlds would be told as part of this one.
        nowEvent = null;

        foreach (var player in Squad)
        {
            player.round++;
            player.Owner.Active = true;
        }
        UnitManager.Instance.AddPlayersImmortalProgress(Squad, ImmortalAddType.大场结束);
        AddWorldStoryNodeOnEndWorld();

        UIManager.Instance.CloseWindow(EWindowId.MainWorldPanel);
        UIManager.Instance.OpenWindow(EWindowId.MainPanel);
        Squad.ForEach(player => player.GetPoint(world!.BP, world.SP));
        UIManager.Instance.OpenWindow(EWindowId.WorldEndPanel);
        UnitManager.Instance.RefreshNewNpc();
        FightSceneManager.Instance.CameraReturnZero();
        UnitManager.Instance.ClearFightGround();
    }

    protected override void Created() => Init();

    private static void OpenStoryBlocks(World? setting) =>
        Squad.ForEach(player => player.story.Add(new WorldStory(player.round + 1, setting)));
}
