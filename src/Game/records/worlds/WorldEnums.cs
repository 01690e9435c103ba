/// <summary>
/// Names the choices that world records are built from: ranks, kinds of map events and steps, when
/// a step fires, who takes part and how variables are compared.
/// </summary>
public enum WorldRank { 下位, 中位, 上位 }

public enum WorldEventShowType { 主线任务, 支线任务, 隐藏任务, 世界驻点 }

/// <summary>
/// Unnumbered members count up from 0, so inserting one midway shifts those after it, while 无事
/// keeps its number.
/// </summary>
public enum WorldEventType { 事件, 战斗, 抉择, 驻点, 触发, 无事 = 1000 }

public enum SegmentEventType { 道具获取, 奖励获取, 战斗, 开启新区域, 纯聊天, 主线任务结束, 跳转新事件, 增加同伴, 触发特殊事件, 无事 = 999 }

public enum SegmentEventFireType { 概率, 变量条件, 概率和变量条件 }

/// <summary>Who receives a step's rewards.</summary>
public enum SegmentEventTeamType { 团队, 小队, 个人 }

public enum SegmentEventPlayerSelect { 随机个人, 兑换最高, 条件选中的每个人 }

public enum VariableCompare { 大于, 等于, 小于 }

public enum EnemyNodeTeam { 敌人, 友军 }

public enum WorldEventEnum { 地图修改为武侠世界暗_0, 莉莉丝入队_1 }
