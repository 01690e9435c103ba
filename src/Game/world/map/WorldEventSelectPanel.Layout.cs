public sealed partial class WorldEventSelectPanel
{
    private readonly Func<SelectMapNode> nodeObj = () => new SelectMapNode();
    private readonly ScrollList nodeTrans = new("没有可去的地方。");
    /// <summary>
    /// Set while Build runs, so neither enterText nor SelectEvent can be used before the layout
    /// exists. Its button calls Enter.
    /// </summary>
    private Confirmation enterPanel = null!;

    private Label enterText => enterPanel.Text;

    protected override Widget Build() => new Widget
    {
        Peekable(new Sheet("事件", onClose: Close) { nodeTrans }),
        (enterPanel = new Confirmation("进入", Enter)),
    };
}
