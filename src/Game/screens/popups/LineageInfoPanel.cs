public sealed partial class LineageInfoPanel : RecordPopup<LineageInfoPanel, Lineage>
{
    public Lineage? lineage;
    private readonly List<LineageNode> nexts = [];

    public override void Init(Lineage _lineage)
    {
        lineage = _lineage;
        ShowHead(lineage.sprite, lineage.rank, lineage.m_name, lineage.introduce);
        rank.Text = $"{lineage.rank}";
        (portrait.Backdrop.Sprite, portrait.Figure.Sprite) = (lineage.backImage, lineage.playerImage);
        // The pattern fails on an empty string, so a lineage whose points and percentages are all
        // zero shows NoBonus.
        attribute.Text = PointLines(lineage.point, lineage.pointPercentage) is { Length: > 0 } lines ? lines : NoBonus;
        skills.Show(lineage.skill);

        // A click on a successor can fill this same popup again, so the previous lineage's nodes
        // must go before new ones are added.
        nexts.ForEach(node => node.Root.Destroy());
        nexts.Clear();
        noNext.Active = lineage.next.Length == 0;
        // Each successor takes the weight at its own index, and a surplus on either side is
        // dropped. A weight of 30 is captioned "30%".
        foreach (var (successor, weight) in lineage.next.Zip(lineage.nextPoint))
        {
            var node = nextNode();
            node.Init(successor, weight);
            nextTrans.Add(node);
            nexts.Add(node);
        }
    }

    public override void OnClose() => skills.Clear();
}
