/*
 * Creates the timers used in fights and carries out what each kind does when it falls due. Each
 * AddTimer method fills just the fields that the matching case of Act reads, then leaves timing
 * and queueing to the shared Add, which returns null for a delay of 0 or less. Examine calls Act
 * on each firing and counts it even if no case applies.
 */
namespace Morvik;

public sealed partial class TimerManager
{
    public Timer? AddTimerBuff(float callTime, Unit unit, int buffid, int tick = 1) =>
        Add(new Timer { timerType = TimerType.buff, unit = new(unit), buffid = buffid }, callTime, tick);

    /// <summary>
    /// The current SkillList is stored so that Act can tell whether the player still has the same
    /// one when the cooldown ends.
    /// </summary>
    public Timer? AddTimerCd(float callTime, Player pl, int skillid, int tick = 1) =>
        Add(new Timer { timerType = TimerType.技能cd, player = pl, skillNumId = skillid, skillList = pl.SkillList },
            callTime, tick);

    public Timer? AddTimerSkill(float callTime, Unit from, Skill skill, int tick) =>
        Add(new Timer { timerType = TimerType.多轮技能, from = new(from), skill = skill }, callTime, tick);

    public Timer? AddTimerDelay(float callTime, Unit unit, Unit from, SkillEffect skillEffect, int tick = 1) =>
        Add(new Timer { timerType = TimerType.技能延迟效果, unit = new(unit), from = new(from), effect = skillEffect }, callTime, tick);

    private static void Act(Timer timer)
    {
        switch (timer.timerType)
        {
            case TimerType.一般:
                (timer.callBack as Callback)?.Invoke();
                break;
            // The guards drop effects whose unit no longer qualifies: the switch then matches
            // nothing and the timer ends quietly.
            case TimerType.buff when timer.unit.Unchanged is { } carrier:
                BuffManager.Instance.DelBuff(carrier, timer.buffid);
                break;
            // A timer started under list 3 does nothing once the player is on list 4, where the
            // same index could mean another skill.
            case TimerType.技能cd when timer.player is { } player && player.SkillList == timer.skillList:
                player.RefreshSkillCanUse(timer.skillNumId);
                break;
            case TimerType.多轮技能 when timer.from.InSameFight is { } caster:
                UnitManager.Instance.SelectTarget(caster, timer.skill!);
                break;
            case TimerType.技能延迟效果 when timer.unit.InSameFight is { } target && timer.from.InSameFight is { } source:
                timer.effect!.Fire(target, source);
                break;
        }
    }
}
