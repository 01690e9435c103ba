/// <summary>
/// Drives timers and delayed hiders through game time. The timer tests share PassAfter, which waits
/// on the driver, runs one TimerManager pass by hand and returns the running total that Fire
/// raises. Expected lists are therefore totals after successive passes, not counts per pass.
/// </summary>
public sealed class TimerTests : StageTest
{
    private readonly TimerManager timers;
    private int fired;

    public TimerTests() => timers = Place(new TimerManager());

    [Fact]
    public void ATimerFiresOncePerPassRestartsFromThereAndEndsAfterItsTicks()
    {
        Assert.Null(timers.AddTimer(0, Fire));
        var timer = timers.AddTimer(1, Fire, tick: 2)!;
        // Five seconds hold several periods but fire once, and the next period starts at that
        // pass: 0.75 s later 0.25 s remain, and 0.3 s more brings the second and last tick.
        Assert.Equal([0, 1, 1], [PassAfter(0.9f), PassAfter(5), PassAfter(0.75f)]);
        Assert.Equal(0.25f, timer.GetTime(), tolerance: 0.02f);
        Assert.Equal([2, 2], [PassAfter(0.3f), PassAfter(5)]);
        Assert.Equal(1, timer.key);
    }

    [Fact]
    public void ATimerMadeDuringAPassWaitsAndOneRemovedBetweenPassesFiresOnceMore()
    {
        timers.AddTimer(1, () => timers.AddTimer(float.Epsilon, Fire));
        Assert.Equal([0, 1], [PassAfter(2), PassAfter(0.1f)]);

        // From a total of 1, the removed timer and the paused one each fire in the next pass,
        // giving 3, and then stay quiet.
        timers.DelTimer(timers.AddTimer(1, Fire, tick: 0));
        timers.AddTimer(1, Fire, tick: 0)!.pause = true;
        Assert.Equal([3, 3], [PassAfter(2), PassAfter(2)]);
    }

    [Fact]
    public void AFailingTimerNeitherRepeatsNorHoldsUpTheOthers()
    {
        timers.AddTimer(1, () => throw new FormatException());
        timers.AddTimer(1, Fire);
        Assert.Equal(1, PassAfter(2));
        // The exception was logged during the pass and makes the driver's next step throw; the
        // single log line after another pass shows that the timer did not run again.
        Assert.Throws<DriverException>(() => driver.Step());
        PassAfter(2);
        Assert.Single(Logged);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void BothDelayedHidersHideOrDestroyAfterTheirGameTime(bool destroys, float speed)
    {
        Time.Scale = speed;
        Component[] hiders =
        [
            Place(new TimeToHide { time = 1, isDestory = destroys }),
            Place(new TimeToHideIEnumerator { time = 1, isDestory = destroys }),
        ];
        PassAfter(0.9f / speed);
        Assert.All(hiders, hider => Assert.True(hider.IsAwake));
        PassAfter(0.2f / speed);
        Assert.All(hiders, hider => Assert.Equal((false, destroys), (hider.IsAwake, hider.IsDestroyed)));
    }

    [Fact]
    public void ATimerIsDueTheMomentItsPeriodHasPassed()
    {
        var timer = timers.AddTimer(1, Fire)!;
        PassAfter(0.5f);
        // Makes the period equal to the time already elapsed, so the comparison must include
        // equality.
        timer.callTime = Time.Now - timer.startTime;
        Assert.Equal(1, PassAfter(0));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TimersCountGameTimeAtTheChosenSpeed(float speed)
    {
        Time.Scale = speed;
        PassAfter(0.5f);
        timers.AddTimer(1, Fire);
        Assert.Equal(0, PassAfter(0.9f / speed));
        Assert.Equal(speed * Driver.FrameSeconds, timers.deltaTime, tolerance: 1e-6f);
        Assert.Equal(1, PassAfter(0.15f / speed));
    }

    [Fact]
    public void TimersAreTakenOutByKeyOrByTheirVeryCallbackOnceTheyAreLive()
    {
        Callback shared = Fire;
        // Converting Fire again makes an equal but separate delegate, so removal by shared must go
        // by reference to spare this timer.
        var own = timers.AddTimer(1, Fire, tick: 0)!;
        timers.AddTimer(1, shared, tick: 0);
        timers.AddTimer(1, shared, tick: 0);
        // No pass has run yet, so the timers are not live and this removal finds none: all three
        // fire.
        timers.DelTimer(shared);
        Assert.Equal(3, PassAfter(1.1f));

        // Both removals leave the timers one more pass, in which they still fire.
        timers.DelTimer(shared);
        Assert.Equal([6, 7], [PassAfter(1.1f), PassAfter(1.1f)]);
        timers.DelTimer(own.key);
        Assert.Equal([8, 8], [PassAfter(1.1f), PassAfter(1.1f)]);
    }

    private void Fire() => fired++;

    private int PassAfter(float seconds)
    {
        driver.Wait(seconds);
        timers.Execute();
        return fired;
    }
}
