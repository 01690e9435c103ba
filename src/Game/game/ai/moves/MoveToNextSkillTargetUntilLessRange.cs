public sealed class MoveToNextSkillTargetUntilLessRange : ApproachUntilInRange
{
    /// <summary>With no skill to go by, it keeps after whomever it was after.</summary>
    protected override Unit? Choose() => _player.GetFirstSkill() == null && Target is { } kept ? kept : base.Choose();
}
