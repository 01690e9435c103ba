using System.Diagnostics;
using System.Globalization;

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
        if (!double.TryParse(probe.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture, out double bytes))
            throw new StartException(complaints.Result.Trim());
        yield return new Figure("peakMiB", bytes / (1 << 20), "the most memory held in the real window over one world", Limit: 350);
    }

    public static int Probe(Options options)
    {
        options.Finish();
        using var window = new GameWindow(waitsForDisplay: false);
        using var driver = new Driver(adjust: host => host with { AudioOutput = new Speakers() });
        driver.AfterStep = () => window.Draw(driver.Stage);
        var player = new AutoPlayer(driver.StartGame(), seed: 1);
        player.ChooseSpeed(FastestSpeed);
        player.SetOut(world => world.rank == WorldRank.下位);
        player.PlayOut([]);
        player.Save();
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }
}
