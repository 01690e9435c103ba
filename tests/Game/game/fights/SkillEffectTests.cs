/// <summary>
/// Checks what a SkillEffect does to the caster and to the unit it reaches: how its amount is
/// computed, who receives it, and with what chance a buff is attached. Most effects are fired
/// directly with Fire(reached, caster), without a shot or a skill, so the changes can be read from
/// the units straight away. Buffs have to be registered with the BuffManager before they can be
/// attached or removed by their id.
/// </summary>
public sealed class SkillEffectTests : FightTest
{
    [Fact]
    public void AnAmountScalesWithTheAttributeAsBuffsAndItemsMakeIt()
    {
        var (hero, foe) = (Hero(), Foe());
        hero.GetEquipment(Fixture.Get<Equipment>("木剑"), Player.WeaponSlot);
        Buffs.AddBuff(hero, Register(new Buff { pointShow = [1, 2, 3, 4, 5], hpMaxShow = 7 }), 0);
        // Odd values leave a fraction when halved, which shows the cutting: 1 + 50.5 gives 51, and
        // for the shield 1 + 16.5 gives 17.
        hero.hp = 101;
        hero.AddShield(33, null);

        // The points are 13, 12, 13, 14 and 15, the maximum health 193; each amount is 1 + half the attribute, cut down.
        Assert.Equal([7, 7, 7, 8, 8, 97, 51, 47, 17], Enum.GetValues<AttributeInfluence>().Select(attribute =>
        {
            // The same foe is hit again and again, so each loss is measured from its health just
            // before the hit.
            int before = foe.hp;
            var effect = Harm(1);
            (effect.attributeInfluence, effect.influenceValue) = (attribute, 0.5f);
            effect.Fire(foe, hero);
            return before - foe.hp;
        }));

        // A negative share is cut towards nothing as well: 10 − 6.5 gives 4.
        new SkillEffect { effectType = EffectType.获得护盾, value = 10, influenceValue = -0.5f }.Fire(foe, hero);
        // The share is cut before it is added: -6.5 becomes -6, and 10 - 6 is 4. Cutting the sum
        // of 3.5 would give 3.
        Assert.Equal(4, foe.shield);
    }

    [Fact]
    public void TheCasterInAdditionTakesTheGainsAndTheUnitReachedStillShowsTheEffect()
    {
        var (caster, reached) = (Hero(), Hero(2));
        foreach (var unit in new[] { caster, reached })
            (unit.hp, unit.mp) = (100, 20);
        // Units already have children of their own, so new effects are counted against this
        // starting number.
        int[] childrenBefore = [caster.Owner.Children.Count, reached.Owner.Children.Count];
        EffectType[] gains = [EffectType.恢复生命, EffectType.恢复魔法, EffectType.获得护盾];

        foreach (var type in gains)
            new SkillEffect { effectType = type, value = 5, skillTarget = SkillTarget.自身额外, vfx = () => new SceneObject() }
                .Fire(reached, caster);
        foreach (var type in gains)
            new SkillEffect { effectType = type, value = 7, skillTarget = SkillTarget.任意 }.Fire(reached, caster);

        // With 自身额外 the gains of 5 went to the caster alone; with 任意 the gains of 7 went to the
        // unit reached.
        Assert.Equal(((105, 25, 5), (107, 27, 7)), (Gained(caster), Gained(reached)));
        // The three new children come from the first loop, whose effects carry a picture. They
        // hang on the unit reached, although the caster took the gains.
        Assert.Equal([0, 3], [caster.Owner.Children.Count - childrenBefore[0], reached.Owner.Children.Count - childrenBefore[1]]);

        static (int, int, int) Gained(Unit unit) => (unit.hp, unit.mp, unit.shield);
    }

    /// <summary>Out of a thousand tries: how often only the caster, only the unit reached, and both got the buff.</summary>
    [Theory]
    [InlineData(SkillTarget.自身额外, 0, 0, 0, 0, 0)]
    [InlineData(SkillTarget.自身额外, 1, 1, 25, 0, 3)]
    [InlineData(SkillTarget.自身额外, 50, 200, 310, 190, 320)]
    [InlineData(SkillTarget.自身额外, 100, 0, 0, 1000, 1000)]
    [InlineData(SkillTarget.敌方, 100, 0, 1000, 0, 0)]
    public void EachCarrierOfABuffHasItsOwnChance(SkillTarget target, int chance, int leastAlone, int mostAlone,
        int leastBoth, int mostBoth)
    {
        var (_, caster, reached) = (Hero(), Foe(), Foe(2, team: Teams.Friends));
        int id = Register(new Buff());
        var effect = new SkillEffect
        {
            effectType = EffectType.附加状态,
            skillTarget = target,
            buff = Buffs.buffList[id],
            random = chance,
        };
        // Index 0 counts tries where the caster alone got the buff, index 1 those where the unit
        // reached alone did.
        int[] alone = [0, 0];
        int both = 0;

        for (int i = 0; i < 1000; i++)
        {
            effect.Fire(reached, caster);
            var (onCaster, onReached) = (caster.buffList.Count > 0, reached.buffList.Count > 0);
            both += onCaster && onReached ? 1 : 0;
            alone[0] += onCaster && !onReached ? 1 : 0;
            alone[1] += onReached && !onCaster ? 1 : 0;
            // Both lose the buff before the next try; otherwise one success would be counted in
            // every later round.
            Buffs.DelBuff(caster, id);
            Buffs.DelBuff(reached, id);
        }

        // At 50 percent, separate draws give about 250 of 1000 for both and 250 for either alone.
        // A single shared draw would give about 500 for both and none alone.
        Assert.InRange(both, leastBoth, mostBoth);
        Assert.All(target == SkillTarget.自身额外 ? alone : [alone[1]], count => Assert.InRange(count, leastAlone, mostAlone));
        // With any other target the caster must not get the buff, even at a chance of 100.
        Assert.True(target == SkillTarget.自身额外 || alone[0] == 0);
    }

    private static BuffManager Buffs => BuffManager.Instance;
}
