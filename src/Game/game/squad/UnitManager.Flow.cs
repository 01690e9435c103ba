// Where a fight meets the world run and the windows.
public sealed partial class UnitManager
{
    /// <summary>Those who sat the fight out go on with the world; with nobody left it ends.</summary>
    public void FightLose()
    {
        if (players.Count > 0)
            WorldManager.Instance.StartSegmentEvents();
        else
            WorldManager.Instance.WorldEnd();
    }

    private static void ShowFightData() => UIManager.Open<FightDataPanel>(panel => panel.Init());

    private static void ShowSimulationResult(int winner)
    {
        UIManager.Instance.CloseWindow(EWindowId.EndSimulationPanel);
        UIManager.Open<SimulationFightDataPanel>(panel => panel.Init(winner));
    }
}
