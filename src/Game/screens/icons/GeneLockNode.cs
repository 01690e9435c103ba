/// <summary>
/// Shows a gene lock as a captioned icon and opens its popup on a click.
/// </summary>
public sealed class GeneLockNode : View
{
    public GeneLock? geneLock;
    public readonly RecordIcon geneLockImage = IconChip.Icon();
    public readonly Label geneLockText = IconChip.Caption();

    /// <summary>
    /// Null is allowed: the caption reads "无" and the icon gets no picture.
    /// </summary>
    public void Init(GeneLock? _geneLock)
    {
        geneLock = _geneLock;
        geneLockImage.Show(geneLock?.sprite);
        geneLockText.Text = geneLock?.m_name ?? "无";
    }

    public void Open() => GeneLockPanel.Open(geneLock);

    protected override Widget Build() => new IconChip(geneLockImage, geneLockText, Open);
}
