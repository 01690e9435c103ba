/// <summary>
/// Needs both a first skill aimed at 友军 and an existing nearest teammate.
/// </summary>
public sealed class IsSkillFirstTargetTeammate : FighterTask
{
    protected override Outcome Tick() => SuccessIf(
        _player.GetFirstSkillTargetType() == SkillTargetType.友军 && UnitManager.Instance.GetNearistTeammate(Self).Exists());
}
