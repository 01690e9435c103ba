using System.Runtime.CompilerServices;

namespace Worldferry.Tools;

/// <summary>Runs the real game without a window, under a manual clock. A logged exception fails the step it happens in.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly IHands hands;
    private readonly string? temporaryFolder;
    private string? failure;

    /// <param name="scene">None gives an empty stage.</param>
    /// <param name="dataFolder">None gives a temporary one.</param>
    /// <param name="adjust">Replaces parts of the host, such as the content folder or the clock.</param>
    public Driver(string? scene = MainScene.Name, int seed = 1, string? dataFolder = null, Func<Host, Host>? adjust = null)
    {
        var host = new Host
        {
            DataFolder = dataFolder ?? (temporaryFolder = Directory.CreateTempSubdirectory("worldferry-").FullName),
            ContentFolder = Repository.Content,
            Seed = seed,
            WriteLog = Record,
            OpenLink = OpenedLinks.Add,
        };
        host = adjust?.Invoke(host) ?? host;
        try
        {
            Stage = scene == null ? new Stage(host) : WorldferryGame.Start(host, scene);
            hands = new DirectHands(Stage, Input);
            Step();
        }
        catch
        {
            // A game that refuses to start, such as on broken content, is never disposed by its caller.
            Stage?.Dispose();
            if (temporaryFolder != null)
                Directory.Delete(temporaryFolder, recursive: true);
            throw;
        }
    }

    /// <summary>Drives a game that runs, and logs, by itself.</summary>
    public Driver(Stage stage, IHands hands) => (Stage, this.hands) = (stage, hands);

    public Stage Stage { get; }
    public Input Input { get; } = new();
    public List<LogLine> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public Action? AfterStep { get; set; }

    /// <summary>Waits for the title window and starts a new game, or loads the saved one.</summary>
    public Driver StartGame(bool load = false)
    {
        UntilTitle();
        Click(load ? "读取存档" : "新的旅程");
        return this;
    }

    /// <summary>Waits for the title window, until its buttons have come up.</summary>
    public void UntilTitle() => Until(() => UIManager.Find<LoginPanel>() is { Active: true, WaysInAreOpen: true });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            hands.Frame();
            ThrowIfFailed();
            AfterStep?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass; the game speed decides how much game time that is.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new DriverException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>For what another thread or a server does, which takes real time however fast the frames run.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10), what: what);

    public bool IsOpen(EWindowId id) => UIManager.Instance.GetWindowActive(id);

    public T Window<T>() where T : BaseWindow =>
        UIManager.Find<T>() is { Active: true } window ? window : throw new DriverException($"{typeof(T).Name} is not open");

    public void Screenshot(string path, int width = 540, int height = 960)
    {
        using var surface = new PixelSurface(width, height);
        surface.Draw(Stage);
        surface.SavePng(path);
        ThrowIfFailed();
    }

    /// <summary>Says what went wrong, and keeps a picture of the screen as it then was.</summary>
    public void ReportFailure(int seed, string what)
    {
        string picture = Path.Combine(Repository.Root, "artifacts", "failures", $"seed-{seed}.png");
        Console.Error.WriteLine($"seed {seed}: {what}\nscreenshot: {picture}");
        Screenshot(picture);
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (temporaryFolder != null)
            Directory.Delete(temporaryFolder, recursive: true);
    }

    private void Record(LogLine line)
    {
        lock (Logged)
            Logged.Add(line);
        if (line.Kind == LogKind.Exception)
            failure ??= line.Text;
    }

    private void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } text)
            throw new DriverException(text);
    }
}
