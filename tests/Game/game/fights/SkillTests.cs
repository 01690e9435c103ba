/// <summary>
/// Stages small fights and checks how a skill finds its targets, shares out its effects, spreads
/// rounds and delays over game time, and is chosen, paid for and rested by a fighter. Tests place
/// units with helpers inherited from FightTest, build skills in memory, then drive Manager.Find,
/// Manager.Fire, SkillEffect.Fire or the unit's own skill methods and read back hit points,
/// shields, positions and flags. The order of placement matters, since ties and indexes into
/// Manager.units depend on it. Where time plays a part the test moves the clock itself, with
/// driver.Wait or with Pass, which counts game seconds at any Time.Scale.
/// </summary>
public sealed class SkillTests : FightTest
{
    [Theory]
    [InlineData(SkillTargetFind.自身, 0)]
    [InlineData(SkillTargetFind.最近敌方, 2)]
    [InlineData(SkillTargetFind.最低生命值敌方, 1)]
    [InlineData(SkillTargetFind.最低生命比例敌方, 3)]
    [InlineData(SkillTargetFind.最高生命值敌方, 4)]
    [InlineData(SkillTargetFind.最近队友, 5)]
    [InlineData(SkillTargetFind.最低生命值队友, 6)]
    [InlineData(SkillTargetFind.最低生命比例队友, 7)]
    public void EachFinderPicksItsTargetAndTheLastOfEquals(SkillTargetFind finder, int expected)
    {
        // The numbers make the finders disagree. Indexes 1 and 2 both stand one unit off, and the
        // later counts as nearest. Index 3 is set to 100 of 1000 hit points, a smaller share than
        // index 1 with its full 5, so lowest health and lowest share differ. Among the teammates 5
        // is nearest, 6 has the fewest points and 7, at 70 of 140, the lowest share.
        Unit[] all =
        [
            Hero(0, 0), Foe(1, 0, hp: 5), Foe(-1, 0, hp: 50), Foe(3, 0, team: 3), Foe(3, 1),
            Foe(0, -1, team: 1), Foe(0, -2, hp: 5, team: 1), Hero(0, -3),
        ];
        (all[0].hp, all[3].hp, all[7].hp) = (1, 100, 70);

        // The caster has 1 hit point left, the lowest value and share on its side, yet the
        // teammate finders pass over it.
        Assert.Same(all[expected], Manager.Find(all[0], finder));
    }

    [Fact]
    public void CompanionsAndSummonsFightOnTheSideTheyBelongTo()
    {
        // Teams 0 and 1 make up one side, 2 and 3 the other. So the hero and the friend both list
        // "23", and the last two both list "01".
        Unit[] all = [Hero(0, 0), Foe(0, 1, team: Teams.Friends), Foe(0, 2), Foe(0, 3, team: 3)];
        Assert.Equal(["23", "23", "01", "01"],
            all.Select(unit => string.Concat(Manager.FindAllEnemy(unit).Select(enemy => enemy.team))));
        // The ring under each, and its dot on the small map, shows the side: green for the squad's, red for the other.
        Color ours = new(0, 1, 0), theirs = new(1, 0, 0);
        Assert.Equal([ours, ours, theirs, theirs], all.Select(unit => unit.teamSprite!.Color));
        Assert.Equal([ours, ours, theirs, theirs], all.Select(unit => unit.teamMiniMapSprite!.Color));
    }

    [Fact]
    public void TheNearestEnemyIsTheSameInACrowd()
    {
        // On a coarse grid, so that there are ties, and with the sides mostly apart, so that some have to look far.
        for (int i = 0; i < 90; i++)
            Foe(Dice.Game.Range(-3, 4), i % 2 == 0 ? Dice.Game.Range(-6, 0) : Dice.Game.Range(-1, 3), team: i % 2 * 2);
        // The bodies take their places on the ground, where a crowd is looked around.
        driver.Step();

        // The full list serves as the reference. MinBy keeps the first of equal minima, so
        // reversing the list makes the last of equally near enemies win, a tie rule that
        // GetNearistEnemy has to share.
        Assert.All(Manager.units, unit => Assert.Same(
            Manager.FindAllEnemy(unit).AsEnumerable().Reverse().MinBy(other => Vector2.DistanceSquared(unit.Position,
                other.Position)),
            Manager.GetNearistEnemy(unit)));
    }

