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
        Assert.Throws<DriverException>(() => driver.Step());
        PassAfter(2);
        Assert.Single(Logged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothDelayedHidersHideOrDestroy(bool destroys)
    {
        Component[] hiders =
        [
            Place(new TimeToHide { time = 1, isDestory = destroys }),
            Place(new TimeToHideIEnumerator { time = 1, isDestory = destroys }),
        ];
        PassAfter(0.9f);
        Assert.All(hiders, hider => Assert.True(hider.IsAwake));
        PassAfter(0.2f);
        Assert.All(hiders, hider => Assert.Equal((false, destroys), (hider.IsAwake, hider.IsDestroyed)));
    }

    private void Fire() => fired++;

    private int PassAfter(float seconds)
    {
        driver.Wait(seconds);
        timers.Execute();
        return fired;
    }
}
