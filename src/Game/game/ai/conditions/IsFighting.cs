/// <summary>
/// Asks the fighter itself, where IsUnFight asks UnitManager about the fight.
/// </summary>
public sealed class IsFighting : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Self.IsFighting);
}
