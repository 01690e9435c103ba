/*
 * Finds an installed typeface by family name and gives out sized fonts and glyph advances from it.
 * The typeface is looked up once, when first needed. Sized keeps one SKFont per size, and Glyph
 * measures a code point once and scales the result for other sizes. Both caches are plain
 * dictionaries without locks, so calls from several threads must not overlap.
 */
using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>One of the system's Simplified Chinese typefaces.</summary>
public sealed class Font
{
    private const float MeasuringSize = 100;

    // Asked for by family: any font that merely has the glyphs may be a Japanese one, whose forms are wrong for us.
    private static readonly string[] SansFamilies =
        ["Noto Sans CJK SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private static readonly string[] SerifFamilies = ["Noto Serif CJK SC", "Source Han Serif SC", "Songti SC", .. SansFamilies];

    private readonly Lazy<SKTypeface?> typeface;
    private readonly Dictionary<float, SKFont> sizes = [];
    private readonly Dictionary<int, (float Advance, bool Exists)> glyphs = [];

    /// <summary>
    /// The name is compared because the font manager may answer with a substitute. When no family
    /// matches, the default tuple leaves the face null.
    /// </summary>
    private Font(string[] families, SKFontStyle style) => typeface = new Lazy<SKTypeface?>(() => families
        .Select(family => (family, face: SKFontManager.Default.MatchFamily(family, style)))
        .FirstOrDefault(match => match.face?.FamilyName == match.family).face);

    public static Font Sans { get; } = new(SansFamilies, SKFontStyle.Normal);
    public static Font Bold { get; } = new(SansFamilies, SKFontStyle.Bold);
    public static Font Serif { get; } = new(SerifFamilies, SKFontStyle.Bold);

    public bool IsInstalled => typeface.Value != null;

    internal (float Advance, bool Exists) Glyph(int codePoint, float size)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            var font = Sized(MeasuringSize);
            // Stored for size 1: an advance of 50 at size 100 is kept as 0.5 and gives 20 at size
            // 40. Linear metrics without hinting keep that scaling true.
            glyph = (font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize, font.ContainsGlyph(codePoint));
            glyphs[codePoint] = glyph;
        }
        return (glyph.Advance * size, glyph.Exists);
    }

    internal SKFont Sized(float size)
    {
        if (!sizes.TryGetValue(size, out var font))
        {
            sizes[size] = font = new SKFont(typeface.Value ?? SKTypeface.Default, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }
        return font;
    }
}
