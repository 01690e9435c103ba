/// <summary>
/// Keeps teams of units under their team numbers and passes turn events on to each unit in them.
/// Callers fill the map through the Append methods, then StartBattle sets the counter to 1. A turn
/// is OnTurnStart, OnTurn and OnTurnEnd, in that order, and the last one moves the counter on by
/// itself.
/// </summary>
public sealed class TurnBasedBattleSystem : IBattleSystem
{
    private int currentTurn;
    private Dictionary<int, List<IBattleUnit>> battleUnits = [];

    public int CurrentTurn => currentTurn;
    public Dictionary<int, List<IBattleUnit>> BattleUnits => battleUnits;

    /// <summary>
    /// Walks the live map and lists. A unit added to or removed from a team while that team is
    /// being walked breaks the foreach with an InvalidOperationException.
    /// </summary>
    private IEnumerable<IBattleUnit> Everyone => battleUnits.Values.SelectMany(team => team);

    /// <summary>The map is shared with the caller from now on, not copied.</summary>
    public bool AppendTeams(Dictionary<int, List<IBattleUnit>> teams)
    {
        battleUnits = teams;
        return true;
    }

    public bool AppendTeam(int teamID, List<IBattleUnit> units) => battleUnits.TryAdd(teamID, units);

    public bool RemoveTeam(int teamID) => battleUnits.Remove(teamID);

    public bool AppendUnit(IBattleUnit unit)
    {
        // The team must have been appended before its units; a missing team or a unit already
        // listed gives false.
        if (!battleUnits.TryGetValue(unit.TeamIdentity, out var team) || team.Contains(unit))
            return false;
        team.Add(unit);
        return true;
    }

    public bool RemoveUnit(IBattleUnit unit) => battleUnits.TryGetValue(unit.TeamIdentity, out var team) && team.Remove(unit);

    public void StartBattle() => currentTurn = 1;

    public void EndBattle() => Log.Info("Battle System: Battle ends in Turn " + currentTurn);

    public void OnTurnStart()
    {
        Log.Info($"Battle System: Turn {currentTurn} Start.");
        foreach (var unit in Everyone)
        {
            unit.SetActionPoint(unit.ActionPoint + 1);
            unit.OnTurnStart(currentTurn);
        }
    }

    public void OnTurn()
    {
        Log.Info("Battle System: Turn " + currentTurn);
        foreach (var unit in Everyone)
            unit.OnTurn(currentTurn);
    }

    public void OnTurnEnd()
    {
        Log.Info($"Battle System: Turn {currentTurn} End.");
        foreach (var unit in Everyone)
            unit.OnTurnEnd(currentTurn);
        // Comes last, so that each unit still hears the number of the turn that is ending.
        GoNextTurn();
    }

    public void GoNextTurn() => currentTurn++;
}
