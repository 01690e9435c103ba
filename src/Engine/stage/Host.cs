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

    /// <summary>The area of the canvas that no notch or system bar covers.</summary>
    public Rect SafeArea { get; init; } = new(Vector2.Zero, Canvas.Extent);
}
