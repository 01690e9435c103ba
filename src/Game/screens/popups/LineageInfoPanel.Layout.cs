public sealed partial class LineageInfoPanel
{
    public readonly Tag rank = new();
    public readonly Ledger attribute = new();
    public readonly SkillShelf skills = new("没有附带技能");
    private readonly Portrait portrait = new() { Width = 400, MinHeight = 400 };
    private readonly Grid nextTrans = new(2, 16);
    /// <summary>
    /// Successor nodes are made afresh by this factory and not borrowed from a pool, so Init
    /// destroys the old ones itself.
    /// </summary>
    private readonly Func<LineageNode> nextNode = () => new LineageNode();
    /// <summary>
    /// Shares its column with the grid; Init activates it when the lineage has no successors.
    /// </summary>
    private readonly Hint noNext = new("没有后续血统");

    protected override Widget Build() => Page("血统", [rank],
        new Row(24) { portrait, new Field("加成") { attribute }.Growing() },
        new Field("技能") { skills },
        new Field("进阶") { new Column { nextTrans, noNext } });
}
