using System.Globalization;
using System.Text.Json;

namespace TBK;

/// <summary>
/// Fills public fields by exact name. The gateway's numbers outgrow their members and stand in for texts, so a value that
/// does not fit costs only its own member.
/// </summary>
internal static class LenientJson
{
    public static T? Parse<T>(string text) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T?)Read(document.RootElement, typeof(T));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? Read(JsonElement value, Type type)
    {
        string? text = value.ValueKind is JsonValueKind.String or JsonValueKind.Number ? WholeText(value.ToString) : null;
        if (type == typeof(string))
            return text;
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
        if (type == typeof(long))
            return long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : 0;
        if (type.GetElementType() is { } itemType)
            return value.ValueKind == JsonValueKind.Array ? ReadArray(value, itemType) : null;
        return value.ValueKind == JsonValueKind.Object ? ReadRecord(value, type) : null;
    }

    /// <summary>None for a text that was cut off in the middle of a character, as shortened titles are.</summary>
    private static string? WholeText(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static Array ReadArray(JsonElement value, Type itemType)
    {
        var items = Array.CreateInstance(itemType, value.GetArrayLength());
        foreach (var (index, item) in value.EnumerateArray().Index())
            items.SetValue(Read(item, itemType), index);
        return items;
    }

    private static object? ReadRecord(JsonElement value, Type type)
    {
        object? record = Activator.CreateInstance(type);
        foreach (var member in value.EnumerateObject())
            if (WholeText(() => member.Name) is { } name && type.GetField(name) is { } field)
                field.SetValue(record, Read(member.Value, field.FieldType));
        return record;
    }
}
