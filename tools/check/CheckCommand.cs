using System.Text.Json;

namespace Worldferry.Tools;

/// <summary>
/// Validates a content folder as the game does at start, and also looks for pictures and music that nothing uses.
/// </summary>
public static class CheckCommand
{
    public static int Run(Options options)
    {
        string folder = options.Text("--content") ?? Repository.Content;
        bool asJson = options.Flag("--json");
        options.Finish();

        var content = GameContent.Read(folder);
        List<ContentProblem> problems = [.. content.Problems];
        // A file that could not be read would make every picture it names look unused.
        if (problems.TrueForAll(problem => problem.IsMedia))
            problems.AddRange(UnusedMedia.Find(content, Path.Combine(Repository.Root, "src")));

        problems.ForEach(Console.Error.WriteLine);
        var counts = content.Counts();
        string summary = $"{counts.Values.Sum()} records, {problems.Count} problems";
        Console.WriteLine(asJson ? JsonSerializer.Serialize(counts) : summary);
        return problems.Count == 0 ? 0 : 1;
    }
}
