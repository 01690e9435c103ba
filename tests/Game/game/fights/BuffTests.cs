/// <summary>
/// Checks how timed bonuses and damage over time are put on, stacked, renewed and taken off
/// combatants. A test registers a buff to get its id, hands that id to the shared BuffManager with
/// a duration, lets time run, and reads the combatant's values, effects or health. Bonuses sit in
/// the final layers of a value, apart from those of equipment. Pass counts game seconds whatever
/// the game speed, while the driver's Wait does not follow the speed.
/// </summary>
public sealed class BuffTests : FightTest
{
    private static BuffManager Buffs => BuffManager.Instance;

    /// <summary>
    /// A new application is weighed against the time left, not the full period. The second 5 equals
    /// what is left and does nothing; after 2 seconds, 2 is less than the remaining 3; the next 5
    /// is more, so it adds a layer and restarts the clock. The 60 also restarts it, but with the
    /// first period of 5: the buff holds for 4.9 seconds and is gone at 5.1.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OnlyALongerApplicationStacksAndRestartsTheFirstPeriod(float gameSpeed)
    {
        var foe = Foe();
        int id = Register(new Buff { attackPointShow = 10, maxLayers = 2 });
        Time.Scale = gameSpeed;
        Buffs.AddBuff(foe, id, 5);
        Buffs.AddBuff(foe, id, 5);
        Assert.Equal(10, foe.attackPoint.finalAdd);
        Pass(2);
        Buffs.AddBuff(foe, id, 2);
        Assert.Equal(10, foe.attackPoint.finalAdd);

        Buffs.AddBuff(foe, id, 5);
        Pass(2);
        Buffs.AddBuff(foe, id, 60);
        Pass(4.9f);
        Assert.Equal(20, foe.attackPoint.finalAdd);

        Pass(0.2f);
        Assert.Equal((0, 0), (foe.attackPoint.Value, foe.buffList.Count));
    }

    [Fact]
    public void EachBonusOfABuffGoesToTheFinalLayersOfItsOwnValueOncePerLayer()
    {
        var foe = Foe();
        // The numbers all differ, so a bonus that lands on another value or in the wrong layer
        // shows up in the comparison.
        int id = Register(new Buff
        {
            pointShow = [1, 2, 3, 4, 5],
            pointpctShow = [6, 7, 8, 9, 10],
            hpMaxShow = 11,
            hpMaxpctShow = 12,
            hpRecoveryShow = 13,
            hpRecoverypctShow = 14,
            mpMaxShow = 15,
            mpMaxpctShow = 16,
            mpRecoveryShow = 17,
            mpRecoverypctShow = 18,
            SRPointShow = 19,
            SRPointpctShow = 20,
            MGPointShow = 21,
            MGPointpctShow = 22,
            attackPointShow = 23,
            attackPointpctShow = 24,
            defenseShow = 25,
            defensepctShow = 26,
            MGDefenseShow = 27,
            MGDefensepctShow = 28,
            damageDefenseShow = 29,
            damageDefensepctShow = 30,
            dodgeShow = 31,
            speedShow = 32,
            speedpctShow = 33,
            attackSpeedShow = 34,
            cdAddShow = 35,
            maxLayers = 2,
        });
        // The order must match the expected pairs below; the spread of foe.point supplies the
        // first five.
        vint[] values =
        [
            .. foe.point, foe.hpMax, foe.hpRecovery, foe.mpMax, foe.mpRecovery, foe.SRPoint, foe.MGPoint, foe.attackPoint,
            foe.defense, foe.MGDefense, foe.damageDefense, foe.dodge, foe.speed, foe.attackSpeedAdd, foe.cdAdd,
        ];
        Buffs.AddBuff(foe, id, 5);
        // The 9 is longer than the 5 still running, so it makes a second layer and doubles each
        // number: 11 and 12 become 22 and 24.
        Buffs.AddBuff(foe, id, 9);

        // The cool-down bonus counts in percent of what the combatant already has.
        Assert.Equal(
        [
            (2, 12), (4, 14), (6, 16), (8, 18), (10, 20), (22, 24), (26, 28), (30, 32), (34, 36), (38, 40), (42, 44),
            (46, 48), (50, 52), (54, 56), (58, 60), (62, 0), (64, 66), (68, 0), (0, 70),
        ], values.Select(value => (value.finalAdd, value.finalPctAdd)));
        Assert.All(values, value => Assert.Equal((0, 0), (value.add, value.pctAdd)));

        // One call removes both layers, not just the latest.
        Buffs.DelBuff(foe, id);
        Assert.All(values, value => Assert.Equal((0, 0), (value.finalAdd, value.finalPctAdd)));
    }

    [Fact]
    public void NamesakesKeepTheirOwnBuffs()
    {
        var (first, second) = (Hero(), Hero(2));
        // With equal names on both the object and the character, buffs kept by name would share
        // one timer and one set of bonuses.
        second.Owner.Name = second.m_name = first.m_name;
        int id = Register(new Buff { attackSpeedShow = 30, pointShow = [0, 0, 2, 0, 0] });
        Buffs.AddBuff(first, id, 1);
        Buffs.AddBuff(second, id, 3);

        driver.Wait(2);
        // After 2 seconds the first hero's 1-second buff is over, while the second's still runs.
        // Its two extra points of the third kind raise health from 140 to 150.
        Assert.Equal((0, 140, 30, 150),
            (first.attackSpeedAdd.Value, first.hpMax.Value, second.attackSpeedAdd.finalAdd, second.hpMax.Value));
        driver.Wait(2);
        Assert.Empty(second.buffList);
    }

