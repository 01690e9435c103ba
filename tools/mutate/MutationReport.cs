using System.Text.Json;

namespace Worldferry.Tools;

/// <summary>The counts of one or more runs of the mutation tool, read from the JSON reports it writes.</summary>
public sealed record MutationReport(int Killed, int Survived, int NotCovered, int TimedOut)
{
    public static readonly MutationReport Empty = new(0, 0, 0, 0);

    /// <summary>Killed and timed-out mutants over every mutant that was run or could have been, as the tool counts it.</summary>
    public double? Score => Killed + TimedOut + Survived + NotCovered is var all and > 0 ? 100.0 * (Killed + TimedOut) / all : null;

    public static MutationReport Read(string json) => ReadFiles(json).Aggregate(Empty, (total, file) => total + file.Counts);

    /// <summary>The counts of each file that the report names, by the path it gives.</summary>
    public static List<(string Path, MutationReport Counts)> ReadFiles(string json)
    {
        using var document = JsonDocument.Parse(json);
        List<(string, MutationReport)> files = [];
        foreach (var file in document.RootElement.GetProperty("files").EnumerateObject())
        {
            var counts = Empty;
            foreach (var mutant in file.Value.GetProperty("mutants").EnumerateArray())
                counts = counts.Count(mutant.GetProperty("status").GetString());
            files.Add((file.Name, counts));
        }
        return files;
    }

    public static MutationReport operator +(MutationReport a, MutationReport b) =>
        new(a.Killed + b.Killed, a.Survived + b.Survived, a.NotCovered + b.NotCovered, a.TimedOut + b.TimedOut);

    public string Summary(IEnumerable<string> paths) =>
        $"mutation score {(Score is { } score ? score.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) : "-")} % " +
        $"({Killed} killed, {Survived} survived, {NotCovered} not covered, {TimedOut} timed out) over {string.Join(' ', paths)}";

    // Mutants that did not compile, or that the settings leave out, are no test's to kill and count for nothing.
    private MutationReport Count(string? status) => status switch
    {
        "Killed" => this with { Killed = Killed + 1 },
        "Survived" => this with { Survived = Survived + 1 },
        "NoCoverage" => this with { NotCovered = NotCovered + 1 },
        "Timeout" => this with { TimedOut = TimedOut + 1 },
        _ => this,
    };
}
