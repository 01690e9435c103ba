public sealed partial class MainWorldPanel
{
    private const float IconSize = 56, ButtonWidth = 104;
    // As the map's camera shows it, so that the picture is ready at the size it is first seen.
    private static readonly float MapPictureHeight = MainScene.MapHeight * Canvas.Extent.X / MainScene.MapWidth;
    private static readonly Vector2 MiniMapSize = new(200, 236);

    // Three rows of bars in a fight; on the map one, which scrolls, or a full squad would hide the map's southern places.
    private const float SquadBarHeight = 408, SquadBarHeightOnMap = 136;

    private readonly Func<PlayerFightInfoNode> nodeObj = () => new PlayerFightInfoNode();
    private readonly Label worldName = new("", Styles.Heading with { Size = 40 }) { MaxLines = 1, TextAlign = Align.Center };
    private readonly CameraView miniMap = new();
    private readonly Grid nodeList = new(5, 8);
    private readonly Tag mapHint = new("点选地点前往") { Anchor = Anchor.Bottom };
    private readonly Tag moveHint = new("点击地面，全队前往") { Anchor = Anchor.Bottom };
    private readonly StoryAfterimage story = new();
    private IconToggle moveTargetPoint = null!;
    private Widget miniMapTrans = null!, rightTrans = null!, eventsButton = null!;
    private Button rightHandle = null!;
    private ScrollList squadBar = null!;

    // The fighting ground is left clear: the controls lie on the scenery above it and beside the squad's bars below it.
    protected override Widget Build() => new Widget
    {
        new ComingPicture(WorldManager.Instance.world?.map, MapPictureHeight),
        new Widget { Skin = Skins.Shade(0.6f, 0), Height = 200, Anchor = Anchor.AcrossTop },
        new Row(8)
        {
            worldName.Skinned(Skins.Glass, new Edges(8, 16)).At(Anchor.AcrossTop).Growing(),
            HudButton("menu/squad", "队员", ChangeNodeShow),
            (eventsButton = HudButton("menu/events", "事件", OpenEventList)),
            HudButton("menu/variables", "行囊").Opening(EWindowId.VariableShowPanel),
            HudButton("menu/settings", "设置").Opening(EWindowId.SettingPanel),
        }.At(Anchor.AcrossTop, new Edges(MiniMapSize.X + 24, 16, 8, 0)),
        (miniMapTrans = MiniMapFrame()),
        new Column(16)
        {
            new Widget { mapHint, moveHint, (rightTrans = RightPanel()) }.Growing(),
            (squadBar = new ScrollList(nodeList) { MaxHeight = SquadBarHeight, Grow = 0, Margin = new Edges(20, 0, 0, 16) }),
        },
        story,
    };

    private static IconButton HudButton(string icon, string caption, Action? onClick = null) =>
        new(icon, caption, onClick, IconSize) { Width = ButtonWidth };

    // Both sliding parts are anchored to the screen's edge, so their position says how far in they are.
    private Widget MiniMapFrame() => new Widget { miniMap }.Skinned(Skins.Glass, 8).Sized(MiniMapSize.X, MiniMapSize.Y)
        .At(Anchor.TopLeft, new Edges(16, 16 - MiniMapY, 0, 0))
        .With(frame => (frame.LocalPosition, frame.BlocksPointer, frame.Floats) = (new Vector2(0, MiniMapY), true, true));

    private Widget RightPanel() => new Widget
    {
        new Column(8)
        {
            HudButton("menu/minimap", "全景", ChangeMiniMapShow),
            (moveTargetPoint = new IconToggle("menu/move", "指挥", IconSize, _ => SetAllMoveTargetPoint())),
            new Button("解散", ClearAllMoveTargetPoint) { Skin = Skins.Glass, Padding = 0 }
                .With(button => button.Caption.Style = Styles.Caption),
        }.At(Anchor.AcrossTop, new Edges(8, 0)),
        (rightHandle = new Button("收起", ChangeRightShow) { Name = "收放", Skin = Skins.Glass, Padding = 0, Floats = true }
            .With(button => button.Caption.Style = Styles.Small)
            .Sized(Button.TouchSize, Button.TouchSize).At(Anchor.BottomLeft, new Edges(-Button.TouchSize, 0, 0, 0))),
    }.Sized(width: 2 * RightX).At(Anchor.BottomRight, new Edges(0, 0, -RightX, 0))
        .With(panel => (panel.LocalPosition, panel.Floats) = (new Vector2(-RightX, 0), true));
}
