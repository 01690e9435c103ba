/// <summary>An item's icon, or an empty slot.</summary>
public sealed class EquipmentNode : View
{
    public const float Side = 120;

    /// <summary>
    /// The slot's index on the character sheet; it matters only when useFor is 轮回者面板.
    /// </summary>
    public int idInPlayerIntroduce;
    public EquipmentNodeUseFor useFor;
    public Equipment? equipment;
    public readonly RecordIcon sprite = new(Side);

    /// <summary>What each of a character's slots holds.</summary>
    public static IReadOnlyList<string> SlotNames { get; } = ["通用", "通用", "通用", "通用", "武器", "特殊"];

    /// <summary>
    /// Null empties the slot; the record is kept for the popup as well as drawn.
    /// </summary>
    public void Init(Equipment? _equipment) => sprite.ShowItem(equipment = _equipment);

    /// <summary>
    /// On the character sheet the click goes to the slot's menu, and does nothing if that panel is
    /// not found.
    /// </summary>
    public void Click()
    {
        if (useFor == EquipmentNodeUseFor.轮回者面板)
            UIManager.Find<PlayerIntroducePanel>()?.OpenEquipmentSelectPanel(idInPlayerIntroduce);
        else
            OpenEquipmentInfoPanel();
    }

    public void OpenEquipmentInfoPanel() => EquipmentInfoPanel.Open(equipment);

    /// <summary>
    /// Starts as an empty slot until an item is given.
    /// </summary>
    protected override void Created() => Init(null);

    protected override Widget Build() => new Card(Click) { sprite }.Skinned(null).Sized(Side, Side);
}
