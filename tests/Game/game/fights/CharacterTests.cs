/// <summary>
/// Covers a character's attributes, equipment, gene locks, cultivation realms, death and return.
/// Most tests start from Member, a character outside a fight, or from Hero and Foe when blows,
/// buffs or pushes are needed; Cultivator and Item build the special cases. Points feed the
/// attributes, so a change of equipment, lineage, realm or gene lock shows up in maximum health and
/// mana, while current health and mana follow only where a restore or a lower maximum demands it.
/// Several tests repeat a random step until its possible outcomes have been seen.
/// </summary>
public sealed class CharacterTests : FightTest
{
    [Fact]
    public void AttributesFollowFromThePoints()
    {
        var hero = Member();
        Assert.Equal([140, 50, 2, 1, 6, 2], new[] { hero.hpMax, hero.mpMax, hero.SRPoint, hero.MGPoint, hero.defense,
            hero.MGDefense }.Select(value => value.Value));
        // -0.31 lies just past the bound of 0.3 and reads as chaotic, while 0.3 itself is still
        // neutral.
        Assert.Equal("混乱中立理性", PlayerInfoDefine.GetDecision(new Vector3(-0.31f, 0.3f, 0.9f)));
    }

    /// <summary>
    /// AddEquipment returns what ends up unworn: null when an empty slot took the item, the
    /// replaced item when it won, or the item itself when it was refused. An equal score is a
    /// refusal, so the second copy of 90 and of the weapon come straight back.
    /// </summary>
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
        // Even a score of 0 is welcome where the slot for its type is empty.
        Assert.True(hero.ContrastEquipment(Item(0, EquipmentType.唯一特殊)));
        var better = Item(100);
        // Two worn items score 90. The earlier slot gives way and the later one stays.
        Assert.Same(worn[1], hero.AddEquipment(better));
        Assert.Equal([worn[0], better, worn[2], worn[3], worn[4], null], hero.equipmentList);
        Assert.Equal(120 + 100 + 90 + 150 + 10, hero.defense.add);
    }

    /// <summary>
    /// The same object is worn in two slots, giving 14. Removal goes by slot, so one 7 must remain
    /// even though both slots hold one instance.
    /// </summary>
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
        // Two more of the first point bring 6 health and 1 mana to the maxima. The current values
        // stay at 140 and 50 until something restores them.
        Assert.Equal((12, 146, 51), (hero.point[0].Value, hero.hpMax.Value, hero.mpMax.Value));
        Assert.Equal((140, 50), (hero.hp, hero.mp));

        hero.RestoreAll();
        hero.DelEquipment(Player.WeaponSlot);
        Assert.Equal((140, 50), (hero.hpMax.Value, hero.mpMax.Value));
        // Taking the weapon off lowers the maxima again, and the restored 146 and 51 are cut down
        // to them.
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
        // The stronger weapon lifts the maxima to 155 and 57 but leaves 150 and 55 as they were.
        // Cutting to 140 and 50 between removal and addition would show here as lost health and
        // mana.
        Assert.Equal((155, 57, 150, 55), (hero.hpMax.Value, hero.mpMax.Value, hero.hp, hero.mp));
        hero.RestoreAll();
        hero.GetEquipment(lesser, Player.WeaponSlot);
        Assert.Equal((150, 55, 150, 55), (hero.hpMax.Value, hero.mpMax.Value, hero.hp, hero.mp));

        // Raises the first and fourth points together: a gain of 2 adds 6 and 4 health, making
        // 150, and 1 and 4 mana, making 55.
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
        // The type is drawn anew on each round. With about four natives in five, 30 rounds miss
        // one of the two types roughly once in 800 runs.
        for (int i = 0; i < 30; i++)
        {
            (old.round, old.BP, old.SP, old.buyPoint, old.shield, old.team, old.progress) = (1, 1, 1, 1, 1, 2, 1);
            (old.moveTargetPoint, old.immortalIncrease, old.immortalSupperProbabilityAdd) = (Vector2.One, 1, 1);
            old.Addlineage(Fixture.Get<Lineage>("武人"));
            old.AddEquipment(Item(9));
            old.UpdateSkill();
            old.DieWithNoReason();
            BuffManager.Instance.AddBuff(old, Fixture.Get<Buff>("灼烧").id);
            pool.Release(old);

            Assert.Same(old, pool.Get());
            // A set folds equal values together, so comparing it with a lone 0 checks the whole
            // list at once. The last entry is the gap between maximum and current health.
            Assert.Equal([0], new HashSet<float>
            {
                old.round, old.BP, old.SP, old.buyPoint, old.shield, old.team, old.progress, old.moveTargetPoint.X,
                old.immortalIncrease, old.immortalSupperProbabilityAdd, old.defense.add, old.buffList.Count, old.lineage.id,
                old.hpMax.Value - old.hp,
            });
            Assert.True(old is { HasFallen: false, buySkills.Count: 1, skills.Count: 0, story.Count: 1, speed.Value: 100 });
            // It stands among the living, in the squad's colour.
            Assert.Equal((Color.White, Depth.Figures, true, new Color(0, 1, 0)),
                (old.spriteRenderer.Color, old.spriteRenderer.Layer, old.teamSprite!.IsEnabled, old.teamSprite.Color));
            // A native has a preference and no realm; the other type has a realm and no
            // preference.
            bool isNative = old.playerType == PlayerType.原生;
            Assert.Equal((isNative, isNative), (old.preference != null, old.immortal == null));
            types.Add(old.playerType);
        }
        Assert.Equal(2, types.Count);
    }

    [Fact]
    public void ACharacterAtItsLastGeneLockDiesOfAMortalBlow()
    {
        var (hero, _, _) = (Hero(), Hero(2), Foe());
        // This lock is given no next one, so there is nothing left to open that could save the
        // hero.
        hero.geneLock = new GeneLock { m_name = "尽头" };
        Kill(hero);
        Assert.True(hero.HasFallen);
        Assert.Equal([hero], Manager.diePlayers);
    }

    [Fact]
    public void AttackSpeedShortensTheWaitAfterASkillByItsShare()
    {
        var (hero, _) = (Hero(), Foe(0, -2.5f));
        var skill = SkillOf(Harm(1));
        skill.winddown = 2;
        Teach(hero, skill);
        hero.attackSpeedAdd.SetBase(30);
        // UseSkill returns the wait: 2 seconds less 30 percent is 1.4, compared to four decimals.
        Assert.Equal(1.4f, hero.UseSkill(0), 4);
    }

    [Fact]
    public void AGeneLockOpensAtLowHealthForAHighEnoughLineageAndSavesFromDeath()
    {
        var (hero, plain, _) = (Hero(), Hero(2), Foe());
        hero.lineage = Fixture.Get<Lineage>("武人");
        var opened = new List<Player>();
        EventManager.AddHandler<Player>(EventID.fight_PlayerOpenGeneLock, opened.Add);

        // Mental damage ignores defence, so exactly 43 of 140 health remain, about 31 percent,
        // which is still too much for the lock to open.
        hero.GetDamage(97, DamageType.精神, null);
        Assert.Empty(opened);
        Kill(hero);
        // The second hero takes the same mortal blow without the lineage, and falls.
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
        // Adding the same aid again has no effect, which is why immortalIncrease is 2 and not 4
        // below.
        hero.AddImmortalBreakthrough(aid);
        hero.AddImmortalBreakthrough(aid);

        hero.AddImmortalProgress(250);
        // The step to the next realm spends 30 of the 250. It also uses up
        // immortalSupperProbabilityAdd and empties the list of aids, whereas immortalIncrease
        // stays.
        Assert.Equal((ImmortalLevvel.炼气, 220, 12, 105),
            (hero.immortal!.level, hero.progress, hero.point[0].Value, hero.speed.Value));
        Assert.Equal((2, 0, 0), (hero.immortalIncrease, hero.immortalSupperProbabilityAdd, hero.hadImmortalBreakthroughs.Count));
        Assert.Contains(Fixture.Get<Skill>("火球"), hero.buySkills);
        Assert.StartsWith("我成功突破到了炼气,", hero.story[^1].datas[^1].introduce);

        // Progress stops at int.MaxValue instead of overflowing. The first call pays for the step
        // to the last realm, the second fills the store again, and the further try must spend
        // nothing since no realm follows.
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
        // The try costs 100 of the 140 and failure returns 40, leaving 80, too little for another.
        // The chance becomes -1 + 31 = 30, raised by half through immortalProbabilityAddPoint to
        // 45.
        Assert.Equal((80, 45), (hero.progress, hero.BreakthroughChance));
    }

    /// <summary>
    /// The flat bonus of 2 joins the realm's speed before the share of one half is added: (200 + 2)
    /// × 1.5 = 303. For 支线剧情 the amount counts, without the flat bonus: 10 × 30 × 1.5 = 450. Only
    /// the last two sources report their gain as the return value; the others return 0.
    /// </summary>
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

    [Fact]
    public void FourNewCharactersInFiveAreNativesWithPointsOfThreeToFiveAndLeaningsEitherWay()
    {
        var hero = Manager.CreatePlayer();
        var (natives, energies, leanings) = (0, new SortedSet<int>(), new List<float>());
        for (int i = 0; i < 300; i++)
        {
            hero.InitRandom();
            natives += hero.playerType == PlayerType.原生 ? 1 : 0;
            // Neither birth nor gender gives energy in this game, so it shows the first roll alone.
            energies.Add(hero.point[3].baseValue);
            leanings.AddRange(hero.decision);
        }
        // Four in five of 300 is 240, and the range allows about three standard deviations either
        // way, so a rare miss by chance remains possible.
        Assert.InRange(natives, 220, 260);
        Assert.Equal([3, 4, 5], energies);
        // Rounded to one decimal, the extremes must come within 0.05 of -1 and 1.
        Assert.Equal((-1, 1), (Math.Round(leanings.Min(), 1), Math.Round(leanings.Max(), 1)));
    }

    [Fact]
    public void ALineageAddsItsPointsAndSkillsAndRestoresInFull()
    {
        var hero = Member();
        (hero.hp, hero.mp) = (1, 1);
        hero.Addlineage(Fixture.Get<Lineage>("武人"));
        // Five more of the first point: 155 health and 52 mana, all of it restored.
        Assert.Equal((15, 155, 52), (hero.point[0].baseValue, hero.hp, hero.mp));
        Assert.Contains(Fixture.Get<Skill>("重击"), hero.buySkills);
    }

    /// <summary>
    /// Returning to life and returning to the squad are separate: without the flag the hero is
    /// whole and no longer fallen, yet remains listed in diePlayers and out of players.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRisenComeBackWholeWithoutAShieldAndRejoinTheSquadOnlyWhenAsked(bool rejoins)
    {
        var hero = Member();
        hero.AddShield(30, null);
        (hero.hp, hero.mp) = (5, 3);
        hero.DieWithNoReason();
        hero.Resurrect(rejoins);
        Assert.Equal((140, 50, 0, false), (hero.hp, hero.mp, hero.shield, hero.HasFallen));
        Assert.Equal((rejoins, !rejoins), (Manager.players.Contains(hero), Manager.diePlayers.Contains(hero)));
    }

    [Fact]
    public void ACharacterSentBackToThePoolLeavesTheFightAndStopsThinking()
    {
        var (hero, _) = (Hero(), Foe());
        int id = Register(new Buff { attackPointShow = 10 });
        BuffManager.Instance.AddBuff(hero, id, 5);
        // Thinking is switched on by hand, so that the release has something to switch off.
        hero.bt.IsEnabled = true;

        ObjectPoolManager.Instance.playerPool.Release(hero);

        Assert.DoesNotContain(hero, Manager.units);
        Assert.Equal((false, 0, false), (hero.bt.IsEnabled, hero.attackPoint.finalAdd, Manager.playerFightData.ContainsKey(hero)));
    }

    [Fact]
    public void AfterAFallAndARisingAPushUnderWayCarriesTheBodyNoFurther()
    {
        // A comrade fights on, so the fight goes on after the fall.
        var (hero, _, _) = (Hero(0, -3), Hero(-2, -3), Foe(0, 2));
        // The push is meant to last 1 second and is cut short after 0.2, so most of it would still
        // be to come if the fall did not end it.
        hero.ForceMove(Vector2.UnitX, 300, 1, null);
        driver.Wait(0.2f);
        Kill(hero);
        var fallen = hero.Position;
        driver.Wait(0.3f);
        Assert.Equal(fallen, hero.Position);

        // The second push starts while the hero lies fallen; rising must end it just as falling
        // ended the first.
        hero.ForceMove(Vector2.UnitX, 300, 1, null);
        driver.Wait(0.2f);
        hero.Resurrect(AddToPlayer: true);
        var risen = hero.Position;
        driver.Wait(0.3f);
        Assert.Equal(risen, hero.Position);
    }

    [Fact]
    public void AChosenSkillStaysChosenUntilItIsUsedThoughTheManaForItRunsShort()
    {
        var hero = Member();
        var (costly, cheap) = (SkillOf(), SkillOf());
        (costly.priority, costly.mp) = (9, 40);
        Teach(hero, costly, cheap);
        Assert.Same(costly, hero.GetFirstSkill());
        // 20 mana remain against a cost of 40, but the choice made by the earlier call is kept
        // rather than passing to the cheap skill.
        hero.UseMp(30);
        Assert.Same(costly, hero.GetFirstSkill());
    }

    [Fact]
    public void EveryChangeOfHealthManaOrShieldIsAnnouncedAndManaMayGoBelowNothing()
    {
        var hero = Member();
        var told = new List<Player>();
        EventManager.AddHandler<Player>(EventID.fight_PlayerGetDamage, told.Add);

        hero.UseMp(60);
        // Spending is not held at zero: 50 less 60 leaves -10.
        Assert.Equal(-10, hero.mp);
        hero.RestoresMp(5, null);
        hero.RestoresHp(5, null);
        hero.AddShield(5, null);
        hero.GetDamage(1, DamageType.精神, null);
        hero.RestoreAll();
        // The six calls above give one announcement apiece. Healing at full health is announced
        // too, and RestoreAll speaks once though it covers both health and mana.
        Assert.Equal(6, told.Count(player => player == hero));
    }

    [Fact]
    public void TheAlignmentGridsRunFromEvilToGoodAndFromEmotionToReasonOrFromChaosToLaw()
    {
        // Cast walks the two-dimensional grid row by row, with the last index moving fastest, so
        // this order also fixes which index stands for which leaning.
        Assert.Equal(["邪恶感性", "邪恶理性", "善良感性", "善良理性"], PlayerInfoDefine.decision23.Cast<string>());
        Assert.Equal(
            ["混乱邪恶", "混乱中立", "混乱善良", "中立邪恶", "绝对中立", "中立善良", "守序邪恶", "守序中立", "守序善良"],
            PlayerInfoDefine.decision12.Cast<string>());
    }

    [Fact]
    public void AnOrdinarySuccessClearsTheOrdinaryFailureBonusAlone()
    {
        // A probability of 100 makes success certain, so the test can tell the cleared bonus of 5
        // from the 7 and 9 that must survive.
        var hero = Cultivator(new Immortal { nextProbability = 100, progressMax = 10, next = Fixture.Get<Immortal>("筑基") });
        (hero.immortalProbabilityFailAdd, hero.immortalProbabilityAdd, hero.immortalSupperProbabilityFailAdd) = (5, 7, 9);
        hero.AddImmortalProgress(10);
        Assert.Equal((ImmortalLevvel.筑基, 0, 7, 9),
            (hero.immortal!.level, hero.immortalProbabilityFailAdd, hero.immortalProbabilityAdd, hero.immortalSupperProbabilityFailAdd));
    }

    [Fact]
    public void ARealmRaisesEachPointByTheMethodsShareOfARollFromItsLeastToItsMostBothIncluded()
    {
        var hero = Cultivator(Fixture.Get<Immortal>("凡人"));
        hero.immortalGongFa = new ImmortalGongFa { m_type = hero.immortalGongFa!.m_type, upgradePoint = [2.5f, 0, 0, 0, 0] };
        var realm = new Immortal { level = ImmortalLevvel.炼气, pointMin = [0, 0, 0, 0, 0], pointMax = [1, 1, 1, 1, 1] };
        var gains = new SortedSet<int>();
        for (int i = 0; i < 20; i++)
        {
            int before = hero.point[0].baseValue;
            hero.AddImmortal(realm, isBreakthrough: false);
            gains.Add(hero.point[0].baseValue - before);
        }
        // The roll is 0 or 1 and the method multiplies it by 2.5; the product is cut to a whole
        // number, so a gain is 0 or 2.
        Assert.Equal([0, 2], gains);
    }

    [Fact]
    public void AMajorBreakthroughTeachesTheMethodsSkillsOfTheLevelThenItsSchools()
    {
        var hero = Cultivator(Fixture.Get<Immortal>("凡人"));
        var school = new ImmortalType { playerImage = hero.immortalGongFa!.m_type.playerImage, lqSkills = [Fixture.Get<Skill>("重击")] };
        hero.immortalGongFa = new ImmortalGongFa
        {
            m_type = school,
            upgradePoint = [0, 0, 0, 0, 0],
            lqSkills = [Fixture.Get<Skill>("火球")],
        };
        var realm = new Immortal { pointMin = [0, 0, 0, 0, 0], pointMax = [0, 0, 0, 0, 0], skills = [Fixture.Get<Skill>("普攻")] };
        // Skills are appended, so those learnt by a step are found by skipping the ones known
        // before it.
        int known = hero.buySkills.Count;
        hero.hp -= 50;
        hero.AddImmortal(realm, isBreakthrough: false);
        // The realm's own skills come with it, and it restores in full.
        Assert.Equal(realm.skills, hero.buySkills.Skip(known));
        Assert.Equal(hero.hpMax.Value, hero.hp);

        known = hero.buySkills.Count;
        hero.AddImmortal(realm, isBreakthrough: true);
        // The realm's skill is appended a second time, hence the extra skip. What follows must be
        // the method's skill before the school's.
        Assert.Equal(["火球", "重击"], hero.buySkills.Skip(known + realm.skills.Count).Select(skill => skill.m_name));
    }

    [Fact]
    public void AnAidAddsEachOfItsSixBonusesToItsNamesakeOnce()
    {
        var hero = Cultivator(Fixture.Get<Immortal>("凡人"));
        var aid = new ImmortalBreakthrough
        {
            immortalIncrease = 1,
            immortalIncreasePoint = 2,
            immortalProbabilityAdd = 3,
            immortalProbabilityAddPoint = 4,
            immortalSupperProbabilityAdd = 5,
            immortalSupperProbabilityAddPoint = 6,
        };
        hero.AddImmortalBreakthrough(aid);
        hero.AddImmortalBreakthrough(aid);
        // Different numbers reveal a bonus added to the wrong field, and the repeated aid must not
        // double them. The two failure bonuses stay at 0, since an aid does not touch them.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0, 0], new[]
        {
            hero.immortalIncrease, hero.immortalIncreasePoint, hero.immortalProbabilityAdd, hero.immortalProbabilityAddPoint,
            hero.immortalSupperProbabilityAdd, hero.immortalSupperProbabilityAddPoint, hero.immortalProbabilityFailAdd,
            hero.immortalSupperProbabilityFailAdd,
        });
    }

    /// <summary>
    /// 35 is exactly 25 percent of 140, so the bound itself counts; 36 is above it. With a chance
    /// of 0 the lock stays shut even at low enough health.
    /// </summary>
    [Theory]
    [InlineData(35, 100, true)]
    [InlineData(36, 100, false)]
    [InlineData(35, 0, false)]
    public void AGeneLockOpensAtHealthUpToItsShareAndByItsChance(int health, float chance, bool opens)
    {
        var hero = Member();
        var quarter = new GeneLock { hpPercentage = 25, probability = chance, rank = Rank.D, point = [1, 0, 0, 0, 0], skill = Fixture.Get<Skill>("重击") };
        (hero.lineage, hero.geneLock, hero.hp) = (Fixture.Get<Lineage>("武人"), new GeneLock { next = [quarter] }, health);
        Assert.Equal((opens, opens), (hero.TryGetGeneLock(isDeadTry: false), hero.geneLock == quarter));
    }

    [Fact]
    public void AGeneLockOpenedInAWorldIsToldWithTheWorldAndTheEventAndAnyNextLockMayOpen()
    {
        var hero = Member();
        var opened = new HashSet<GeneLock>();
        GeneLock[] locks = [.. PlayerInfoManager.Instance.initGeneLock];
        var fork = new GeneLock { next = [locks[1], new GeneLock { skill = Fixture.Get<Skill>("重击") }] };
        // One of the two next locks is picked at random, so the step is repeated from the same
        // fork until both have surely turned up.
        for (int i = 0; i < 20; i++)
        {
            hero.geneLock = fork;
            hero.GetGeneLock();
            opened.Add(hero.geneLock);
        }
        Assert.Equal(2, opened.Count);

        (WorldManager.Instance.world, WorldManager.Instance.nowEvent) = (Fixture.Get<World>("小村"), Fixture.Get<WorldEvent>("村口"));
        hero.geneLock = locks[0];
        hero.GetGeneLock();
        var told = hero.story[^1].datas[^1];
        Assert.Equal(($"我在小村中的村口时，开启了{locks[1].m_name}", 1), (told.introduce, told.geneLock));
    }

    [Fact]
    public void EveryBonusOfAnItemGoesToItsOwnAttributeAndLayerAndLeavesWithIt()
    {
        var hero = Member();
        var item = new Equipment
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
            damageDefensepctShow = 29,
            damageDefenseShow = 30,
            dodgeShow = 31,
            speedShow = 32,
            speedpctShow = 33,
        };
        item.Init();
        // The order follows the expected pairs. Equipment fills add and pctAdd, where buffs fill
        // the final layers.
        vint[] stats =
        [
            .. hero.point, hero.hpMax, hero.hpRecovery, hero.mpMax, hero.mpRecovery, hero.SRPoint, hero.MGPoint,
            hero.attackPoint, hero.defense, hero.MGDefense, hero.damageDefense, hero.dodge, hero.speed,
        ];

        hero.GetEquipment(item, 0);
        // The item lists the percentage before the flat value for damageDefense, hence the pair
        // (30, 29) that breaks the rising order.
        Assert.Equal(
        [
            (1, 6), (2, 7), (3, 8), (4, 9), (5, 10), (11, 12), (13, 14), (15, 16), (17, 18), (19, 20), (21, 22), (23, 24),
            (25, 26), (27, 28), (30, 29), (31, 0), (32, 33),
        ], stats.Select(stat => (stat.add, stat.pctAdd)));

        hero.DelEquipment(0);
        Assert.All(stats, stat => Assert.Equal((0, 0), (stat.add, stat.pctAdd)));
    }

    [Fact]
    public void AMortalCultivatorIsPicturedAsANewcomerWhateverLineageItCarries()
    {
        var hero = Cultivator(Fixture.Get<Immortal>("凡人"));
        hero.lineage = Fixture.Get<Lineage>("凡胎");
        var newcomer = hero.GetSprite();
        // The new lineage carries a picture of its own, so the test would notice if it took
        // precedence over that of the mortal realm.
        hero.lineage = new Lineage { playerImage = Sprite.FromFile(Path.Combine(Fixture.Folder, "art/grounds/home.svg")) };
        Assert.Same(newcomer, hero.GetSprite());
    }

    /// <summary>
    /// The health figures fit weights of 3, 2, 5, 2 and 2 for the five points: 21 + 40 + 65 + 34 +
    /// 38 = 198 in the second case, and 14 × 3 = 42 in the first. Unequal points are needed to tell
    /// the weights apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 3, 3, 3 }, new[] { 42, 15, 0, 0, 1, 0 })]
    [InlineData(new[] { 7, 20, 13, 17, 19 }, new[] { 198, 82, 3, 2, 7, 3 })]
    public void EachAttributeWeighsThePointsItsOwnWay(int[] points, int[] attributes)
    {
        var hero = Member();
        foreach (var (value, point) in hero.point.Zip(points))
            value.SetBase(point);
        hero.UpdateAllAttribute();
        Assert.Equal(attributes, new[] { hero.hpMax, hero.mpMax, hero.SRPoint, hero.MGPoint, hero.defense, hero.MGDefense }
            .Select(value => value.baseValue));
    }

    [Fact]
    public void AnItemOfTheLineagesFocusOutweighsAHundredPointsOfPriorityPerWeight()
    {
        var hero = Member();
        Equipment plain = new() { equipmentType = EquipmentType.武器, Priority = 1000 },
            fitting = new() { equipmentType = EquipmentType.武器, rank = Rank.B, pointType = PointType.物理 };
        plain.Init();
        fitting.Init();
        hero.AddEquipment(plain);
        // The first weapon comes back, so it lost despite its Priority of 1000 against none set on
        // the other: rank and a point type that suits the lineage enter the comparison too.
        Assert.Same(plain, hero.AddEquipment(fitting));
    }

    /// <summary>
    /// The words come in the order law, good, reason. A value of exactly 0.3 either way is neutral,
    /// and 0.31 is past the bound.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0.3f, -0.3f, "中立中立中立")]
    [InlineData(0.31f, -0.31f, -0.31f, "守序邪恶感性")]
    [InlineData(-0.31f, 0.31f, 0.31f, "混乱善良理性")]
    public void AlignmentWordsKeepTheBoundsNeutral(float law, float good, float reason, string words) =>
        Assert.Equal(words, PlayerInfoDefine.GetDecision(new Vector3(law, good, reason)));

    /// <summary>
    /// Type, realm and method are assigned directly instead of through AddImmortal, so the
    /// character starts without the points, skills or restoring that entering a realm brings.
    /// </summary>
    private static Player Cultivator(Immortal realm)
    {
        var hero = Member();
        (hero.playerType, hero.immortal, hero.immortalGongFa) = (PlayerType.修真, realm, Fixture.Get<ImmortalGongFa>("剑诀"));
        return hero;
    }

    /// <summary>
    /// The score serves as both Priority and defence, so the sum of defence shows which items are
    /// worn. Init must follow once the fields are set.
    /// </summary>
    private static Equipment Item(int score, EquipmentType type = EquipmentType.通用)
    {
        var item = new Equipment { Priority = score, defenseShow = score, equipmentType = type };
        item.Init();
        return item;
    }
}
