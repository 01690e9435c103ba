/// <summary>
/// Shows a breakthrough record as a captioned icon whose click opens its popup.
/// </summary>
public sealed class ImmortalBreakthroughNode : View
{
    public ImmortalBreakthrough? immortalBreakthrough;
    public readonly RecordIcon image = IconChip.Icon();
    public readonly Label text = IconChip.Caption();

    /// <summary>
    /// Needs a record, unlike the gene lock's icon. Before this is called, a click passes null to
    /// the popup.
    /// </summary>
    public void Init(ImmortalBreakthrough _immortalBreakthrough)
    {
        immortalBreakthrough = _immortalBreakthrough;
        image.Show(immortalBreakthrough.sprite);
        text.Text = immortalBreakthrough.m_name;
    }

    public void Open() => ImmortalBreakthroughInfoNodePanel.Open(immortalBreakthrough);

    protected override Widget Build() => new IconChip(image, text, Open);
}
