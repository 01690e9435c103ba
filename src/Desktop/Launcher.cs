using System.Runtime.InteropServices;
using System.Text;

namespace Worldferry.Desktop;

internal static class Launcher
{
    private static volatile bool interrupted;

    private static int Main(string[] arguments)
    {
        if (OperatingSystem.IsWindows())
            Console.OutputEncoding = Encoding.UTF8;
        try
        {
            Play(LaunchOptions.Read(new Options(arguments)));
            return 0;
        }
        catch (Exception problem) when (problem is UsageException or StartException or ContentException)
        {
            Console.Error.WriteLine(problem.Message);
            return problem is UsageException ? 2 : 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // Asked to stop from outside, the game still leaves by the door, so that the preferences reach the disk.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var game = new DesktopGame(options);
        while (!game.Stage.HasQuit && !interrupted)
            game.Frame();
    }

    private static void Interrupt(PosixSignalContext signal)
    {
        // A second signal ends a game that hangs.
        signal.Cancel = !interrupted;
        interrupted = true;
    }
}
