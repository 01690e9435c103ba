/*
 * Reads typed values from the attributes of one record. Each getter fetches the text through
 * GetString, then hands it to TMath or cuts it up with Split. Bad numbers mostly become 0 in
 * silence, but GetColor and GetEnum throw on text they cannot parse.
 */
using System.Globalization;
using System.Xml;

public static partial class TXmlHelper
{
    /// <summary>
    /// TextOf joins items with this same character, so changing it makes stored item lists
    /// unreadable.
    /// </summary>
    private const char ItemSeparator = ';';

    public static short GetInt16(XmlElement record, string name) => Number<short>(record, name);

    public static int GetInt32(XmlElement record, string name) => Number<int>(record, name);

    public static long GetInt64(XmlElement record, string name) => Number<long>(record, name);

    public static ushort GetUInt16(XmlElement record, string name) => Number<ushort>(record, name);

    public static uint GetUInt32(XmlElement record, string name) => Number<uint>(record, name);

    public static ulong GetUInt64(XmlElement record, string name) => Number<ulong>(record, name);

    public static float GetFloat(XmlElement record, string name) => Number<float>(record, name);

    /// <summary>
    /// These three spellings are matched exactly; True with one capital is false.
    /// </summary>
    public static bool GetBool(XmlElement record, string name) => GetString(record, name) is "1" or "true" or "TRUE";

    /// <summary>An absent attribute counts as empty text, here and in every other getter.</summary>
    public static string GetString(XmlElement record, string name) => record.GetAttribute(name);

    /// <summary>
    /// Vectors are written in brackets, as in (1,2), and an absent one is zero.
    /// </summary>
    public static Vector2 GetVector2(XmlElement record, string name) => TMath.ToVector2(GetString(record, name));

    public static Vector3 GetVector3(XmlElement record, string name) => TMath.ToVector3(GetString(record, name));

    public static Vector4 GetVector4(XmlElement record, string name) => TMath.ToVector4(GetString(record, name));

    /// <summary>
    /// Gives null for empty text, where the other list getters give an empty list.
    /// </summary>
    public static List<int>? GetListForParentheses(XmlElement record, string name) => TMath.ToList(GetString(record, name));

    /// <summary>
    /// A bad piece stays in the list as 0, so the others keep their positions: 1,x,3 gives 1, 0, 3.
    /// </summary>
    public static List<int> GetListForInt(XmlElement record, string name) =>
        Split(record, name).ConvertAll(TMath.NumberOrZero<int>);

    public static List<float> GetListForFloat(XmlElement record, string name) =>
        Split(record, name).ConvertAll(TMath.NumberOrZero<float>);

    public static List<string> GetListForString(XmlElement record, string name) => Split(record, name);

    /// <summary>From <c>(3,5);(4,1)</c>: an item holds a comma itself, so commas cannot part them.</summary>
    public static List<EItem> GetListForItem(XmlElement record, string name) =>
        Split(record, name, ItemSeparator).ConvertAll(text =>
        {
            // EItem is a struct whose Read fills it in place and returns the text, so it needs a
            // local variable to be filled and then returned.
            var item = new EItem();
            item.Read(text);
            return item;
        });

    /// <exception cref="FormatException">One of four pieces is not a number.</exception>
    public static Color GetColor(XmlElement record, string name) => Split(record, name) is [var r, var g, var b, var a]
        ? new Color(Channel(r), Channel(g), Channel(b), Channel(a))
        : Color.White;

    /// <exception cref="ArgumentException">The enumeration has no member of that name.</exception>
    public static T GetEnum<T>(XmlElement record, string name) where T : struct, Enum =>
        GetString(record, name) is { Length: > 0 } text ? Enum.Parse<T>(text) : default;

    /// <summary>
    /// Absent, malformed and out-of-range text all give 0 and cannot be told apart by the caller.
    /// </summary>
    private static T Number<T>(XmlElement record, string name) where T : struct, INumber<T> =>
        TMath.NumberOrZero<T>(GetString(record, name));

    /// <summary>
    /// Parse throws where NumberOrZero would give 0. GetColor gets here only with exactly four
    /// pieces; 1,0,0 has three and gives white.
    /// </summary>
    private static float Channel(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty text is handled apart because splitting it would give one empty piece, which the
    /// number lists would turn into a 0.
    /// </summary>
    private static List<string> Split(XmlElement record, string name, char separator = ',') =>
        GetString(record, name) is { Length: > 0 } text ? [.. text.Split(separator)] : [];
}
