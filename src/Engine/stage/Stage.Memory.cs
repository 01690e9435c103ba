using System.Runtime;

namespace Worldferry.Engine;

public sealed partial class Stage
{
    private bool collectsWhileDrawing;

    /// <summary>
    /// Keeps the collector away while the game starts, up to <paramref name="bytes"/> of new objects: nearly all that it
    /// makes then is kept for good, so a collection would only copy it, and on the way to the first frame that costs
    /// tens of milliseconds. The first frame drawn after <see cref="CollectWhileDrawing"/> lets the collector in again.
    /// </summary>
    public static void HoldCollectionsWhileStarting(long bytes)
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            GC.TryStartNoGCRegion(bytes);
    }

    /// <summary>
    /// Has the next frame that a window draws tidy the game's memory on another thread while the graphics driver draws
    /// it, so that what the start-up keeps is settled where it costs no frame, instead of in the first one that happens
    /// to need room. Twice, so that it comes to rest where the collector seldom looks again.
    /// </summary>
    public void CollectWhileDrawing() => collectsWhileDrawing = true;

    internal bool TakeCollection()
    {
        bool wanted = collectsWhileDrawing;
        collectsWhileDrawing = false;
        return wanted;
    }

    internal static void CollectAside() => ThreadPool.UnsafeQueueUserWorkItem(static _ =>
    {
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It was never begun, or it ended by itself when the start-up made more than it allowed.
        }
        GC.Collect();
        GC.Collect();
    }, null);
}
