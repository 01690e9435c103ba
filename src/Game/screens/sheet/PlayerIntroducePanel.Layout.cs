public sealed partial class PlayerIntroducePanel
{
    /// <summary>
    /// Figure cuts equipmentNodes here: slots 0 to 2 stand on the left, those from 3 on the right.
    /// With fewer than three slot names the cut would throw.
    /// </summary>
    private const int SlotsASide = 3;

    public readonly PlayerImageNode imageNode = new();
    public readonly Showcase showcase = new();
    public readonly Tag gender = new(), nature = new();
    public readonly LineageNode lineageNode = new();
    public readonly ImmortalNode immortalNode = new();
    public readonly GeneLockNode geneLock = new();
    public readonly PointGauges points = new(fullBar: 100);
    public readonly DecisionGauges decisions = new(reach: 145);

    /// <summary>
    /// One node for each slot name, in the same order. The position in this array,
    /// idInPlayerIntroduce and the index into player.equipmentList are one and the same number, and
    /// SetInfo, OpenEquipmentSelectPanel and RemoveEquipment depend on that.
    /// </summary>
    public readonly EquipmentNode[] equipmentNodes = [.. EquipmentNode.SlotNames.Select((_, slot) =>
        new EquipmentNode { useFor = EquipmentNodeUseFor.轮回者面板, idInPlayerIntroduce = slot })];

    /// <summary>
    /// This and the fields below it are assigned while Build runs, so SetInfo and RefreshAttribute
    /// can only be called after that.
    /// </summary>
    public Label m_name = null!;
    public TextField inputName = null!;
    public Toggle pointOnlyBasic = null!;
    private Widget equipmentSelectPanel = null!, equipmentSelectList = null!;
    private Button showItem = null!, takeOff = null!;

    protected override Widget Build()
    {
        var sheet = new Sheet("", Close, tall: true)
        {
            Figure().Growing(),
            new Grid(2, 16) { lineageNode, immortalNode, geneLock },
            new Grid(2, 40)
            {
                new Field("因子") { new Column(4) { points.Gauges() } },
                new Field("心性") { new Column(16) { decisions.Stacked() } },
            },
            new Grid(2, 40)
            {
                (pointOnlyBasic = new Toggle("只看基础值", _ => RefreshAttribute())),
                new Row(16)
                {
                    new Label("改名", Styles.Quiet),
                    (inputName = new TextField(ChangeName) { Grow = 1, MaxLength = Player.LongestName, OnRefused = RefuseCharacters }),
                },
            },
            new Grid(3, 16)
            {
                new IconButton("menu/skills", "技能", OpenSkillListPanel, iconSize: 72),
                new IconButton("menu/story", "生平", OpenStoryPanel, iconSize: 72) { Skin = Skins.Tinted(Palette.Gold) },
                new IconButton("menu/attributes", "属性", OpenAttributePanel, iconSize: 72),
            },
        };
        // The sheet is made with an empty title and its heading is kept as m_name, so the
        // character's name serves as the title and a rename shows there at once.
        m_name = sheet.Heading;
        // The slot menu is a sibling of the sheet, not one of its rows, so it can be placed freely
        // over any slot.
        return new Widget { sheet, SlotMenu() };
    }

    /// <summary>The character between its items.</summary>
    private Widget Figure()
    {
        // The side margins are as wide as an equipment slot, which keeps the image between the two
        // columns of items.
        imageNode.playerImage.Margin = new Edges(EquipmentNode.Side, 24, EquipmentNode.Side, 56);
        return new Widget
        {
            imageNode,
            showcase,
            Slots(equipmentNodes[..SlotsASide]).At(Anchor.Left, 24),
            Slots(equipmentNodes[SlotsASide..]).At(Anchor.Right, 24),
            new Row(16) { gender, nature }.At(Anchor.Bottom, 16),
        };
    }

    /// <summary>
    /// The caption is looked up by the node's own slot number, not by its place in the column. The
    /// right column begins with slot 3, and counting from its top would give it the name of slot 0.
    /// </summary>
    private static Column Slots(EquipmentNode[] nodes) => new(24)
    {
        nodes.Select(node => new Column
        {
            node,
            new Label(EquipmentNode.SlotNames[node.idInPlayerIntroduce], Styles.Caption.Outlined()) { TextAlign = Align.Center },
        }),
    };

    /// <summary>
    /// Builds the menu once for all the slots. OpenEquipmentSelectPanel moves it to the slot that
    /// was pressed and records that slot in equipmentID, which both buttons act on.
    /// </summary>
    private Widget SlotMenu()
    {
        // Anchored at the top left because OpenEquipmentSelectPanel sets LocalPosition itself. It
        // takes half the width off the slot's centre, so at a width of 208 the list starts 104 to
        // the left of it.
        equipmentSelectList = new Column(8)
        {
            (showItem = new Button("详情", OpenEquipmentPanel)),
            (takeOff = new Button("卸下", RemoveEquipment, ButtonKind.Danger)),
        }.Skinned(Skins.Glass, 12).Sized(width: 208).At(Anchor.TopLeft);
        // The click handler reads the field when it is pressed, by which time this assignment is
        // done, so the mask can close itself.
        return equipmentSelectPanel = new Mask(() => equipmentSelectPanel.Active = false) { equipmentSelectList }
            .Skinned(Skins.Shade(0.35f, 0.35f)).Hidden();
    }
}
