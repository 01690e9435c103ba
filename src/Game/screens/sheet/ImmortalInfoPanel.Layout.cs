public sealed partial class ImmortalInfoPanel
{
    public readonly PlayerImageNode imageNode = new();
    public readonly RecordIcon levelImage = new(120);
    public readonly Label levelText = new("", Styles.Heading with { Size = 56 }) { Grow = 1 };
    public readonly Label breakText = new("", Styles.Heading.In(Palette.Text));
    public readonly Label introduce = new("", Styles.Body);
    public readonly Bar progressImage = new(Palette.Mana, 28);
    public readonly Label progressText = new("", Styles.Strong), progressMaxText = new("", Styles.Quiet);
    public readonly ImmortalGongfaInfoNode gongfaInfoNode = new();
    public readonly ImmortalTypeInfoNode typeInfoNode = new();
    public readonly Ledger speedText = new(), addText = new();
    /// <summary>
    /// Filled by SetInfo and emptied again in OnClose, so it holds skills only while the sheet is
    /// open.
    /// </summary>
    public readonly SkillShelf skillNodes = new("这一境界没有功法技能");
    /// <summary>
    /// Holds one node for each breakthrough in player.hadImmortalBreakthroughs. ShowBreakthroughs
    /// rebuilds it each time and turns on noBreakthrough, which shares its field, only when the
    /// grid ends up without children.
    /// </summary>
    private readonly Grid breakthroughTrans = new(2, 16);
    private readonly Hint noBreakthrough = new("这一境界还没有借助外物");

    /// <summary>
    /// Only arranges the widgets that the field initialisers made. No player is read here, so the
    /// texts and icons have no content until SetInfo writes to them.
    /// </summary>
    protected override Widget Build() => new Sheet("修行", Close)
    {
        new ScrollList(gap: 24)
        {
            new Row(32) { imageNode.Root.Sized(336, 336), Standing().At(Anchor.AcrossMiddle).Growing() },
            introduce,
            new Grid(2, 16) { gongfaInfoNode, typeInfoNode },
            new Field("本境界技能") { skillNodes },
            new Field("丹药与机缘") { new Column { breakthroughTrans, noBreakthrough } },
            new Field("修炼与突破") { speedText, addText },
        },
    };

    /// <summary>
    /// Progress is split over three labels so that the current value, the slash and the maximum can
    /// each have their own style: 350 of 1000 is set as "350", "/" and "1000".
    /// </summary>
    private Column Standing() => new(24)
    {
        new Row(24) { levelImage, levelText },
        new Column(4)
        {
            new Row(8) { new Label("修为", Styles.Quiet).Growing(), progressText, new Label("/", Styles.Quiet), progressMaxText },
            progressImage,
        },
        new Row { new Label("突破概率", Styles.Quiet) { Grow = 1 }, breakText },
    };
}
