using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

/// <summary>What the figures' SVG files have in common, for the code that dresses them.</summary>
public static partial class FigureSvg
{
    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    public const string Outline = "#1b1426";
    public static readonly string[] ColourAttributes = ["fill", "stroke", "stop-color"];

    /// <summary>The id of the path a part's group is clipped to: <c>url(#p1k)</c> clips to <c>p1</c>.</summary>
    public static string? ClipTarget(XElement group) =>
        (string?)group.Attribute("clip-path") is { } clip && ClipReference().Match(clip) is { Success: true } match
            ? match.Groups[1].Value : null;

    public static string Number(float value, int decimals = 1) =>
        value.ToString("0." + new string('#', decimals), CultureInfo.InvariantCulture);

    public static string Point(float x, float y) => $"{Number(x)} {Number(y)}";

    [GeneratedRegex(@"^url\(#(\w+)k\)$")]
    private static partial Regex ClipReference();
}
