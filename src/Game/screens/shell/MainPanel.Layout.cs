public sealed partial class MainPanel
{
    private static readonly (string Icon, string Caption, EWindowId Window)[] Screens =
    [
        ("menu/roster", "队伍", EWindowId.PlayerInfoPanel),
        ("menu/recruit", "招募", EWindowId.NewPlayerInfoPanel),
        ("menu/catalogue", "图鉴", EWindowId.IllustratedSelectPanel),
        ("menu/simulator", "模拟战", EWindowId.SimulationBattlePanel),
        ("menu/talents", "天赋", EWindowId.TalentTreePanel),
        ("menu/transfer", "交换", EWindowId.TransferPanel),
    ];

    private readonly Toggle mFreeBonusToggle = new Toggle("免费奖励").Hidden();
    private Widget ceshiPanel = null!, ceshiButton = null!;

    protected override Widget Build() => new Widget
    {
        (ceshiButton = Corner("menu/test", "测试", () => OpenCeshiPanel(true)).At(Anchor.TopLeft, 24)),
        new Row(16)
        {
            Corner("menu/save", "保存", Save),
            Corner("menu/settings", "设置").Opening(EWindowId.SettingPanel),
        }.At(Anchor.TopRight, 24),
        new Column(32)
        {
            new Grid(3, 24)
            {
                Screens.Select(screen => new IconButton(screen.Icon, screen.Caption, iconSize: 112).Opening(screen.Window)),
            },
            new Button("出发", null, ButtonKind.Main) { MinHeight = 128 }.Opening(EWindowId.WorldSelectPanel),
        }.Skinned(Skins.Shade(0, 0.95f), new Edges(64, 120, 64, 72)).At(Anchor.AcrossBottom),
        (ceshiPanel = new Sheet("测试", onClose: () => OpenCeshiPanel(false))
        {
            new Label("给全队发放点数，各人随即自行兑换。结果写在各自的生平里。", Styles.Quiet),
            new Button("每人 1000 奖励点", GivePointD),
            new Button("每人 2500 奖励点和 1 个 C 级支线剧情", GivePointC),
            mFreeBonusToggle,
        }.With(sheet => (sheet.Panel.Anchor, sheet.Mask.Skin) = (Anchor.AcrossBottom, Skins.Shade(0, 0.9f))).Hidden()),
    };

    private static IconButton Corner(string icon, string caption, Action? onClick = null) =>
        new(icon, caption, onClick, 64) { Width = 120 };
}
