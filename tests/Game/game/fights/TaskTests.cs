/*
 * Runs single tasks of the behaviour trees by hand and checks the direction, length and end of
 * what they make a fighter do. Alone binds a task to a fighter's tree, Tick places the fighter,
 * sets its wait and runs the task once, and Step also demands that the task is still running and
 * returns the direction moved. Test and task share the tree's variables, chiefly attackCd for the
 * wait before the next blow and targetTrans for the target. Directions and durations are partly
 * drawn by chance, so many checks collect samples and test their bounds with the comparers at the
 * end.
 */
using Outcome = Worldferry.Engine.Outcome;

/// <summary>The tasks of the behaviour trees, each ticked by hand on its own, one frame's step at a time.</summary>
public sealed class TaskTests : FightTest
{
    /// <summary>
    /// The wait given when a test does not care about it, long enough that no task ends because the
    /// next blow is due.
    /// </summary>
    private const float Far = 10;

    [Fact]
    public void AKeepRangeMoverClosesInVeersStrafesAndBacksAwayByShareOfItsRange()
    {
        var kind = Kind();
        kind.range = 3;
        var (hero, foe) = (Hero(0, -3), Foe(kind: kind));
        hero.speed.SetBase(100);
        var keepRange = Alone(foe, new EnemyMoveKeepRangeToNextTarget());
        // Both helpers put the foe straight above the hero at the given distance before each tick.
        // Its own steps do not add up, and the straight way to the hero is always -UnitY.
        Vector2[] Steps(float distance, int count = 3) => [.. Enumerable.Range(0, count).Select(_ => StepAt(distance))];
        Vector2 StepAt(float distance) => Step(foe, keepRange, hero.Position + new Vector2(0, distance));

        // With a range of 3, the distance of 6.3 is beyond twice the range and the way is
        // straight. At 6 the veering begins.
        Assert.All(Steps(6.3f), step => Assert.Equal(0, AngleFrom(-Vector2.UnitY, step), 0.01));
        var veered = Steps(6, 5);
        // The uneven bounds fit whole degrees drawn from -30 up to 29.
        Assert.All(veered, step => Assert.InRange(AngleFrom(-Vector2.UnitY, step), -30.01, 29.01));
        Assert.Contains(veered, step => Math.Abs(AngleFrom(-Vector2.UnitY, step)) > 0.5);

        // Inside the range it keeps its first direction until it is nearer than 0.7 of it.
        var first = Assert.Single(Steps(3).Concat(Steps(2.2f)).Distinct(new Near()));
        // The limit is 0.7 times 3, or 2.1: at 2.2 the first direction still held, and at 2 a new
        // one is drawn and then kept.
        var strafe = Assert.Single(Steps(2).Distinct(new Near()));
        Assert.NotEqual(first, strafe, new Near());

        // Below 0.4 of the range it backs away; back in the band it strafes on until it is beyond half the range.
        var retreat = Steps(1.1f);
        Assert.All(retreat, step => Assert.InRange(AngleFrom(Vector2.UnitY, step), -30.01, 29.01));
        // More than one direction in three ticks shows that the retreat draws anew, unlike the
        // strafe.
        Assert.NotEqual(1, retreat.Distinct(new Near()).Count());
        Assert.Equal(strafe, Assert.Single(Steps(1.3f).Distinct(new Near())), new Near());
        // Half the range is 1.5. At 1.3 the strafe was still the old one, and at 1.6 it is
        // replaced.
        Assert.NotEqual(strafe, StepAt(1.6f), new Near());
    }

    [Fact]
    public void ACommandedShooterMakesForItsPointUntilItAlmostTouchesItsTarget()
    {
        var (hero, _) = (Hero(0, -3), Foe(0, 0));
        var skill = SkillOf();
        skill.range = 3;
        Teach(hero, skill);
        hero.SetMoveTargetPoint(new Vector2(2, -3));
        var keepRange = Alone(hero, new MoveKeepRangeToNextSkillTarget());

        // The foe is straight above and the point is to the right, so a step along UnitX shows
        // that the command outweighs the target.
        Assert.Equal(Vector2.UnitX, Step(hero, keepRange, new Vector2(0, -3)), new Near());
        // The command holds far inside the skill's range of 3. The task ends only within about 0.2
        // of the target: at 0.21 it runs on, at 0.19 it succeeds.
        Assert.Equal(Outcome.Running, Tick(hero, keepRange, new Vector2(0, -0.21f)));
        Assert.Equal(Outcome.Success, Tick(hero, keepRange, new Vector2(0, -0.19f)));
    }

