/// <summary>A flying bullet, a laser or an instant ray.</summary>
public enum BulletType { 子弹, 激光, 弹道 }

public enum BulletCreateType { 自身位置, 周身圆形 }

/// <summary>How a skill reaches units.</summary>
public enum SkillTargetSelectType { 目标个体, 弹道, 指定点范围, 自身范围 }

public enum SkillTargetFind { 自身, 最近敌方, 最低生命值敌方, 最低生命比例敌方, 最高生命值敌方, 最近队友, 最低生命值队友, 最低生命比例队友, 随机敌方 }

/// <summary>How hard a fight must be before a character spends the skill on it.</summary>
public enum SkillUse { 任意, 低一级, 同等级 }

public enum EffectType { 造成伤害, 恢复生命, 恢复魔法, 获得护盾, 附加状态, 召唤, 位移, 切向位移, 闪烁, 切向闪烁 }

public enum AttributeInfluence { 破坏因子, 反射因子, 体能因子, 能量因子, 心神因子, 最大生命值, 当前生命值, 已损失生命值, 当前护盾值 }

/// <summary>Which of the units reached an effect touches.</summary>
public enum SkillTarget { 我方, 友方, 敌方, 任意, 自身额外 }

public enum EnemyType { 近战, 远程 }
