/// <summary>Despite its name, it fails for a ranged lineage and for no other.</summary>
public sealed class IsRemote : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Character.lineage.lineageType != LineageType.远程类);
}

public sealed class IsAuxiliary : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Character.lineage.lineageType == LineageType.辅助类);
}

public sealed class IsCultivator : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Character.playerType == PlayerType.修真);
}

public sealed class IsSkillLongRanged : FighterTask
{
    /// <summary>
    /// The bound is inclusive: a reach of exactly 2.5 counts as long.
    /// </summary>
    private const float ShortestLongRange = 2.5f;

    protected override Outcome Tick() => SuccessIf(Self.Reach >= ShortestLongRange);
}

/// <summary>
/// Lets an attack go on after a failed chase, so that IsInSkillRange can skip the unreachable
/// skill. With no other skill to turn to, it fails and the attack ends before anything is skipped.
/// </summary>
public sealed class HasSkillInReserve : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Character.HasSkillInReserve);
}

public sealed class IsSkillFirstTargetSelf : FighterTask
{
    protected override Outcome Tick() => SuccessIf(Character.GetFirstSkillTargetType() == SkillTargetType.自身);
}

public sealed class IsSkillFirstTargetTeammate : FighterTask
{
    /// <summary>
    /// Needs a teammate who exists as well as a skill meant for one, so a lone character fails here
    /// and is not sent to look for an ally.
    /// </summary>
    protected override Outcome Tick() => SuccessIf(
        Character.GetFirstSkillTargetType() == SkillTargetType.友军 && UnitManager.Instance.GetNearistTeammate(Self).Exists());
}

/// <summary>A skill whose target is out of range is skipped, so that the next one gets its turn.</summary>
public sealed class IsInSkillRange : FighterTask
{
    protected override Outcome Tick()
    {
        // Without a skill there is nothing to measure or to skip.
        if (Character.GetFirstSkill() == null)
            return Outcome.Failure;
        // A target that still stands is kept; otherwise Choose picks one and stores it in the
        // shared variable for the tasks that follow.
        if (Reaches(Target ?? Choose()))
            return Outcome.Success;
        Character.SkipSkill(Character.nextSkill);
        return Outcome.Failure;
    }
}
