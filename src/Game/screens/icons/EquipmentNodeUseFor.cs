/// <summary>What a click on an item's icon opens: the item's popup, or the slot menu of the character sheet.</summary>
public enum EquipmentNodeUseFor { 一般显示, 轮回者面板 }
