/// <summary>
/// Tests the current target's distance, choosing a target first when there is none.
/// </summary>
public sealed class IsInEnemyRange : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Reaches(Target ?? Choose()));
}
