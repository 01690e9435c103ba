/// <summary>
/// Checks shots from launch to hit, expiry or wall: whom they strike, how they fly, which effects
/// they leave, and how their pooled objects are reused. Tests either fire a skill through the fight
/// manager, as a fight does, or take a bullet from the pool and call Init, which returns it for
/// inspection. Bullets of type 子弹 travel, while those of type 弹道 are rays drawn as a line. Since
/// the pool hands the same objects out again, anything left over from an earlier shot would show in
/// a later one.
/// </summary>
public sealed class ProjectileTests : FightTest
{
    [Theory]
    [InlineData(BulletType.子弹, false, 8, 1, 1000)]
    [InlineData(BulletType.子弹, true, 8, 1, 990)]
    [InlineData(BulletType.子弹, false, 60, 4, 1000)]
    [InlineData(BulletType.子弹, true, 60, 4, 990)]
    [InlineData(BulletType.弹道, false, 0, 1, 1000)]
    [InlineData(BulletType.弹道, true, 0, 1, 990)]
    public void AShotPassesAlliesAndBystandersAndHitsEachEnemyOnce(BulletType type, bool pierces, float speed, float gameSpeed,
        int behindHp)
    {
        // Everyone stands in one line of fire. The ally shares the hero's team, and the foe behind
        // is reached only by a piercing shot.
        var (hero, ally, first, behind) = (Hero(0, -4), Foe(0, -3, team: 1), Foe(0, 0), Foe(0, 2));
        var bystander = Member(0, -2);
        // The bystander gets a hostile team but does not take part in the fight, so team alone
        // must not make it a target.
        bystander.team = Teams.Enemies;
        var bullet = Bolt(speed);
        (bullet.bulletType, bullet.isPenetrate, Time.Scale) = (type, pierces, gameSpeed);

        Manager.Fire(hero, Shot(bullet, Harm(10)));
        driver.Wait(5.1f);

        // A loss of 10 and not 20 shows that a piercing shot hits a body once, though it may
        // overlap it for several frames.
        Assert.Equal((1000, 140, 990, behindHp), (ally.hp, bystander.hp, first.hp, behind.hp));
        // Every shot has gone back to the pool, whether it hit, pierced or ran out.
        Assert.Equal(0, ObjectPoolManager.Instance.bulletPool.ActiveCount);
    }

    [Fact]
    public void AShotFliesAndExpiresByGameTime()
    {
        var (hero, _) = (Hero(0, -4), Foe(0, 4));
        var (bolt, pool) = (Bolt(speed: 2), ObjectPoolManager.Instance.bulletPool);
        bolt.liveTime = 1;
        Time.Scale = 4;

        var shot = pool.Get().Init(bolt, hero, new Vector2(0, 4), 1, 0, hero.team);
        Pass(0.5f);
        // Speed 2 for half a game second carries the shot one unit, from -4 to about -3.
        Assert.InRange(shot.Owner.Position.Y, -3.1f, -2.8f);
        Pass(0.35f);
        // At 0.85 of its one second the shot is still in flight; after the next wait, at 1.15, it
        // must be gone.
        Assert.Equal(1, pool.ActiveCount);
        Pass(0.3f);
        Assert.Equal(0, pool.ActiveCount);
    }

    [Fact]
    public void EachShotDrawsItsSpeedAndItsAngleWithinTheRecordsBounds()
    {
        var (hero, _) = (Hero(0, -4), Foe(0, 4));
        var bolt = Bolt();
        // The two components are the lower and upper bound of the speed, not a direction.
        bolt.bulletSpeed = new Vector2(1, 3);

        var shots = Enumerable.Range(0, 8)
            .Select(_ => ObjectPoolManager.Instance.bulletPool.Get().Init(bolt, hero, new Vector2(0, 4), 1, 30, hero.team)).ToList();

        // The aim is straight up, at 90 degrees, and a spread of 30 to either side allows 60 to
        // 120.
        Assert.All(shots, shot => Assert.True(shot is { speed: >= 1 and <= 3, Owner.Rotation: >= 60 and <= 120 }));
        // More than four different values among eight show real variation without demanding that
        // no two draws agree.
        Assert.All(new[] { shots.Select(shot => shot.speed), shots.Select(shot => shot.Owner.Rotation) },
            drawn => Assert.True(drawn.Distinct().Count() > 4));
    }

