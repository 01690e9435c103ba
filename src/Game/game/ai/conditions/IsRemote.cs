/// <summary>Despite its name, it fails for a ranged lineage and for no other.</summary>
public sealed class IsRemote : FighterTask
{
    protected override Outcome Tick() => SuccessIf(_player.lineage.lineageType != LineageType.远程类);
}
