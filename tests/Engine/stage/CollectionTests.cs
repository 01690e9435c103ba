using System.Runtime.CompilerServices;

/// <summary>Alone, so that no other test's collections are taken for the stage's, and no hold of the collector meets them.</summary>
[CollectionDefinition(nameof(CollectionTests), DisableParallelization = true)]
public sealed class CollectionTestsGroup;

[Collection(nameof(CollectionTests))]
public sealed class CollectionTests : StageTest
{
    private const long Held = 16 << 20;

    public override void Dispose()
    {
        if (Stage.HoldsCollections)
            GC.EndNoGCRegion();
        base.Dispose();
    }

    // Kept until it lies where only a full collection looks, then let go: it goes only when the stage collects.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStageAskedToCollectDoesSoWhileItsNextFrameIsDrawnAndOnlyThen(bool asked)
    {
        using var surface = new PixelSurface(54, 96);
        surface.Draw(driver.Stage);
        var settled = Settle();
        if (asked)
            driver.Stage.CollectWhileDrawing();

        surface.Draw(driver.Stage);

        Assert.Equal(asked, SpinWait.SpinUntil(() => !settled.IsAlive, millisecondsTimeout: asked ? 2000 : 300));
    }

    // What the start-up kept from the collector is settled while a window first draws the scene; later scenes, and a
    // stage without a window, leave the collector to itself.
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AWindowLetsTheCollectorInAndTidiesWhileItFirstDrawsTheSceneThatTheStartHeldItFor(bool inWindow, bool held)
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = inWindow });
        using var surface = new PixelSurface(54, 96);
        game.Stage.AddScene("next", () => { });
        surface.Draw(game.Stage);
        var settled = held ? SettleAndHold() : Settle();
        game.Stage.LoadScene("next");
        game.Step();

        surface.Draw(game.Stage);

        bool tidies = inWindow && held;
        Assert.Equal(tidies, SpinWait.SpinUntil(() => !settled.IsAlive, millisecondsTimeout: tidies ? 2000 : 300));
        Assert.Equal(held && !inWindow, Stage.HoldsCollections);
    }

    // Refused with an exception, as a 32-bit runtime refuses what a 64-bit one gives, or with an answer, as one under a
    // heap limit does.
    [Theory]
    [InlineData(0L)]
    [InlineData(long.MaxValue)]
    public void AHoldThatTheRuntimeRefusesLeavesTheCollectorAsItWas(long bytes)
    {
        Stage.HoldCollectionsWhileStarting(bytes);

        Assert.False(Stage.HoldsCollections);
    }

    // Outgrown by the start, or never begun: the first frame finds it ended, and says so without a failure.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldThatHasEndedByItselfIsLeftAlone(bool begun)
    {
        using var surface = new PixelSurface(54, 96);
        surface.Draw(driver.Stage);
        var settled = begun ? SettleAndHold() : Settle();
        if (begun)
            Outgrow();
        var failures = new List<Exception>();
        AppDomain.CurrentDomain.FirstChanceException += Note;
        try
        {
            driver.Stage.CollectWhileDrawing();
            surface.Draw(driver.Stage);
            Assert.True(SpinWait.SpinUntil(() => !settled.IsAlive, millisecondsTimeout: 2000));
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= Note;
        }

        Assert.Empty(failures);
        Assert.False(Stage.HoldsCollections);

        void Note(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs thrown)
        {
            if (thrown.Exception.TargetSite?.DeclaringType == typeof(GC))
                lock (failures)
                    failures.Add(thrown.Exception);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Outgrow()
    {
        var kept = new List<byte[]>();
        while (Stage.HoldsCollections)
            kept.Add(new byte[1 << 20]);
    }

    // After any tidying that an earlier frame asked for on another thread, whose collections would take it, or end a
    // hold begun after it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Settle(StrongBox<object?>? kept = null)
    {
        for (int seen = -1; seen != GC.CollectionCount(0); Thread.Sleep(50))
            seen = GC.CollectionCount(0);
        kept ??= new StrongBox<object?>();
        kept.Value = new object();
        GC.Collect();
        GC.Collect();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(kept.Value));
        return new WeakReference(kept.Value);
    }

    private static void Hold()
    {
        Stage.HoldCollectionsWhileStarting(Held);
        Assert.True(Stage.HoldsCollections);
    }

    // Kept through the start of the hold, which may collect all that it can first.
    private static WeakReference SettleAndHold()
    {
        var kept = new StrongBox<object?>();
        var settled = Settle(kept);
        Hold();
        kept.Value = null;
        return settled;
    }
}
