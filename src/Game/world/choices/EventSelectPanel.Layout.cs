public sealed partial class EventSelectPanel
{
    /// <summary>
    /// A fixed set of cards, one for each choice slot; Init fills and shows only those whose branch
    /// is on offer.
    /// </summary>
    private readonly List<EventSelectNode> nodes =
        [.. Enumerable.Range(0, WorldRules.ChoiceSlots).Select(_ => new EventSelectNode())];
    private Confirmation nodeEnterPanel = null!;
    private Label heading = null!;

    /// <summary>
    /// Both texts belong to the confirmation, so they can be used only after Build has created it.
    /// </summary>
    private Label title => nodeEnterPanel.Title;
    private Label introduce => nodeEnterPanel.Text;

    /// <summary>
    /// The confirmation is added after the sheet so that it lies on top of the list.
    /// </summary>
    protected override Widget Build() => new Widget
    {
        new Sheet("")
        {
            new Label("众人各有主张，但全队只走一条路。", Styles.Small) { TextAlign = Align.Center },
            new ScrollList { nodes },
        }.With(sheet => heading = sheet.Heading),
        (nodeEnterPanel = new Confirmation("就这么办", Enter)),
    };
}
