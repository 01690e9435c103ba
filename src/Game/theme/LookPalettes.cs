/// <summary>The colours a look chooses from, picked to sit with the art's warm outlines and soft shades.</summary>
public static class LookPalettes
{
    /// <summary>The skin the figures were drawn with, lit and base; every other tone replaces these two.</summary>
    public const string DrawnSkinLight = "#ffe5cb", DrawnSkinBase = "#fbd5b5";

    /// <summary>The brows as drawn, which follow the hair a shade darker.</summary>
    public const string DrawnBrows = "#6b3c2d";

    /// <summary>
    /// The hair pieces are drawn in this base and shade, which become the character's own hair; a band drawn in the
    /// third takes the costume's second colour, or keeps its red when the costume is as drawn.
    /// </summary>
    public const string PieceHair = "#4a3024", PieceHairShade = "#2a1a14", PieceBand = "#c8453e";

    /// <summary>The irises' gradient, dark to light, as drawn.</summary>
    public static readonly string[] DrawnEyes = ["#613522", "#d08a30", "#ffd394"];

    /// <summary>Lit and base skin. The first is the drawn one, from pale to deep.</summary>
    public static readonly (string Light, string Base)[] SkinTones =
    [
        (DrawnSkinLight, DrawnSkinBase),
        ("#fff0e4", "#f6dccb"),
        ("#f4d2ae", "#e6b88f"),
        ("#e2b48a", "#c99468"),
        ("#c08a62", "#a06c48"),
    ];

    /// <summary>Base hair colours; the shades and lights of each are worked out from the drawn hair. None keeps it.</summary>
    public static readonly string?[] HairColours =
    [
        null, "#2a2230", "#4a3024", "#7a4a2c", "#a8552e", "#d9a25a", "#cfd2da", "#2f3a5e",
    ];

    public static readonly string[][] EyeColours =
    [
        DrawnEyes,
        ["#2a1a14", "#5a3a26", "#9a7450"],
        ["#2c4a2a", "#5e8a44", "#b8d68a"],
        ["#253a5a", "#4f7fb0", "#a8cce8"],
        ["#3a3036", "#7a6e78", "#c4bcc6"],
    ];

    /// <summary>
    /// The costume's first, second and third colours by area. None keeps the colour as drawn, so that the lineage's
    /// own costume is among the looks.
    /// </summary>
    public static readonly string?[][] Clothes =
    [
        [null, null, null],
        ["#3f4f8f", "#e3b45c", "#5a4a40"],
        ["#b8433a", "#f1e6cc", "#3a3040"],
        ["#3e7a52", "#e8d8a8", "#6a4a30"],
        ["#6a3f7a", "#4fb0a8", "#40384a"],
        ["#c9953f", "#3d5a7a", "#5a3a2a"],
        ["#8a8f9e", "#c8453e", "#34303e"],
        ["#5d9fd6", "#fff6e4", "#4a4f6a"],
        ["#2e2b36", "#e0603a", "#7a6a58"],
        ["#d67f94", "#6f8a3a", "#4a3a3a"],
        ["#f2ead6", "#2f8f8a", "#8a5a3a"],
    ];
}
