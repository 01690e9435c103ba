using System.Diagnostics;
using System.Text.Json;

namespace Worldferry.Tools;

/// <summary>
/// The first fight in a world of each tier, each in a fresh process in the real window, as a squad that has grown for
/// that tier meets it: the frame that begins it shows the fight's ground, its enemies and the squad's figures for the
/// first time, and the frames after it the first blows and effects.
/// </summary>
public static class FightStartBench
{
    public const string ProbeCommand = "first-fight";
    private const int Rounds = 3;
    private const int FastestSpeed = 4;
    private const int FullFerry = 13;

    // The size at which a player found the first frame of an upper world's fight slow.
    private static readonly Vector2 WindowSize = new(1200, 1000);

    // Rounds of test points by tier: none for the lower worlds, enough for the upper ones to be entered with a squad
    // that has bought its lineages, skills and equipment.
    private static readonly int[] Growth = [0, 3, 10];

    public static IEnumerable<Figure> Measure()
    {
        var tiers = Enum.GetValues<WorldRank>();
        // In turns, so that whatever else the machine does slows every tier alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => tiers.Select(TimeProbe).ToList()).ToList();
        var opening = new List<double>();
        foreach (var (i, tier) in tiers.Index())
        {
            yield return new Figure($"fightStartMs{i}", rounds.Select(round => round[i].First).Percentile(0.5),
                $"the frame that begins the first fight in a {tier} world");
            opening.Add(rounds.Select(round => round[i].Opening).Percentile(0.5));
        }
        yield return new Figure("fightOpeningMs", opening.Max(),
            $"the longest frame of such a fight's first second, in the worst tier; each the median of {Rounds} processes",
            Limit: 50);
    }

    public static int Probe(Options options)
    {
        var tier = Enum.Parse<WorldRank>(options.Positional("the tier"));
        options.Finish();
        var (window, driver) = MemoryBench.StartInWindow(WindowSize);
        using var closing = window;
        using var leaving = driver;
        var (frameMs, clock) = (new List<double>(), Stopwatch.StartNew());
        int? began = null;
        driver.AfterStep = () =>
        {
            window.Draw(driver.Stage);
            if (began == null && UnitManager.Instance.isFight)
                began = frameMs.Count;
            frameMs.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };
        window.Draw(driver.Stage);
        var player = new AutoPlayer(driver.StartGame(), seed: 1);
        player.ChooseSpeed(FastestSpeed);
        player.GiveTestPoints(Growth[(int)tier]);
        player.Recruit(FullFerry);
        player.SetOut(world => world.rank == tier);
        int counted = (int)MathF.Round(1 / Driver.FrameSeconds);
        player.PlayOut([], until: () => began is { } frame && frameMs.Count > frame + counted);
        if (began is not { } start)
            throw new StartException($"The {tier} world ended without a fight.");
        Console.WriteLine(JsonSerializer.Serialize<double[]>([frameMs[start], frameMs[start..].Max()]));
        return 0;
    }

    private static (double First, double Opening) TimeProbe(WorldRank tier)
    {
        using var probe = ChildProcess.Start(ProbeCommand, tier.ToString());
        var complaints = probe.StandardError.ReadToEndAsync();
        string answer = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        return answer.Length > 0 && JsonSerializer.Deserialize<double[]>(answer) is [var first, var opening]
            ? (first, opening)
            : throw new StartException(complaints.Result.Trim());
    }
}
