/// <summary>
/// Asks the player's own HasSkillInReserve at each tick and keeps no state.
/// </summary>
public sealed class HasSkillInReserve : FighterTask
{
    protected override Outcome Tick() => SuccessIf(_player.HasSkillInReserve);
}
