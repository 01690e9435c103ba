using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

/// <summary>
/// The held items and the hair pieces a look adds, drawn as SVG pictures in the art's <c>looks</c> folder. A content
/// folder dresses its figures with its own pieces.
/// </summary>
/// <remarks>
/// A piece is a flat list of circles, polygons and paths, drawn in its base colour with a <c>data-shade</c> for the
/// house style's shade; a path without a fill is a line, and a circle without a shade a glow. A held item
/// is drawn about the gripping hand; a shape that reaches the ground gives the ground's height in <c>data-ground</c>.
/// A hair piece is drawn on the head's box, says in <c>data-layer</c> whether it goes <c>behind</c> the head, under the
/// hair or over it, and measures from the top of the hair with <c>data-from="hair-top"</c>; it is drawn in the
/// stand-in hair colours of <see cref="LookPalettes"/>, which become the character's own.
/// </remarks>
public sealed partial class LookPieces
{
    private const string HeldFolder = "looks/held/", HairFolder = "looks/hair/";

    private static readonly ConcurrentDictionary<string, LookPieces> InFolders = new();

    private readonly string contentFolder;
    private readonly ConcurrentDictionary<string, string?> texts = new();

    private LookPieces(string contentFolder) => this.contentFolder = contentFolder;

    /// <summary>The picture keys of every piece a look can name: one for each held item and each added hair.</summary>
    public static IEnumerable<string> Keys =>
        Enum.GetValues<HeldItem>().Where(item => item != HeldItem.Nothing).Select(KeyOf)
            .Concat(Enum.GetValues<HairStyle>().Where(style => style != HairStyle.AsDrawn).Select(KeyOf));

    public static string KeyOf(HeldItem item) => HeldFolder + FileName(item.ToString());

    public static string KeyOf(HairStyle style) => HairFolder + FileName(style.ToString());

    /// <summary>The pieces of a content folder, each read once and only when a look first asks for it.</summary>
    public static LookPieces In(string contentFolder) =>
        InFolders.GetOrAdd(Path.GetFullPath(contentFolder), folder => new LookPieces(folder));

    /// <summary>The piece's own drawing, or none when its file is missing or unreadable: the figure then goes without.</summary>
    public XElement? Piece(string key)
    {
        string? text = texts.GetOrAdd(key, key =>
        {
            string path = Assets.PictureFile(contentFolder, key);
            return File.Exists(path) ? File.ReadAllText(path) : null;
        });
        if (text == null)
            return null;
        try
        {
            // Parsed afresh for each figure, since the dressing runs on several threads at once.
            return XDocument.Parse(text).Root;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static string FileName(string name) => Capital().Replace(name, "-$0").ToLowerInvariant();

    [GeneratedRegex("(?<!^)[A-Z]")]
    private static partial Regex Capital();
}
