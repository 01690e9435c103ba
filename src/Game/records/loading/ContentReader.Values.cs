/*
 * Converts one YAML value to the type of the field or list item it is meant for. Simple types are
 * parsed from text, records are looked up by asset name, pictures and grounds by key, and lists
 * and nested entries go back to ReadList and ReadEntry. A failed conversion is reported through
 * Expected and gives null.
 */
using System.Collections;
using System.Globalization;

// Turns what is written into a value of a field's type.
internal sealed partial class ContentReader
{
    private static readonly HashSet<Type> RecordTypes = [.. ContentKinds.Records.Values];

    /// <summary>
    /// Grows in step with content.Grounds, so a key's index here is also the index of its sprite
    /// there.
    /// </summary>
    private readonly List<string> groundKeys = [];

    /// <summary>
    /// The finite check matters because float parsing also accepts NaN and Infinity, and turns a
    /// number that is too large, such as 1e999, into infinity.
    /// </summary>
    private static float? Number(YamlValue value) =>
        float.TryParse(value.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : null;

    private object? ReadValue(Type type, Slot slot, YamlValue value)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        string text = value.Text ?? "";
        if (type == typeof(string))
            return value.Text ?? Not("a text");
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out int whole) ? whole : Not("a whole number");
        if (type == typeof(float))
            return Number(value) ?? Not("a number");
        if (type == typeof(bool))
            return bool.TryParse(text, out bool flag) ? flag : Not("true or false");
        // Enum.Parse alone would also accept a number such as 2; IsDefined lets through only an
        // exact name, case included.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : Not($"one of {string.Join(", ", Enum.GetNames(type))}");
        if (type == typeof(Vector2))
            return value.Items is [var first, var second] && Number(first) is { } x && Number(second) is { } y
                ? new Vector2(x, y)
                : Not("two numbers, as in [1, 2]");
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : Not("a colour in quotes, as in \"#ff8800\"");
        if (type == typeof(Sprite))
            return text != "" ? Picture(text, value.Place, slot.Record) : Not("a picture key");
        if (type == typeof(Template))
            return content.FindEffect(text) ?? Not("an existing effect shape and palette, as in slash/steel");
        // Works for names in later files and for cycles because records are declared before the
        // first is filled; the one found here may still hold only its defaults.
        if (RecordTypes.Contains(type))
            return content.Named(type).GetValueOrDefault(text) ?? Not($"the asset name of an existing {type.Name}");
        return type.IsAssignableTo(typeof(IList)) ? ReadList(type, slot, value) : ReadEntry(type, slot, value);

        object? Not(string what) => Expected(what, slot, value);
    }

    private Sprite Picture(string key, Place place, string record)
    {
        content.PicturesNamed.Add(key);
        // A missing picture is only reported as a media problem; the caller still gets a sprite
        // for the key.
        if (!content.Pictures.Contains(key))
            Report(place, record, $"expected the picture art/{key}.svg to exist", isMedia: true);
        return Assets.SpriteIn(folder, key);
    }

    private void ReserveGrounds()
    {
        // The order fixes home at 0 and the arena at 1, so this must run before a record's field
        // can add a ground.
        foreach (string key in (string[])["grounds/home", "grounds/arena"])
            GroundIndex(key, new Place("art"), record: "");
    }

    /// <summary>Every held item and added hair a look can choose is drawn from its own piece.</summary>
    private void ReserveLookPieces()
    {
        foreach (string key in LookPieces.Keys)
            Picture(key, new Place("art"), record: "");
    }

    private int GroundIndex(string key, Place place, string record)
    {
        var picture = Picture(key, place, record);
        // A key seen before gives its old index: the first new key after the two reserved ones
        // gets 2, and so does each later field that names it.
        if (!groundKeys.Contains(key))
        {
            groundKeys.Add(key);
            content.Grounds.Add(picture);
        }
        return groundKeys.IndexOf(key);
    }
}
