public sealed partial class MessageUnEnterPanel
{
    private readonly Label introduce = new("", Styles.Body) { Anchor = Anchor.Top };
    /// <summary>
    /// The sheet's own heading, caught while Build runs. Init writes to it and so must come later.
    /// </summary>
    private Label title = null!;

    protected override Widget Build() => new Sheet("", onClose: Close)
    {
        new ScrollList { introduce },
    }.With(sheet => title = sheet.Heading);
}
