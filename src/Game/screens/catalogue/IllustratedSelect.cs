/// <summary>A category of the catalogue. The last one has no list.</summary>
public enum IllustratedSelect { 血统, 修真功法, 修真突破, 装备, 技能, 敌人, 基因锁, 修真等级 }

/// <summary>What a click on a row does: open the record's popup, or hand the row's index to whoever asked.</summary>
public enum IllustratedFor { 展示, 选择 }
