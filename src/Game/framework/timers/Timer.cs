namespace Morvik;

public sealed class Timer
{
    /// <summary>Counted from 1; 0 means "no timer".</summary>
    public int key;
    public Delegate? callBack;
    public TimerType timerType;

    /// <summary>Whose buff ends or who receives the delayed effect, and who cast the skill.</summary>
    public UnitTicket unit, from;
    public int buffid;
    public Player? player;

    /// <summary>The index of the skill that cools down, and the <see cref="Player.SkillList"/> that it belongs to.</summary>
    public int skillNumId, skillList;
    public Skill? skill;
    public SkillEffect? effect;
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
