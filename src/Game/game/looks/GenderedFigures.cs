/// <summary>
/// A figure drawn as one gender has its other gender's figure beside it, named with that gender's suffix:
/// <c>body-school-0.woman.svg</c> is the body school's first step for a woman. A character takes the figure of its own
/// gender where there is one. The catalogue and the popups, which show a lineage or a school without a character, and
/// a character of neither gender keep the figure as drawn.
/// </summary>
public static class GenderedFigures
{
    private const string Extension = ".svg";

    public static readonly string[] Suffixes = [".woman", ".man"];

    // Whether each counterpart is drawn, asked of the disk once: portraits are looked up at every refresh of a row.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, bool> Drawn = new();

    /// <summary>The figure for a character of this gender: its counterpart when one is drawn, else the figure itself.</summary>
    public static Sprite? For(Sprite? figure, int trueGender)
    {
        if (figure == null || SuffixOf(trueGender) is not { } suffix || !figure.Name.EndsWith(Extension, StringComparison.Ordinal))
            return figure;
        string counterpart = figure.Name[..^Extension.Length] + suffix + Extension;
        return Drawn.GetOrAdd(counterpart, File.Exists) ? Sprite.FromFile(counterpart) : figure;
    }

    /// <summary>The picture that a counterpart's key is drawn for, or none when the key is not a counterpart's.</summary>
    public static string? DrawnFor(string key) =>
        Suffixes.FirstOrDefault(suffix => key.EndsWith(suffix, StringComparison.Ordinal)) is { } suffix ? key[..^suffix.Length] : null;

    private static string? SuffixOf(int trueGender) => trueGender switch
    {
        FigureGender.Female => Suffixes[0],
        FigureGender.Male => Suffixes[1],
        _ => null,
    };
}
