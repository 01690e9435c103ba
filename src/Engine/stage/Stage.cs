using System.Diagnostics;
using System.Globalization;

namespace Worldferry.Engine;

/// <summary>One running game: its objects, its clock and its frame. Only one stage exists at a time.</summary>
public sealed partial class Stage : IDisposable
{
    /// <summary>After a stall the game skips the lost time instead of jumping ahead.</summary>
    public const float LongestFrame = 0.05f;

    private static Stage? current;
    private readonly List<Action> exitActions = [];
    private float fixedBacklog;

    public Stage(Host host)
    {
        current?.Dispose();
        current = this;
        Host = host;
        SpeakOneCulture();
        Time.Reset();
        Dice.Reset(host.Seed);
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"));
        SaveGames = new SaveGameStore(host.DataFolder);
        Assets = new Assets(host.ContentFolder, MainThread);
        Mixer = new Mixer(host.AudioOutput);
        Canvas = new Canvas { IsPersistent = true };
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");
    internal static Stage? CurrentOrNone => current;

    public Host Host { get; }
    public Preferences Preferences { get; }
    public SaveGameStore SaveGames { get; }
    public Assets Assets { get; }
    public Canvas Canvas { get; }
    public Physics Physics { get; } = new();
    public Pointer Pointer { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool HasQuit { get; private set; }

    /// <summary>When the latest frame began, by the wall clock.</summary>
    internal long FrameBegan { get; private set; } = Stopwatch.GetTimestamp();

    internal MainThread MainThread { get; } = new();
    internal Mixer Mixer { get; }
    internal Scheduler Scheduler { get; } = new();

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds, Input input)
    {
        using var scope = MainThread.Enter();
        FrameBegan = Stopwatch.GetTimestamp();
        Time.Advance(seconds);
        BuildRequestedScene();
        // Before this frame's own work can ask for more, so that the frame that asks is not the one that pays.
        PrepareNext();
        MainThread.RunPosted();
        Visit(static component => component.StartOnce());

        input.Deliver(Pointer, Keyboard);
        Guard(Canvas, static canvas => canvas.HandleInput());

        for (fixedBacklog += Time.Delta; fixedBacklog >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
            Visit(static component => component.RunFixedTick());
        Visit(static component => component.RunTick());
        Scheduler.Advance();
        Visit(static component => component.RunLateTick());
        DropSleepers();
    }

    public void Draw(Painter painter)
    {
        Visit(static component => component.RunBeforeDrawing());
        MainCamera?.Draw(painter, new Rect(Vector2.Zero, Canvas.Extent));
        Canvas.Paint(painter);
    }

    /// <summary>Runs game code from outside a frame, so that what it awaits continues on the main thread.</summary>
    public void Invoke(Action action)
    {
        using var scope = MainThread.Enter();
        action();
    }

    public void Quit() => HasQuit = true;

    /// <summary>For state that lasts as long as the game does, and must not leak into the next game of the process.</summary>
    public void AtExit(Action action) => exitActions.Add(action);

    public void Dispose()
    {
        if (current != this)
            return;
        foreach (var root in roots.ToArray())
            root.Destroy();
        exitActions.ForEach(action => action());
        Mixer.Close();
        Preferences.Flush();
        current = null;
    }

    /// <summary>
    /// Numbers and dates are written alike on every machine, on screen as in the files, so that a save made under one
    /// language reads the same under any other. Worker threads of the game take the same culture.
    /// </summary>
    private static void SpeakOneCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>One component's exception must not cost the others their frame.</summary>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
