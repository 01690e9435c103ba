// Where a fight meets the world run and the windows.
public sealed partial class UnitManager
{
    /// <summary>Those who sat the fight out go on with the world; with nobody left it ends.</summary>
    public void FightLose()
    {
    }

    private static int WorldVariable(string name) => 0;

    private static Dictionary<EnemyInfo, int> WorldFriends() => [];

    private static void ShowFightData()
    {
    }

    private static void ShowSimulationResult(int winner)
    {
        UIManager.Instance.CloseWindow(EWindowId.EndSimulationPanel);
        UIManager.Open<SimulationFightDataPanel>(panel => panel.Init(winner));
    }
}
