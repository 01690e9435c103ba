/*
 * Runs one benchmark or all of them and prints their figures, as JSON or as a table with a verdict
 * on each limit. Each benchmark is a function that yields figures, so a new one needs only an
 * entry in the dictionary. Percentile serves the benchmarks that take medians.
 */
using System.Text.Json;

namespace Worldferry.Tools;

public static class BenchCommand
{
    /// <summary>One file each. To measure in the real window, draw a driver's stage in a <see cref="GameWindow"/>.</summary>
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        ["start"] = StartBench.Measure,
        ["idle"] = IdleBench.Measure,
        ["fights"] = FightBench.Measure,
        ["play"] = PlayBench.Measure,
        ["save"] = SaveBench.Measure,
        ["memory"] = MemoryBench.Measure,
        ["fightstart"] = FightStartBench.Measure,
    };

    public static int Run(Options options)
    {
        bool json = options.Flag("--json");
        string? only = options.Text("--only");
        options.Finish();
        // Checked before anything is measured, as the benchmarks run only once ToList below asks
        // for their figures.
        if (only != null && !Benchmarks.ContainsKey(only))
            throw new UsageException($"--only takes one of {string.Join(", ", Benchmarks.Keys)}");

        var figures = Benchmarks.Where(entry => only == null || entry.Key == only).SelectMany(entry => entry.Value()).ToList();
        if (json)
            Console.WriteLine(
                JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3))));
        else
            figures.ForEach(
                figure => Console.WriteLine($"{figure.Name,-24}{figure.Value,10:0.###}  {figure.Meaning}{Verdict(figure)}"));
        // A figure over its limit is marked in the table but leaves the exit code at 0.
        return 0;
    }

    /// <summary>The value that the given share of the samples does not exceed; 0.5 gives the median.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        // Five samples at 0.5 give ceiling(2.5) - 1 = 2, the middle one; four give index 1, the
        // lower of the middle two. The maximum keeps a share of 0 at the first sample.
        return sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    private static string Verdict(Figure figure) => figure switch
    {
        { Limit: { } limit } => $" ({(figure.Value <= limit ? "within" : "OVER")} the limit of {limit})",
        { Least: { } least } => $" ({(figure.Value >= least ? "above" : "UNDER")} the minimum of {least})",
        _ => "",
    };
}