    /// <summary>
    /// The lean is 1 towards the target, -1 away from it and 0 for neither. A speed of 75 against
    /// 100 is exactly a quarter less and does not count, while 70 does.
    /// </summary>
    [Theory]
    [InlineData(70, 100, 1)]
    [InlineData(100, 70, -1)]
    // Only a quarter slower is clearly slower.
    [InlineData(75, 100, 0)]
    [InlineData(100, 100, 0)]
    public void AStrafeLeansTowardsASlowTargetAndAwayFromAFastOne(int targetSpeed, int ownSpeed, int lean)
    {
        var kind = Kind();
        kind.range = 3;
        // The foe is later placed 2.5 from the hero, between 2.1 and 3, where a strafe keeps the
        // direction it was first given.
        var (hero, foe) = (Hero(0, -3), Foe(kind: kind));
        hero.speed.SetBase(targetSpeed);
        foe.speed.SetBase(ownSpeed);
        // Each fresh task chooses its target, and with it a direction, which it keeps in the band.
        var strafes = Enumerable.Range(0, 6)
            .Select(_ => Step(foe, Alone(foe, new EnemyMoveKeepRangeToNextTarget()), new(0, -0.5f))).ToList();
        bool Within(Vector2 towards, Vector2 step) => Math.Abs(AngleFrom(towards, step)) < 60.01;
        // Without a lean, at least one of six steps must lie outside the cone towards the target
        // and one outside the cone away from it. With a lean, all six stay inside a single cone of
        // 60 degrees to either side.
        if (lean == 0)
            Assert.True(strafes.Any(step => !Within(-Vector2.UnitY, step)) && strafes.Any(step => !Within(Vector2.UnitY, step)));
        else
            Assert.All(strafes, step => Assert.True(Within(-lean * Vector2.UnitY, step)));
    }

