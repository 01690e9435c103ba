public sealed partial class SkillEffect
{
    private const float SummonSpread = 1;
    private const float BlinkScale = 0.01f;

    /// <summary>Applies this entry to <paramref name="unit"/>. Whoever has left the fight meanwhile is left alone.</summary>
    public void Fire(Unit unit, Unit from)
    {
        // Worked out before the effect changes anything: a value of 20 with an influenceValue of
        // 0.5 on an attribute of 91 gives 20 + 45 = 65, as the cast drops the fraction.
        int amount = value + (int)(influenceValue * AttributeOf(isMyAttribute ? from : unit));
        if (vfx != null)
            unit.AddVfx(vfx);
        // With 自身额外 the caster receives the effect, while unit still wears the vfx and sets the
        // direction.
        var receiver = skillTarget == SkillTarget.自身额外 ? from : unit;
        var toTarget = unit.Position - from.Position;
        switch (effectType)
        {
            case EffectType.造成伤害 when receiver.IsFighting:
                receiver.GetDamage(amount, damageType, from);
                break;
            // The blow that ends a fight still feeds the one who drains life with it.
            case EffectType.恢复生命 when !receiver.HasFallen:
                receiver.RestoresHp(amount, from);
                break;
            case EffectType.恢复魔法 when !receiver.HasFallen:
                receiver.RestoresMp(amount, from);
                break;
            case EffectType.获得护盾 when !receiver.HasFallen:
                receiver.AddShield(amount, from);
                break;
            case EffectType.附加状态:
                // Caster and unit each get a roll of their own, so one may take the buff without
                // the other.
                if (skillTarget == SkillTarget.自身额外)
                    TryBuff(from);
                TryBuff(unit);
                break;
            case EffectType.召唤 when UnitManager.Instance.isFight:
                Summon(from);
                break;
            case EffectType.位移 when receiver.IsFighting:
                // Uses value, not amount: 300 over 0.5 seconds is a speed of 600 hundredths, so
                // about 3 units in all.
                receiver.ForceMove(toTarget.Normalized(), value, time, from);
                break;
            case EffectType.切向位移 when receiver.IsFighting:
                receiver.ForceMove(TMath.GetVerticalVector2(toTarget), value, time, from);
                break;
            case EffectType.闪烁 when from.IsFighting:
                // Lands past the target as seen from the caster: a value of 200 with the target 5
                // units away moves the caster 7. Closer than 2 units, it lands on the target's own
                // place instead.
                float beyond = value * BlinkScale;
                bool landsOnTarget = toTarget.LengthSquared() < beyond * beyond;
                from.SigBlink(landsOnTarget ? unit.Position : unit.Position + toTarget.Normalized() * beyond);
                break;
            case EffectType.切向闪烁 when unit.IsFighting:
                unit.SigBlink(unit.Position + TMath.GetVerticalVector2(toTarget) * value);
                break;
        }
    }

    /// <summary>
    /// Members without an arm of their own index point by their number, so those must stay within 0
    /// to 4.
    /// </summary>
    private int AttributeOf(Unit source) => attributeInfluence switch
    {
        AttributeInfluence.最大生命值 => source.hpMax.Value,
        AttributeInfluence.当前生命值 => source.hp,
        AttributeInfluence.已损失生命值 => source.hpMax.Value - source.hp,
        AttributeInfluence.当前护盾值 => source.shield,
        _ => source.point[(int)attributeInfluence].Value,
    };

    private void TryBuff(Unit carrier)
    {
        // The lowest roll is 1, so a random of 0 never adds the buff.
        if (random >= Dice.Game.Range(1, 100) && carrier.IsFighting)
            BuffManager.Instance.AddBuff(carrier, buff!.id, time);
    }

    private void Summon(Unit caster)
    {
        var manager = UnitManager.Instance;
        for (int i = 0; i < enemyValue; i++)
            manager.Spawn(enemyInfo!, Teams.HelpersOf(caster.team), caster.Position + Scatter.Within(SummonSpread));
        // Only a squad player is credited: 3 summons of rank 2 count 3 * 2 + 1 = 7.
        if (caster is Player { team: Teams.Squad } member)
            manager.PlayerFightDataAdd(member, 0, enemyValue * (int)enemyInfo!.rank + 1, 0, 0, 0, 0);
    }
}
