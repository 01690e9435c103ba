namespace Morvik;

/// <summary>What a timer does when it falls due.</summary>
public enum TimerType { 一般, buff, 技能cd, 多轮技能, 技能延迟效果 }
