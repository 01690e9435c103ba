public sealed partial class LineageInfoPanel : RecordPopup<LineageInfoPanel, Lineage>
{
    public Lineage? lineage;

    public override void Init(Lineage _lineage)
    {
        lineage = _lineage;
        ShowHead(lineage.sprite, lineage.rank, lineage.m_name, lineage.introduce);
        rank.Text = $"{lineage.rank}";
        (portrait.Backdrop.Sprite, portrait.Figure.Sprite) = (lineage.backImage, lineage.playerImage);
        attribute.Text = PointLines(lineage.point, lineage.pointPercentage) is { Length: > 0 } lines ? lines : NoBonus;
        skills.Show(lineage.skill);

        nextTrans.DestroyChildren();
        noNext.Active = lineage.next.Length == 0;
        foreach (var (successor, weight) in lineage.next.Zip(lineage.nextPoint))
        {
            var node = new LineageNode();
            node.Init(successor, weight);
            nextTrans.Add(node);
        }
    }

    public override void OnClose() => skills.Clear();
}
