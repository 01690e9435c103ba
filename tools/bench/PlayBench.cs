using System.Diagnostics;

namespace Worldferry.Tools;

/// <summary>Long careers of the automated player.</summary>
public static class PlayBench
{
    // This seed plays at normal speed, where a second of game time costs the most frames.
    private const int Seed = 3;
    private const int EarlyWorlds = 20;
    private const int LateWorlds = 100;

    public static IEnumerable<Figure> Measure()
    {
        using var career = new Career(Seed);
        var clock = Stopwatch.StartNew();
        int early = Play(career, EarlyWorlds);
        int late = Play(career, LateWorlds - EarlyWorlds);
        return
        [
            new("timesRealTime", Time.Now / clock.Elapsed.TotalSeconds,
                "game seconds that the automated player gets through in one", Least: 100),
            new("objectGrowth", (double)late / early,
                $"live objects at the main menu after {LateWorlds} worlds ({late}) against {EarlyWorlds} ({early})", Limit: 1.1),
        ];
    }

    /// <summary>Returns the number of live objects once the last fight's remains have gone.</summary>
    private static int Play(Career career, int worlds)
    {
        for (int i = 0; i < worlds; i++)
        {
            career.PlayWorld();
            if (career.Failure != null)
                throw new StartException(career.Failure);
        }
        career.Driver.Wait(10);
        return career.Driver.Stage.LiveObjects;
    }
}
