/// <summary>
/// A figure drawn as one gender has its other gender's figure beside it, named with that gender's suffix:
/// <c>body-school-0.woman.svg</c> is the body school's first step for a woman. A character takes the figure of its own
/// gender where there is one. The catalogue and the popups, which show a lineage or a school without a character, and
/// a character of neither gender keep the figure as drawn.
/// </summary>
public static class GenderedFigures
{
    public static readonly string[] Suffixes = [".woman", ".man"];

    /// <summary>
    /// The figure for a character of this gender: its counterpart when the content folder draws one, else the figure
    /// itself, as it is for a picture from anywhere else.
    /// </summary>
    public static Sprite? For(Sprite? figure, int trueGender, string contentFolder)
    {
        if (figure == null || SuffixOf(trueGender) is not { } suffix || Assets.KeyIn(contentFolder, figure) is not { } key)
            return figure;
        // The content knows what it draws from its reading, so a portrait asks nothing of the disk at a row's refresh.
        string counterpart = key + suffix;
        bool drawn = GameContent.Load(contentFolder).Pictures.Contains(counterpart);
        return drawn ? Assets.SpriteIn(contentFolder, counterpart) : figure;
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
