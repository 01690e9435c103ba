/// <summary>
/// Judges by the fighter's current Reach: 2.5 succeeds, 2.4 fails.
/// </summary>
public sealed class IsSkillLongRanged : FighterTask
{
    private const float ShortestLongRange = 2.5f;

    protected override Outcome Tick() => SuccessIf(Self.Reach >= ShortestLongRange);
}
