/// <summary>One row of the catalogue.</summary>
public sealed class IllustratedNode : View
{
    /// <summary>
    /// The panel's recycling list is built with this same height, so a row's content must fit it.
    /// </summary>
    public const float RowHeight = 184;

    public IllustratedSelect currentSelect;
    public IllustratedFor currentFor;
    public int id;
    public readonly RecordIcon image = new(152);
    public readonly Label m_name = new("", Styles.Heading.In(Palette.Text) with { Size = 40 }) { MaxLines = 1, Grow = 1 };
    public readonly Label other = new("", Styles.Heading with { Size = 32 });
    public readonly Label intro = new("", Styles.Small) { MaxLines = 2 };

    /// <summary>
    /// Runs again whenever a row is reused for another record, so it must set every text, the icon
    /// and the colour; anything skipped would remain from the record before.
    /// </summary>
    public void Init(IllustratedSelect select, IllustratedFor illustratedFor, int _id)
    {
        (currentSelect, currentFor, id) = (select, illustratedFor, _id);
        var entry = Catalogue.At(select, id);
        image.Show(entry.Picture, entry.Rank);
        (m_name.Text, other.Text, intro.Text) = (entry.Name, entry.Other, entry.Introduce);
        // Both cases assign a colour, or a reused row would keep its former rank's.
        other.Color = entry.Rank is { } rank ? Palette.Of(rank) : Palette.Gold;
    }

    public void OnClick()
    {
        if (currentFor == IllustratedFor.展示)
            ClickForShow();
        if (currentFor != IllustratedFor.选择)
            return;
        // The choice is reported before the window is closed, while the panel can still be found.
        // If it is not found, nothing is reported but the close is still asked for.
        UIManager.Find<IllustratedPanel>()?.Fire(id);
        UIManager.Instance.CloseWindow(EWindowId.IllustratedPanel);
    }

    /// <summary>
    /// Looks the record up afresh from category and index, as the row keeps no entry.
    /// </summary>
    public void ClickForShow() => Catalogue.At(currentSelect, id).OpenPopup();

    protected override Widget Build() => new Card(OnClick)
    {
        new Row(24) { image, new Column(8) { new Row(16) { m_name, other }, intro }.At(Anchor.AcrossMiddle).Growing() },
    }.Skinned(Skins.Raised, new Edges(16, 16, 24, 16));
}
