/// <summary>
/// Succeeds while attackCd is above zero; at exactly zero it fails.
/// </summary>
public sealed class IsCantAttack : FighterTask
{
    protected override Outcome Tick() => SuccessIf(attackCd.Value > 0);
}