    [Theory]
    [InlineData(false, 0.7f)]
    [InlineData(true, 1.4f)]
    public void AnApproachDriftsUntilAThirdOfItsWaitIsLeftAndEndsWhenTheWaitIsOver(bool isCharacter, float threshold)
    {
        var kind = Kind();
        kind.cd = 2;
        var (hero, foe) = (Hero(0, -3), Foe(0, 1, kind: kind));
        // The same checks run for both kinds of mover. The enemy takes its numbers from its kind,
        // the character from the skill taught below.
        var mover = isCharacter ? (Fighter)hero : foe;
        var target = isCharacter ? (Unit)foe : hero;
        var skill = SkillOf();
        skill.range = 4;
        Teach(hero, skill);
        var approach = Alone(mover, isCharacter ? new MoveToNextSkillTarget() : new EnemyMoveToNextTarget());
        var place = mover.Position;

        // Towards a target that is not clearly slower it drifts at most 30 degrees off the straight way.
        foreach (var unit in new[] { mover, target })
            unit.speed.SetBase(100);
        for (int i = 0; i < 6; i++)
        {
            // Stopping makes the task draw a new direction, so the loop tests six draws and not
            // one.
            approach.Stop();
            Assert.InRange(AngleFrom(target.Position - place, Step(mover, approach, place)), -30.01, 29.01);
        }

        // A frame of a quarter second adds and takes away exactly, so that the wait can come down onto the threshold.
        TimerManager.Instance.deltaTime = 0.25f;
        // The frame is taken off before the wait is compared. For the enemy 0.95 comes down to
        // 0.7, which still drifts.
        var drift = Step(mover, approach, place, attackCd: threshold + 0.25f);
        // Moves the target aside to tell the two ways of walking apart: the drift keeps its old
        // direction, while the straight approach turns to the new place.
        target.Position += new Vector2(3, 0);
        Assert.Equal(drift, Step(mover, approach, place, attackCd: threshold + 0.25f), new Near());
        // Now 0.9 comes down to 0.65, below the threshold of 0.7, and the mover goes straight. For
        // the character it is 1.35 against 1.4.
        Assert.Equal(Vector2.Normalize(target.Position - place), Step(mover, approach, place, threshold + 0.2f), new Near());

        // At exactly nothing left it still heads for the target.
        Assert.Equal(Outcome.Running, Tick(mover, approach, place, 0.25f));
        Assert.NotEqual(place, mover.Position);
        // A wait of 0.2 falls below zero within the frame, so the task succeeds and takes no step.
        Assert.Equal(Outcome.Success, Tick(mover, approach, place, 0.2f));
        Assert.Equal(place, mover.Position);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void AStrollEndsOnArrivalOrAfterItsTimeAndAFightEndsItAtOnce(bool isCharacter, float seconds)
    {
        var walker = isCharacter ? (Fighter)Member(0, -6) : Foe(0, -6);
        // At this speed the walker hardly moves, so where it stands is decided by the test.
        walker.speed.SetBase(1);
        var stroll = Alone(walker, isCharacter ? new PlayerMove() : new EnemyMove());
        var place = walker.Position;
        float frame = TimerManager.Instance.deltaTime;

        // Stopping and running again draws a destination each time. With 300 draws the extremes
        // come close to the true bounds, hence the tolerance of 0.15.
        var destinations = Enumerable.Range(0, 300).Select(_ =>
        {
            stroll.Stop();
            stroll.Run();
            return walker.bt.Variable<Vector2>("target").Value;
        }).ToList();
        Assert.Equal((-2, -1.5f, 2, 4), (destinations.Min(at => at.X), destinations.Min(at => at.Y),
            destinations.Max(at => at.X), destinations.Max(at => at.Y)), new Rounded(0.15f));

        // The last destination is still being walked to. Arrival means being within one unit of
        // it, so 1.02 is too far and 0.98 is enough.
        var destination = destinations[^1];
        Assert.Equal(Outcome.Running, Tick(walker, stroll, destination + new Vector2(0, 1.02f)));
        Assert.Equal(Outcome.Success, Tick(walker, stroll, destination + new Vector2(0, 0.98f)));

        // The success above ended that stroll, so the first tick here begins a new one. The walker
        // is put back to y = -6 each time, too far from the area to arrive, and time alone can end
        // it.
        Assert.All(Enumerable.Range(0, (int)((seconds - 0.05f) / frame)),
            _ => Assert.Equal(Outcome.Running, Tick(walker, stroll, place)));
        Assert.Contains(Outcome.Success, Enumerable.Range(0, (int)(0.1f / frame)).Select(_ => Tick(walker, stroll, place)));

        // A stroll begun before the fight ends as soon as the fight is on.
        var outOfFight = Alone(walker, new IsUnFight());
        Assert.Equal([Outcome.Running, S], [Tick(walker, stroll, place), outOfFight.Run()]);
        // Placing a hero turns the fight on. The walker alone did not, even as an enemy.
        Hero(3, -6);
        Assert.Equal([S, F], [Tick(walker, stroll, place), outOfFight.Run()]);
    }

    [Fact]
    public void APauseBetweenStrollsLastsTwoToFourSecondsUnlessAFightIsOn()
    {
        var walker = Member();
        var pause = Alone(walker, new IsWaiting());
        var pauses = Enumerable.Range(0, 60).Select(_ =>
        {
            // The tick that ends the pause makes run() return something else and skips the
            // increment, so the count starts at one.
            int ticks = 1;
            while (pause.Run() == Outcome.Running)
                ticks++;
            return ticks * TimerManager.Instance.deltaTime;
        }).ToList();
        Assert.Equal((2, 4), (pauses.Min(), pauses.Max()), new Rounded(0.3f));

        // With the fight on, the pause is over at the first tick.
        Hero();
        Assert.Equal(Outcome.Success, pause.Run());
    }

    [Fact]
    public void ConditionsAnswerByTheEnemyKindTheLineageTheWaitAndTheRange()
    {
        var (melee, ranged) = (Kind(), Kind());
        (ranged.enemyType, melee.range) = (EnemyType.远程, 2);
        // The distances are chosen for the limits asked about below: near stands exactly 2 from
        // the hero, equal to the reach of its kind, and far is well out of reach of both.
        var (hero, near, shooter, far) = (Hero(0, -3), Foe(0, -1, kind: melee), Foe(2, 2, kind: ranged), Hero(4, 1));

        var (self, friendly, longRanged, shortRanged) = (SkillOf(), SkillOf(), SkillOf(), SkillOf());
        (self.skillTargetFind, friendly.skillTargetFind) = (SkillTargetFind.自身, SkillTargetFind.最低生命值队友);
        (longRanged.range, shortRanged.range) = (2.5f, 2.49f);
        // The answers match the questions one by one. IsEnemyRemote succeeds for the melee kind
        // and fails for the one marked 远程, and IsRemote succeeds for 凡胎 and 郎中 but not for 法师.
        // Limits are inclusive: a distance of 2 is within a reach of 2 and 2.01 is not, and a
        // skill counts as long-ranged from 2.5 on. A wait of 0 lets a fighter attack, 0.001 does
        // not.
        Assert.Equal([S, F, S, F, S, F, S, F, F, S, S, F, F, S, F, S, F, S, F, S, F],
        [
            Ask(near, new IsEnemyRemote()), Ask(shooter, new IsEnemyRemote()),
            Ask(hero, new IsRemote(), "凡胎"), Ask(hero, new IsRemote(), "法师"), Ask(hero, new IsRemote(), "郎中"),
            Ask(hero, new IsAuxiliary(), "凡胎"), Ask(hero, new IsAuxiliary(), "郎中"), Ask(hero, new IsAuxiliary(), "法师"),
            Ask(near, new IsCantAttack(), attackCd: 0), Ask(near, new IsCantAttack(), attackCd: 0.001f),
            Ask(near, new IsInEnemyRange()), Ask(near, new IsInEnemyRange(), at: new Vector2(0, -0.99f)),
            Ask(hero, new IsSkillFirstTargetSelf()), Ask(hero, new IsSkillFirstTargetSelf(), skill: self),
            Ask(hero, new IsSkillFirstTargetTeammate()), Ask(hero, new IsSkillFirstTargetTeammate(), skill: friendly),
            // A target already chosen is kept, though another has come nearer.
            Ask(near, new IsInEnemyRange(), at: new Vector2(0, -1), target: far),
            Ask(hero, new IsSkillLongRanged(), skill: longRanged), Ask(hero, new IsSkillLongRanged(), skill: shortRanged),
            Ask(hero, new IsInSkillRange(), skill: longRanged), Ask(hero, new IsInSkillRange(), skill: longRanged, target: far),
        ]);

        // Lineage and skill are given to the hero whoever is asking, and they stay for later
        // questions. So the order of the questions matters: the first one about a teammate is
        // still answered with the skill aimed at the caster.
        Outcome Ask(Fighter asker, BehaviourTask condition, string? lineage = null, float attackCd = 0, Vector2? at = null,
            Skill? skill = null, Unit? target = null)
        {
            if (lineage != null)
                hero.lineage = Fixture.Get<Lineage>(lineage);
            if (skill != null)
                Teach(hero, skill);
            // The target is written after the set-up because setting up a tree can clear it.
            // Without one given, the variable is null and the task has to find its own.
            var task = Alone(asker, condition);
            asker.bt.SetVariable("targetTrans", target?.Owner);
            return Tick(asker, task, at ?? asker.Position, attackCd);
        }
    }

    [Fact]
    public void ASkillOutOfRangeIsSkippedSoThatTheNextOneGetsItsTurn()
    {
        var (hero, _) = (Hero(0, -3), Foe(0, -1));
        var reach = Alone(hero, new IsInSkillRange());
        Teach(hero);
        // Without any skill there is no range to be within, so the task fails.
        Assert.Equal(F, reach.Run());

        var (near, far) = (SkillOf(), SkillOf());
        (near.priority, near.range, far.range) = (9, 1.99f, 2);
        Teach(hero, near, far);
        // The enemy stands 2 away. The first run chooses the preferred skill, finds its 1.99 too
        // short and skips it. The second run chooses the other, whose range just suffices.
        Assert.Equal([F, S], [reach.Run(), reach.Run()]);
        Assert.Equal([false, true], hero.canUseSkill);
        Assert.Equal(1, hero.nextSkill);
    }

    [Fact]
    public void ATreeThatIsSetUpForgetsTheWaitForItsNextAttackAndItsTarget()
    {
        var (hero, foe) = (Hero(), Foe());
        foreach (var (fighter, root) in new (Fighter, BehaviourTask)[]
            { (hero, TreeLayouts.ForCharacter()), (foe, TreeLayouts.ForEnemy()) })
        {
            // Leaves a wait and a target behind, as a fighter from an earlier fight would, to see
            // that the set-up clears both.
            fighter.bt.SetVariable("attackCd", 5f);
            fighter.bt.SetVariable<SceneObject?>("targetTrans", (fighter == hero ? (Unit)foe : hero).Owner);
            root.SetUp(fighter.bt);
            Assert.Equal(0, fighter.bt.Variable<float>("attackCd").Value);
            Assert.Null(fighter.bt.Variable<SceneObject?>("targetTrans").Value);
        }
    }

    [Fact]
    public void WithNobodyToGoForACharacterDriftsAboutAndAnEnemyGivesUp()
    {
        var member = Member();
        Teach(member, SkillOf());
        var drift = Alone(member, new MoveToNextSkillTarget());
        var place = member.Position;
        Assert.Equal(Outcome.Running, Tick(member, drift, place));
        // Speed is in hundredths of a unit per second, so one tick covers speed / 100 times the
        // frame.
        Assert.Equal(member.speed.Value / 100f * TimerManager.Instance.deltaTime, Vector2.Distance(place, member.Position), 1e-4f);
        // With nobody to go for, the character becomes its own target.
        Assert.Equal(member.Owner, member.bt.Variable<SceneObject?>("targetTrans").Value);

        // The character stands outside the fight.
        var foe = Foe(0, 2);
        Assert.Equal(F, Tick(foe, Alone(foe, new EnemyMoveToNextTarget()), foe.Position));
    }

    [Fact]
    public void ACommandedCharacterWithinAStrideOfItsPointStandsStill()
    {
        var (hero, _) = (Hero(0, -3), Foe());
        // The point is nearer than one tick's step. Walking on would overshoot it, so the task
        // goes on running without moving.
        hero.SetMoveTargetPoint(new Vector2(0.005f, -3));
        Assert.Equal(Outcome.Running, Tick(hero, Alone(hero, new HoldGround()), new Vector2(0, -3)));
        Assert.Equal(new Vector2(0, -3), hero.Position);
    }

    /// <summary>
    /// The bounds are those of the stored wait. Beyond the second that the blow takes, the enemy
    /// draws between 0.5 and 1 more and the character between 0 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f, 2)]
    [InlineData(true, 1, 1.5f)]
    public void AnAttackStretchesTheWaitThatItReturnsByChance(bool isCharacter, float least, float most)
    {
        var (hero, foe) = (Hero(0, -3), Foe(0, -2));
        Teach(hero, SkillOf());
        var attacker = isCharacter ? (Fighter)hero : foe;
        BehaviourTask attack = isCharacter ? new PlayerAttack() : new EnemyAttack();
        Alone(attacker, attack);

        var waits = Enumerable.Range(0, 60).Select(_ =>
        {
            // As the tree asks for the skill before it attacks.
            hero.GetFirstSkill();
            attack.Run();
            return attacker.bt.Variable<float>("attackCd").Value;
        }).ToList();

        // The plain attack of the enemy and the wind-down of the skill both take a second.
        Assert.Equal((least, most), (waits.Min(), waits.Max()), new Rounded(0.1f));
    }

    [Fact]
    public void BetweenBlowsOneTooCloseStepsBackAndOneBesideAHeldUpComradeStepsIn()
    {
        var (hero, foe, comrade) = (Hero(0, -3), Foe(), Foe(3, 3));
        // The target is given in advance, so that the test decides whom the distance is measured
        // from.
        foe.bt.SetVariable<SceneObject?>("targetTrans", hero.Owner);
        BehaviourTask Shift() => Alone(foe, new ShiftFooting());

        // Within arm's length it steps back for a moment, the wait for its blow running down meanwhile.
        var shift = Shift();
        // The foe stands 0.6 from the hero, and any direction within 60 degrees of straight away
        // will do.
        var back = Step(foe, shift, new Vector2(0, -2.4f));
        Assert.InRange(AngleFrom(Vector2.UnitY, back), -60.01, 60.01);
        Assert.True(foe.bt.Variable<float>("attackCd").Value < Far);
        // Counts the step already taken. The limit of 100 stops the loop if the task never ends,
        // and the check on the duration then fails.
        int ticks = 1;
        while (ticks < 100 && shift.Run() == Outcome.Running)
            ticks++;
        Assert.Equal(0.3f, ticks * TimerManager.Instance.deltaTime, 0.05f);

        // At arm's length it stands well, unless a comrade beside it is held up and wants the room.
        Assert.Equal(F, Tick(foe, Shift(), new Vector2(0, -2)));
        comrade.HeldUpUntil = Time.Now + 5;
        comrade.Position = new Vector2(1.5f, -2);
        // Being held up is not enough: at 1.5 to the side the comrade is too far away to need the
        // room, at 0.5 it is near enough.
        Assert.Equal(F, Tick(foe, Shift(), new Vector2(0, -2)));
        comrade.Position = new Vector2(0.5f, -2);
        var inwards = Step(foe, Shift(), new Vector2(0, -2));
        Assert.InRange(AngleFrom(-Vector2.UnitY, inwards), -60.01, 60.01);
    }

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.3f, true)]
    public void ArmsLengthIsAShareOfAReachShorterThanOne(float apart, bool stepsBack)
    {
        // With a reach of 0.5 the foe stands well at 0.6, a distance at which it stepped back in
        // the test before. At 0.3 it is too close even so.
        var kind = Kind();
        kind.range = 0.5f;
        var (hero, foe) = (Hero(0, -3), Foe(kind: kind));
        foe.bt.SetVariable<SceneObject?>("targetTrans", hero.Owner);
        Assert.Equal(stepsBack ? Outcome.Running : F, Tick(foe, Alone(foe, new ShiftFooting()), new Vector2(0, -3 + apart)));
    }

    [Fact]
    public void HoldingGroundLastsAMomentOrUntilTheNextBlowIsDueAndGivesWayToABodyOnIt()
    {
        var (hero, foe) = (Hero(0, -3), Foe());
        var hold = Alone(foe, new HoldGround());
        var place = hero.Position + new Vector2(0.1f, 0);
        Assert.Equal(Outcome.Running, Tick(foe, hold, place));
        // The foe was put 0.1 from the hero. A single tick must move it clear of the other body,
        // though it is holding its ground.
        Assert.True(Vector2.Distance(foe.Position, hero.Position) > 0.3f);
        int ticks = 1;
        while (ticks < 100 && hold.Run() == Outcome.Running)
            ticks++;
        Assert.Equal(0.4f, ticks * TimerManager.Instance.deltaTime, 0.05f);

        // A wait of 0.001 is over within the first frame, so the task succeeds long before its 0.4
        // seconds.
        Assert.Equal(Outcome.Success, Tick(foe, Alone(foe, new HoldGround()), Vector2.Zero, attackCd: 0.001f));
    }

    /// <summary>
    /// Binds the task to the fighter's own tree without a parent, so that nothing else decides when
    /// it runs.
    /// </summary>
    private static BehaviourTask Alone(Fighter fighter, BehaviourTask task)
    {
        task.SetUp(fighter.bt);
        return task;
    }

    private static Outcome Tick(Fighter fighter, BehaviourTask task, Vector2 place, float attackCd = Far)
    {
        fighter.Position = place;
        // The parameter's name is also the name of the tree variable, so renaming the parameter
        // would set another variable and leave the wait unchanged.
        fighter.bt.SetVariable(nameof(attackCd), attackCd);
        return task.Run();
    }

    /// <summary>The direction of one tick's step from the place given.</summary>
    private static Vector2 Step(Fighter fighter, BehaviourTask task, Vector2 place, float attackCd = Far)
    {
        Assert.Equal(Outcome.Running, Tick(fighter, task, place, attackCd));
        // A task that runs without moving gives a zero difference, which normalizes to NaN. Tasks
        // that may stand still are therefore checked with Tick.
        return Vector2.Normalize(fighter.Position - place);
    }

    /// <summary>
    /// Signed angle in degrees from the first vector to the second, counterclockwise positive,
    /// taken from cross and dot product so that lengths do not matter. From (0, -1) to (1, 0) the
    /// cross product is 1 and the dot product 0, which gives 90.
    /// </summary>
    private static double AngleFrom(Vector2 from, Vector2 to) =>
        Math.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * 180 / Math.PI;

    private const Outcome S = Outcome.Success, F = Outcome.Failure;

    /// <summary>Tuples of bounds, each equal within the tolerance.</summary>
    private sealed class Rounded(float tolerance)
        : IEqualityComparer<(float, float)>, IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2);

        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Equals((a.Item1, a.Item2), (b.Item1, b.Item2)) && Equals((a.Item3, a.Item4), (b.Item3, b.Item4));

        /// <summary>
        /// Equality within a tolerance has no matching hash, since near values could hash apart. A
        /// constant leaves the decision to Equals.
        /// </summary>
        public int GetHashCode((float, float) bounds) => 0;

        public int GetHashCode((float, float, float, float) bounds) => 0;

        /// <summary>
        /// The tolerance itself still counts as close.
        /// </summary>
        private bool Close(float a, float b) => Math.Abs(a - b) <= tolerance;
    }

    /// <summary>
    /// Treats directions as one when they differ by less than a thousandth, so that rounding in the
    /// steps does not split a direction that was kept.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Distinct compares hashes before it calls Equals, so equal directions must share one. The
        /// constant ensures that, at a cost that does not matter for a few steps.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
