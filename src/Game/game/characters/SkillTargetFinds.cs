/// <summary>
/// Tells finders that pick a teammate from the rest, 自身 included.
/// </summary>
public static class SkillTargetFinds
{
    public static bool SeeksTeammates(this SkillTargetFind finder) =>
        finder is SkillTargetFind.最近队友 or SkillTargetFind.最低生命值队友 or SkillTargetFind.最低生命比例队友;
}
