/// <summary>The title window. The game does not return to it.</summary>
public sealed partial class LoginPanel : BaseWindow
{
    private const float WaysInFadeSeconds = 0.25f;

    // However slow the machine: what is not prepared by then is met while it is being prepared, a frame held up here
    // and there, which is better than a title that keeps the player waiting.
    private const float LongestHoldSeconds = 1;

    private Task[] firstSights = [];
    private float openedAt;

    public override void OnOpen()
    {
        openedAt = Time.ClockNow;
        UIManager.Instance.OnStart();
    }

    /// <summary>Whether the buttons into the game are there to be pressed.</summary>
    public bool WaysInAreOpen { get; private set; }

    /// <summary>
    /// Holds the ways into the game until what they lead to first is prepared behind the title, so that the player finds
    /// it ready, and for a second after the title at most. A preparation that fails lets them up as well.
    /// </summary>
    public void HoldWaysInFor(params Task[] prepared) => firstSights = prepared;

    protected override void Tick()
    {
        // Asked in the frame, not told by a continuation on another thread, so that the same inputs open them in the
        // same frame.
        bool prepared = Array.TrueForAll(firstSights, static task => task.IsCompleted);
        if (WaysInAreOpen || (!prepared && Time.ClockNow - openedAt < LongestHoldSeconds))
            return;
        WaysInAreOpen = true;
        foreach (var way in waysIn)
        {
            way.IsDisabled = false;
            Tween.Start(way, WaysInFadeSeconds, t => way.Opacity = t).UsesRealTime = true;
        }
    }

    public void GameStart()
    {
        UIManager.Find<SimulationBattlePanel>()?.HidePlayer();
        Enter(EventID.GameStart);
    }

    public void GameLoad() => Enter(EventID.GameLoad);

    public void ExitGame() => Stage.Current.Quit();

    private void Enter(EventID start)
    {
        UIManager.Instance.OpenWindow(EWindowId.MainPanel);
        WorldManager.Instance.SetGrid(0);
        Close();
        EventManager.FireEvent(start);
    }
}