    [Fact]
    public void EachEffectOfAnAreaSkillPicksItsOwnReceivers()
    {
        // With a range of 2 around the caster, the foe at exactly 2 is reached and the one at 2.6
        // is not.
        var (hero, friend, near, far) = (Hero(0, 0), Foe(1, 0, team: 1), Foe(0, 2), Foe(0, 2.6f));
        var skill = SkillOf(Harm(10),
            new() { effectType = EffectType.获得护盾, skillTarget = SkillTarget.友方, value = 3 },
            new() { effectType = EffectType.获得护盾, skillTarget = SkillTarget.我方, value = 40 },
            new() { effectType = EffectType.获得护盾, skillTarget = SkillTarget.自身额外, value = 100 });
        (skill.skillTargetSelectType, skill.effectRange) = (SkillTargetSelectType.自身范围, 2);

        // The hero's 343 is 3 as one of its own side, 40 once as the caster and 100 for each unit
        // reached. The friend gets just the 3, and the near foe takes the harm but no shield.
        Manager.Fire(hero, skill);

        // The caster's own extra comes once for each of the three reached.
        Assert.Equal((343, 3, 990, 0, 1000), (hero.shield, friend.shield, near.hp, near.shield, far.hp));
    }

    [Fact]
    public void AnEffectOnTheCasterCanScaleWithTheTarget()
    {
        // Fire takes the target first and the caster second. With isMyAttribute false the share is
        // read from the target: the foe lacks 25 of 1000, half of that is 12.5, and with the base
        // of 1 the harm is 13.5. The hero drops from 140 to 127, so the fraction is lost.
        var (hero, foe) = (Hero(), Foe());
        foe.hp = 975;
        var recoil = Harm(1);
        (recoil.skillTarget, recoil.isMyAttribute) = (SkillTarget.自身额外, false);
        (recoil.attributeInfluence, recoil.influenceValue) = (AttributeInfluence.已损失生命值, 0.5f);

        recoil.Fire(foe, hero);

        Assert.Equal((127, 975), (hero.hp, foe.hp));
    }

    /// <summary>
    /// The hero starts at (0, -3) and the foe at (0, -1). A blink of 150 lands the hero 1.5 beyond
    /// the foe, while 0 and 300 both leave it on the foe's place. The sideways blink counts whole
    /// units and moves the foe, even when aimed at the caster. Pushes count hundredths: 200 sends
    /// the foe two units away, and 100 aimed at the caster brings the hero one unit closer.
    /// </summary>
    [Theory]
    [InlineData(EffectType.闪烁, 0, 0, -1, 0, -1)]
    [InlineData(EffectType.闪烁, 300, 0, -1, 0, -1)]
    [InlineData(EffectType.闪烁, 150, 0, 0.5f, 0, -1)]
    [InlineData(EffectType.切向闪烁, 2, 0, -3, 2, -1)]
    [InlineData(EffectType.位移, 200, 0, -3, 0, 1)]
    [InlineData(EffectType.切向位移, 200, 0, -3, 2, -1)]
    [InlineData(EffectType.位移, 100, 0, -2, 0, -1, SkillTarget.自身额外)]
    [InlineData(EffectType.切向位移, 200, 2, -3, 0, -1, SkillTarget.自身额外)]
    [InlineData(EffectType.切向闪烁, 2, 0, -3, 2, -1, SkillTarget.自身额外)]
    public void BlinksAndPushesMoveTheRightOne(EffectType type, int value, float heroX, float heroY, float foeX, float foeY,
        SkillTarget target = SkillTarget.我方)
    {
        var (hero, foe) = (Hero(0, -3), Foe(0, -1));

        // The effect lasts one second, so the wait after it must be longer or a push would be
        // measured halfway.
        new SkillEffect { effectType = type, value = value, time = 1, skillTarget = target }.Fire(foe, hero);
        driver.Wait(1.2f);

        // Adding both errors under one bound also catches the wrong unit having moved.
        Assert.InRange(Vector2.Distance(hero.Position, new(heroX, heroY)) + Vector2.Distance(foe.Position, new(foeX, foeY)), 0,
            0.05);
    }

