public sealed partial class TBKPanel
{
    public readonly RecyclingList mLoopVerticalScrollRect = new(rowHeight: 272, gap: 16)
    {
        BarColor = Palette.Gold.Faded(0.55f),
        Margin = new Edges(0, 0, -20, 0),
        Padding = new Edges(0, 0, 20, 0),
    };

    /// <summary>
    /// Builds a new item on each call; TBKTemplateSource calls it only for positions that have no
    /// row yet.
    /// </summary>
    public readonly Template mElementTemplate = () => new TBKPanelListItem().Root;
    /// <summary>
    /// Visible from the start; a failed fetch puts its message here, and Show hides it.
    /// </summary>
    public readonly Label mLoading = new("正在获取商品……", Styles.Quiet) { Anchor = Anchor.Center };
    /// <summary>
    /// Shares the centre with mLoading, so it stays hidden until Show finds zero goods.
    /// </summary>
    private readonly Label whenEmpty = new("暂时没有商品", Styles.Quiet) { Anchor = Anchor.Center, Active = false };

    protected override Widget Build() => new Sheet("渡口集市", onClose: SideScene.Quit, tall: true)
    {
        new Widget { mLoopVerticalScrollRect, mLoading, whenEmpty }.Growing(),
    };
}
