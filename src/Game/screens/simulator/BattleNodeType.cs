/// <summary>
/// Tells a team entry that holds a character from one that holds an enemy;
/// BattleTeamPanel.TakeTheField picks out the enemies by it.
/// </summary>
public enum BattleNodeType { 轮回者, 敌人 }
