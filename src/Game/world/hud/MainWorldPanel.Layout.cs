public sealed partial class MainWorldPanel
{
    private const float IconSize = 56;

    private static readonly Vector2 MiniMapSize = new(224, 264);

    private readonly Func<PlayerFightInfoNode> nodeObj = () => new PlayerFightInfoNode();
    private readonly Label worldName = new("", Styles.Heading.Outlined());
    private readonly CameraView miniMap = new();
    private readonly Grid nodeList = new(5, 8);
    private IconToggle moveTargetPoint = null!;
    private Widget miniMapTrans = null!, rightTrans = null!, eventsButton = null!, fightControls = null!;
    private Button rightHandle = null!;

    protected override Widget Build() => new Widget
    {
        new Widget { Skin = Skins.Shade(0.8f, 0), Height = 160, Anchor = Anchor.AcrossTop },
        worldName.At(Anchor.Top, 32),
        (miniMapTrans = MiniMapFrame()),
        new ScrollList(nodeList) { MaxHeight = 408, Anchor = Anchor.AcrossBottom, Margin = new Edges(20, 0, 0, 16) },
        (rightTrans = RightPanel()),
    };

    // Both sliding parts are anchored by their middle to the screen's edge, so their position says how far in they are.
    private Widget MiniMapFrame() => new Widget { miniMap }.Skinned(Skins.Glass, 8).Sized(MiniMapSize.X, MiniMapSize.Y)
        .At(Anchor.TopLeft, new Edges(16, -MiniMapSize.Y / 2, 0, 0))
        .With(frame => (frame.LocalPosition, frame.BlocksPointer, frame.Floats) = (new Vector2(0, MiniMapY), true, true));

    private Widget RightPanel() => new Widget
    {
        new Column(8)
        {
            new IconButton("menu/settings", "设置", iconSize: IconSize).Opening(EWindowId.SettingPanel),
            new IconButton("menu/variables", "行囊", iconSize: IconSize).Opening(EWindowId.VariableShowPanel),
            (eventsButton = new IconButton("menu/events", "事件", OpenEventList, IconSize)),
            new IconButton("menu/squad", "队员", ChangeNodeShow, IconSize),
            (fightControls = new Column(8)
            {
                new IconButton("menu/minimap", "全景", ChangeMiniMapShow, IconSize),
                (moveTargetPoint = new IconToggle("menu/move", "指挥", IconSize, _ => SetAllMoveTargetPoint())),
                new Button("解散", ClearAllMoveTargetPoint) { Skin = Skins.Glass, Padding = 0 }
                    .With(button => button.Caption.Style = Styles.Caption),
            }),
        }.At(Anchor.AcrossTop, new Edges(8, 0)),
        (rightHandle = new Button("▶", ChangeRightShow) { Name = "收放", Skin = Skins.Glass, Padding = 0, Floats = true }
            .Sized(Button.TouchSize, Button.TouchSize).At(Anchor.TopLeft, new Edges(-Button.TouchSize, 0, 0, 0))),
    }.Sized(width: 2 * RightX).At(Anchor.TopRight, new Edges(0, 24, -RightX, 0))
        .With(panel => (panel.LocalPosition, panel.Floats) = (new Vector2(-RightX, 0), true));
}