    /// <summary>
    /// A duration of 0 means no end. The later application of 1 second does not count as longer, so
    /// it neither stacks nor sets a limit: after 3 seconds speed is still cut by a single 50
    /// percent and one effect is attached.
    /// </summary>
    [Fact]
    public void ABuffWithoutATimeLastsUntilDeathAndSoDoesItsEffect()
    {
        var (_, foe, _) = (Hero(), Foe(), Foe(2));
        int id = Register(new Buff { speedpctShow = -50, maxLayers = 3, vfx = () => new SceneObject() });
        Buffs.AddBuff(foe, id, 0);
        Buffs.AddBuff(foe, id, 1);
        driver.Wait(3);
        Assert.Equal((50, 1), (foe.speed.Value, foe.Owner.Children.Count));

        // A blow's effect is no buff's, and plays on over the fallen.
        foe.AddVfx(() => new SceneObject("blow"));
        Kill(foe);
        Assert.Equal((100, "blow"), (foe.speed.Value, Assert.Single(foe.Owner.Children).Name));
    }

    [Fact]
    public void ABuffThatDeathTookOffIsPutOnAfreshWithoutItsOldTimer()
    {
        var (hero, _) = (Hero(), Foe());
        int id = Register(new Buff { attackPointShow = 10 });
        Buffs.AddBuff(hero, id, 3);
        Kill(hero);
        hero.Resurrect(AddToPlayer: true);
        Pass(1);
        Buffs.AddBuff(hero, id, 3);

        // This is 3.5 seconds after the first application, when its timer would have run out, but
        // only 2.5 after the second. At 3.2 seconds the second ends too.
        Pass(2.5f);
        Assert.Equal(10, hero.attackPoint.finalAdd);
        Pass(0.7f);
        Assert.Equal(0, hero.attackPoint.finalAdd);
    }

    [Fact]
    public void TheGamesOwnBuffsBringTheirBonuses()
    {
        var foe = Foe();
        Buffs.AddBuff(foe, Fixture.Get<Buff>("灼烧").id, 3);
        Assert.Equal(90, foe.speed.Value);
    }

    [Fact]
    public void ABuffsEffectThatHidesOfItselfHidesWhenTheBuffEnds()
    {
        var foe = Foe();
        var aura = new SceneObject("aura");
        aura.Attach(new TimeToHide { time = 0.3f });
        int id = Register(new Buff { attackPointShow = 10, vfx = () => aura });
        Buffs.AddBuff(foe, id, 2);

        // The effect would hide itself after 0.3 seconds, yet it must stay visible as long as the
        // buff does. When the buff ends it is hidden, not destroyed.
        Pass(1.5f);
        Assert.True(aura.Active);
        Pass(0.6f);
        Assert.False(aura.Active || aura.IsDestroyed);
    }

    [Fact]
    public void ABuffForACombatantThatIsGoneIsIgnored()
    {
        var foe = Foe();
        int id = Register(new Buff { attackPointShow = 10, vfx = () => new SceneObject() });
        foe.Owner.Destroy();
        driver.Step();
        Buffs.AddBuff(foe, id, 3);
        Assert.False(Buffs.buffDic.ContainsKey(foe));
    }

    [Fact]
    public void DamageOverTimeStrikesEveryGameSecondByKindAndLayers()
    {
        var (_, foe) = (Hero(), Foe());
        foe.defense.SetBase(20);
        int id = Register(new Buff { dmgShow = 10, dmgMGShow = 30, dmgRealShow = 100, maxLayers = 2 });
        var hits = new List<(float At, int Hp)>();
        // The event is read after health has dropped, so the difference between successive entries
        // is the loss from one strike.
        UnitEventCenter.Instance.Register<Action<Unit>>(UnitEvent.OnGetDamage, unit => hits.Add((Time.Now, unit.hp)));
        Buffs.AddBuff(foe, id, 30);
        Buffs.AddBuff(foe, id, 60);

        Time.Scale = 4;
        Pass(3.5f);

        // Physical damage meets the armour, magic and mental damage do not.
        var losses = hits.Select((hit, i) => (i == 0 ? 1000 : hits[i - 1].Hp) - hit.Hp);
        Assert.InRange(hits.Count, 9, 12);
        // A tick strikes three times. With two layers, physical damage of 20 is cut to 10 by a
        // defence of 20, while 60 and 200 go through whole.
        Assert.Equal(Enumerable.Repeat(new[] { 10, 60, 200 }, hits.Count / 3).SelectMany(tick => tick), losses);
        var ticks = hits.Where((_, i) => i % 3 == 0).Select(hit => hit.At).ToList();
        // A tick can only fall on a frame, so it may come late by up to one frame of scaled time;
        // the factor 1.01 leaves room for rounding.
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 1 + 1.01f * Time.Scale
            * Driver.FrameSeconds));
    }

    [Fact]
    public void DamageOverTimeCarriesOnPastADeathAndCreditsNobody()
    {
        var (hero, weak, strong) = (Hero(), Foe(hp: 5), Foe(2));
        var poison = new Buff { dmgShow = 4, dmgMGShow = 2, maxLayers = 3 };
        int id = Register(poison);
        // The weak foe is given its buff first. Each duration is longer than the one before, so
        // three layers build up on both.
        foreach (var foe in new[] { weak, strong })
            for (int layer = 1; layer <= 3; layer++)
                Buffs.AddBuff(foe, id, 10 * layer);

        driver.Until(() => weak.isDead);

        // The first tick deals 12 physical, taking the weak foe from 5 to -7, and the 6 magic no
        // longer strike it. The strong foe still loses both, 18 of 1000, and the hero gets no
        // kill.
        Assert.Equal((-7, 982, 0), (weak.hp, strong.hp, Manager.playerFightData[hero].kill));
    }
}
