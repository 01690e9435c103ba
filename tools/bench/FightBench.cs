/*
 * Measures fights in three ways: bytes allocated by a frame, update time at two sizes, and drawing
 * time against a bare loop. Each builds an EndlessFight, whose constructor does the warming up
 * before any clock or counter is read. MeanMs times a run of frames, and medians over several
 * rounds keep one disturbed round from deciding a figure.
 */
using System.Diagnostics;

namespace Worldferry.Tools;

/// <summary>What fights cost: in garbage, as they grow, and on the screen.</summary>
public static class FightBench
{
    private const int UpdateFrames = 1800;
    private const int Rounds = 5;
    private const int DrawnFramesPerRound = 40;
    /// <summary>
    /// Floor area for each combatant, in square world units.
    /// </summary>
    private const float FloorPerCombatant = 2;

    public static IEnumerable<Figure> Measure()
    {
        yield return new Figure("bytesPerFrame", BytesPerFrame(), "allocated by a frame of a warm fight of 13 against 20",
            Limit: 2048);

        // In turns, so that neither size gets the better compiled code or the quieter machine.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Small: UpdateMs(100), Large: UpdateMs(400))).ToList();
        // The median of each size is taken by itself, so the two may come from different rounds.
        double small = rounds.Select(round => round.Small).Percentile(0.5), large =
            rounds.Select(round => round.Large).Percentile(0.5);
        yield return new Figure("update100Ms", small, "updating 100 combatants");
        yield return new Figure("update400Ms", large, "updating 400 at the same density");
        // Four times the combatants cost 4 times as much if the work grows in step with them, and
        // 16 times if it grows with their square.
        yield return new Figure("scaling", large / small, "the second divided by the first", Limit: 6);

        var (bare, whole) = FrameMs();
        yield return new Figure("bareFrameMs", bare, "a bare loop drawing the sprites, bars and labels of 200 combatants");
        yield return new Figure("fightFrameMs", whole, "a whole frame of that fight in the window");
        yield return new Figure("frameRatio", whole / bare, "the second divided by the first", Limit: 2);
    }

    private static double BytesPerFrame()
    {
        using var fight = new EndlessFight(13, 20);
        // Counts this thread's allocations alone, and starts after the fight has been built.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Used here only to run the frames; its time is dropped.
        MeanMs(UpdateFrames, fight.Step);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / UpdateFrames;
    }

    private static double UpdateMs(int combatants)
    {
        // The side grows with the root of the number: about 14.1 for 100 and 28.3 for 400, which
        // keeps the density equal.
        var floor = Rect.Around(Vector2.Zero, new Vector2(MathF.Sqrt(combatants * FloorPerCombatant)));
        using var fight = new EndlessFight(combatants / 2, combatants / 2, floor);
        return MeanMs(UpdateFrames, fight.Step);
    }

    private static (double Bare, double Whole) FrameMs()
    {
        // Waiting for the display would hide the cost of a frame behind its refresh rate.
        using var window = new GameWindow(Canvas.Extent / 2, waitsForDisplay: false);
        using var fight = new EndlessFight(100, 100);
        // The first round rasterises the pictures and is not counted.
        var rounds = Enumerable.Range(0, Rounds + 1).Select(_ => Round()).ToList()[1..];
        return (rounds.Select(round => round.Bare).Percentile(0.5), rounds.Select(round => round.Whole).Percentile(0.5));

        (double Bare, double Whole) Round()
        {
            // Taken anew each round, outside the timing, so that the bare loop draws the fight as
            // it stands just before the whole frames.
            var scene = new BareScene(fight.Driver.Stage);
            double bare = MeanMs(DrawnFramesPerRound, () =>
                window.Draw(scene,
                    static (scene, surface) => surface.Draw(surface.Size, (pixels, painter) => scene.Draw(painter, pixels))));
            // Includes the update of the fight as well as its drawing, unlike the bare figure.
            return (bare, MeanMs(DrawnFramesPerRound, () =>
            {
                fight.Step();
                window.Draw(fight.Driver.Stage);
            }));
        }
    }

    /// <summary>
    /// Divides the whole run's time by its frames, so a single slow frame is spread over all of
    /// them.
    /// </summary>
    private static double MeanMs(int frames, Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
            frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
    }
}
