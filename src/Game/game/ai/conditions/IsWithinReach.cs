/// <summary>Whether the target is within that share of the next attack's range.</summary>
public sealed class IsWithinReach(float share = 1) : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Reaches(Target, share));
}
