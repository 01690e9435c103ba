/// <summary>
/// Checks what hits, heals, shields, deaths and enemy attacks do to units in a running fight. Tests
/// stage units with the inherited Hero, Foe and Kind, call GetDamage, RestoresHp or Attack
/// directly, then compare unit state, the squad's fight records and the floating numbers. The
/// helpers switch behaviour trees off, so combatants do not act on their own and exact results can
/// be expected. Effects that take time need the driver or Pass to advance the game first. Dead
/// enemies return to a pool, so a later spawn may be the same object.
/// </summary>
public sealed class DamageTests : FightTest
{
    /// <summary>
    /// The rows fit damage² / (damage + armour), cut to a whole number before the percentage
    /// reduction: 2500 / 60 gives 41, and 20% off leaves 32. Armour of -5 against damage 5 makes
    /// that divisor zero and counts as a block. Squaring the two largest hits would overflow an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(DamageType.物理, 50, 10, 0, 0, 41, "41")]
    [InlineData(DamageType.物理, 50, 10, 20, 0, 32, "32")]
    [InlineData(DamageType.物理, 5, 100, 0, 0, 0, "格挡")]
    [InlineData(DamageType.物理, 1, 0, 0, 0, 1, "1")]
    [InlineData(DamageType.物理, 5, -5, 0, 0, 0, "格挡")]
    [InlineData(DamageType.物理, 50, 0, 0, 100, 0, "丢失")]
    [InlineData(DamageType.魔法, 50, 10, 0, 0, 41, "41")]
    [InlineData(DamageType.魔法, 50, 0, 100, 0, 0, "抵抗")]
    [InlineData(DamageType.魔法, 50, 0, 0, 100, 0, "闪避")]
    [InlineData(DamageType.精神, 50, 99, 100, 100, 50, "50")]
    [InlineData(DamageType.精神, 0, 0, 0, 0, 0, "无伤害")]
    [InlineData(DamageType.物理, 50_000, 10, 0, 0, 49_990, "49990")]
    [InlineData(DamageType.魔法, 100_000_000, 0, 50, 0, 50_000_000, "50000000")]
    public void AHitIsDodgedReducedOrTaken(DamageType type, int damage, int armour, int reduction, int dodge, int lost,
        string shown)
    {
        // Gives 1,073,741,800 health, so even the 50,000,000 loss leaves the foe alive and the
        // difference exact.
        var foe = Foe(hp: int.MaxValue / 200 * 100);
        int before = foe.hp;
        (type == DamageType.魔法 ? foe.MGDefense : foe.defense).SetBase(armour);
        foe.damageDefense.SetBase(reduction);
        foe.dodge.SetBase(dodge);

        foe.GetDamage(damage, type, null);

        Assert.Equal((lost, shown), (before - foe.hp, LastNumber));
    }

    [Fact]
    public void WithoutDodgeEveryHitLands()
    {
        var foe = Foe(hp: 100_000);
        // Repetition exposes a small random miss: a 1% dodge would slip through 800 hits about
        // once in 3,000 runs.
        for (int i = 0; i < 400; i++)
        {
            foe.GetDamage(10, DamageType.物理, null);
            foe.GetDamage(10, DamageType.魔法, null);
        }
        Assert.Equal(100_000 - 8000, foe.hp);
    }

    /// <summary>
    /// With a shield of 30, a hit of 45 spends it and passes the remaining 15 on to health: 1000 -
    /// 15 = 985.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 1000)]
    [InlineData(30, 0, 1000)]
    [InlineData(45, 0, 985)]
    public void TheShieldTakesTheHitFirst(int damage, int shield, int hp)
    {
        var foe = Foe();
        foe.AddShield(30, null);
        foe.GetDamage(damage, DamageType.精神, null);
        Assert.Equal((shield, hp), (foe.shield, foe.hp));
    }

    [Fact]
    public void AHealIsCappedButCreditedInFullAndAnnounced()
    {
        var hero = Hero();
        var announced = new List<int>();
        // The handler reads hp when the event is raised, so 130 and 140 show that both damage and
        // healing announce after the change. The event comes with heals too, despite its name.
        EventManager.AddHandler<Player>(EventID.fight_PlayerGetDamage, player => announced.Add(player.hp));

        hero.GetDamage(10, DamageType.精神, null);
        hero.RestoresHp(50, hero);

        Assert.Equal([130, 140], announced);
        Assert.Equal(50, Manager.playerFightData[hero].hp);
    }

    [Fact]
    public void ManaAndShieldGainsAreShownAndCreditedLikeHealth()
    {
        var hero = Hero();
        // Five below the maximum of 50, so a gain of 20 is cut to 5 in the pool while the number
        // shown and the credit stay at 20.
        hero.mp = 45;
        var shown = new List<(string, Color)>();

        foreach (var gain in new Action[] { () => hero.RestoresHp(3, hero), () => hero.RestoresMp(20, hero),
            () => hero.AddShield(500, hero) })
        {
            // The number is read after each gain because LastNumber sees just the newest one.
            gain();
            shown.Add((LastNumber, HitNumPool.Instance.Actives[^1].mHitNum.Color));
        }

        Assert.Equal([("+3", DamageColor.color[3]), ("+20", DamageColor.color[1]), ("+500", DamageColor.color[4])], shown);
        var credited = Manager.playerFightData[hero];
        Assert.Equal((140, 50, 500, 3, 20, 500), (hero.hp, hero.mp, hero.shield, credited.hp, credited.mp, credited.shield));
    }

