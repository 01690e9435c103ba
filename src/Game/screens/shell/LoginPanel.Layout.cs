public sealed partial class LoginPanel
{
    private const float DeckPictureHeight = 2160;

    /// <summary>
    /// Build has to run before Tick opens the ways in, since it is the calls to Held in here that
    /// fill waysIn.
    /// </summary>
    protected override Widget Build() => new Widget
    {
        new ComingPicture(GameContent.Current.Grounds[0], DeckPictureHeight),
        new Image(Art.Get("scenes/title")) { Covers = true, BlocksPointer = true },
        new Widget { Skin = Skins.Shade(0, 0.9f), Height = 720, Anchor = Anchor.AcrossBottom },
        new Image(Art.Get("ui/logo")) { Height = 420 }.At(Anchor.AcrossTop, new Edges(0, 120, 0, 0)),
        new Column(24)
        {
            new Label("一船轮回者，万界皆渡口", Styles.Heading.In(Palette.Text).Outlined()) { TextAlign = Align.Center },
            WaysIn(),
        }.At(Anchor.AcrossBottom, new Edges(240, 0, 240, 120)),
    };

    /// <summary>
    /// Filled by Held and read by Tick, which enables each button and fades it in. A button that is
    /// made without Held is visible and usable from the start.
    /// </summary>
    private readonly List<Button> waysIn = [];

    // The ways into the game are unseen and shut until what they lead to first is prepared; see Tick. The way out is
    // never held.
    private Column WaysIn() => new Column(24)
    {
        Held(new Button("新的旅程", GameStart, ButtonKind.Main)),
        Held(new Button("读取存档", GameLoad) { Skin = Skins.Glass, MinHeight = 104 }),
        new Row(24)
        {
            Held(new Button("设置", null) { Skin = Skins.Glass, Grow = 1 }.Opening(EWindowId.SettingPanel)),
            new Button("退出", ExitGame) { Skin = Skins.Glass, Grow = 1 },
        },
    };

    /// <summary>
    /// Hides and disables the button together, so that an unseen button cannot be pressed, and
    /// lists it for Tick to release. It returns the same button so that the call can stand inside
    /// the layout.
    /// </summary>
    private Button Held(Button way)
    {
        (way.Opacity, way.IsDisabled) = (0, true);
        waysIn.Add(way);
        return way;
    }
}
