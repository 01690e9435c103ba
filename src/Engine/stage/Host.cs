namespace Worldferry.Engine;

/// <summary>Everything a stage takes from the outside world, so that the same game runs with a window and without.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public required string ContentFolder { get; init; }
    public int Seed { get; init; }
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;
    public Action<LogLine> WriteLog { get; init; } = _ => { };
    public Action<Uri> OpenLink { get; init; } = _ => { };
    public Func<string> ReadClipboard { get; init; } = () => "";
    public Action<string> WriteClipboard { get; init; } = _ => { };
    public Func<string, string?> ReadEnvironment { get; init; } = _ => null;

    /// <summary>
    /// Set where a window draws every frame: the windows are then drawn once, unseen, behind the title, so that no first
    /// opening holds up a frame, and the memory is tidied while a scene's first frame is drawn. Without a window
    /// there is nothing to prepare.
    /// </summary>
    public bool RehearsesWindows { get; init; }

    /// <summary>None gives a silent game.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>A desktop has no permissions to ask for: every one counts as granted.</summary>
    public Func<string, bool> HasPermission { get; init; } = _ => true;
    public Action<string> RequestPermission { get; init; } = _ => { };

    /// <summary>The area of the canvas that no notch or system bar covers.</summary>
    public Rect SafeArea { get; init; } = new(Vector2.Zero, Canvas.Extent);
}
