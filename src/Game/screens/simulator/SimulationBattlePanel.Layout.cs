public sealed partial class SimulationBattlePanel
{
    private const float CreatorTop = 232;

    /// <summary>
    /// Side 1 sits at index 0 and side 2 at index 1, which is why a side asks for the creator with
    /// its number less one.
    /// </summary>
    public readonly BattleTeamPanel[] teams = [new(team: 1), new(team: 2)];
    public readonly Label number = new("", Styles.Heading) { Grow = 1 };
    public readonly LineageNode lineageNode = new();
    public readonly ImmortalGongfaInfoNode immortalGongfaInfoNode = new();
    public readonly Dropdown immortalLevelDropdown = new();
    public readonly GeneLockNode geneLockNode = new();
    /// <summary>
    /// One node is made for each slot name, in the same order, so one index serves for the name,
    /// the node and the character's slot.
    /// </summary>
    public readonly EquipmentNode[] equipmentNodes = [.. EquipmentNode.SlotNames.Select(_ => new EquipmentNode())];
    public Toggle selectLineageType = null!, selectImmortalType = null!;
    /// <summary>
    /// These are assigned while Build runs, since later code shows and hides them; they are null
    /// until then.
    /// </summary>
    private Widget playerCreatePanel = null!, lineageType = null!, immortalType = null!;
    private Button topUp = null!;

    /// <summary>
    /// The creator is a sibling of the main sheet, added after it and hidden, so opening it means
    /// only setting Active and the teams beneath stay as they are.
    /// </summary>
    protected override Widget Build() => new Widget
    {
        new Sheet("模拟战", Close, tall: true)
        {
            Tries(),
            teams.Select(side => side.Root.Growing()),
            new Button("开始战斗", StartBattle, ButtonKind.Main),
        },
        (playerCreatePanel = Creator().Hidden()),
    };

    /// <summary>
    /// Keeps the top-up button in a field because OnNumberChange disables it while enough tries are
    /// left. The video button needs no such handle.
    /// </summary>
    private Row Tries() => new(16)
    {
        new Label("剩余次数", Styles.Quiet),
        number,
        (topUp = new Button("补充次数", AddNumber)),
        new Button($"看短片 +{AdRequests.TriesPerVideo}", () => AdManager.Instance.LoadNormalRewardAdV()),
    };

    // It hangs from the top, so that the toggles stay under the pointer when the other kind makes it taller.
    private Sheet Creator() => new Sheet("创建轮回者", () => playerCreatePanel.Active = false)
    {
        Toggle.OneOf(selectLineageType = TypeChoice(PlayerType.原生), selectImmortalType = TypeChoice(PlayerType.修真)),
        (lineageType = Choice("血统", lineageNode, SelectLineage)),
        (immortalType = new Column(24)
        {
            Choice("功法", immortalGongfaInfoNode, SelectGongFa),
            new Field("境界") { immortalLevelDropdown },
        }.Hidden()),
        Choice("基因锁", geneLockNode, SelectGenelock),
        new Field("装备") { new Grid(equipmentNodes.Length, 16) { equipmentNodes.Select(Slot) } },
        new Button("加入队伍", AddPlayerToTeam, ButtonKind.Main),
    }.With(sheet => sheet.Panel.At(Anchor.AcrossTop, sheet.Panel.Margin with { Top = CreatorTop }));

    /// <summary>
    /// Switching kinds changes two toggles, and only the one being turned on acts, so the one going
    /// off can't undo the choice. The lineage toggle starts on, which matches the cultivation rows
    /// starting hidden.
    /// </summary>
    private Toggle TypeChoice(PlayerType type) => new($"{type}", isOn: type == PlayerType.原生, onChange: isOn =>
    {
        if (isOn)
            SelectPlayerType(type);
    });

    /// <summary>
    /// The button text is the same in every row, so the caption goes into Name to tell the buttons
    /// apart.
    /// </summary>
    private static Field Choice(string caption, View chosen, Action choose) =>
        new(caption) { new Row(16) { chosen.Root.Growing(), new Button("更换", choose) { Name = "更换" + caption, Width = 200 } } };

    /// <summary>
    /// Select passes each node's index as the slot. Each call has its own copy of it, so both
    /// buttons keep acting on their own slot after the grid is built.
    /// </summary>
    private Widget Slot(EquipmentNode node, int slot) => new Column(8)
    {
        new Label(EquipmentNode.SlotNames[slot], Styles.Small) { TextAlign = Align.Center },
        node,
        new Button("选择", () => selectEquipment(slot)) { Name = $"选择{slot}" },
        new Button("清空", () => DeleteEqupment(slot)) { Name = $"清空{slot}", Skin = Skins.Well },
    };
}
