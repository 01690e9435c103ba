public sealed partial class ResidentNodePanel
{
    private readonly Column nodeTrans = new(16);
    /// <summary>
    /// Needed because nodeTrans counts as an active row even without children, so the ScrollList
    /// would not show an empty text of its own.
    /// </summary>
    private readonly Label tip = new("眼下这里没有能办的事。", Styles.Quiet) { TextAlign = Align.Center, MinHeight = 160 };
    private readonly Label purse = new("", Styles.Strong.In(Palette.Gold)) { TextAlign = Align.Center };
    private Confirmation nodeEnterPanel = null!;
    private Label heading = null!;

    private Label title => nodeEnterPanel.Title;
    private Label introduce => nodeEnterPanel.Text;

    /// <summary>
    /// The close button runs Exit, not just Close, so that leaving also brings the map back.
    /// </summary>
    protected override Widget Build() => new Widget
    {
        new Sheet("", onClose: Exit) { purse, new ScrollList { nodeTrans, tip } }.With(sheet => heading = sheet.Heading),
        (nodeEnterPanel = new Confirmation("成交", Enter)),
    };
}
