/// <summary>A source of cultivation progress: the end of a world, an event or a fight, or BP or SP spent.</summary>
public enum ImmortalAddType { 大场结束, 节点结束, 战斗结束, 奖励点, 支线剧情 }
