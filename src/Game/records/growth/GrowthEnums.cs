public enum LineageType { 近战类, 远程类, 辅助类 }

/// <summary>From 炼气 on, the index of the per-level skill lists and portraits.</summary>
public enum ImmortalLevvel { 凡人 = -1, 炼气, 筑基, 金丹, 元婴, 化神, 大乘 }

public enum ImmortalBreakthroughType { 修炼类, 突破类 }
