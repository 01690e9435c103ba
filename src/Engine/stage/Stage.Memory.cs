using System.Runtime;

namespace Worldferry.Engine;

public sealed partial class Stage
{
    private bool collectsWhileDrawing;

    /// <summary>
    /// Keeps the collector away while the game starts, up to <paramref name="bytes"/> of new objects: nearly all that it
    /// makes then is kept for good, so a collection would only copy it, and on the way to the first frame that costs
    /// tens of milliseconds. The first frame drawn after <see cref="CollectWhileDrawing"/> lets the collector in again.
    /// Where the runtime cannot hold off for so long, as a 32-bit one or one under a heap limit cannot, the game starts
    /// with the collector as usual.
    /// </summary>
    public static void HoldCollectionsWhileStarting(long bytes)
    {
        if (HoldsCollections)
            return;
        try
        {
            GC.TryStartNoGCRegion(bytes);
        }
        catch (Exception refused) when (refused is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // Refused: more than the runtime keeps room for.
        }
    }

    /// <summary>Whether the collector is still held off, as the start-up asked.</summary>
    public static bool HoldsCollections => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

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
        LetCollectionsIn();
        GC.Collect();
        GC.Collect();
    }, null);

    // The hold may never have begun, or have ended by itself when the start made more than it allowed for.
    private static void LetCollectionsIn()
    {
        if (!HoldsCollections)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // It ended by itself between the look and the end: another thread outgrew it just then.
        }
    }
}
