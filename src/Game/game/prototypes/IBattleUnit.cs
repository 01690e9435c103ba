/// <summary>
/// Lets a turn-based battle address a unit by its team, its two kinds of action points and
/// callbacks that receive the turn number.
/// </summary>
public interface IBattleUnit
{
    int TeamIdentity { get; }
    int ActionPoint { get; }
    int SpecialActionPoint { get; }

    void SetActionPoint(int point);

    void SetSpecialActionPoint(int point);

    void OnTurnStart(int currentTurn);

    void OnTurn(int currentTurn);

    void OnTurnEnd(int currentTurn);
}
