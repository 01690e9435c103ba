/// <summary>
/// Shows a gene lock with its points, its skill and the stage that follows it. Init fills the
/// ledger and both nodes, which Build lays out.
/// </summary>
public sealed class GeneLockPanel : RecordPopup<GeneLockPanel, GeneLock>
{
    public GeneLock? geneLock;
    public readonly Ledger attribute = new();
    public readonly SkillNode skillNode = new();
    public readonly GeneLockNode geneLockNode = new();

    public override void Init(GeneLock _geneLock)
    {
        geneLock = _geneLock;
        ShowHead(geneLock.sprite, null, geneLock.m_name, geneLock.introduce);
        attribute.Text = PointLines(geneLock.point);
        skillNode.Init(geneLock.skill);
        // Later successors are not shown; with none at all, FirstOrDefault passes null to the
        // node.
        geneLockNode.Init(geneLock.next.FirstOrDefault());
    }

    protected override Widget Build() => Page("基因锁", [],
        attribute,
        new Grid(2, 16) { new Field("技能") { skillNode }, new Field("下一阶") { geneLockNode } });
}
