public sealed partial class UnitManager
{
    /// <summary>
    /// Priority 5 and up shows the skill's name over the caster; 4 and below stays silent.
    /// </summary>
    private const int HighestUnannouncedPriority = 4;

    /// <summary>The whole use of a skill. False when it found no target.</summary>
    public bool Fire(Unit from, Skill skill)
    {
        // The visuals and the name come before the target search, so they appear even when Fire
        // then returns false.
        if (skill.unfollowVfx != null)
            AddVfx(skill.unfollowVfx, from.Position);
        if (skill.followVfx != null)
            from.AddVfx(skill.followVfx);
        if (skill.priority > HighestUnannouncedPriority)
            HitNumManager.Instance.AddHitnumOne(from.Position, skill.m_name, RankColor.color[(int)skill.rank]);
        if (!SelectTarget(from, skill))
            return false;
        // This use counts as the first round, so the timer gets the rest: a round of 3 hands over
        // 2, a round of 1 or 0 nothing.
        if (skill.round > 1)
            TimerManager.Instance.AddTimerSkill(skill.roundTime, from, skill, skill.round - 1);
        return true;
    }

    public bool SelectTarget(Unit from, Skill skill) => SkillFire(from, Find(from, skill.skillTargetFind), skill);

    /// <summary>
    /// Needs a target that still exists, even for a skill centred on the caster. The caster itself
    /// may have fallen: it then makes no lunge, but the skill still takes effect.
    /// </summary>
    public bool SkillFire(Unit from, Unit? to, Skill skill)
    {
        if (!to.Exists())
            return false;
        if (!from.HasFallen)
            from.spriteRenderer.Lunge(to.Position - from.Position);
        switch (skill.skillTargetSelectType)
        {
            case SkillTargetSelectType.目标个体:
                EffectTo(to, from, skill);
                break;
            case SkillTargetSelectType.弹道:
                Shoot(from, to.Position, skill);
                break;
            // The area lies around the target here and around the caster in the next case; both go
            // through EffectAround.
            case SkillTargetSelectType.指定点范围:
                if (skill.targetVfx != null)
                    AddVfx(skill.targetVfx, to.Position);
                EffectAround(to, from, skill);
                break;
            case SkillTargetSelectType.自身范围:
                EffectAround(from, from, skill);
                break;
        }
        UnitEventCenter.Instance.Trigger(UnitEvent.DoSkill, from, to);
        return true;
    }

    /// <summary>Applies those of the skill's effects that are meant for someone like <paramref name="unit"/>.</summary>
    public void EffectTo(Unit unit, Unit from, Skill skill)
    {
        // Each effect is matched to the unit on its own, so one area skill can give its 敌方 effect
        // to enemies and its 友方 effect to allies in the same pass.
        foreach (var effect in skill.effectList)
        {
            if (!Admits(effect.skillTarget, unit, from))
                continue;
            // Admits is asked now, at the moment of use; a delayed effect goes to the timer with
            // its unit already chosen.
            if (effect.delayTime > 0)
                TimerManager.Instance.AddTimerDelay(effect.delayTime, unit, from, effect);
            else
                effect.Fire(unit, from);
        }
    }

    public void AddVfx(Template vfx, Vector2 pos) => vfx().Position = pos;

    private static void Shoot(Unit from, Vector2 target, Skill skill)
    {
        // Each slot fires its own count with its own scatter, at the point where the target stood
        // on firing. A slot without a projectile fires nothing, whatever its count.
        for (int slot = 0; slot < Skill.BulletSlots; slot++)
            for (int i = 0; skill.bulletId[slot] is { } bullet && i < skill.bulletNum[slot]; i++)
                ObjectPoolManager.Instance.bulletPool.Get().Init(bullet, from, skill, target, skill.bulletScatter[slot]);
    }

    private void EffectAround(Unit center, Unit from, Skill skill)
    {
        // The units come in a fresh list, so an effect that changes the roster does not disturb
        // this loop.
        foreach (var unit in FindAllUnitInRange(center, skill.effectRange))
            EffectTo(unit, from, skill);
    }

    /// <summary>
    /// 我方 asks for the same team number, 友方 for an allied one: for a caster of team 0, a unit of
    /// team 1 fails the first and passes the second. Other values admit everyone.
    /// </summary>
    private bool Admits(SkillTarget meantFor, Unit unit, Unit caster) => meantFor switch
    {
        SkillTarget.我方 => unit.team == caster.team,
        SkillTarget.友方 => AreAllies(caster, unit),
        SkillTarget.敌方 => !AreAllies(caster, unit),
        _ => true,
    };
}
