/*
 * Compares how long two kinds of fresh process take to show something. The parent starts children
 * in turn, one drawing a window with a single rectangle, the other running the game up to its
 * title. It stops the clock at one agreed word on standard output, which the child prints once its
 * drawing is done. Medians over the rounds become the two times and their ratio.
 */
using System.Diagnostics;

namespace Worldferry.Tools;

/// <summary>Times fresh processes from their start to a drawn frame: the title window against a bare window.</summary>
public static class StartBench
{
    public const string ProbeCommand = "first-frame";
    private const string Drawn = "drawn";
    private const int Rounds = 15;

    public static IEnumerable<Figure> Measure()
    {
        // In turns, so that whatever else the machine does slows both alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: TimeProbe("bare"), Title: TimeProbe("title"))).ToList();
        double bare = rounds.Select(round => round.Bare).Percentile(0.5);
        double title = rounds.Select(round => round.Title).Percentile(0.5);
        yield return new Figure("bareStartMs", bare, "process start to the first frame of a bare window");
        yield return new Figure("titleStartMs", title, "process start to the drawn title window");
        yield return new Figure("startRatio", title / bare, "the second divided by the first", Limit: 3);
    }

    /// <summary>What the timed process runs.</summary>
    public static int Probe(Options options)
    {
        string dataFolder = options.Text("--data-dir") ?? throw new UsageException("--data-dir is missing");
        if (options.Positional("bare or title") == "bare")
            DrawBareWindow();
        else
            DrawTitle(dataFolder);
        return 0;
    }

    /// <summary>Runs frames until one has shown the title window.</summary>
    public static void RunToTitle(DesktopGame game)
    {
        // The frame comes before the test, so at least one is run. A game that quits ends the loop
        // too, as its title would never come.
        do
            game.Frame();
        while (!game.Stage.HasQuit && !UIManager.Instance.GetWindowActive(EWindowId.LoginPanel));
    }

    private static void DrawBareWindow()
    {
        using var window = new GameWindow();
        window.Draw(Color.White, static (color, surface) =>
            surface.Draw(color, static (color, painter) => painter.Fill(new Rect(100, 100, 200, 200), color, 16)));
        Console.WriteLine(Drawn);
    }

    private static void DrawTitle(string dataFolder)
    {
        using var game = new DesktopGame(new LaunchOptions(dataFolder, Seed: 1, MainScene.Name));
        RunToTitle(game);
        Console.WriteLine(Drawn);
    }

    private static double TimeProbe(string kind)
    {
        using var data = new TemporaryFolder();
        var clock = Stopwatch.StartNew();
        using var probe = ChildProcess.Start(ProbeCommand, kind, "--data-dir", data.Path);
        // Read in the background, since a child blocked on a full error pipe would never print the
        // word awaited below.
        var complaints = probe.StandardError.ReadToEndAsync();
        string? answer = probe.StandardOutput.ReadLine();
        // Taken before the wait for the exit, so closing the window does not count. A child that
        // ends without printing leaves the answer null, and its error text is thrown instead.
        double milliseconds = clock.Elapsed.TotalMilliseconds;
        probe.WaitForExit();
        return answer == Drawn ? milliseconds : throw new StartException(complaints.Result.Trim());
    }
}
