/*
 * Starts the desktop game, brings it to the title and lets it run untouched. After a warm-up it
 * measures a stretch of frames for allocations, frame rate and processor use.
 */
using System.Diagnostics;

namespace Worldferry.Tools;

/// <summary>The title window left alone.</summary>
public static class IdleBench
{
    private const int WarmUpFrames = 120;
    private const int Frames = 240;

    public static IEnumerable<Figure> Measure()
    {
        // Declared before the game, so that it is deleted only after the game has been disposed.
        using var data = new TemporaryFolder();
        using var game = new DesktopGame(new LaunchOptions(data.Path, Seed: 1, MainScene.Name));
        StartBench.RunToTitle(game);
        Run(game, WarmUpFrames);

        // Processor time covers the whole process, while the bytes below are those of this thread.
        var (clock, busyBefore) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        long bytes = Run(game, Frames);
        return
        [
            new("idleBytesPerFrame", (double)bytes / Frames, "allocated by a frame of the idle title window", Limit: 0),
            new("idleFps", Frames / clock.Elapsed.TotalSeconds, $"its frame rate; the target is {game.Stage.TargetFrameRate}"),
            new("idleCores", (Environment.CpuUsage.TotalTime - busyBefore) / clock.Elapsed, "processor cores that it keeps busy"),
        ];
    }

    private static long Run(DesktopGame game, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
            game.Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
