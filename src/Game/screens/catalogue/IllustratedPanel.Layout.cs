public sealed partial class IllustratedPanel
{
    public readonly RecyclingList scroll = ScrollList.Themed(new RecyclingList(IllustratedNode.RowHeight, gap: 16));
    public Label currentName = null!;
    /// <summary>
    /// Shown by RefreshList when the category counts no rows.
    /// </summary>
    private readonly Hint noRows = new("这一卷还是空白的");

    /// <summary>
    /// The title label belongs to the sheet, so currentName is null until this has run.
    /// </summary>
    protected override Widget Build() =>
        new Sheet("", Close, tall: true) { noRows, scroll }.With(sheet => currentName = sheet.Heading);
}
