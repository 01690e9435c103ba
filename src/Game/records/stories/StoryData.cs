/// <summary>One entry of a life story: a text and the numbers of the records it mentions.</summary>
public sealed class StoryData
{
    private const int None = AssetRecord.NoId;

    public string introduce = "";
    /// <summary>
    /// A number left at None means that the entry mentions no such record.
    /// </summary>
    public int experience = None, lineage = None, lastEquipment = None, nowEquipment = None;
    public int enemy = None, geneLock = None, immortalBreakthrough = None;

    public StoryData() { }

    public StoryData(string text) => introduce = text;

    /// <summary>
    /// The number is the lock's position in initGeneLock, so reordering that list changes what it
    /// points to; a lock not in the list gives -1.
    /// </summary>
    public StoryData(string text, GeneLock opened) : this(text) =>
        geneLock = PlayerInfoManager.Instance.initGeneLock.IndexOf(opened);

    /// <summary>
    /// The lookup throws for an experience outside allExperiences, and also before
    /// PlayerInfoManager has filled its tables.
    /// </summary>
    public StoryData(string text, Experience told) : this(text) => experience = PlayerInfoManager.Instance.experienceToInt[told];

    public StoryData(string text, Lineage taken) : this(text) => lineage = SOManager.Instance.lineageToInt[taken];

    public StoryData(string text, Equipment? gained) : this(text) => nowEquipment = IdOf(gained);

    /// <summary>
    /// The chained constructor records the gained item, and this one adds only the item given up.
    /// </summary>
    public StoryData(string text, Equipment? givenUp, Equipment? gained) : this(text, gained) => lastEquipment = IdOf(givenUp);

    /// <summary>
    /// Null is accepted because an EventStoryNode may have no enemy.
    /// </summary>
    public StoryData(string text, EnemyInfo? met) : this(text) => enemy = met == null ? None : SOManager.Instance.enemyToInt[met];

    public StoryData(string text, ImmortalBreakthrough bought) : this(text) => immortalBreakthrough = bought.id;

    /// <summary>
    /// An alignment of exactly 0 on this axis does not count as good.
    /// </summary>
    public StoryData(EventStoryNode snippet, Player player)
        : this(Tell(snippet, isGood: player.decision[1] > 0), snippet.enemy) { }

    private static int IdOf(Equipment? item) => EquipmentManager.Instance.IdOf(item);

    private static string Tell(EventStoryNode snippet, bool isGood)
    {
        // A good character falls back to xe when sl is empty, but the others never get a line from
        // sl. If the chosen list is empty, the opening stands alone.
        var endings = isGood && snippet.sl.Count > 0 ? snippet.sl : snippet.xe;
        return Dice.Game.Pick(snippet.introduce) + (endings.Count > 0 ? Dice.Game.Pick(endings) : "");
    }
}
