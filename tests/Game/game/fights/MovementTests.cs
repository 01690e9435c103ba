/// <summary>
/// Checks how combatants move on the fight's floor: crowding and pathfinding, stops at walls and
/// bodies, pushes and blinks, and the choices behaviour trees make about where to stand. A test
/// places units through the helpers of FightTest, then either calls one movement method directly or
/// switches on a unit's tree and lets the driver run frames. Units made by Hero and Foe do not act
/// by themselves until their tree is enabled. Time.Scale sets game speed, so tests that change it
/// tell game time from frame time.
/// </summary>
public sealed class MovementTests : FightTest
{
    private static Rect Floor => GroundWalls.Instance.Floor;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ACrowdSpawnedOnOnePointComesApartAndSurroundsEvenABoss(float gameSpeed)
    {
        var kind = Kind(hp: 1_000_000);
        (kind.scale, kind.speed, kind.damage) = (new Vector2(2), 0, 0);
        // The boss has twice the usual size, stands still and deals no damage, so the outcome
        // depends on how the heroes arrange themselves around it.
        Foe(0, 1, kind: kind);
        // ToList matters: the query is lazy, and without it each later pass over the crowd would
        // spawn eight more heroes.
        var crowd = Enumerable.Range(0, 8).Select(_ => Hero(0, -4)).ToList();
        Think();

        Time.Scale = gameSpeed;
        // The driver waits in real seconds, so dividing by the speed gives both cases the same 25
        // seconds of game time.
        driver.Wait(25 / gameSpeed);

        Assert.All(crowd, hero => Assert.True(Manager.playerFightData[hero].damage > 0));
        // Neighbours may overlap slightly, down to 0.8 of a body's width between centres.
        Assert.All(crowd, hero => Assert.DoesNotContain(crowd, other => other != hero
            && Vector2.Distance(hero.Position, other.Position) < FightTemplates.BodySize.X * 0.8f));
    }

