/// <summary>
/// Succeeds only for a lineage of type 辅助类, whatever the player's skills.
/// </summary>
public sealed class IsAuxiliary : FighterTask
{
    protected override Outcome Tick() => SuccessIf(_player.lineage.lineageType == LineageType.辅助类);
}
