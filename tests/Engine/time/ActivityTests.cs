public sealed class ActivityTests : StageTest
{
    private readonly Component owner;
    private int steps;

    public ActivityTests() => owner = Place(new Plain());

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndWaitsInGameTime()
    {
        Time.Scale = 4;
        var routine = owner.Run(Steps(Wait.Frame, Wait.Seconds(2)));
        Assert.Equal(1, steps);
        driver.Wait(0.45f);
        Assert.Equal(2, steps);
        driver.Wait(0.1f);
        Assert.Equal((3, true), (steps, routine.IsOver));
    }

    [Fact]
    public void ARoutineEndsForGoodWhenItsObjectIsSwitchedOffEvenBriefly()
    {
        owner.Run(Steps(Wait.Frame));
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        driver.Step(3);
        Assert.Equal(1, steps);
    }

    [Fact]
    public void ATweenLandsExactlyAndEndsWithItsObject()
    {
        SceneObject mover = new(), doomed = new();
        var move = Tween.Move(mover, new Vector2(7, 3), 0.25f);
        var cut = Tween.Start(doomed, 9, _ => steps++);
        driver.Step(2);
        doomed.Destroy();
        driver.Wait(0.3f);

        Assert.Equal(new Vector2(7, 3), mover.LocalPosition);
        Assert.Equal((true, true, 2), (move.IsOver, cut.IsOver, steps));
    }

    [Fact]
    public void AStallIsSkippedAndAPauseStopsOnlyGameTime()
    {
        driver.Stage.Step(10, driver.Input);
        Assert.Equal(Stage.LongestFrame, Time.Delta);

        Time.Scale = 0;
        Tween game = Tween.Start(owner.Owner, 0.1f, _ => { }), real = Tween.Start(owner.Owner, 0.1f, _ => { });
        real.UsesRealTime = true;
        driver.Wait(0.2f);
        Assert.Equal((false, true), (game.IsOver, real.IsOver));
    }

    [Fact]
    public void AwaitedWorkContinuesOnTheMainThread()
    {
        int? thread = null;
        driver.Stage.Invoke(async () =>
        {
            await Task.Delay(5);
            thread = Environment.CurrentManagedThreadId;
        });
        driver.Await(() => thread != null);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    [Fact]
    public void AtDoubleSpeedATweenEndsInHalfTheTimeUnlessItKeepsRealTime()
    {
        Time.Scale = 2;
        Tween game = Tween.Start(owner.Owner, 0.5f, _ => { }), real = Tween.Start(owner.Owner, 0.5f, _ => { });
        real.UsesRealTime = true;
        driver.Wait(0.3f);
        Assert.Equal((true, false), (game.IsOver, real.IsOver));
        driver.Wait(0.25f);
        Assert.True(real.IsOver);
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        steps++;
        foreach (var wait in waits)
        {
            yield return wait;
            steps++;
        }
    }

    private sealed class Plain : Component;
}
