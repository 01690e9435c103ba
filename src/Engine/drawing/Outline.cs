using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>A shape written as SVG path data.</summary>
public sealed class Outline(string pathData)
{
    internal SKPath Path => field ??= SKPath.ParseSvgPathData(pathData);
}
