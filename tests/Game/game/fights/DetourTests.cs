using Outcome = Worldferry.Engine.Outcome;

/// <summary>A walk round the bodies in the way, run a frame at a time towards a target straight ahead.</summary>
public sealed class DetourTests : FightTest
{
    private const float Wait = 10;

    private static float Body => FightTemplates.BodySize.X;

    [Theory]
    [InlineData(0.15f, false, -1)]
    [InlineData(-0.15f, false, 1)]
    // A commanded walker skirts on its way to the point, not on the way to its target off to the right.
    [InlineData(0.15f, true, -1)]
    public void AWalkerGoesRoundABodyOnTheSideAwayFromItAndThenMakesStraightForItsGoal(float bodyAt, bool commanded, int side)
    {
        var goal = new Vector2(1, 1.5f);
        var hero = Hero(1, -3);
        var target = commanded ? Foe(4, -3) : Foe(goal.X, goal.Y);
        if (commanded)
            hero.SetMoveTargetPoint(goal);
        var body = Foe(1 + bodyAt, -2.4f, team: Teams.Friends);
        var detour = Walker(hero);
        // As in a fight, the target is chosen before the walk begins.
        hero.bt.SetVariable<SceneObject?>("targetTrans", target.Owner);

        int bumps = 0;
        var (lowest, passing) = (hero.Position.Y, Vector2.Zero);
        while (hero.Position.Y < -1)
        {
            Assert.True(Time.Now < 5, "the walker never got past the body");
            var before = hero.Position;
            Assert.Equal(Outcome.Running, Step(detour));
            bumps += hero.Blocker != null ? 1 : 0;
            lowest = Math.Min(lowest, hero.Position.Y);
            if (Math.Abs(hero.Position.Y - body.Position.Y) < 0.05f)
                passing = hero.Position;
            if (hero.Position.Y >= -1)
                // Clear of the body, it walks no longer aside.
                Assert.InRange(Angle(goal - before, hero.Position - before), -3, 3);
        }

        // It skirts the body from the first bump on, without stepping back; at most it grazes a corner on leaving it.
        Assert.InRange(bumps, 1, 2);
        Assert.True(lowest > -3.01f);
        Assert.Equal(side, Math.Sign(passing.X - 1));
        Assert.True(Math.Abs(passing.X - body.Position.X) > Body);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerWhoseSideIsShutByAWallOrBodiesTurnsToTheOtherSide(bool pocket)
    {
        float x = pocket ? 0 : GroundWalls.Instance.Floor.Min.X + Body / 2;
        var hero = Hero(x, -3);
        Foe(x, 1.5f);
        Foe(x, -3 + Body + 0.1f, team: Teams.Friends);
        if (pocket)
        {
            Foe(x - Body, -3, team: Teams.Friends);
            Foe(x + Body, -3, team: Teams.Friends);
        }
        var detour = Walker(hero);

        // The walk ends within the reach of the target, beyond the bodies.
        driver.Until(() => Step(detour) == Outcome.Success, seconds: 6);
        Assert.True(hero.Position.Y > -1);
    }

    [Fact]
    public void AWalkerHeldUpLongAtARowAsksForRoomWhileItsWaitRunsDown()
    {
        var hero = Hero(0, -3);
        hero.speed.SetBase(50);
        Foe(0, 1.5f);
        for (int i = -3; i <= 3; i++)
            Foe(i * Body, -2.4f, team: Teams.Friends);
        var detour = Walker(hero);

        int frames = 0;
        while (hero.Blocker == null)
            frames += Step(detour) == Outcome.Running ? 1 : 0;
        float blocked = Time.Now;
        while (Time.Now < blocked + 2.4f)
        {
            Step(detour);
            frames++;
            Assert.True(hero.HeldUpUntil < Time.Now);
        }
        driver.Until(() => Step(detour) == Outcome.Running && ++frames > 0 && Time.Now > blocked + 2.6f, seconds: 1);

        Assert.Equal(Time.Now + 2.5f, hero.HeldUpUntil, 0.05f);
        Assert.Equal(Wait - frames * TimerManager.Instance.deltaTime, hero.bt.Variable<float>("attackCd").Value, 0.01f);
    }

    private AroundBodies Walker(Player hero)
    {
        var detour = new AroundBodies(new MoveToNextSkillTargetUntilLessRange());
        detour.SetUp(hero.bt);
        hero.bt.SetVariable("attackCd", Wait);
        return detour;
    }

    /// <summary>One frame of the walk.</summary>
    private Outcome Step(BehaviourTask detour)
    {
        var outcome = detour.Run();
        driver.Step();
        return outcome;
    }

    private static double Angle(Vector2 from, Vector2 to) =>
        Math.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * 180 / Math.PI;
}
