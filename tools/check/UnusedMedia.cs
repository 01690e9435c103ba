using System.Text.RegularExpressions;

namespace Worldferry.Tools;

/// <summary>Finds the pictures and music that neither a record nor the code names.</summary>
public static partial class UnusedMedia
{
    public static IEnumerable<ContentProblem> Find(GameContent content, string sourceFolder)
    {
        string[] inCode = [.. Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(literal => literal.Groups["key"].Value)
            .Distinct()];

        var pictures = Keys(Path.Combine(content.Folder, "art"), ".svg")
            .Where(key => !Used(GenderedFigures.DrawnFor(key) ?? key))
            .Select(key => $"art/{key}.svg");
        // A figure drawn for the other gender is in use wherever the picture it is drawn for is.
        bool Used(string key) => content.PicturesNamed.Contains(key) || inCode.Any(literal => Names(literal, key));
        var music = Keys(content.Folder, ".ogg").Except(content.Settings.bgms).Select(key => key + ".ogg");
        return pictures.Concat(music)
            .Select(file => new ContentProblem(new Place(file), "", "expected something to use it", IsMedia: true));
    }

    // Code may build a key from its beginning, as in $"emblems/{name}".
    private static bool Names(string literal, string key) =>
        literal == key || (literal[^1] is '/' or '-' && key.StartsWith(literal));

    private static IEnumerable<string> Keys(string folder, string extension) =>
        Folders.List(folder, extension).Select(file => file[..^extension.Length]);

    [GeneratedRegex("""["](art/)?(?<key>[a-z0-9-]+/[a-z0-9/-]*)(\.svg)?["{]""")]
    private static partial Regex KeyLiteral();
}
