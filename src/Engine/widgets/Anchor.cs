namespace Worldferry.Engine;

public enum Align { Stretch, Start, Center, End }

/// <summary>Where a widget sits in the space its parent gives it. One with a fixed size centres instead of stretching.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => default;
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor AcrossTop => new(Align.Stretch, Align.Start);
    public static Anchor AcrossMiddle => new(Align.Stretch, Align.Center);
    public static Anchor AcrossBottom => new(Align.Stretch, Align.End);

    internal Vector2 Share => new(X.Share(), Y.Share());
}

internal static class Alignment
{
    /// <summary>How much of the spare room goes before the content.</summary>
    public static float Share(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
