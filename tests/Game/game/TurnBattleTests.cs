/// <summary>
/// Runs turn-based battles on a stepped clock and reads turn numbers, teams and action points as
/// time passes. Units hang under one shared parent, and Start places a manager over that parent and
/// steps it once, after which its teams hold the units made beforehand. Turns begin only after an
/// opening wait of about two game seconds. The last test calls a bare battle system by hand
/// instead.
/// </summary>
public sealed class TurnBattleTests : StageTest
{
    private readonly SceneObject units;

    public TurnBattleTests() => units = new SceneObject();

    [Fact]
    public void UnitsGainAPointEachTurnAndLoseOneAfterEvenTurns()
    {
        // The query is lazy: without ToList, taking the first unit would leave the other two
        // unmade.
        var unit = new[] { 0, 1, 0 }.Select(Unit).ToList()[0];
        var manager = Start();
        driver.Wait(1.9f);
        Assert.Equal([2, 1], manager._battleUnits.Values.Select(team => team.Count));
        Assert.Equal((0, 3), (manager.mCurrentTurn, unit.mAPSpawn.Children.Count));

        List<int> points = [unit.ActionPoint];
        while (manager.mCurrentTurn < 7)
        {
            driver.Step();
            Assert.Equal(unit.ActionPoint, unit.mAPSpawn.Children.Count(pip => pip.Scale == Vector2.One));
            if (points[^1] != unit.ActionPoint)
                points.Add(unit.ActionPoint);
        }
        // Turn 1 gives 1; turn 2 gives 2 and its end takes one back; turn 4 reaches 3 and drops to
        // 2. In turn 6 the point is lost to the maximum of 3, so no change is recorded before the
        // drop to 2.
        Assert.Equal([0, 1, 2, 1, 2, 3, 2, 3, 2, 3], points);

        unit.SetActionPoint(-5);
        Assert.Equal(0, unit.ActionPoint);
    }

    [Fact]
    public void TeamsRefuseDoublesAndAnEmptyOneEndsTheBattle()
    {
        var unit = Unit(team: 0);
        Unit(team: 1);
        var system = Start()._battleSystem;
        Assert.False(
            system.AppendUnit(unit) || system.AppendUnit(Unit(team: 5)) || system.AppendTeam(0, []) || system.RemoveTeam(5));
        // The order leaves team 0 present but empty, which is the state that must end the battle
        // before a first turn.
        Assert.True(system.RemoveUnit(unit) && system.AppendUnit(unit) && system.RemoveUnit(unit));
        Assert.Empty(system.BattleUnits[0]);

        driver.Wait(3);
        Assert.Equal((false, 0), (BattleManager.Instance._inBatttle, BattleManager.Instance.mCurrentTurn));
    }

    [Fact]
    public void TheOpeningWaitAndTheTurnsKeepToGameTime()
    {
        Unit(team: 0);
        Unit(team: 1);
        Time.Scale = 2;
        var manager = Start();
        // Wait counts unscaled seconds: 0.9 at double speed is 1.8 game seconds, and 0.15 more
        // makes 2.1.
        driver.Wait(0.9f);
        Assert.Equal(0, manager.mCurrentTurn);
        driver.Until(() => manager.mCurrentTurn == 1, seconds: 0.15f);

        int frames = 0;
        for (; manager.mCurrentTurn == 1; frames++)
            driver.Step();
        // A turn of 0.1 s of game time: three frames at this speed, and one after its end.
        Assert.Equal(4, frames);
    }

    [Fact]
    public void TheBattleSystemLogsEachStepOfATurnAndItsEnd()
    {
        var system = new TurnBasedBattleSystem();
        system.StartBattle();
        system.OnTurnStart();
        system.OnTurn();
        system.OnTurnEnd();
        system.EndBattle();
        // The turn number rises after the end of turn 1 is logged, so the battle's end already
        // names turn 2.
        Assert.Equal(
            ["Battle System: Turn 1 Start.", "Battle System: Turn 1", "Battle System: Turn 1 End.", "Battle System: Battle ends in Turn 2"],
            Logged);
    }

    private PlayerBattleController Unit(int team) => new SceneObject(parent: units).Attach(new PlayerBattleController
    {
        mTeamIdentity = team,
        mActionPointMax = 3,
        mAPSpawn = new SceneObject(),
        mAPTemplate = () => new SceneObject(),
    });

    private BattleManager Start()
    {
        var manager = Place(new BattleManager { mTimeEachTurn = 0.1f, mUnitsParentTransform = units });
        driver.Step();
        return manager;
    }
}
