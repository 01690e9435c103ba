/*
 * Checks that nothing outlasts its moment: the display's buttons over a first window, a list after
 * its world has ended, a subscription that keeps a closed window in memory, and a scroll position
 * carried into the next use of a window.
 */
using System.Runtime.CompilerServices;
using static WorldRun;

public sealed class LeftoverTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheHudNeverCoversTheWindowOfAFirstEventWithoutAStory()
    {
        UnitManager.Instance.CreatePlayers(9);
        run.Start(new WorldEvent { locations = [new() { m_name = "东", events = [Gain("钱", 1)] }] });

        // TryClick reports whether the button could be reached, and the open window must prevent
        // that.
        Assert.False(run.Driver.TryClick("行囊"));
        run.Click("分头行动");
        Assert.Equal(1, run.Manager.TryGetVariable("钱"));
    }

    [Fact]
    public void TheVariablesListDoesNotOutliveItsWorld()
    {
        run.Start(Trigger(Gain("钱", 1)));
        run.Click("行囊");

        run.Manager.WorldEnd();

        Assert.False(run.Driver.Sees("钱"));
    }

    /// <summary>
    /// The squad outlives the window, so a handler still attached to a player would keep the
    /// display reachable and the weak reference alive after the collection.
    /// </summary>
    [Fact]
    public void TheWorldsDisplayStopsListeningToTheSquadWhenItCloses()
    {
        run.Start(Trigger());
        var display = Forget<MainWorldPanel>();

        run.Manager.WorldEnd();
        run.Driver.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(display.IsAlive);
    }

    // Not inlined, and the window looked up inside, so that no local or temporary of the test keeps it alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Forget<T>() where T : BaseWindow => new(run.Driver.Window<T>());

    [Fact]
    public void AReusedWindowShowsItsListFromTheTop()
    {
        UnitManager.Instance.CreatePlayers(9);
        run.Start(Trigger(Pay(1), Pay(2)));
        // Fetched before the window is reused, so the last check looks at the very list that was
        // scrolled.
        var list = run.Driver.Widgets(run.Driver.Window<GetPointPanel>().Root).OfType<ScrollView>().Single();
        run.Driver.Wheel(list.CanvasBounds.Center, -3);
        // Makes sure the list did scroll, as the final check would otherwise pass without proving
        // anything.
        Assert.True(list.Offset.Y > 0);

        run.Click("继续");

        Assert.True(run.Driver.Sees("奖励点数：2"));
        Assert.Equal(Vector2.Zero, list.Offset);
    }
}
