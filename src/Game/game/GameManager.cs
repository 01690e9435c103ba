/// <summary>The root of the main scene: start-up, the order of the frame's work, game speed and simulator tries.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const string ArenaNumberKey = "arenaNumber";
    private const int FirstArenaNumber = 4;

    public UnitManager? unitManager;
    public TimerManager? timerManager;
    public int fps = 60;
    public bool showVfx = true, showDamage = true, showSkill = true;
    public bool firstArena;

    /// <summary>The battle-simulator tries that are left.</summary>
    public int arenaNumber;

    /// <summary>
    /// The title comes up the moment the windows are registered; the first sights are prepared behind it, and its ways
    /// into the game wait for those that they lead to first.
    /// </summary>
    public void LateStartGame() =>
        UIManager.Open<LoginPanel>(title => title.HoldWaysInFor(FirstSights.PrepareBehindTheTitle()));

    public void StartGame() => WorldManager.Instance.SetGrid(0);

    public void SetSpeed(float speed) => Time.Scale = speed;

    public void LoadArenaNumber()
    {
        var preferences = Stage.Current.Preferences;
        if (!preferences.Has(ArenaNumberKey))
            preferences.Set(ArenaNumberKey, FirstArenaNumber);
        arenaNumber = preferences.GetInt(ArenaNumberKey);
    }

    public int GetArenaNumber() => arenaNumber;

    public void UseArenaNumber() => AddArenaNumber(arenaNumber > 0 ? -1 : 0);

    public void AddArenaNumber(int n)
    {
        arenaNumber += n;
        Stage.Current.Preferences.Set(ArenaNumberKey, arenaNumber);
        if (UIManager.Find<SimulationBattlePanel>() is { Active: true } simulator)
            simulator.OnNumberChange();
    }

    protected override void Started()
    {
        UIManager.Instance.RegisterAllWindow(LateStartGame);
        Stage.Current.TargetFrameRate = fps;
        unitManager ??= UnitManager.Instance;
        timerManager ??= TimerManager.Instance;
        LoadArenaNumber();
    }

    protected override void Tick()
    {
        timerManager?.Execute();
        unitManager?.Execute();
    }
}
