public sealed class CharacterTests : FightTest
{
    [Fact]
    public void AttributesFollowFromThePoints()
    {
        var hero = Member();
        Assert.Equal([140, 50, 2, 1, 6, 2], new[] { hero.hpMax, hero.mpMax, hero.SRPoint, hero.MGPoint, hero.defense,
            hero.MGDefense }.Select(value => value.Value));
        Assert.Equal("混乱中立理性", PlayerInfoDefine.GetDecision(new Vector3(-0.31f, 0.3f, 0.9f)));
    }

    [Fact]
    public void AnItemTakesAnEmptySlotOrTheFirstWeakestAndLosesATie()
    {
        var hero = Member();
        Equipment[] worn = [Item(120), Item(90), Item(90), Item(150), Item(10, EquipmentType.武器)];
        Assert.All(worn, item => Assert.Null(hero.AddEquipment(item)));

        foreach (var refused in new[] { Item(90), Item(10, EquipmentType.武器) })
        {
            Assert.False(hero.ContrastEquipment(refused));
            Assert.Same(refused, hero.AddEquipment(refused));
        }
        Assert.True(hero.ContrastEquipment(Item(0, EquipmentType.唯一特殊)));
        var better = Item(100);
        Assert.Same(worn[1], hero.AddEquipment(better));
        Assert.Equal([worn[0], better, worn[2], worn[3], worn[4], null], hero.equipmentList);
        Assert.Equal(120 + 100 + 90 + 150 + 10, hero.defense.add);
    }

    [Fact]
    public void TakingOffOneOfTwoCopiesLeavesTheOtherOnesBonus()
    {
        var (hero, ring) = (Member(), Item(7));
        hero.AddEquipment(ring);
        hero.AddEquipment(ring);
        hero.DelEquipment(0);
        Assert.Equal(7, hero.defense.add);
    }

    [Fact]
    public void AnItemsPointsCountAtOnceAndHealNobody()
    {
        var hero = Member();
        hero.AddEquipment(Fixture.Get<Equipment>("木剑"));
        Assert.Equal((12, 146, 51), (hero.point[0].Value, hero.hpMax.Value, hero.mpMax.Value));
        Assert.Equal((140, 50), (hero.hp, hero.mp));

        hero.RestoreAll();
        hero.DelEquipment(Player.WeaponSlot);
        Assert.Equal((140, 50), (hero.hpMax.Value, hero.mpMax.Value));
        Assert.Equal((140, 50), (hero.hp, hero.mp));
    }

    [Fact]
    public void SwappingAWornItemCutsHealthAndManaOnceAgainstTheMaximumAfterIt()
    {
        var hero = Member();
        Equipment lesser = Weapon(2), greater = Weapon(3);
        hero.GetEquipment(lesser, Player.WeaponSlot);
        hero.RestoreAll();
        Assert.Equal((150, 55), (hero.hp, hero.mp));

        // Without the weapon the maxima would be 140 and 50 for a moment; the character never stands there.
        hero.GetEquipment(greater, Player.WeaponSlot);
        Assert.Equal((155, 57, 150, 55), (hero.hpMax.Value, hero.mpMax.Value, hero.hp, hero.mp));
        hero.RestoreAll();
        hero.GetEquipment(lesser, Player.WeaponSlot);
        Assert.Equal((150, 55, 150, 55), (hero.hpMax.Value, hero.mpMax.Value, hero.hp, hero.mp));

        static Equipment Weapon(int gain)
        {
            var item = new Equipment { equipmentType = EquipmentType.武器, pointShow = [gain, 0, 0, gain, 0] };
            item.Init();
            return item;
        }
    }

    [Fact]
    public void ACharacterFromThePoolHasNothingOfItsPredecessor()
    {
        var pool = ObjectPoolManager.Instance.playerPool;
        var old = pool.Get();
        var types = new HashSet<PlayerType>();
        for (int i = 0; i < 30; i++)
        {
            (old.round, old.BP, old.SP, old.buyPoint, old.shield, old.team, old.progress) = (1, 1, 1, 1, 1, 2, 1);
            (old.moveTargetPoint, old.immortalIncrease, old.immortalSupperProbabilityAdd) = (Vector2.One, 1, 1);
            old.Addlineage(Fixture.Get<Lineage>("武人"));
            old.AddEquipment(Item(9));
            old.DieWithNoReason();
            BuffManager.Instance.AddBuff(old, Fixture.Get<Buff>("灼烧").id);
            pool.Release(old);

            Assert.Same(old, pool.Get());
            Assert.Equal([0], new HashSet<float>
            {
                old.round, old.BP, old.SP, old.buyPoint, old.shield, old.team, old.progress, old.moveTargetPoint.X,
                old.immortalIncrease, old.immortalSupperProbabilityAdd, old.defense.add, old.buffList.Count, old.lineage.id,
                old.hpMax.Value - old.hp,
            });
            Assert.True(old is { HasFallen: false, buySkills.Count: 1, story.Count: 1, speed.Value: 100 });
            bool isNative = old.playerType == PlayerType.原生;
            Assert.Equal((isNative, isNative), (old.preference != null, old.immortal == null));
            types.Add(old.playerType);
        }
        Assert.Equal(2, types.Count);
    }