    [Fact]
    public void AWalkerFindsItsWayRoundARowOfBodies()
    {
        var (hero, foe) = (Hero(0, -3), Foe(0, 1));
        // Five bodies stand 1.5 widths apart, leaving gaps of half a width. The hero cannot fit
        // through and must pass an end of the row, 3.5 widths from the middle.
        for (int i = -2; i <= 2; i++)
            Foe(i * FightTemplates.BodySize.X * 1.5f, -1, team: Teams.Friends);
        hero.bt.IsEnabled = true;

        driver.Until(() => foe.hp < 1000, seconds: 12);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, -1)]
    [InlineData(0.2f, 1)]
    public void NoPushOrBlinkGoesThroughAWall(float x, float y)
    {
        var (pushed, blinked) = (Foe(), Foe(1, 1));
        Time.Scale = 4;
        pushed.ForceMove(new Vector2(x, y).Normalized(), 5000, 1, null);
        blinked.SigBlink(new Vector2(x, y) * 30);

        for (int i = 0; i < 30; i++)
        {
            driver.Step();
            // Checked after every frame, because a body that left the floor and was pulled back
            // would pass a check made at the end.
            Assert.True(Floor.Contains(pushed.Position) && Floor.Contains(blinked.Position));
        }
        // Proves that the push really moved the body, since one that stayed at the origin would
        // satisfy the loop above.
        Assert.True(pushed.Position.Length() > 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AStepIntoAWallSlidesAlongItAsFarAsTheFrameGoesInGameTime(float gameSpeed)
    {
        var foe = Foe(Floor.Max.X, 0);
        Time.Scale = gameSpeed;
        driver.Step();
        // Read after a frame has run, so that any settling of a body placed right on the edge is
        // not counted as part of the step.
        var start = foe.Position;
        foe.SigMove(Vector2.UnitX, 600);
        // A speed of 600 gives a step of 0.1 at normal speed and 0.4 at fourfold speed. The whole
        // length is spent along the wall rather than lost against it.
        Assert.InRange(Vector2.Distance(start + new Vector2(0, -0.1f * gameSpeed), foe.Position), 0, 1e-4);
    }

    [Theory]
    [InlineData(1, 0, 0, -1)]
    [InlineData(-1, 0, 0, 1)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0, -1, -1, 0)]
    public void EachWallTurnsAStepAlongIt(float x, float y, float alongX, float alongY)
    {
        // A blocked step turns a quarter clockwise: (x, y) becomes (y, -x), so a step right goes
        // down and a step up goes right.
        var outward = new Vector2(x, y);
        var at = Floor.Center + outward * Floor.Size / 2;
        var foe = Foe(at.X, at.Y);
        driver.Step();
        var start = foe.Position;
        foe.SigMove(outward, 600);
        Assert.InRange(Vector2.Distance(start + new Vector2(alongX, alongY) * 0.1f, foe.Position), 0, 1e-4);
    }

    [Fact]
    public void AStepABodysWidthFromAWallGoesStraightOn()
    {
        // The centre is two widths from the wall and the body's edge 1.5, so a step of 0.1 must
        // not be turned.
        var foe = Foe(Floor.Max.X - 2 * FightTemplates.BodySize.X, 0);
        driver.Step();
        var start = foe.Position;
        foe.SigMove(Vector2.UnitX, 600);
        Assert.Equal(start + new Vector2(0.1f, 0), foe.Position);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void AStepIntoABodyIsTakenBackWholeAndNamesTheBody(float x, float y)
    {
        // The two centres are one width apart, so the bodies touch from the start. The diagonal
        // case shows that its free upward part is given up too, unlike the slide along a wall.
        var (walker, body) = (Foe(), Foe(FightTemplates.BodySize.X, 0));
        driver.Step();
        walker.SigMove(Vector2.Normalize(new Vector2(x, y)), 100);
        Assert.Equal((Vector2.Zero, body.boxCollider), (walker.Position, walker.Blocker));
        // A step that meets nothing clears the blocker that the previous step recorded.
        walker.SigMove(-Vector2.UnitX, 100);
        Assert.Null(walker.Blocker);
    }

    [Fact]
    public void ABlinkPastACornerStopsWithTheBodyWhollyOnTheFloor()
    {
        var foe = Foe();
        var half = foe.boxCollider.Size / 2;
        foe.SigBlink(new Vector2(30, -30));
        // The blink overshoots on both axes, and each is limited by half the body's size, so the
        // edges and not the centre meet the walls.
        Assert.Equal(new Vector2(Floor.Max.X - half.X, Floor.Min.Y + half.Y), foe.Position);
    }

    [Fact]
    public void AStepIntoACornerTurnsUntilItFindsAWayOut()
    {
        // Only 0.05 is left to the right wall. The diagonal step needs about 0.07 sideways and a
        // step along the top wall 0.1, so both are blocked and the way down remains.
        var foe = Foe(Floor.Max.X - FightTemplates.BodySize.X / 2 - 0.05f, Floor.Max.Y);
        var start = foe.Position;
        foe.SigMove(Vector2.Normalize(Vector2.One), 600);
        Assert.InRange(Vector2.Distance(start + new Vector2(0, -0.1f), foe.Position), 0, 1e-3);
    }

    [Fact]
    public void ANegativeSpeedStandsStill()
    {
        var foe = Foe();
        foe.speed.SetBase(-100);
        driver.Step();
        // Move takes the unit's own speed, where SigMove is given one. A negative value used as it
        // stands would carry the unit backwards.
        foe.Move(Vector2.UnitX);
        Assert.Equal(Vector2.Zero, foe.Position);
    }

    [Fact]
    public void APushCoversItsRangeInItsGameTime()
    {
        var foe = Foe(-1, 0);
        Time.Scale = 4;
        foe.ForceMove(Vector2.UnitX, 200, 2, null);

        // Pass counts game seconds. A range of 200 is two units, so halfway through the two
        // seconds the foe has gone from -1 to about 0.
        Pass(1);
        Assert.True(foe.isForceMove);
        Assert.InRange(foe.Position.X, -0.1f, 0.1f);
        Pass(1.1f);
        Assert.False(foe.isForceMove);
        Assert.InRange(foe.Position.X, 0.85f, 1);
    }

    [Theory]
    [InlineData("法师", PlayerType.原生, true)]
    [InlineData("郎中", PlayerType.原生, true)]
    [InlineData("凡胎", PlayerType.修真, true)]
    [InlineData("武人", PlayerType.原生, false)]
    public void ShootersBackAwayFromAnEnemyBesideThem(string lineage, PlayerType type, bool backsAway)
    {
        var (hero, foe) = (Hero(0, -1), Foe(0, 0));
        (hero.lineage, hero.playerType, hero.bt.IsEnabled) = (Fixture.Get<Lineage>(lineage), type, true);
        Teach(hero, Shot(Bolt(), Harm(1)));

        driver.Wait(8);

        Assert.Equal(backsAway, Vector2.Distance(hero.Position, foe.Position) > 1.5f);
        // Counts the hits of one point each, so a shooter that retreats must also keep shooting.
        Assert.InRange(1000 - foe.hp, 5, 9);
    }

    [Fact]
    public void ACharacterWithEverySkillCoolingDownKeepsAfterItsTarget()
    {
        var (hero, foe) = (Hero(0, -3), Foe(0, 2));
        // No skill is taught, so none can become ready and the tree's single task has nothing to
        // wait for but the distance.
        Teach(hero);
        var tree = hero.Owner.Attach(new BehaviourTree(new MoveToNextSkillTargetUntilLessRange()));
        tree.SetVariable<SceneObject?>("targetTrans", foe.Owner);

        driver.Wait(1);

        Assert.InRange(hero.Position.Y, -2.1f, -1.9f);
    }

    [Fact]
    public void ASkillThatCannotReachGivesWayToOneThatCan()
    {
        var (hero, foe) = (Hero(0, -3), Foe(0, 0));
        var melee = SkillOf(Harm(100));
        // The higher priority puts the melee skill first, but with a speed of 0 the hero can never
        // cover the three units to use it.
        melee.priority = 9;
        Teach(hero, melee, Shot(Bolt(), Harm(1)));
        hero.speed.SetBase(0);
        hero.bt.IsEnabled = true;

        driver.Wait(8);

        // Each shot costs one point, so a loss of 8 or less also rules out the melee hit of 100.
        Assert.InRange(1000 - foe.hp, 1, 8);
    }

    [Fact]
    public void TheSquadWandersBetweenFightsGoesWhereItIsSentAndStandsByDuringOthers()
    {
        var member = Member(3, -6);
        member.bt.IsEnabled = true;
        driver.Until(() => member.Position.Y > -5, seconds: 8);

        Manager.SetMoveTargetPointAll(new Vector2(-3, -5));
        driver.Until(() => Vector2.Distance(member.Position, new Vector2(-3, -5)) < 0.5f);

        // The foe stands one unit from where the member was sent, so its untouched health shows
        // that the member keeps out of a fight it is not part of.
        var (_, foe) = (Hero(3, 3), Foe(-3, -4));
        driver.Wait(5);
        Assert.Equal(1000, foe.hp);
    }

    [Fact]
    public void ThePetFollowsTheFirstActiveMemberAndTheSpawnerLeaves()
    {
        var spawner = new SceneObject().Attach(new PetSpawner { mPetTemplate = FightTemplates.Pet });
        spawner.CreatePet();
        var animator = spawner.pet!.Owner.Get<PetAnimator>()!;
        driver.Step(5);
        // With no member to follow, the spawner has to stay and the pet's tree must not have been
        // started.
        Assert.False(spawner.IsDestroyed || spawner.pet.initBTFlag);

        // The first member is inactive and must be skipped, which makes the second one the host.
        Member(-3, -3).Owner.Active = false;
        var host = Member(0, 3);
        driver.Step(10);
        Assert.Equal((true, "Walk_Back"), (spawner.IsDestroyed, animator.State));

        driver.Until(() => !animator.State.StartsWith("Walk"));
        Assert.InRange(Vector2.Distance(spawner.pet.Position, host.Position), 0.9, 1);
        // Moving the host below the pet turns the walk round, from the back view to the front
        // view.
        host.Position = new Vector2(0, -5);
        driver.Step(5);
        Assert.Equal("Walk_Front", animator.State);
    }
}