    [Fact]
    public void OnlyTheSquadsSideEarnsCredit()
    {
        var (hero, foe) = (Hero(), Foe());
        // Changing the team after Hero() keeps the fight record in place, so the zeros mean that
        // nothing was credited, not that no record exists.
        hero.team = Teams.Friends;
        foe.GetDamage(7, DamageType.精神, hero);
        foe.RestoresHp(5, hero);
        Assert.Equal((998, 0, 0), (foe.hp, Manager.playerFightData[hero].damage, Manager.playerFightData[hero].hp));
    }

    [Fact]
    public void TheDeadGiveNoSecondKillAndOpenNoGeneLock()
    {
        // The second hero and second foe leave a living unit on both sides after the deaths.
        var (hero, fallen, foe, _) = (Hero(), Hero(2), Foe(), Foe(2));
        Kill(foe, hero);
        Kill(foe, hero);
        Kill(fallen);
        // The lineage is set after the first death, so a death processed twice would have one to
        // open a gene lock from.
        fallen.lineage = Fixture.Get<Lineage>("武人");
        Kill(fallen);
        fallen.Die();

        Assert.Equal(1, Manager.playerFightData[hero].kill);
        Assert.Same(Manager.newNpcGeneLock, fallen.geneLock);
        Assert.Equal([fallen], Manager.diePlayers);
    }

