/// <summary>
/// Shows a skill's rank, descriptions, mana cost and timings in a popup. Init copies them from the
/// skill into labels that exist from construction, and Build places those labels in the page and
/// its tiles.
/// </summary>
public sealed class SkillInfoPanel : RecordPopup<SkillInfoPanel, Skill>
{
    public Skill? skill;
    public readonly Tag rank = new();
    public readonly Label smallintroduce = new Label("", Styles.Body).Skinned(Skins.Well, 24);
    public readonly Label mpText = StatTile.Value(), cdText = StatTile.Value(), winddownText = StatTile.Value();

    public override void Init(Skill _skill)
    {
        skill = _skill;
        ShowHead(skill.sprite, skill.rank, skill.m_name, skill.introduce);
        rank.Text = $"{skill.rank}";
        smallintroduce.Text = skill.sintroduce;
        mpText.Text = $"{skill.mp}";
        // Two decimals are kept even for round values: 1.5 reads "1.50s".
        cdText.Text = $"{skill.cd:f2}s";
        winddownText.Text = $"{skill.winddown:f2}s";
    }

    protected override Widget Build() => Page("技能", [rank], new Field("效果")
    {
        smallintroduce,
        new Grid(3, 16) { new StatTile("魔法消耗", mpText), new StatTile("冷却", cdText), new StatTile("收招", winddownText) },
    });
}
