/// <summary>
/// Shows a lineage as an icon with a caption, and opens that lineage's popup on a click. Both Init
/// overloads merely choose the caption and pass it to Show, which also stores the lineage that Open
/// reads later.
/// </summary>
public sealed class LineageNode : View
{
    public Lineage? lineage;
    public readonly RecordIcon lineageImage = IconChip.Icon();
    public readonly Label lineageText = IconChip.Caption();

    public void Init(Lineage _lineage) => Show(_lineage, $"{_lineage.AssetName}\n{_lineage.rank}");

    /// <summary>Shows a successor with its weight in percent.</summary>
    public void Init(Lineage _lineage, int point) => Show(_lineage, $"{_lineage.m_name}\n{point}%");

    public void Open() => LineageInfoPanel.Open(lineage);

    protected override Widget Build() => new IconChip(lineageImage, lineageText, Open);

    private void Show(Lineage shown, string text)
    {
        lineage = shown;
        lineageImage.Show(shown.sprite, shown.rank);
        lineageText.Text = text;
    }
}
