using System.Diagnostics;

namespace Worldferry.Tools;

/// <summary>
/// Breaks the given code in small ways, one mutant at a time, and runs the tests against each, to find the rules that no
/// test guards. Each project is run apart, since the tool breaks one project at a time.
/// </summary>
public static class MutateCommand
{
    private static readonly string[] WholeGame = ["src/Engine", "src/Game"];

    private static readonly Dictionary<string, string> Projects = new()
    {
        ["src/Engine"] = "Worldferry.Engine.csproj",
        ["src/Game"] = "Worldferry.Game.csproj",
        ["src/Desktop"] = "Worldferry.Desktop.csproj",
    };

    public static int Run(Options options)
    {
        int? concurrency = options.Number("--concurrency", 1, 64);
        string[] paths = [.. options.Rest().Select(Normalise)];
        if (paths.Length == 0)
            paths = WholeGame;

        var byProject = paths.GroupBy(ProjectOf).ToArray();
        Tool("tool", "restore");
        var total = MutationReport.Empty;
        foreach (var group in byProject)
        {
            string output = Path.Combine(Repository.Root, "artifacts", "mutation", Path.GetFileNameWithoutExtension(group.Key));
            if (Directory.Exists(output))
                Directory.Delete(output, recursive: true);
            List<string> arguments = ["stryker", "--config-file", Path.Combine(Repository.Root, "stryker-config.yaml"),
                "--project", group.Key, "--output", output];
            foreach (string path in group)
                arguments.AddRange(["--mutate", Pattern(path)]);
            if (concurrency is { } count)
                arguments.AddRange(["--concurrency", count.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            Tool([.. arguments]);
            string report = Path.Combine(output, "reports", "mutation-report.json");
            if (!File.Exists(report))
                throw new UsageException($"the mutation tool wrote no report for {string.Join(' ', group)}");
            var files = MutationReport.ReadFiles(File.ReadAllText(report));
            // Folder by folder, so that a weak one shows beside the strong.
            foreach (var folder in files.GroupBy(file => FolderOf(file.Path)).OrderBy(folder => folder.Key, StringComparer.Ordinal))
                if (folder.Aggregate(MutationReport.Empty, (sum, file) => sum + file.Counts) is { Score: not null } counts)
                    Console.Error.WriteLine(counts.Summary([folder.Key]));
            total = files.Aggregate(total, (sum, file) => sum + file.Counts);
            Console.Error.WriteLine($"report: {Path.GetRelativePath(Repository.Root, Path.ChangeExtension(report, ".html"))}");
        }
        Console.WriteLine(total.Summary(paths));
        return 0;
    }

    /// <summary>A path of the repository, as given from its root, with forward slashes and no trailing one.</summary>
    private static string Normalise(string given)
    {
        string full = Path.GetFullPath(given);
        string relative = Path.GetRelativePath(Repository.Root, full).Replace('\\', '/').TrimEnd('/');
        if (!File.Exists(full) && !Directory.Exists(full))
            throw new UsageException($"no such file or folder: {given}");
        return relative;
    }

    /// <summary>The top folder of a project that a reported file lies in, such as <c>src/Engine/text</c>.</summary>
    private static string FolderOf(string reported)
    {
        string[] parts = Path.GetRelativePath(Repository.Root, Path.GetFullPath(reported, Repository.Root)).Replace('\\', '/').Split('/');
        return string.Join('/', parts.Take(Math.Min(3, parts.Length - 1)));
    }

    private static string ProjectOf(string path) =>
        Projects.FirstOrDefault(project => path == project.Key || path.StartsWith(project.Key + "/", StringComparison.Ordinal)).Value
        ?? throw new UsageException($"{path} is not in {string.Join(", ", Projects.Keys)}");

    // The tool matches its patterns against whole paths, so one that begins with ** finds a path of the repository.
    private static string Pattern(string path) => path.EndsWith(".cs", StringComparison.Ordinal) ? $"**/{path}" : $"**/{path}/**/*.cs";

    // The tool runs from the tests' folder: at the root it would find the solution and want to break all of it at once.
    private static void Tool(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = Path.Combine(Repository.Root, "tests"),
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        // Its progress goes to standard error, so that the last line of standard output is the score alone.
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data != null)
                Console.Error.WriteLine(line.Data);
        };
        process.BeginOutputReadLine();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new UsageException($"dotnet {string.Join(' ', arguments)} failed with {process.ExitCode}");
    }
}
