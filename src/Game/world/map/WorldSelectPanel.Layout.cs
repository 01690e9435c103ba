public sealed partial class WorldSelectPanel
{
    /// <summary>
    /// Indexed by the number of the world's rank, like the colours in WorldSelectNode; a new rank
    /// needs an entry in both.
    /// </summary>
    private static readonly string[] Advice = ["适合初次渡界的队伍。", "新人多半回不来，历练几场再去。", "只有身经百战的队伍才有生路。"];

    /// <summary>
    /// Refresh pairs these cards with the offered worlds in order and stops at the shorter of the
    /// two, so a card without an offer keeps what it had.
    /// </summary>
    private readonly List<WorldSelectNode> worldSelectNodes = [new(), new(), new()];
    private readonly Image image = new() { Height = 512, Covers = true, Skin = Skins.Well };
    private readonly Label m_type = new("", Styles.Heading);
    private readonly Label advice = new("", Styles.Quiet) { Grow = 1 };
    private readonly Label m_intro = new("", Styles.Body);
    /// <summary>
    /// The heading of the worldEnter sheet, picked up in Build, so OpenWorldEnter can write the
    /// world's name there only once the layout exists.
    /// </summary>
    private Label m_name = null!;
    private Sheet worldEnter = null!;
    private Confirmation nobodyAboard = null!;

    protected override Widget Build() => new Widget
    {
        new Sheet("选择世界", onClose: Close, tall: true)
        {
            // Each card passes its own position, 0 to 2, and not a world. OpenWorldEnter looks the
            // world up at the click, so refilling the cards needs no new handlers.
            worldSelectNodes.Select((node, n) => node.Root.Growing().With(card => card.OnClick = () => OpenWorldEnter(n))),
            new Label("渡口每次只显出三处彼岸，重开此页会另换一批。", Styles.Small) { TextAlign = Align.Center },
        },
        (worldEnter = new Sheet("", onClose: () => worldEnter.Active = false)
        {
            image,
            new Row(24) { m_type, advice },
            m_intro,
            new Label("阵亡的轮回者不会复活；归来之前无法保存。", Styles.Small),
            new Button("启程", AskToStart, ButtonKind.Main),
        }.With(sheet => m_name = sheet.Heading).Hidden()),
        (nobodyAboard = new Confirmation("仍然启程", StartWorld)).With(question => question.Title.Text = "船上无人"),
    };
}