    [Fact]
    public void AFallenMemberIsAnnouncedLosesItsBuffsAndLiesGreyBeneathTheLivingUntilBroughtBack()
    {
        var (hero, _, _) = (Hero(), Hero(2), Foe(3));
        var fallen = new List<Unit>();
        UnitEventCenter.Instance.Register<UnitPassive>(UnitEvent.OnDead, fallen.Add);
        BuffManager.Instance.AddBuff(hero, Fixture.Get<Buff>("灼烧").id);
        var figure = hero.spriteRenderer;

        Kill(hero);
        Assert.Equal([hero], fallen);
        Assert.Empty(hero.buffList);
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f), 1, Depth.Fallen), (figure.Color, figure.material._BeDie, figure.Layer));

        hero.Resurrect(AddToPlayer: true);
        Assert.Equal((Color.White, 0, Depth.Figures), (figure.Color, figure.material._BeDie, figure.Layer));
    }

    [Fact]
    public void AnEnemyFromThePoolStartsClean()
    {
        var (_, first, _) = (Hero(), Foe(), Foe(3));
        // An endless effect and a push begun after death are leftovers that the next user of this
        // pooled object must not inherit.
        first.AddVfx(() => new SceneObject("an effect that never ends"));
        Kill(first);
        first.ForceMove(Vector2.UnitX, 900, 9, null);
        // The foe has to be inactive before the next spawn, or the pool could not hand the same
        // object out again.
        driver.Until(() => !first.Owner.Active);

        var second = Foe();
        // A second of game time lets a surviving push show itself as a position other than zero.
        driver.Wait(1);

        Assert.Same(first, second);
        Assert.Equal((Vector2.One, Vector2.Zero, 1000), (second.Owner.Scale, second.Position, second.hp));
        Assert.True(second is { IsFighting: true, boxCollider.IsAwake: true, spriteRenderer.material._BeAttack: 0 });
        Assert.Empty(second.Owner.Children);
    }

    [Fact]
    public void AnEnemyTakesItsNumbersAndLookFromItsRecordAndHangsItsBlowOnTheTarget()
    {
        // Health is set to 400 while hpMax stays at Kind's 1000, which proves that the two are
        // read separately.
        var kind = Kind();
        (kind.hp, kind.mp, kind.shield, kind.speed, kind.dodge) = (400, 3, 9, 70, 5);
        (kind.obj, kind.vfx) = (() => new SceneObject("look"), () => new SceneObject("blow"));
        var (hero, foe) = (Hero(), Foe(kind: kind));

        Assert.Equal((400, 1000, 3, 9, 70, 5), (foe.hp, foe.hpMax.Value, foe.mp, foe.shield, foe.speed.Value, foe.dodge.Value));
        Assert.Equal((new Vector2(0.2f), false), (foe.obj!.Scale, foe.spriteRenderer.IsEnabled));
        // Attack is called directly and lands although the hero stands 3 away and the range is
        // 1.1.
        foe.Attack();
        Assert.Contains(hero.Owner.Children, child => child.Name == "blow");
    }

    [Fact]
    public void AShooterFiresAsManyShotsAsItsRecordSays()
    {
        var kind = Kind();
        (kind.enemyType, kind.bullet, kind.number) = (EnemyType.远程, Bolt(), 3);
        var (_, shooter) = (Hero(0, -3), Foe(kind: kind));
        shooter.Attack();
        // No time passes after the attack, so the three bolts are still in flight when counted.
        Assert.Equal(3, ObjectPoolManager.Instance.bulletPool.ActiveCount);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-3, 1.6f)]
    public void AnEnemysBodyGrowsWithItsFigureUpToABound(float scale, float body)
    {
        var kind = Kind();
        kind.scale = new Vector2(scale);
        // A negative scale counts by its size: -3 becomes 3, which the bound cuts to 1.6.
        Assert.Equal(FightTemplates.BodySize * body, Foe(kind: kind).boxCollider.Size);
    }

    [Fact]
    public void AnEnemyFromThePoolWearsOnlyItsOwnLookOrKeepsTheLastWhenItsRecordHasNone()
    {
        var (first, second, plain, drawn) = (Kind(), Kind(), Kind(), Kind());
        first.obj = () => new SceneObject("wolf");
        second.obj = () => new SceneObject("bear");
        var (hero, _) = (Hero(), Foe(3));
        drawn.sprite = hero.spriteRenderer.Sprite;
        List<string> looks = [];
        foreach (var kind in new[] { first, second, plain, drawn })
        {
            var foe = Foe(kind: kind);
            // Lists the living look objects and adds "+figure" when the unit's own sprite is
            // drawn, so "+figure" alone means that no look object is left.
            looks.Add(string.Join(',', foe.Owner.Children.Where(child => !child.IsDestroyed && child.Name is "wolf" or "bear")
                .Select(child => child.Name)) + (foe.spriteRenderer.IsEnabled ? "+figure" : ""));
            Kill(foe);
            // Waiting for the return to the pool lets the next kind reuse this body, which is why
            // the plain kind still shows "bear".
            driver.Until(() => !foe.Owner.Active);
        }

        Assert.Equal(["wolf", "bear", "bear", "+figure"], looks);
    }

    [Fact]
    public void AnEnemyWaitsByItsRecordAfterEachKindOfAttack()
    {
        var (lonely, kind) = (Foe(), Kind());
        // No hero exists yet, so this is the wait after an attack that finds no target.
        Assert.Equal(0.5f, lonely.Attack());
        (kind.cd, kind.damage, kind.skills, kind.skillProbability) = (1.5f, 0, [SkillOf(Harm(1))], 0);
        kind.skills[0].winddown = 0.7f;
        var (hero, foe) = (Hero(), Foe(kind: kind));

        // A skill of no chance is never used, however often the enemy attacks.
        Assert.All(Enumerable.Range(0, 300).Select(_ => foe.Attack()), wait => Assert.Equal(1.5f, wait));
        kind.skillProbability = 100;
        // Tuple items are evaluated left to right: 140 is read before the attack, 139 after it.
        // The 140 also shows that the 300 earlier attacks, with damage 0, did no harm.
        Assert.Equal((140, 0.7f, 139), (hero.hp, foe.Attack(), hero.hp));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AHitRestartsTheFlashAndADeadEnemyKeepsItUntilItGoesBackToThePool(float gameSpeed)
    {
        var (_, foe, _) = (Hero(), Foe(), Foe(3));
        var material = foe.spriteRenderer.material;
        Time.Scale = gameSpeed;
        // The second check falls 0.1 after the first hit but 0.05 after the second. The flash is
        // over 0.1 after the last hit, so it is still on there because the second hit restarted
        // it.
        foreach (var type in new[] { DamageType.物理, DamageType.魔法 })
        {
            foe.GetDamage(5, type, null);
            Pass(0.05f);
            Assert.Equal((1, DamageColor.color[(int)type]), (material._BeAttack, material._Color));
        }
        Pass(0.05f);
        Assert.Equal(0, material._BeAttack);

        Kill(foe);
        // At 0.7 after death the body is still active and flashing; at 0.9 it has gone back to the
        // pool.
        Pass(0.7f);
        Assert.Equal((1, true), (material._BeAttack, foe.Owner.Active));
        Pass(0.2f);
        Assert.False(foe.Owner.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AnEnemyUsesItsSkillsInOrderAndThenAttacksPlainlyUntilOneIsBack(float gameSpeed)
    {
        var kind = Kind();
        (kind.skillProbability, kind.skills) = (100, [SkillOf(Harm(10)), SkillOf(Harm(20))]);
        kind.skills[0].cd = 2;
        var (hero, foe) = (Hero(), Foe(kind: kind));
        Time.Scale = gameSpeed;

        // Both skills go first, then the plain attack for 1. The first skill, with a cooldown of
        // 2, is still away at 1.85 and back at 2.1, while the second is not.
        Assert.Equal([10, 20, 1], [Hit(), Hit(), Hit()]);
        Pass(1.85f);
        Assert.Equal(1, Hit());
        Pass(0.25f);
        Assert.Equal([10, 1], [Hit(), Hit()]);

        int Hit()
        {
            int before = hero.hp;
            foe.Attack();
            return before - hero.hp;
        }
    }
}
