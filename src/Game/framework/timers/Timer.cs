namespace Morvik;

/// <summary>What a timer does when it falls due.</summary>
public enum TimerType { 一般, buff, 技能cd, 多轮技能, 技能延迟效果 }

public sealed class Timer
{
    /// <summary>Counted from 1; 0 means "no timer".</summary>
    public int key;
    public Delegate? callBack;
    public TimerType timerType;
    public float callTime;
    public float startTime;

    /// <summary>The number of firings after which the timer ends; 0 or less never ends.</summary>
    public int tick;
    public int nowTick;
    public float nowTime;

    /// <summary>When set, the timer is removed at the end of the next pass.</summary>
    public bool pause;

    /// <summary>The time left in the current period, as of the latest pass.</summary>
    public float GetTime() => callTime - GetLeftTime();

    /// <summary>The time already gone in the current period, as of the latest pass.</summary>
    public float GetLeftTime() => Math.Max(nowTime - startTime, 0);
}
