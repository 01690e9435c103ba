/// <summary>
/// Succeeds when the first skill's target type is 自身, without choosing a target.
/// </summary>
public sealed class IsSkillFirstTargetSelf : FighterTask
{
    protected override Outcome Tick() => SuccessIf(_player.GetFirstSkillTargetType() == SkillTargetType.自身);
}
