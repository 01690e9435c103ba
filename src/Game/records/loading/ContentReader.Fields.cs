/*
 * Sets the public fields of records and their nested entries from parsed YAML by reflection. Fill
 * matches each key to a field, and ReadField picks the way to read it: a ground index, a fixed
 * array filled in place, or ReadValue, which comes back here for lists and nested entries. Null
 * means that there is nothing to store, so the field keeps the value its class gave it.
 */
using System.Collections;
using System.Reflection;

// Fills objects and lists. A value that cannot be read is reported and left out, and the reading goes on.
internal sealed partial class ContentReader
{
    private readonly Dictionary<Type, Dictionary<string, FieldInfo>> fieldsByType = [];

    /// <summary>
    /// IntModifier fields are left out, so a file that names one gets the same problem as for an
    /// unknown field.
    /// </summary>
    private Dictionary<string, FieldInfo> FieldsOf(Type type) =>
        fieldsByType.TryGetValue(type, out var fields) ? fields : fieldsByType[type] = type
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.FieldType != typeof(IntModifier) && field.FieldType != typeof(IntModifier[]))
            .ToDictionary(field => field.Name);

    private void Fill(object owner, Source source)
    {
        // Registered before the fields are read, since Report by owner stays silent for an object
        // without a source, and Entries finds objects through this map.
        sources[owner] = source;
        // A record with nothing after its name is allowed and keeps its defaults; a text or a list
        // is reported, and the loop below then has nothing to read.
        if (source.Fields is { Entries: null, IsNothing: false })
            Report(source.Place, source.Record, $"expected a map of fields, found {source.Fields}");

        var fields = FieldsOf(owner.GetType());
        // The first mention of a field wins, even if it was empty or could not be read; later ones
        // are only reported.
        HashSet<FieldInfo> seen = [];
        foreach (var (key, value) in source.Fields.Entries ?? [])
        {
            if (!fields.TryGetValue(key.Text ?? "", out var field))
                Report(key.Place, source.Record, $"expected a field of {owner.GetType().Name}, found {key}");
            else if (!seen.Add(field))
                Report(key.Place, source.Record, $"{field.Name}: expected once, but it is repeated");
            else if (ReadField(new Slot(owner, field, source.Record), value) is { } read)
                field.SetValue(owner, read);
        }
    }

    private object? ReadField(Slot slot, YamlValue value)
    {
        // Writing ~ is the same as leaving the field out: no problem, and the default stays.
        if (value.IsNothing)
            return null;
        var type = slot.Field.FieldType;
        if (type == typeof(int) && value.Text is { } key && slot.Field.IsDefined(typeof(GroundKeyAttribute)))
            return GroundIndex(key, value.Place, slot.Record);
        // An array that a new record already fills with numbers or empty slots has exactly that many places.
        if (type.IsArray && type != typeof(string[]) && slot.Field.GetValue(slot.Owner) is Array { Length: > 0 } places)
            return ReadInto(places, slot, value);
        return ReadValue(type, slot, value);
    }

    private object? ReadInto(Array places, Slot slot, YamlValue value)
    {
        bool isPadded = slot.Field.IsDefined(typeof(PaddedAttribute));
        if (value.Items is not { } items)
            return Expected("a list", slot, value);
        // With three padded places, two entries fill places 0 and 1 and leave 2 as it was, while
        // four are refused. Without padding, only three will do.
        if (items.Count > places.Length || (items.Count < places.Length && !isPadded))
            return Expected($"{(isPadded ? "at most " : "")}{places.Length} entries", slot, value, found: $"{items.Count}");
        for (int i = 0; i < items.Count; i++)
            if (!(isPadded && items[i].IsNothing))
                places.SetValue(ReadValue(places.GetType().GetElementType()!, slot, items[i]), i);
        return places;
    }

    private object? ReadList(Type type, Slot slot, YamlValue value)
    {
        if (value.Items == null)
            return Expected("a list", slot, value);
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // An array cannot grow, and unreadable items are dropped, so its items are gathered
        // loosely first and copied to an array of the right type and length at the end.
        var items = type.IsArray ? new ArrayList(value.Items.Count) : (IList)Activator.CreateInstance(type)!;
        foreach (var item in value.Items)
            if (ReadValue(itemType, slot, item) is { } read)
                items.Add(read);
        return items is ArrayList loose ? loose.ToArray(itemType) : items;
    }

    private object? ReadEntry(Type type, Slot slot, YamlValue value)
    {
        if (value.Entries == null)
            return Expected($"the fields of {type.Name}", slot, value);
        object entry = Activator.CreateInstance(type)!;
        // The entry keeps the name of its record but has its own place, so a problem with a field
        // it leaves out points to the entry's line.
        Fill(entry, new Source(slot.Record, value.Place, value));
        return entry;
    }

    private object? Expected(string what, Slot slot, YamlValue value, string? found = null)
    {
        Report(value.Place, slot.Record, $"{slot.Field.Name}: expected {what}, found {found ?? value.ToString()}");
        // Silences later reports by the checks on this field of this object, which would only
        // follow from the value that is missing here.
        faulty.Add((slot.Owner, slot.Field.Name));
        return null;
    }

    /// <summary>The field that is being read.</summary>
    private readonly record struct Slot(object Owner, FieldInfo Field, string Record);
}
