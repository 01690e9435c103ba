public sealed partial class StoryPanel
{
    private const float BannerHeight = 360;

    private static readonly Skin selectSprite = Skins.Tinted(Palette.Gold), unSelectSprite = Skins.Raised;

    /// <summary>
    /// Tab fills both arrays while the window is built, and UpdateTop then rewrites their texts and
    /// skins, so Build has to come before Init.
    /// </summary>
    public readonly Card[] topImage = new Card[TabCount];
    public readonly Label[] topText = new Label[TabCount];
    private readonly ScrollList nodeParent = new("这段日子平平淡淡，没有留下什么。", gap: 0);
    private readonly Portrait banner = new() { Height = BannerHeight };
    private readonly Label chapter = new("", Styles.Title.In(Palette.Text)) { MaxLines = 1 };
    private readonly Label teller = new("", Styles.Strong.In(Palette.Gold)) { MaxLines = 1 };
    private Button lastButton = null!, nextButton = null!;

    protected override Widget Build()
    {
        banner.Backdrop.Tint = Color.Hex(0x9096B0);
        // The figure is as wide as the banner is high, and stands at its left edge.
        banner.Figure.Sized(width: BannerHeight).At(Anchor.Fill with { X = Align.Start }, new Edges(16, 0));
        // The left margin keeps long titles off the figure: it ends at 16 + 360 = 376, and the
        // caption may not start before 360 + 40 = 400.
        banner.Add(new Column { teller, chapter }
            .Skinned(Skins.Glass, new Edges(32, 16)).At(Anchor.BottomRight, new Edges(BannerHeight + 40, 0, 24, 24)));
        return new Sheet("生平", Close, tall: true)
        {
            new Row(8)
            {
                (lastButton = new Button("〈", LastClick) { Name = "上一页" }),
                Enumerable.Range(0, TabCount).Select(Tab),
                (nextButton = new Button("〉", NextClick) { Name = "下一页" }),
            },
            banner,
            nodeParent,
        };
    }

    /// <summary>
    /// The number is the tab's place on the page, from 0 to 3, not the index of a block; SelectNode
    /// adds topIndex when the tab is pressed. Being a parameter, it stays fixed for each tab's
    /// click action.
    /// </summary>
    private Widget Tab(int n) => topImage[n] = new Card(() => SelectNode(n))
    {
        (topText[n] = new Label("", Styles.Caption) { TextAlign = Align.Center, MaxLines = 2 }),
    }.Skinned(unSelectSprite, 8).Sized(height: 104).Growing();

    /// <summary>The character stands before the world that the block tells of, or before the ferry.</summary>
    private void ShowChapter(WorldStory block)
    {
        // A world read back from the save file has no pictures of its own.
        var setting = WorldManager.Instance.worldList.Find(world => world.m_name == block.world?.m_name) ?? block.world;
        // The picture comes from the known world of the same name if there is one, then from the
        // block's own world, and last from the title scene. A block without a world, such as the
        // birth, ends at the title scene.
        banner.Backdrop.Sprite = setting?.sprite ?? Art.Get("scenes/title");
        // The figure shows the character as it looks now, whichever chapter is open.
        banner.Figure.Sprite = player.GetSprite();
        (teller.Text, chapter.Text) = (player.m_name, TitleOf(block));
    }
}
