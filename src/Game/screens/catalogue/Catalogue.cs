/// <summary>What each category lists. Rows are known by their index, which for records with an id is that id.</summary>
public static class Catalogue
{
    /// <summary>
    /// A category without a list counts 0, so it shows no rows.
    /// </summary>
    public static int Count(IllustratedSelect category) => category switch
    {
        IllustratedSelect.血统 => SOManager.Instance.allLineages.Count,
        IllustratedSelect.修真功法 => SOManager.Instance.gongfas.Count,
        IllustratedSelect.修真突破 => SOManager.Instance.immortalBreakthroughInit.Count,
        IllustratedSelect.装备 => EquipmentManager.Instance.initList.Count,
        IllustratedSelect.技能 => SOManager.Instance.initSkill.Count,
        IllustratedSelect.敌人 => SOManager.Instance.IinitEnemy.Count,
        IllustratedSelect.基因锁 => PlayerInfoManager.Instance.initGeneLock.Count,
        _ => 0,
    };

    /// <summary>
    /// Rows run from 0 to Count - 1. Methods, skills and gene locks are read from the collection
    /// that Count measures; lineages, breakthroughs, equipment and enemies are counted in one
    /// collection and looked up in another, so the second must answer for every row of the first. A
    /// category without a list gives a blank entry whose popup does nothing.
    /// </summary>
    public static Entry At(IllustratedSelect category, int row) => category switch
    {
        IllustratedSelect.血统 => Of(SOManager.Instance.lineages[row]),
        IllustratedSelect.修真功法 => Of(SOManager.Instance.gongfas[row]),
        IllustratedSelect.修真突破 => Of(SOManager.Instance.IntToimmortalBreakthrough[row]),
        IllustratedSelect.装备 => Of(EquipmentManager.Instance.equipments[row]),
        IllustratedSelect.技能 => Of(SOManager.Instance.initSkill[row]),
        IllustratedSelect.敌人 => Of(SOManager.Instance.enemys[row]),
        IllustratedSelect.基因锁 => Of(PlayerInfoManager.Instance.initGeneLock[row]),
        _ => new Entry(null, null, "", "", "", () => { }),
    };

    private static Entry Of(Lineage lineage) =>
        Ranked(lineage.playerImage, lineage.rank, lineage.m_name, lineage.introduce, () => LineageInfoPanel.Open(lineage));

    /// <summary>
    /// Methods have no rank; the side text names their type instead.
    /// </summary>
    private static Entry Of(ImmortalGongFa method) =>
        new(method.sprite, null, method.m_name, method.m_type.m_name, method.m_introduce,
            () => ImmortalGongfaInfoPanel.Open(method));

    /// <summary>
    /// No rank here either: the side text is the bare level, such as "3".
    /// </summary>
    private static Entry Of(ImmortalBreakthrough aid) =>
        new(aid.sprite, null, aid.m_name, $"{aid.level}", aid.introduce, () => ImmortalBreakthroughInfoNodePanel.Open(aid));

    private static Entry Of(Equipment item) =>
        Ranked(item.sprite, item.rank, item.m_name, item.introduce, () => EquipmentInfoPanel.Open(item));

    private static Entry Of(Skill skill) =>
        Ranked(skill.sprite, skill.rank, skill.m_name, skill.introduce, () => SkillInfoPanel.Open(skill));

    private static Entry Of(EnemyInfo enemy) =>
        Ranked(enemy.sprite, enemy.rank, enemy.m_name, enemy.introduce, () => EnemyInfoPanel.Open(enemy));

    /// <summary>
    /// Leaves the side text empty, as there is neither rank nor level to show.
    /// </summary>
    private static Entry Of(GeneLock geneLock) =>
        new(geneLock.sprite, null, geneLock.m_name, "", geneLock.introduce, () => GeneLockPanel.Open(geneLock));

    /// <summary>
    /// Passes the rank twice, as a value that picks the colour and as the text beside the name.
    /// </summary>
    private static Entry Ranked(Sprite? picture, Rank rank, string name, string introduce, Action openPopup) =>
        new(picture, rank, name, $"{rank}", introduce, openPopup);

    /// <summary>
    /// A null Rank marks a record without one, which the row then shows in gold. OpenPopup holds on
    /// to the record, so it can be called later without another lookup.
    /// </summary>
    public sealed record Entry(Sprite? Picture, Rank? Rank, string Name, string Other, string Introduce, Action OpenPopup);
}
