public enum Rank { E, D, C, B, A, S }

/// <summary>The five points, and the index of every five-entry array.</summary>
public enum PointName { 破坏因子, 反射因子, 体能因子, 能量因子, 心神因子 }

public enum PointType { 物理, 魔法, 生存 }

public enum EquipmentType { 通用, 武器, 唯一特殊 }

public enum DamageType { 物理, 魔法, 精神 }

/// <summary>A native grows by lineages, a cultivator by realms.</summary>
public enum PlayerType { 原生, 修真 }
