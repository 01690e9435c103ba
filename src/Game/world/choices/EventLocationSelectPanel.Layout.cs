public sealed partial class EventLocationSelectPanel
{
    /// <summary>
    /// Made once, one card for each choice slot; Init hides those beyond the event's number of
    /// places.
    /// </summary>
    private readonly SelectLocation[] selectLocations =
        [.. Enumerable.Range(0, WorldRules.ChoiceSlots).Select(_ => new SelectLocation())];
    private Label heading = null!;

    /// <summary>
    /// Build sets heading, which Init writes to, so it has to run before Init.
    /// </summary>
    protected override Widget Build() => Peekable(new Sheet("", tall: true)
    {
        new Label("点击轮回者，把他调往下一处。没人去的地方不会有事发生。", Styles.Small) { TextAlign = Align.Center },
        new ScrollList { selectLocations },
    }.With(sheet => heading = sheet.Heading), "分头行动", Enter);
}
