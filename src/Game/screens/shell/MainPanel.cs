/// <summary>The main menu, open between worlds. Every screen that no code opens is reached from here.</summary>
public sealed partial class MainPanel : BaseWindow
{
    public void Save()
    {
        if (UnitManager.Instance.GameSave())
            savedAt = Time.RealNow;
    }

    public void OpenCeshiPanel(bool isOn) => (ceshiPanel.Active, ceshiButton.Active) = (isOn, !isOn);

    public void GivePointD() => GivePoints(1000, 0);

    public void GivePointC() => GivePoints(2500, 3);

    private static void GivePoints(int bp, int sp)
    {
        UnitManager.Instance.players.ForEach(player => player.GetPoint(bp, sp));
        UnitManager.Instance.StartShopping();
    }
}
