/*
 * Plays a range of seeds, each as a Career of its own for up to --worlds worlds, and prints a
 * report as each world ends. Run reads the options, drives the careers and gathers the reports,
 * which Summarise adds up at the end. A failure ends only the seed it happened in, yet it turns
 * the exit code to 1.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Worldferry.Tools;

public static class PlayCommand
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static int Run(Options options)
    {
        var (first, last) = options.Seeds();
        int worlds = options.Number("--worlds", 1) ?? throw new UsageException("--worlds N is missing");
        // Without --tier this stays null, and Career takes the tier that suits the squad.
        var tier = (WorldRank?)options.Number("--tier", 0, (int)WorldRank.上位);
        string? dataFolder = options.Text("--data-dir");
        bool json = options.Flag("--json");
        options.Finish();

        bool failed = false;
        List<WorldReport> reports = [];
        for (int seed = first; seed <= last; seed++)
        {
            using var career = new Career(seed, tier, dataFolder);
            // The world that fails is still reported, so it counts in the summary's total.
            for (int run = 0; run < worlds && career.Failure == null; run++)
            {
                reports.Add(career.PlayWorld());
                Print(reports[^1], json);
            }
            if (career.Failure == null)
                career.Save();
            else
                career.Driver.ReportFailure(seed, career.Failure);
            failed |= career.Failure != null;
        }
        // With --json every line printed here is one JSON object, which a closing line of prose
        // would break.
        if (!json)
            Summarise(reports);
        return failed ? 1 : 0;
    }

    private static void Summarise(List<WorldReport> reports)
    {
        var sum = (Func<WorldReport, Repeats> part) => reports.Aggregate(default(Repeats), (total, report) => total + part(report));
        Console.WriteLine($"worlds finished: {reports.Count(report => report.Outcome == Outcome.Finished)} of {reports.Count}; "
            + $"shopping rounds that repeat a line: {sum(report => report.Shopping)}; "
            + $"squad chats that repeat a line: {sum(report => report.Chats)}");
    }

    private static void Print(WorldReport report, bool json)
    {
        // Rounds a copy, 12.34 to 12.3, so the gathered report keeps its exact times.
        report = report with { FightSeconds = report.FightSeconds.ConvertAll(seconds => MathF.Round(seconds, 1)) };
        Console.WriteLine(json
            ? JsonSerializer.Serialize(report, Json)
            : $"seed {report.Seed} run {report.Run}: {report.World} {report.Outcome}, "
                + $"{report.Survivors} of {report.Entered} came back, fights of {string.Join(", ", report.FightSeconds)} s");
    }
}
