public static partial class MainScene
{
    /// <summary>
    /// Gives the managers their records: whole sets come from content.All, single choices and
    /// pictures from the settings. Order matters here, since the catalogue reads methods, skills
    /// and gene locks by their position in these very lists.
    /// </summary>
    private static void BuildCatalogues(GameContent content)
    {
        var game = content.Settings;
        var catalogues = new SceneObject("catalogues");
        // The realms are sorted by level, and OrderBy is stable: levels 3, 1, 2 become 1, 2, 3,
        // while realms of equal level keep the content's order.
        catalogues.Attach(new SOManager
        {
            assetRecords = content.AllAssets(),
            allLineages = content.All<Lineage>(),
            buyLineages = game.buyLineages,
            gongfas = content.All<ImmortalGongFa>(),
            // From the lowest realm to the highest, which the ids alone would not give: the mortal realm has the last.
            immortals = [.. content.All<Immortal>().OrderBy(realm => realm.level)],
            immortalBreakthroughInit = content.All<ImmortalBreakthrough>(),
            IinitEnemy = content.All<EnemyInfo>(),
            initSkill = content.All<Skill>(),
        });
        // The three managers below share the catalogues object with the SOManager.
        catalogues.Attach(new EquipmentManager { initList = content.All<Equipment>(), clearSprite = game.clearSprite });
        catalogues.Attach(new ImmortalManager());
        catalogues.Attach(new PlayerInfoManager
        {
            birth = game.birth,
            allExperiences = content.All<Experience>(),
            allGender = content.All<Gender>(),
            genderNormal = game.genderNormal,
            genderSp = game.genderSp,
            decisionSprite = game.decisionSprite,
            nullPlayerImage = game.nullPlayerImage,
            initGeneLock = content.All<GeneLock>(),
        });
    }
}
