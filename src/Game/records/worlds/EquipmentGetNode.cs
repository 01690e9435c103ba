/// <summary>An item and the fewest and most copies of it to hand out.</summary>
public struct EquipmentGetNode()
{
    public Equipment equipment = null!;
    public int equipmentRandomMin, equipmentRandomMax;
}