    [Fact]
    public void SummonsJoinTheHelpersOfTheirSide()
    {
        var (hero, foe) = (Hero(), Foe());
        var summon = new SkillEffect { effectType = EffectType.召唤, enemyInfo = Kind(), enemyValue = 2 };
        summon.enemyInfo.rank = Rank.C;

        // The third casting comes from a summon of the foe, the last unit in the list. Its own
        // summons stay in team 3, so a helper's helpers do not change side.
        summon.Fire(hero, hero);
        summon.Fire(foe, foe);
        summon.Fire(foe, Manager.units[^1]);

        Assert.Equal([0, 2, 1, 1, 3, 3, 3, 3], Manager.units.Select(unit => unit.team));
        // Two units came for the hero, yet the figure is 5, so it is not a plain head count.
        Assert.Equal(5, Manager.playerFightData[hero].summon);
        // Each appears within a unit of its caster on either axis.
        var offsets = Manager.units.Skip(2).Take(2).Select(summoned => summoned.Position - hero.Position)
            .Concat(Manager.units.Skip(4).Take(2).Select(summoned => summoned.Position - foe.Position));
        Assert.All(offsets, offset => Assert.True(offset != Vector2.Zero && Vector2.Abs(offset) is { X: <= 1, Y: <= 1 }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void LaterRoundsChooseTheirOwnTargets(float gameSpeed)
    {
        // The near foe dies of the first round. A skill that kept its first target would leave the
        // far one untouched, so 990 and then 980 show that the second and third rounds each search
        // again.
        var (hero, near, far) = (Hero(), Foe(0, 0, hp: 10), Foe(0, 2));
        var skill = SkillOf(Harm(10));
        (skill.round, skill.roundTime, Time.Scale) = (3, 0.5f, gameSpeed);

        Manager.Fire(hero, skill);
        Assert.Equal((0, 1000), (near.hp, far.hp));
        // The passes add up to 0.45 and 0.55 game seconds, on either side of the round time of
        // 0.5. The outcome must be the same at both speeds.
        Pass(0.45f);
        Assert.Equal(1000, far.hp);
        Pass(0.1f);
        Assert.Equal((true, 990), (near.isDead, far.hp));
        Pass(2);
        Assert.Equal(980, far.hp);
    }

    [Fact]
    public void ADelayedEffectWaitsForGameTime()
    {
        var (hero, foe) = (Hero(), Foe());
        Time.Scale = 2;
        // The harm of 3 lands at once and the 7 after one game second. At double speed 0.95 game
        // seconds are less than half a real one, so a delay measured on the wrong clock would show
        // here.
        Manager.Fire(hero, SkillOf(Harm(3), Harm(7, delay: 1)));
        Pass(0.95f);
        Assert.Equal(997, foe.hp);
        Pass(0.1f);
        Assert.Equal(990, foe.hp);
    }

    [Theory]
    [InlineData(1, 990)]
    [InlineData(2, 980)]
    public void ASkillStrikesOncePerRound(int rounds, int hp)
    {
        var (hero, foe) = (Hero(), Foe());
        var skill = SkillOf(Harm(10));
        (skill.round, skill.roundTime) = (rounds, 0.5f);
        Manager.Fire(hero, skill);
        // Two seconds are far more than the round time of 0.5, so a round too many would have
        // struck by now.
        driver.Wait(2);
        Assert.Equal(hp, foe.hp);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void ASkillShowsItsEffectsWhereTheyBelongAndAnImportantOneItsName(int priority, bool named)
    {
        // The target has the most hit points but stands away from the hero, and the bystander
        // stands right beside the hero. The bystander keeps its 1000, which shows that the area
        // lies around the target found and not around the caster.
        var (hero, target, bystander) = (Hero(0, -3), Foe(2, 0, hp: 2000), Foe(-0.8f, -3));
        var skill = SkillOf(Harm(10));
        (skill.skillTargetFind, skill.skillTargetSelectType, skill.effectRange) =
            (SkillTargetFind.最高生命值敌方, SkillTargetSelectType.指定点范围, 1);
        (skill.priority, skill.rank, skill.m_name) = (priority, Rank.B, "裂空");
        var made = new Dictionary<string, SceneObject>();
        (skill.unfollowVfx, skill.followVfx, skill.targetVfx) = (Effect("loose"), Effect("worn"), Effect("marked"));

        Manager.Fire(hero, skill);

        Assert.Equal((1990, 1000), (target.hp, bystander.hp));
        Assert.Equal((hero.Position, target.Position, hero.Owner),
            (made["loose"].Position, made["marked"].Position, made["worn"].Parent));
        // The name floats up in the colour of the skill's rank from priority 5 on. At 4 the same
        // skill strikes without it.
        Assert.Equal(named, HitNumPool.Instance.Actives.Any(number =>
            number.mHitNum is { Text: "裂空" } name && name.Color == RankColor.color[(int)Rank.B]));

        // Each template records the object it makes under its name, so that the test can look up
        // where the skill put it.
        Template Effect(string name) => () => made[name] = new SceneObject(name);
    }

    [Fact]
    public void ARandomEnemyIsAnyOfThem()
    {
        var hero = Hero();
        Unit?[] foes = [Foe(1, 0), Foe(-1, 0), Foe(0, 2)];
        Foe(0, 1, team: Teams.Friends);
        // Thirty draws from three foes make it very unlikely that an even draw misses one. The
        // friend standing among them must not turn up in the set.
        var drawn = Enumerable.Range(0, 30).Select(_ => Manager.Find(hero, SkillTargetFind.随机敌方)).ToHashSet();
        Assert.Equal(foes.ToHashSet(), drawn);
        // An enemy draws from the other side, whoever drew before it.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.False(Manager.AreAllies(foes[0]!, Manager.Find(foes[0]!, SkillTargetFind.随机敌方)!)));

        // The friend is still on the field, so the null shows that the finder does not fall back
        // on a teammate.
        foreach (var foe in foes)
            Kill(foe!);
        Assert.Null(Manager.Find(hero, SkillTargetFind.随机敌方));
    }

    [Fact]
    public void LeftoversOfAnEndedFightDoNothingInTheNext()
    {
        var (hero, foe) = (Hero(), Foe());
        // Three things are left pending when the foe falls: further rounds with a delayed summon,
        // a slow bolt in flight, and a heavy blow from the foe itself.
        var rounds = SkillOf(Harm(1), new()
        {
            effectType = EffectType.召唤,
            skillTarget = SkillTarget.任意,
            enemyInfo = Kind(),
            enemyValue = 1,
            delayTime = 1
        });
        (rounds.round, rounds.roundTime) = (9, 1);
        Manager.Fire(hero, rounds);
        Manager.Fire(hero, Shot(Bolt(speed: 2), Harm(50)));
        Manager.Fire(foe, SkillOf(Harm(500, delay: 0.5f)));
        Kill(foe);

        var next = Foe();
        // The end of the first fight emptied the list of units, so the hero has to be put back by
        // hand before the next one starts.
        Manager.units.Add(hero);
        Manager.StartFight(FightType.轮回);
        driver.Wait(3);

        // The hero's 140 rules out the foe's late blow, the 1000 rules out the rounds and the
        // bolt, and a count of 2 rules out the summon.
        Assert.Equal((140, 1000, 2), (hero.hp, next.hp, Manager.units.Count));
    }

    [Fact]
    public void ADelayedEffectActsNeitherOnNorForWhoeverReusesTheObject()
    {
        // The bystander keeps the fight going after the foe's death. Its own delayed harm of 1
        // must still land, which proves that delayed effects do run.
        var (hero, foe, bystander) = (Hero(), Foe(), Foe(0, 3));
        Manager.Fire(hero, SkillOf(Harm(7, delay: 2)));
        Manager.Fire(foe, SkillOf(Harm(7, delay: 2)));
        Manager.Fire(bystander, SkillOf(Harm(1, delay: 2)));
        Kill(foe);
        driver.Wait(1);

        // The new foe is the very object that died. One second is gone by now, and the two that
        // follow carry the clock past the delay of 2.
        Assert.Same(foe, Foe());
        driver.Wait(2);
        // The foe's 1000 shows that the harm meant for its former self is dropped. The hero's 139
        // is 140 less the bystander's 1, without the 7 of the dead caster.
        Assert.Equal((1000, 139), (foe.hp, hero.hp));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheBestUsableSkillIsChosenAndComesBackAfterItsCoolDown(float gameSpeed)
    {
        var (hero, _) = (Hero(), Foe());
        // Of the four, the dear one costs 51 of the hero's 50 and the gated one needs more than
        // the power of 26, so the strong one wins despite its lower priority.
        var (plain, strong, dear, gated) = (SkillOf(), SkillOf(), SkillOf(), SkillOf());
        (strong.priority, strong.cd, strong.mp) = (6, 10, 20);
        (dear.priority, dear.mp) = (7, 51);
        (gated.priority, gated.skillUse, hero.rank, Manager.power) = (8, SkillUse.低一级, Rank.C, 26);
        Teach(hero, plain, strong, dear, gated);
        hero.cdAdd.SetBase(20);
        hero.attackSpeedAdd.SetBase(50);

        Assert.Same(strong, hero.GetFirstSkill());
        Time.Scale = gameSpeed;
        // The tuple is evaluated from left to right, so mp is read after the attack has spent 20
        // of 50. The attack speed bonus of 50 halves the wait to 0.5.
        Assert.Equal((0.5f, 30), (hero.Attack(), hero.mp));
        // A bonus of 20 shortens the cooldown of 10 to 8 game seconds, and the passes reach 7.9
        // and then 8.1.
        Pass(7.9f);
        Assert.Same(plain, hero.GetFirstSkill());
        Pass(0.2f);
        // Spends the plain skill chosen above, so that the next call chooses afresh.
        hero.Attack();
        Assert.Same(strong, hero.GetFirstSkill());
    }

    /// <summary>
    /// The hero has 50 mp, so a cost of 50 passes and 51 does not. At rank C the same-rank use
    /// needs a power of 9 and the one-lower use 27. A value outside the named ones is refused even
    /// at a power of 1000.
    /// </summary>
    [Theory]
    [InlineData(SkillUse.任意, 0, 50, true)]
    [InlineData(SkillUse.任意, 0, 51, false)]
    [InlineData(SkillUse.同等级, 9, 0, true)]
    [InlineData(SkillUse.同等级, 8, 0, false)]
    [InlineData(SkillUse.低一级, 27, 0, true)]
    [InlineData(SkillUse.低一级, 26, 0, false)]
    [InlineData((SkillUse)3, 1000, 0, false)]
    public void ASkillIsChosenWhenAffordableAndTheFightIsWorthIt(SkillUse use, int power, int mp, bool chosen)
    {
        var hero = Hero();
        var skill = SkillOf();
        (skill.skillUse, skill.mp, hero.rank, Manager.power) = (use, mp, Rank.C, power);
        Teach(hero, skill);
        Assert.Equal(chosen ? skill : null, hero.GetFirstSkill());
    }

    [Theory]
    [InlineData(null, SkillTargetType.无技能, -1)]
    [InlineData(SkillTargetFind.自身, SkillTargetType.自身, 1.2f)]
    [InlineData(SkillTargetFind.最高生命值敌方, SkillTargetType.敌军, 1.2f)]
    [InlineData(SkillTargetFind.随机敌方, SkillTargetType.敌军, 1.2f)]
    [InlineData(SkillTargetFind.最近队友, SkillTargetType.友军, 1.2f)]
    [InlineData(SkillTargetFind.最低生命比例队友, SkillTargetType.友军, 1.2f)]
    public void TheChosenSkillSaysWhomToSeekAndHowClose(SkillTargetFind? finder, SkillTargetType type, float range)
    {
        var hero = Member();
        var skill = SkillOf();
        // The fallback value has no effect, since a null finder means that no skill is taught at
        // all. That case yields a range of -1.
        skill.skillTargetFind = finder ?? default;
        Teach(hero, finder == null ? [] : [skill]);
        Assert.Equal((type, range), (hero.GetFirstSkillTargetType(), hero.GetFirstSkillRange()));
    }

    [Fact]
    public void WithoutAChoiceOrATargetTheNextAttackComesAFifthOfASecondLater()
    {
        var hero = Hero();
        var skill = SkillOf();
        skill.mp = 5;
        Teach(hero, skill);
        hero.attackSpeedAdd.SetBase(50);

        // Nobody stands against it: the first attack only chooses, the second finds no target and keeps the choice.
        Assert.Equal([0.2f, 0.1f], [hero.Attack(), hero.Attack()]);
        // A failed attack costs nothing: the choice, the mp and the skill's readiness all stay as
        // they were.
        Assert.Equal((0, 50, true), (hero.nextSkill, hero.mp, hero.canUseSkill[0]));
    }

    [Theory]
    [InlineData("武人", 0)]
    [InlineData("郎中", 1)]
    public void ASupportCharacterPutsItsSkillsInAnotherOrder(string lineage, int first)
    {
        var hero = Member();
        hero.lineage = Fixture.Get<Lineage>(lineage);
        // The first skill leads in rank and the second in priority. For 武人 the rank decides, for
        // 郎中 the priority.
        Skill[] taught = [SkillOf(), SkillOf()];
        (taught[0].rank, taught[1].priority) = (Rank.A, 10);
        Teach(hero, taught);
        Assert.Same(taught[first], hero.skills[0]);
    }

    [Fact]
    public void TheSkillsOfWornItemsJoinTheOwnOnes()
    {
        var (hero, taught, carried) = (Member(), SkillOf(), SkillOf());
        var item = new Equipment { skills = [carried] };
        item.Init();
        hero.AddEquipment(item);
        // The item is put on before the teaching, so rebuilding the list has to gather its skills
        // again. Sets are compared, as the order does not matter here.
        Teach(hero, taught);
        Assert.Equal(new HashSet<Skill> { taught, carried }, hero.skills.ToHashSet());
    }

    [Fact]
    public void ASkippedSkillRestsForAGameSecond()
    {
        var hero = Hero();
        Teach(hero, SkillOf(), SkillOf());
        hero.GetFirstSkill();
        Time.Scale = 2;

        // SkipSkill runs first in the tuple, so the other two values show the state after it: no
        // choice is held and the skill is resting.
        Assert.Equal((0, -1, false), (hero.SkipSkill(0), hero.nextSkill, hero.canUseSkill[0]));
        Pass(0.95f);
        Assert.False(hero.canUseSkill[0]);
        Pass(0.1f);
        Assert.True(hero.canUseSkill[0]);
    }

    [Fact]
    public void ACoolDownDoesNotOutliveItsSkillList()
    {
        var (hero, _) = (Hero(), Foe());
        var slow = SkillOf();
        slow.cd = 10;
        Teach(hero, SkillOf(), SkillOf());
        // Two rests of a second are now pending, for places 0 and 1 of the old list.
        hero.SkipSkill(0);
        hero.SkipSkill(1);

        Teach(hero, slow);
        hero.UseSkill(0);
        // By now the old rests would have run out. Place 0 must still be cooling down for 10
        // seconds, and place 1 does not exist in the new list.
        driver.Wait(2);

        Assert.Equal([false], hero.canUseSkill);
    }
}
