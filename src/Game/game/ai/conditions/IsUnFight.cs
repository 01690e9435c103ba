/// <summary>
/// Succeeds while UnitManager reports no fight, so it needs no fighter's state.
/// </summary>
public sealed class IsUnFight : Condition
{
    protected override bool Holds() => !UnitManager.Instance.isFight;
}
