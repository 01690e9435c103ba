/// <summary>The catalogues of lineages, cultivation, enemies and skills, with the maps between record and id.</summary>
public sealed class SOManager : Singleton<SOManager>
{
    /// <summary>
    /// Searched from front to back by Get, so of two records with one name the first is found.
    /// </summary>
    public required List<AssetRecord> assetRecords;

    public required List<Lineage> allLineages;

    /// <summary>The lineages that a new native character may set its heart on.</summary>
    public required List<Lineage> buyLineages;
    public Dictionary<string, Lineage> spLineages = [];
    public Dictionary<int, Lineage> lineages = [];
    public Dictionary<Lineage, int> lineageToInt = [];

    public required List<ImmortalGongFa> gongfas;
    public required List<Immortal> immortals;
    public Dictionary<int, Immortal> IntToImoortals = [];
    public List<Skill> immortalSkillInit = [];
    /// <summary>
    /// One list for each level is the shape ImmortalInit gives to the breakthroughs below, not to
    /// this one, which starts empty.
    /// </summary>
    public List<List<Skill>> immortalSkills = [];
    public required List<ImmortalBreakthrough> immortalBreakthroughInit;
    public Dictionary<int, ImmortalBreakthrough> IntToimmortalBreakthrough = [];

    /// <summary>What is on sale at each cultivation level.</summary>
    public List<List<ImmortalBreakthrough>> immortalBreakthroughs = [];

    public required List<EnemyInfo> IinitEnemy;
    public Dictionary<int, EnemyInfo> enemys = [];
    public Dictionary<EnemyInfo, int> enemyToInt = [];

    public required List<Skill> initSkill;
    public Dictionary<int, Skill> skills = [];
    public Dictionary<Skill, int> skillToInt = [];

    /// <summary>
    /// Pick needs something to draw from; the content checks ask for at least one method.
    /// </summary>
    public ImmortalGongFa GetImmortalGongfa() => Dice.Game.Pick(gongfas);

    /// <summary>
    /// An unknown name gives null. The cast comes after the search, so a name that belongs to a
    /// record of another type throws.
    /// </summary>
    public T? Get<T>(string name) where T : AssetRecord => (T?)assetRecords.Find(record => record.AssetName == name);

    /// <summary>
    /// Builds a new list by going through all records at each call, so a caller may change the
    /// result.
    /// </summary>
    public List<T> GetSOType<T>() where T : AssetRecord => [.. assetRecords.OfType<T>()];

    /// <summary>
    /// The maps are empty until this has run. The four steps read only the lists set beforehand,
    /// not each other's results.
    /// </summary>
    protected override void Started()
    {
        ImmortalInit();
        LineageInit();
        SkillInit();
        EnemyInfoInit();
    }

    private void ImmortalInit()
    {
        // Every level gets its list before the loop below indexes into them, so a level with
        // nothing on sale has an empty list rather than none.
        immortalBreakthroughs =
            [.. Enumerable.Range(0, ImmortalBreakthrough.LevelsOnSale).Select(_ => new List<ImmortalBreakthrough>())];
        // The level is the index, so it must lie from 0 to LevelsOnSale - 1; the content checks
        // report others.
        foreach (var aid in immortalBreakthroughInit)
            immortalBreakthroughs[(int)aid.level].Add(aid);
        IntToimmortalBreakthrough = immortalBreakthroughInit.ToDictionary(aid => aid.id);
        IntToImoortals = immortals.ToDictionary(realm => realm.id);
    }

    /// <summary>
    /// Puts new maps in place of the old ones, so a reference taken earlier does not see the
    /// records.
    /// </summary>
    private void LineageInit() => (lineages, lineageToInt) = allLineages.IndexBothWays(lineage => lineage.id);

    private void SkillInit() => (skills, skillToInt) = initSkill.IndexBothWays(skill => skill.id);

    private void EnemyInfoInit() => (enemys, enemyToInt) = IinitEnemy.IndexBothWays(enemy => enemy.id);
}
