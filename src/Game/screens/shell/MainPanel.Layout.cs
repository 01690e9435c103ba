public sealed partial class MainPanel
{
    /// <summary>
    /// Build makes one door for each entry, in this order and three to a row, so the six fill two
    /// rows. The icon is the key given to Art.Get, and the window is what a click opens.
    /// </summary>
    private static readonly (string Icon, string Caption, EWindowId Window)[] Screens =
    [
        ("menu/roster", "队伍", EWindowId.PlayerInfoPanel),
        ("menu/recruit", "招募", EWindowId.NewPlayerInfoPanel),
        ("menu/catalogue", "图鉴", EWindowId.IllustratedSelectPanel),
        ("menu/simulator", "模拟战", EWindowId.SimulationBattlePanel),
        ("menu/talents", "天赋", EWindowId.TalentTreePanel),
        ("menu/transfer", "交换", EWindowId.TransferPanel),
    ];

    private static readonly Skin DoorSkin =
        new(Palette.Raised.Lighter(0.08f), Palette.Panel, 20) { Frame = Palette.Gold.Faded(0.6f), FrameWidth = 3 };

    private readonly Toggle mFreeBonusToggle = new Toggle("免费奖励").Hidden();
    /// <summary>
    /// OpenCeshiPanel shows one of these and hides the other. Build starts with the button visible
    /// and the panel hidden, and both are null until it has run.
    /// </summary>
    private Widget ceshiPanel = null!, ceshiButton = null!;

    /// <summary>
    /// The badges and the muster label are made in field initialisers and only placed here. Tick
    /// writes their contents, so nothing in this layout has to be rebuilt when the squad changes.
    /// </summary>
    protected override Widget Build() => new Widget
    {
        (ceshiButton = Corner("menu/test", "测试", () => OpenCeshiPanel(true)).At(Anchor.TopLeft, 24)),
        new Row(16)
        {
            Corner("menu/save", "保存", Save).With(button => button.Add(savedBadge.At(Anchor.Bottom).With(Underneath))),
            Corner("menu/settings", "设置").Opening(EWindowId.SettingPanel),
        }.At(Anchor.TopRight, 24),
        new Column(24)
        {
            new Row(24) { new Divider().Growing(), muster, new Divider().Growing() },
            new Grid(3, 24)
            {
                Screens.Select(screen => Door(screen.Icon, screen.Caption, screen.Window)),
            },
            new Button("出发", null, ButtonKind.Main) { MinHeight = 128 }.Opening(EWindowId.WorldSelectPanel),
        }.Skinned(Skins.Shade(0, 0.95f), new Edges(64, 120, 64, 72)).At(Anchor.AcrossBottom),
        (ceshiPanel = new Sheet("测试", onClose: () => OpenCeshiPanel(false))
        {
            new Label("给全队发放点数，各人随即自行兑换。结果写在各自的生平里。", Styles.Quiet),
            new Button("每人 1000 奖励点", GivePointD),
            new Button("每人 2500 奖励点和 1 个 C 级支线剧情", GivePointC),
            mFreeBonusToggle,
        }.With(sheet => (sheet.Panel.Anchor, sheet.Mask.Skin) = (Anchor.AcrossBottom, Skins.Shade(0.2f, 1))).Hidden()),
    };

    /// <summary>
    /// The door gets no click action of its own. Opening ties it to its window instead.
    /// </summary>
    private IconButton Door(string icon, string caption, EWindowId window)
    {
        // The menu is there the moment a world ends, not a fade later.
        Art.Get(icon).KeepReady();
        var door = new IconButton(icon, caption, iconSize: 112) { Skin = DoorSkin }.Opening(window);
        // Only the roster and recruit doors carry a badge. The choice inside has just two
        // outcomes, so another window added to this condition would be handed recruitBadge, which
        // already belongs to the recruit door.
        if (window is EWindowId.PlayerInfoPanel or EWindowId.NewPlayerInfoPanel)
            door.Add(window == EWindowId.PlayerInfoPanel ? shoppedBadge : recruitBadge);
        return door;
    }

    /// <summary>
    /// The width matches the 120 that Corner gives its buttons, so the badge is as wide as the save
    /// button it hangs from. It runs after the badge is anchored to the button's bottom, and the
    /// offset of 60 counts from there.
    /// </summary>
    private static void Underneath(Badge badge) => (badge.Width, badge.LocalPosition) = (120, new Vector2(0, 60));

    /// <summary>
    /// The action may be left out, as for the settings button, which gets its window through
    /// Opening.
    /// </summary>
    private static IconButton Corner(string icon, string caption, Action? onClick = null)
    {
        // Corner buttons are on screen together with the doors, so their icons are kept ready in
        // the same way.
        Art.Get(icon).KeepReady();
        return new(icon, caption, onClick, 64) { Width = 120 };
    }
}
