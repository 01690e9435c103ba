using System.Xml.Linq;

/// <summary>
/// One drawn part of a figure: a group clipped to the part's path, filled with a base tone and an offset shade.
/// </summary>
public sealed record FigurePart(XElement Group, int Order, string Base, string? Shade, float X0, float Y0, float X1, float Y1)
{
    public float Width => X1 - X0;
    public float Height => Y1 - Y0;
    public float Area => Width * Height;
    public float CentreX => (X0 + X1) / 2;
    public float CentreY => (Y0 + Y1) / 2;

    public bool IsIn(ISet<string> colours) => colours.Contains(Base) || (Shade != null && colours.Contains(Shade));

    public Rect Box => new(X0, Y0, Width, Height);

    public bool Overlaps(FigurePart other) => Box.Overlaps(other.Box);

    /// <summary>The parts of a figure in drawing order. A picture drawn another way has none.</summary>
    public static List<FigurePart> In(XElement body, IReadOnlyDictionary<string, string> paths)
    {
        var parts = new List<FigurePart>();
        foreach (var group in body.Elements(FigureSvg.Ns + "g"))
        {
            if (FigureSvg.ClipTarget(group) is not { } id || !paths.TryGetValue(id, out string? data)
                || PathBounds.Of(data) is not var (x0, y0, x1, y1))
                continue;
            var fills = group.Elements(FigureSvg.Ns + "use").Where(use => (string?)use.Attribute("href") == "#" + id)
                .Select(use => (string?)use.Attribute("fill")).OfType<string>().ToList();
            if (fills.Count > 0 && fills[0].StartsWith('#'))
                parts.Add(new FigurePart(group, parts.Count, fills[0], fills.Count > 1 ? fills[1] : null, x0, y0, x1, y1));
        }
        return parts;
    }
}
