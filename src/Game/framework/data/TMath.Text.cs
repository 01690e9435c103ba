/*
 * Parses table text into numbers, vectors, colours and lists, in the invariant culture, so a
 * decimal point reads alike under every system language. Whole numbers go through ToInteger, which
 * logs failures. Vectors and items are cut up by Piece, while lists use the silent NumberOrZero.
 */
using System.Globalization;

/// <summary>Designers' text into values. A bad number is logged and becomes 0; the caller never fails.</summary>
public static partial class TMath
{
    /// <summary>
    /// Splitting (1,2,3) gives an empty piece, 1, 2, 3 and another empty piece. Piece therefore
    /// counts from 1 and ToList drops both ends, so the brackets are required.
    /// </summary>
    public static readonly char[] m_SeParator = ['(', ',', ')'];

    public static short ToInt16(string? value) => ToInteger<short>(value, "int16");

    public static int ToInt32(string? value) => ToInteger<int>(value, "int");

    public static long ToInt64(string? value) => ToInteger<long>(value, "int64");

    public static ushort ToUInt16(string? value) => ToInteger<ushort>(value, "uint16");

    public static uint ToUInt32(string? value) => ToInteger<uint>(value, "uint32");

    public static ulong ToUInt64(string? value) => ToInteger<ulong>(value, "uint64");

    public static float ToFloat(string? value)
    {
        if (!float.TryParse(value, CultureInfo.InvariantCulture, out float number))
            Log.Info($"value:{value} can not convert to float");
        return number;
    }

    /// <summary>
    /// Only the word true counts, in any case; 1, null and empty text are false.
    /// </summary>
    public static bool ToBool(string? value) => string.Equals(value, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color ToColor3(int packed) => Color.Hex((uint)packed) with { R = (packed >> 16) / 255f };

    /// <summary>From 0xAARRGGBB.</summary>
    public static Color ToColor4(int packed) => Color.Hex((uint)packed) with { A = (packed >>> 24) / 255f };

    /// <summary>From <c>(1,2,3)</c>; empty text gives no list at all.</summary>
    public static List<int>? ToList(string? value) =>
        string.IsNullOrEmpty(value) ? null : [.. value.Split(m_SeParator).Skip(1).SkipLast(1).Select(NumberOrZero<int>)];

    public static Vector2 ToVector2(string? value) => new(Components(value, 2));

    public static Vector3 ToVector3(string? value) => new(Components(value, 3));

    public static Vector4 ToVector4(string? value) => new(Components(value, 4));

    /// <summary>
    /// Logs nothing, unlike ToInteger and ToFloat, so absent attributes do not fill the log.
    /// </summary>
    internal static T NumberOrZero<T>(string? text) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;

    /// <summary>The piece at a position of <c>(a,b,c)</c>, counted from 1; empty when the text is too short.</summary>
    internal static string Piece(string text, int position) => text.Split(m_SeParator).ElementAtOrDefault(position) ?? "";

    /// <summary>
    /// Empty text gives zeros without a log entry. A missing piece is logged: (1,2) read as a
    /// Vector3 becomes 1, 2, 0 with one entry.
    /// </summary>
    private static float[] Components(string? value, int count) =>
        [.. Enumerable.Range(1, count).Select(position => string.IsNullOrEmpty(value) ? 0 : ToFloat(Piece(value, position)))];

    /// <summary>
    /// Out of range counts as bad too: 40000 as a short, or -1 as an unsigned type, is logged and
    /// gives 0.
    /// </summary>
    private static T ToInteger<T>(string? value, string typeName) where T : struct, IBinaryInteger<T>
    {
        if (!T.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            Log.Error($"value = {value} can not convert to {typeName}");
        return number;
    }
}
