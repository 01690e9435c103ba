/// <summary>
/// Goes by playerType being 修真, not by whether a realm is set.
/// </summary>
public sealed class IsCultivator : FighterTask
{
    protected override Outcome Tick() => SuccessIf(_player.playerType == PlayerType.修真);
}
