public sealed partial class ImmortalGongfaInfoPanel
{
    public readonly Tag gongfaType = new();
    public readonly Ledger attribute = new();
    /// <summary>
    /// The hint appears when none of the four skill lists that Init joins holds an entry.
    /// </summary>
    public readonly SkillShelf skills = new("元婴之前没有技能");
    private readonly Portrait portrait = new() { Width = 400, MinHeight = 400 };

    /// <summary>
    /// The portrait keeps its fixed width, and the growing ledger takes the rest of the row.
    /// </summary>
    protected override Widget Build() => Page("修真功法", [gongfaType],
        new Row(24) { portrait, new Field("成长") { attribute }.Growing() },
        new Field("炼气至元婴的技能") { skills });
}
