/// <summary>A skill whose target is out of range is skipped, so that the next one gets its turn.</summary>
public sealed class IsInSkillRange : FighterTask
{
    protected override Outcome Tick()
    {
        if (_player.GetFirstSkill() == null)
            return Outcome.Failure;
        if (Reaches(Target ?? Choose()))
            return Outcome.Success;
        _player.SkipSkill(_player.nextSkill);
        return Outcome.Failure;
    }
}
