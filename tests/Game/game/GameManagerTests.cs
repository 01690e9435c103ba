/// <summary>
/// Checks the game's speed, the order of work inside a frame and the stored arena tries, each
/// against a game the fixture has just started. The driver advances frames by hand, while state is
/// read and changed through the static instances. xUnit builds a new object for each test, so the
/// game starts with the field and ends in Dispose.
/// </summary>
public sealed class GameManagerTests : IDisposable
{
    private readonly Driver driver = Fixture.Start();

    private static GameManager Game => GameManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AFrozenGameStillStartsButNoTimerFallsDueUntilTheSpeedReturns()
    {
        Game.SetSpeed(0);
        int fired = 0;
        TimerManager.Instance.AddTimer(0.01f, () => fired++);
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        Assert.Equal(0, fired);

        Game.SetSpeed(2);
        driver.Step();
        Assert.Equal(1, fired);
    }

    [Fact]
    public void TimersActBeforeTheDamageOverTimeOfTheSameFrame()
    {
        var squad = UnitManager.Instance;
        // Restarting the damage interval now makes its tick fall due with the one-second timer, so
        // only their order decides what the callback reads.
        float start = squad.damageTime = Time.Now;
        var seen = (Now: -1f, DamageTime: -1f);
        TimerManager.Instance.AddTimer(1, () => seen = (Time.Now, squad.damageTime));
        driver.Wait(1.1f);
        // The damage tick came in that very frame, after the timer.
        Assert.Equal((seen.Now, start), (squad.damageTime, seen.DamageTime));
    }

    [Fact]
    public void TheFirstStartGivesFourTriesAndStoresThemAndUsingThemStopsAtNone()
    {
        var stored = driver.Stage.Preferences;
        Assert.Equal((4, 4, false), (Game.arenaNumber, stored.GetInt("arenaNumber"), driver.IsOpen(EWindowId.LoginPanel)));
        Assert.Equal(60, driver.Stage.TargetFrameRate);

        // From 4 the count drops to 1, the first use takes it to 0, and the second finds nothing
        // to take.
        Game.AddArenaNumber(-3);
        Game.UseArenaNumber();
        Game.UseArenaNumber();
        Assert.Equal((0, 0), (Game.arenaNumber, stored.GetInt("arenaNumber")));

        Game.AddArenaNumber(7);
        using var next = Fixture.Start(dataFolder: driver.Stage.Host.DataFolder);
        Assert.Equal(7, GameManager.Instance.arenaNumber);
    }
}
