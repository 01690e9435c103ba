/// <summary>
/// Shows a skill, or the lack of one, as an icon with a caption. Init stores the skill, and a click
/// hands it to the popup, which ignores null.
/// </summary>
public sealed class SkillNode : View
{
    public Skill? skill;
    public readonly RecordIcon skillImage = IconChip.Icon();
    public readonly Label skillText = IconChip.Caption();

    public void Init(Skill? _skill)
    {
        skill = _skill;
        skillImage.Show(skill?.sprite, skill?.rank);
        skillText.Text = skill == null ? "无" : $"{skill.m_name}\n{skill.rank}";
    }

    public void Open() => SkillInfoPanel.Open(skill);

    protected override Widget Build() => new IconChip(skillImage, skillText, Open);
}
