/// <summary>The title window. The game does not return to it.</summary>
public sealed partial class LoginPanel : BaseWindow
{
    public override void OnOpen() => UIManager.Instance.OnStart();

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