    [Fact]
    public void AGeneLockOpensAtLowHealthForAHighEnoughLineageAndSavesFromDeath()
    {
        var (hero, plain, _) = (Hero(), Hero(2), Foe());
        hero.lineage = Fixture.Get<Lineage>("武人");
        var opened = new List<Player>();
        EventManager.AddHandler<Player>(EventID.fight_PlayerOpenGeneLock, opened.Add);

        hero.GetDamage(97, DamageType.精神, null);
        Assert.Empty(opened);
        Kill(hero);
        Kill(plain);

        Assert.Equal([hero], opened);
        // Five more of every point: the lock restores it to the health that they give.
        Assert.Equal((210, 15, true, true), (hero.hp, hero.point[0].Value, hero.IsFighting, plain.HasFallen));
        Assert.Contains(Fixture.Get<Skill>("重击"), hero.skills);
    }

    [Fact]
    public void ProgressCarriesThroughRealmsAndStopsAtTheTop()
    {
        var hero = Cultivator(Fixture.Get<Immortal>("凡人"));
        var aid = new ImmortalBreakthrough { immortalIncrease = 2, immortalSupperProbabilityAdd = 5 };
        hero.AddImmortalBreakthrough(aid);
        hero.AddImmortalBreakthrough(aid);

        hero.AddImmortalProgress(250);
        Assert.Equal((ImmortalLevvel.炼气, 220, 12, 105),
            (hero.immortal!.level, hero.progress, hero.point[0].Value, hero.speed.Value));
        Assert.Equal((2, 0, 0), (hero.immortalIncrease, hero.immortalSupperProbabilityAdd, hero.hadImmortalBreakthroughs.Count));
        Assert.Contains(Fixture.Get<Skill>("火球"), hero.buySkills);
        Assert.StartsWith("我成功突破到了炼气,", hero.story[^1].datas[^1].introduce);

        hero.AddImmortalProgress(int.MaxValue);
        hero.AddImmortalProgress(int.MaxValue);
        hero.TryUpgradeImmortal();
        Assert.Equal((ImmortalLevvel.筑基, int.MaxValue), (hero.immortal.level, hero.progress));
    }

    [Fact]
    public void AFailedBreakthroughGivesSomeProgressBackAndRaisesTheNextChance()
    {
        var hero = Cultivator(new Immortal
        {
            nextProbability = -1,
            nextProbabilityIncreased = 31,
            progressMax = 100,
            failProgress = 40,
            next = new()
        });
        hero.immortalProbabilityAddPoint = 0.5f;
        hero.AddImmortalProgress(140);
        Assert.Equal((80, 45), (hero.progress, hero.BreakthroughChance));
    }

    [Theory]
    [InlineData(ImmortalAddType.大场结束, 303, 0)]
    [InlineData(ImmortalAddType.节点结束, 36, 0)]
    [InlineData(ImmortalAddType.战斗结束, 45, 0)]
    [InlineData(ImmortalAddType.奖励点, 7, 7)]
    [InlineData(ImmortalAddType.支线剧情, 450, 450)]
    public void EachSourceGivesItsShareOfProgress(ImmortalAddType source, int gained, int returned)
    {
        var hero = Cultivator(new Immortal { progressSpeed = 200, BPPoint = 50, SPPoint = 30 });
        (hero.immortalIncrease, hero.immortalIncreasePoint) = (2, 0.5f);
        Assert.Equal((returned, gained), (hero.AddImmortalProgressNormal(source, 10), hero.progress));
    }

    private static Player Cultivator(Immortal realm)
    {
        var hero = Member();
        (hero.playerType, hero.immortal, hero.immortalGongFa) = (PlayerType.修真, realm, Fixture.Get<ImmortalGongFa>("剑诀"));
        return hero;
    }

    private static Equipment Item(int score, EquipmentType type = EquipmentType.通用)
    {
        var item = new Equipment { Priority = score, defenseShow = score, equipmentType = type };
        item.Init();
        return item;
    }
}