    [Fact]
    public void AHealingShotPassesEnemiesAndLeavesNoHitEffect()
    {
        var (hero, foe, ally) = (Hero(0, -4), Foe(0, -2), Foe(0, 0, team: 1));
        var (bolt, effects) = (Bolt(), 0);
        // The factory counts its calls, so an effect is noticed even if its object is gone by the
        // time of the check.
        bolt.dieVfx = () =>
        {
            effects++;
            return new SceneObject();
        };
        var skill = Shot(bolt, new SkillEffect { effectType = EffectType.获得护盾, skillTarget = SkillTarget.任意, value = 5 });
        skill.skillTargetFind = SkillTargetFind.最近队友;

        Manager.Fire(hero, skill);
        driver.Wait(1);

        // The foe stands between the hero and the ally, so the shot has to cross it without giving
        // it the shield.
        Assert.Equal((0, 0, 5, 0), (hero.shield, foe.shield, ally.shield, effects));
    }

    [Fact]
    public void ARangedEnemyRoundsItsVolleyUpAndCanShootFromBesideAWall()
    {
        var kind = Kind();
        (kind.enemyType, kind.bullet, kind.number, kind.damage) = (EnemyType.远程, Bolt(), 2.5f, 4);
        // The position lies far outside the floor, so the foe ends up against the walls and must
        // shoot from there.
        var (hero, foe) = (Hero(), Foe(99, 99, kind: kind));

        foe.Attack();
        driver.Wait(2);

        // A count of 2.5 becomes three bolts of 4 damage: 140 - 12 = 128. Rounding down would
        // leave 132.
        Assert.Equal(128, hero.hp);
    }

    [Fact]
    public void AWallStopsEvenAPiercingShotAndARayEndsAtItsVictim()
    {
        var (hero, _) = (Hero(0, 0), Foe(2, 0));
        var (piercing, ray) = (Bolt(), Bolt());
        (piercing.isPenetrate, ray.bulletType, ray.lineRange) = (true, BulletType.弹道, 3);
        var pool = ObjectPoolManager.Instance.bulletPool;

        // Flies away from the foe, so the wall is the one thing that can stop it.
        var flown = pool.Get().Init(piercing, hero, new Vector2(-1, 0), 1, 0, hero.team);
        var struck = pool.Get().Init(ray, hero, SkillOf(), new Vector2(2, 0), 0);
        driver.Wait(2);

        Assert.False(flown.sprite.IsEnabled);
        Assert.InRange(flown.Owner.Position.X - GroundWalls.Instance.Floor.X, 0, 0.3);
        // The ray could reach 3 units, but it ends at the near side of the foe's body, half a
        // width before its centre.
        Assert.Equal(new Vector2(2 - FightTemplates.BodySize.X / 2, 0), struck.line.End);
    }

