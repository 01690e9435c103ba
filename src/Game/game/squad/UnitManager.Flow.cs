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

    /// <summary>
    /// A lost fight can end the world in the frame of its last blow. The deck then comes back at once, and the
    /// falling enemies and the last numbers, which would still be fading there, are cleared away with the fight.
    /// </summary>
    public static void SweepFightGround()
    {
        foreach (var enemy in Stage.Current.FindAll<Enemy>().Where(enemy => enemy.isDead).ToList())
            enemy.Owner.Active = false;
        HitNumManager.Instance.Clear();
    }

    private static void ShowFightData() => UIManager.Open<FightDataPanel>(panel => panel.Init());

    private static void ShowSimulationResult(int winner)
    {
        UIManager.Instance.CloseWindow(EWindowId.EndSimulationPanel);
        UIManager.Open<SimulationFightDataPanel>(panel => panel.Init(winner));
    }
}
