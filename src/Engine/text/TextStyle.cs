namespace Worldferry.Engine;

public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float Leading { get; init; } = 1.4f;

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    public float LineHeight => MathF.Ceiling(Size * Leading);
}
