/// <summary>A world fight, or one in the battle simulator.</summary>
public enum FightType { 轮回, 模拟 }
