using System.Diagnostics;
using System.Text.Json;

namespace Worldferry.Tools;

/// <summary>A fresh process that plays one world in the real window, with every frame drawn.</summary>
public static class MemoryBench
{
    public const string ProbeCommand = "one-world";
    private const int FastestSpeed = 4;

    public static IEnumerable<Figure> Measure()
    {
        using var probe = ChildProcess.Start(ProbeCommand);
        var complaints = probe.StandardError.ReadToEndAsync();
        string answer = probe.StandardOutput.ReadToEnd();
        return answer.Length > 0
            ? JsonSerializer.Deserialize<Figure[]>(answer)!
            : throw new StartException(complaints.Result.Trim());
    }

    /// <summary>
    /// Opens the real window and starts the game in it as the game starts itself: the content and the first pictures
    /// read, and the collector held off, while the window opens.
    /// </summary>
    public static (GameWindow Window, Driver Driver) StartInWindow(Vector2? size = null)
    {
        WorldferryGame.Prepare(Repository.Content, MainScene.Name);
        var window = new GameWindow(size, waitsForDisplay: false);
        WorldferryGame.Prepare(Repository.Content, MainScene.Name, window.CanvasPixelHeight);
        return (window, new Driver(adjust: host => host with { AudioOutput = new Speakers(), RehearsesWindows = true }));
    }

    public static int Probe(Options options)
    {
        options.Finish();
        var (window, driver) = StartInWindow();
        using var closing = window;
        using var leaving = driver;
        var (frameMs, clock) = (new List<double>(), Stopwatch.StartNew());
        // Every frame is drawn, the loading ones too, as in the game; what the world's frames take is counted.
        // The start-up, loading included, is what the start bench measures.
        bool counts = false;
        driver.AfterStep = () =>
        {
            window.Draw(driver.Stage);
            if (counts)
                frameMs.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };
        window.Draw(driver.Stage);
        driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));
        driver.Step();
        counts = true;
        clock.Restart();
        var player = new AutoPlayer(driver.StartGame(), seed: 1);
        player.ChooseSpeed(FastestSpeed);
        player.SetOut(world => world.rank == WorldRank.下位);
        player.PlayOut([]);
        player.Save();
        double peakMiB = Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
        Console.WriteLine(JsonSerializer.Serialize<Figure[]>(
        [
            new("peakMiB", peakMiB, "the most memory held in the real window over one world", Limit: 350),
            new("medianFrameMs", frameMs.Percentile(0.5), "a frame of that world, the automated player's thinking included"),
            new("slowFrameMs", frameMs.Percentile(0.99), "the frame that one in a hundred exceeds"),
            new("worstFrameMs", frameMs.Max(), "the longest, with every window and picture seen for the first time"),
        ]));
        return 0;
    }
}
