public sealed partial class Player
{
    public const int GeneralSlots = 4, WeaponSlot = 4, UniqueSlot = 5, SlotCount = 6;

    private const int ScorePerWeight = 100;

    public readonly List<Equipment?> equipmentList = [.. new Equipment?[SlotCount]];

    public void GetEquipment(Equipment? equipment, int n)
    {
        if (equipment == null)
            return;
        // A swap is one change: health is held to the maximum with the new item, never to the one without either.
        TakeOff(n);
        equipmentList[n] = equipment;
        Bonuses.Apply(this, equipment, Bonuses.Add);
        // An item's points count towards health and the rest as soon as it is worn, not at the next buff.
        UpdateAllAttribute();
    }

    public void DelEquipment(int n)
    {
        if (TakeOff(n))
            UpdateAllAttribute();
    }

    /// <summary>Empties the slot and takes its item's modifiers out, leaving the derived values as they were.</summary>
    private bool TakeOff(int n)
    {
        if (equipmentList[n] is not { } item)
            return false;
        equipmentList[n] = null;
        Bonuses.Apply(this, item, Bonuses.Remove);
        // Copies of an item share their modifiers, and one removal takes out every count of them.
        foreach (var other in equipmentList)
            if (other == item)
                Bonuses.Apply(this, item, Bonuses.Add);
        return true;
    }

    /// <summary>Returns the item that leaves: the replaced one, the offered one when it is refused, or none.</summary>
    public Equipment? AddEquipment(Equipment equipment)
    {
        if (SlotFor(equipment) is not { } slot)
            return Enum.IsDefined(equipment.equipmentType) ? equipment : null;
        var replaced = equipmentList[slot];
        GetEquipment(equipment, slot);
        return replaced;
    }

    /// <summary>Whether <see cref="AddEquipment"/> would take the item.</summary>
    public bool ContrastEquipment(Equipment? equipment) => equipment != null && SlotFor(equipment) != null;

    /// <summary>The first empty slot of the item's kind, or else the first with the lowest score below the item's.</summary>
    private int? SlotFor(Equipment offered)
    {
        var (first, count) = offered.equipmentType switch
        {
            EquipmentType.通用 => (0, GeneralSlots),
            EquipmentType.武器 => (WeaponSlot, 1),
            EquipmentType.唯一特殊 => (UniqueSlot, 1),
            _ => (0, 0),
        };
        int? weakest = null;
        int lowest = Score(offered);
        for (int slot = first; slot < first + count; slot++)
        {
            if (equipmentList[slot] is not { } worn)
                return slot;
            if (Score(worn) < lowest)
                (weakest, lowest) = (slot, Score(worn));
        }
        return weakest;
    }

    private int Score(Equipment item) =>
        item.Priority + ScorePerWeight * EquipmentManager.Instance.GetWeight(item, lineage.pointType);
}
