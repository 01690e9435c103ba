/// <summary>A category of the catalogue. The last one has no list.</summary>
public enum IllustratedSelect { 血统, 修真功法, 修真突破, 装备, 技能, 敌人, 基因锁, 修真等级 }