    [Fact]
    public void AHarmfulShotLeavesItsHitEffectWhereItStrikes()
    {
        var (hero, foe) = (Hero(0, -4), Foe(0, -2));
        var (bolt, effects) = (Bolt(), new List<SceneObject>());
        bolt.dieVfx = () =>
        {
            effects.Add(new SceneObject("blow"));
            return effects[^1];
        };

        Manager.Fire(hero, Shot(bolt, Harm(10)));
        driver.Wait(1);

        // Single also proves that one hit leaves one effect.
        Assert.Equal((990, foe.Position), (foe.hp, Assert.Single(effects).Position));
    }

    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    public void AShotsEffectFliesWithItTurnedAlongItsFlightOrUprightAndGoesWithTheHit(bool turns, float degrees)
    {
        var (hero, _) = (Hero(0, -4), Foe(0, -1));
        var bolt = Bolt(speed: 2);
        (bolt.vfx, bolt.isRotate) = (() => new SceneObject("trail"), turns);
        var shot = ObjectPoolManager.Instance.bulletPool.Get().Init(bolt, hero, new Vector2(0, 4), 1, 0, hero.team);
        // Kept now, because the shot lets go of its effect when it strikes.
        var trail = shot.vfx!;

        driver.Wait(0.5f);
        Assert.Equal(shot.Owner.Position, trail.Position);
        // The effect's rotation is relative to the shot, so the sum is what is seen: 90 along the
        // upward flight, or 0 when the effect turns back against the shot to stay upright.
        Assert.Equal(degrees, shot.Owner.Rotation + trail.Rotation, 3);
        // After 1.5 seconds at speed 2 the shot would have covered the three units to the foe's
        // centre, so it has struck by now.
        driver.Wait(1);
        Assert.True(trail.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayHasNoPictureOrBodyOfABoltEvenInTheObjectOfOneThatExpiredInFlight(bool afterBolt)
    {
        var (hero, foe) = (Hero(0, -4), Foe(0, 2));
        var (bolt, ray, pool) = (Bolt(speed: 1), Bolt(), ObjectPoolManager.Instance.bulletPool);
        (bolt.liveTime, ray.bulletType) = (0.2f, BulletType.弹道);
        // The bolt lives 0.2 seconds and the wait is 0.3, so its object is back in the pool when
        // the ray asks for one.
        var flown = afterBolt ? pool.Get().Init(bolt, hero, new Vector2(0, 2), 1, 0, hero.team) : null;
        driver.Wait(0.3f);

        var struck = pool.Get().Init(ray, hero, SkillOf(Harm(10)), new Vector2(0, 2), 0);
        driver.Wait(1);

        // After a bolt, this proves that the ray got the very same object; without one, it
        // compares the ray with itself and holds trivially.
        Assert.Same(flown ?? struck, struck);
        Assert.Equal((false, false, 990), (struck.sprite.IsEnabled, struck.m_collider2D.IsEnabled, foe.hp));
    }

    [Fact]
    public void ARaysEffectsPointUpTheRayAndBackAtTheShooter()
    {
        var (hero, _) = (Hero(0, 0), Foe(2, 0));
        var ray = Bolt();
        var effects = new List<SceneObject>();
        ray.bulletType = BulletType.弹道;
        // One factory serves both ends, so the list holds the effect at the start first and the
        // one at the end second.
        ray.startVfx = ray.dieVfx = () =>
        {
            effects.Add(new SceneObject());
            return effects[^1];
        };
        var struck = ObjectPoolManager.Instance.bulletPool.Get().Init(ray, hero, SkillOf(), new Vector2(2, 0), 0);

        // Turns the upward axis by the combined rotation to get the way each effect points: along
        // the ray at its start, back to the shooter at its end.
        Assert.Equal([Vector2.UnitX, -Vector2.UnitX],
            effects.Select(effect => Vector2.UnitY.Turned(struck.Owner.Rotation + effect.Rotation)), new Near());
    }

    [Fact]
    public void AShotOfAnEndedFightHitsNobodyInTheNext()
    {
        var (hero, foe) = (Hero(0, -4), Foe(0, 4));
        var shot = ObjectPoolManager.Instance.bulletPool.Get().Init(Bolt(speed: 1), hero, new Vector2(0, 4), 7, 0, hero.team);
        driver.Wait(0.5f);
        // The fight ends while the shot is still on its way, half a unit from where it started.
        Kill(foe);
        Assert.False(Manager.isFight);

        var next = Hero(0, -4);
        // The new foe stands exactly on the old shot, so a collider left on would hit it at once.
        var standing = Foe(shot.Owner.Position.X, shot.Owner.Position.Y);
        driver.Wait(2);

        Assert.Equal((140, 1000), (next.hp, standing.hp));
        Assert.False(shot.m_collider2D.IsEnabled);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector2 vector) => 0;
    }
}
