using System.Runtime.CompilerServices;

/// <summary>Alone, so that no other test's collections are taken for the stage's.</summary>
[CollectionDefinition(nameof(CollectionTests), DisableParallelization = true)]
public sealed class CollectionTestsGroup;

[Collection(nameof(CollectionTests))]
public sealed class CollectionTests : StageTest
{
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStageInAWindowCollectsWhileANewSceneIsFirstDrawn(bool inWindow)
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = inWindow });
        using var surface = new PixelSurface(54, 96);
        game.Stage.AddScene("next", () => { });
        surface.Draw(game.Stage);
        var settled = Settle();
        game.Stage.LoadScene("next");
        game.Step();

        surface.Draw(game.Stage);

        Assert.Equal(inWindow, SpinWait.SpinUntil(() => !settled.IsAlive, millisecondsTimeout: inWindow ? 2000 : 300));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Settle()
    {
        var kept = new object();
        GC.Collect();
        GC.Collect();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(kept));
        return new WeakReference(kept);
    }
}
