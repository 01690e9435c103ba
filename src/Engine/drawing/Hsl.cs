using System.Globalization;

namespace Worldferry.Engine;

/// <summary>A colour as hue (0 to 360), saturation and lightness (0 to 1), the terms in which a picture is recoloured.</summary>
public readonly record struct Hsl(float H, float S, float L)
{
    private const float PaleSaturation = 0.3f, SaturationLeeway = 0.12f;

    /// <summary>Reads <c>#rrggbb</c> and <c>#rgb</c>; anything else is a middle grey, so an odd picture never stops one.</summary>
    public static Hsl Parse(string hex)
    {
        string digits = hex.Length == 4 ? string.Concat(hex[1..].Select(digit => $"{digit}{digit}")) : hex[1..];
        if (digits.Length != 6 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb))
            return new Hsl(0, 0, 0.5f);
        float r = (rgb >> 16 & 255) / 255f, g = (rgb >> 8 & 255) / 255f, b = (rgb & 255) / 255f;
        float max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b)), l = (max + min) / 2;
        if (max - min < 1e-4f)
            return new Hsl(0, 0, l);
        float d = max - min, s = l > 0.5f ? d / (2 - max - min) : d / (max + min);
        float h = max == r ? (g - b) / d + (g < b ? 6 : 0) : max == g ? (b - r) / d + 2 : (r - g) / d + 4;
        return new Hsl(h * 60, s, l);
    }

    /// <summary>
    /// This colour moved as <paramref name="from"/> moves to <paramref name="to"/>: the same turn of hue, saturation
    /// in proportion, and lightness kept on the same side of the reference, so that a shade stays a shade.
    /// </summary>
    public Hsl Moved(Hsl from, Hsl to)
    {
        float l = L <= from.L ? to.L * L / Math.Max(from.L, 1e-3f) : to.L + (1 - to.L) * (L - from.L) / Math.Max(1 - from.L, 1e-3f);
        // A pale reference would scale its shades' saturation past anything drawn, into neon; it moves by steps instead.
        float s = from.S < PaleSaturation ? S - from.S + to.S : S * to.S / from.S;
        s = Math.Clamp(s, 0, Math.Min(1, to.S + SaturationLeeway));
        return new Hsl(((H - from.H + to.H) % 360 + 360) % 360, s, Math.Clamp(l, 0.02f, 0.98f));
    }

    public string ToHex()
    {
        float c = (1 - Math.Abs(2 * L - 1)) * S, x = c * (1 - Math.Abs(H / 60 % 2 - 1)), m = L - c / 2;
        var (r, g, b) = (int)(H / 60) switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return $"#{Byte(r + m):x2}{Byte(g + m):x2}{Byte(b + m):x2}";

        static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
    }
}
