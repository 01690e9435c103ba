/// <summary>Runs turns over teams of units. Adding and removing return whether anything changed.</summary>
public interface IBattleSystem
{
    int CurrentTurn { get; }
    Dictionary<int, List<IBattleUnit>> BattleUnits { get; }

    bool AppendTeams(Dictionary<int, List<IBattleUnit>> teams);

    bool AppendTeam(int teamID, List<IBattleUnit> units);

    bool RemoveTeam(int teamID);

    bool AppendUnit(IBattleUnit unit);

    bool RemoveUnit(IBattleUnit unit);

    void StartBattle();

    void EndBattle();

    void OnTurnStart();

    void OnTurn();

    void OnTurnEnd();

    void GoNextTurn();
}
