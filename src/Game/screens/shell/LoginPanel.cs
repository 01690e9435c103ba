/// <summary>The title window. The game does not return to it.</summary>
public sealed partial class LoginPanel : BaseWindow
{
    private const float WaysInFadeSeconds = 0.25f;

    public override void OnOpen() => UIManager.Instance.OnStart();

    /// <summary>Whether the buttons into the game are there to be pressed.</summary>
    public bool WaysInAreOpen { get; private set; }

    // The buttons into the game come up once the first sights are prepared behind the title, a moment after it, so
    // that what the player opens first finds itself ready. Until then they are unseen and do nothing.
    protected override void Tick()
    {
        if (WaysInAreOpen || Stage.Current.IsPreparing)
            return;
        WaysInAreOpen = true;
        Hold(waysIn, held: false);
        Tween.Start(waysIn, WaysInFadeSeconds, t => waysIn.Opacity = t).UsesRealTime = true;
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
