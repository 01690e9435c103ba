/// <summary>
/// Checks what runs over several frames: routines, tweens, and async work continued by the stage.
/// The tests start an activity on an object, move time on through the driver and compare a counter
/// or IsOver. Time.Scale separates game time from real time, so several tests pick durations that
/// end on different sides of a wait.
/// </summary>
public sealed class ActivityTests : StageTest
{
    private readonly Component owner;
    private int steps;

    public ActivityTests() => owner = Place(new Plain());

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndWaitsInGameTime()
    {
        // At fourfold speed two game seconds last 0.5 real ones. After 0.45 seconds the frame wait
        // alone is over; after 0.55 both are.
        Time.Scale = 4;
        var routine = owner.Run(Steps(Wait.Frame, Wait.Seconds(2)));
        Assert.Equal(1, steps);
        driver.Wait(0.45f);
        Assert.Equal(2, steps);
        driver.Wait(0.1f);
        Assert.Equal((3, true), (steps, routine.IsOver));
    }

    [Fact]
    public void ARoutineStartedBeforeTheFirstFrameStillWaits()
    {
        // This stage has not stepped yet, so its first frame must not be taken as time already
        // waited: a single frame is far less than the second asked for.
        using var stage = new Stage(driver.Stage.Host);
        var early = Place(new Plain()).Run(Steps(Wait.Seconds(1)));
        stage.Step(Driver.FrameSeconds, new Input());
        Assert.Equal((1, false), (steps, early.IsOver));
    }

    [Fact]
    public void ARoutineEndsForGoodWhenItsObjectIsSwitchedOffEvenBriefly()
    {
        var routine = owner.Run(Steps(Wait.Frame));
        // No step lies between off and on, so the stage gets no frame in which to notice the gap.
        // The routine must still end, and the counter stays at 1.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        driver.Step(3);
        Assert.Equal((1, true), (steps, routine.IsOver));
    }

    [Fact]
    public void ATweenLandsExactlyAndEndsWithItsObject()
    {
        SceneObject mover = new(), doomed = new();
        var move = Tween.Move(mover, new Vector2(7, 3), 0.25f);
        Tween.Resize(mover, new Vector2(2, 0.5f), 0.25f);
        // Lasts nine seconds, so it can end this early through its object alone. Its two calls
        // come from the two steps before the destruction.
        var cut = Tween.Start(doomed, 9, _ => steps++);
        driver.Step(2);
        doomed.Destroy();
        driver.Wait(0.3f);

        Assert.Equal((new Vector2(7, 3), new Vector2(2, 0.5f)), (mover.LocalPosition, mover.Scale));
        Assert.Equal((true, true, 2), (move.IsOver, cut.IsOver, steps));
    }

    /// <summary>Halfway through, the default curve has come three quarters of the way; any curve ends on 1.</summary>
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.5f)]
    public void ATweenFollowsItsCurveAndEndsOnOne(bool linear, float halfway)
    {
        var progress = new List<float>();
        Tween.Start(owner.Owner, 2 * Driver.FrameSeconds, progress.Add, linear ? Ease.Linear : null);
        // The negated value tells this tween's calls from the first one's. Its curve stays at 0.5,
        // yet it lasts one frame and reports 1, hence -1 between the first tween's two values. The
        // third step adds nothing.
        Tween.Start(owner.Owner, Driver.FrameSeconds, t => progress.Add(-t), _ => 0.5f);
        driver.Step(3);

        Assert.Equal([halfway, -1, 1], progress, (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void AnActivityThatFailsIsReportedAndStopped()
    {
        int calls = 0;
        // The message carries the count, so a second call would show both there and in the final
        // comparison.
        var broken = Tween.Start(owner.Owner, 9, _ => throw new FormatException($"broken {++calls}"));
        Assert.Contains("broken 1", Assert.Throws<DriverException>(() => driver.Step()).Message);
        driver.Step(3);
        Assert.Equal((1, true), (calls, broken.IsOver));
    }

    [Fact]
    public void AtMostSixteenContinuationsRunInAFrame()
    {
        var gate = new TaskCompletionSource();
        int done = 0;
        for (int i = 0; i < 40; i++)
            driver.Stage.Invoke(async () =>
            {
                await gate.Task;
                done++;
            });
        // Releases all forty at once. Sixteen run in the first step, sixteen in the second and the
        // last eight in the third.
        gate.SetResult();
        driver.Step();
        Assert.Equal(16, done);
        driver.Step(2);
        Assert.Equal(40, done);
    }

    [Fact]
    public void AStallIsSkippedAndAPauseStopsOnlyGameTime()
    {
        // A frame of ten seconds is counted as LongestFrame, so a stall does not make the game
        // leap ahead.
        driver.Stage.Step(10, driver.Input);
        Assert.Equal(Stage.LongestFrame, Time.Delta);

        // With the scale at zero the game tween gets no time at all, while the one on real time
        // ends after its 0.1 seconds.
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
            // The delay makes the method really give up the thread; what follows it must come back
            // through the stage.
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
        // At double speed 0.5 seconds pass in 0.25, so the game tween is over after 0.3. The real
        // one needs the further 0.25, which makes 0.55.
        driver.Wait(0.3f);
        Assert.Equal((true, false), (game.IsOver, real.IsOver));
        driver.Wait(0.25f);
        Assert.True(real.IsOver);
    }

    /// <summary>
    /// Counts one on starting and one after each wait it gets past. An iterator's body does not run
    /// until it is first advanced, so a count of 1 proves that Run began the routine at once.
    /// </summary>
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
