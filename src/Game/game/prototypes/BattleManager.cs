/// <summary>Gathers the units of the turn-based prototype and drives their turns on a timer.</summary>
public sealed class BattleManager : Singleton<BattleManager>
{
    private const float OpeningSeconds = 2;

    public int mCurrentTurn;
    public float mCurTurnTime;
    public required float mTimeEachTurn;
    public required SceneObject mUnitsParentTransform;
    public List<SceneObject> mUnitGameobjects = [];
    public readonly IBattleSystem _battleSystem = new TurnBasedBattleSystem();
    /// <summary>
    /// Keyed by team identity and filled in Started, before the battle begins; an empty list here
    /// ends the battle.
    /// </summary>
    public readonly Dictionary<int, List<IBattleUnit>> _battleUnits = [];
    public bool _inBatttle;

    protected override void Started()
    {
        // Looks at direct children only, and OfType drops the nulls of those without a battle
        // unit.
        var units = mUnitsParentTransform.Children.Select(child => child.Get<IBattleUnit>()).OfType<IBattleUnit>();
        foreach (var team in units.GroupBy(unit => unit.TeamIdentity))
            _battleUnits[team.Key] = [.. team];
        Log.Info("Manager: Will Start a battle in seconds...");
        Run(Battle());
    }

    private IEnumerator<Wait> Battle()
    {
        _battleSystem.AppendTeams(_battleUnits);
        yield return Wait.Seconds(OpeningSeconds);
        _battleSystem.StartBattle();
        _inBatttle = true;
        // Checked between turns only, so clearing the flag or emptying a team lets the current
        // turn finish first.
        while (_inBatttle && _battleUnits.Values.All(team => team.Count > 0))
            foreach (var wait in Turn())
                yield return wait;
        _inBatttle = false;
    }

    /// <summary>
    /// Each turn opens, acts, waits and closes in this order. The turn number is read after
    /// OnTurnStart, so a change made there is already seen.
    /// </summary>
    private IEnumerable<Wait> Turn()
    {
        _battleSystem.OnTurnStart();
        (mCurrentTurn, mCurTurnTime) = (_battleSystem.CurrentTurn, 0);
        _battleSystem.OnTurn();
        // Time is added before each wait: with 0.5 seconds a turn and frames of 0.2, the third
        // frame reaches 0.6 and ends it.
        while (mCurTurnTime < mTimeEachTurn)
        {
            mCurTurnTime += Time.Delta;
            yield return Wait.Frame;
        }
        _battleSystem.OnTurnEnd();
        // Guarantees one wait per turn; with a turn time of zero the battle loop would otherwise
        // spin without giving up the frame.
        yield return Wait.Frame;
    }
}
