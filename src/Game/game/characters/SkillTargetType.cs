/// <summary>Whom a character's chosen skill is meant for.</summary>
public enum SkillTargetType { 自身, 友军, 敌军, 无技能 }
