/*
 * Assembles the game from its settings and runs it one frame at a time. The constructor finds the
 * folders, checks the font, opens the window, starts the stage and connects window events to the
 * shared input object. After that the caller repeats Frame, which waits, polls events into the
 * input, steps the stage with it and draws the result. Launcher does so until the stage has quit
 * or a signal arrives.
 */
namespace Worldferry.Desktop;

/// <summary>The game in a real window, with the real clock, mouse, keyboard and speakers.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly Input input = new();

    public DesktopGame(LaunchOptions options)
    {
        var host = new Host
        {
            DataFolder = Prerequisites.CreateDataFolder(options.DataFolder),
            ContentFolder = Prerequisites.FindContent(),
            Seed = options.Seed,
            WriteLog = line => Console.Error.WriteLine($"[{line.Kind}] {line.Text}"),
            OpenLink = SystemServices.OpenLink,
            ReadClipboard = SystemServices.ReadClipboard,
            WriteClipboard = SystemServices.WriteClipboard,
            ReadEnvironment = Environment.GetEnvironmentVariable,
            AudioOutput = new Speakers(),
            RehearsesWindows = true,
        };
        WorldferryGame.Prepare(host.ContentFolder, options.Scene);
        Prerequisites.RequireChineseFont();
        window = new GameWindow();
        // Repeated now that a window exists, because only then can the canvas's height in real
        // pixels be passed on.
        WorldferryGame.Prepare(host.ContentFolder, options.Scene, window.CanvasPixelHeight);
        events = new WindowEvents(window, input);
        Stage = WorldferryGame.Start(host, options.Scene);
        window.SetIcon(Art.Get("ui/window-icon"));
        Log.Info($"seed {host.Seed}, drawing with {window.Renderer}, data in {host.DataFolder}");
    }

    public Stage Stage { get; }

    /// <summary>Waits until the next frame is due, then runs and draws it.</summary>
    public void Frame()
    {
        float seconds = pacer.WaitForFrame(Stage.TargetFrameRate);
        events.Poll(Stage);
        Stage.Step(seconds, input);
        window.Draw(Stage);
    }

    public void Dispose()
    {
        // The stage goes first, since disposing the window ends in SDL_Quit and nothing may use
        // SDL after that.
        Stage.Dispose();
        window.Dispose();
    }
}
