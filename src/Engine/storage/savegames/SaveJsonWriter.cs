/*
 * Walks a value by its SavedType and writes it as JSON, while Numbered records where each list or
 * record starts and ends in the buffer. An object met a second time is written as a $ref, and its
 * number is noted in metAgain. WithIds then copies the buffer once more and inserts the $id texts
 * at the recorded positions. The tables and the buffer are never cleared, so each document needs a
 * new instance.
 */
using System.Collections;
using System.Text;

namespace Worldferry.Engine;

/// <summary>
/// Writes one document in a single pass. Whether an object needs its id is only known once it is met again, so the ids
/// are spliced in at the end.
/// </summary>
internal sealed partial class SaveJsonWriter
{
    /// <summary>
    /// Compares by identity, so two separate objects that count as equal are still written
    /// separately.
    /// </summary>
    private readonly Dictionary<object, int> numbers = new(ReferenceEqualityComparer.Instance);
    private readonly List<(int Start, int End)> extents = [];
    private readonly HashSet<int> metAgain = [];

    public byte[] Document(object? value, SavedType type)
    {
        Put(SaveJson.ByteOrderMark);
        Value(value, type, depth: 0);
        return WithIds();
    }

    private void Value(object? value, SavedType type, int depth)
    {
        // Arrays get no number, so for a cycle made only of them this limit is what ends the
        // recursion.
        if (depth > SaveJson.DeepestNesting)
            throw new InvalidDataException("The value is nested too deeply.");
        if (value == null)
        {
            Put("null"u8);
            return;
        }
        switch (type.Kind)
        {
            case SavedKind.Int: Int((int)value); break;
            case SavedKind.Float: Float((float)value); break;
            case SavedKind.Bool: Put((bool)value ? "true"u8 : "false"u8); break;
            case SavedKind.Text or SavedKind.Enum: Text(value.ToString()!); break;
            case SavedKind.Asset: Put("{}"u8); break;
            case SavedKind.Vector: Members(value, type, depth); break;
            case SavedKind.Array: Items((IList)value, type, depth); break;
            default: Numbered(value, type, depth); break;
        }
    }

    private void Numbered(object value, SavedType type, int depth)
    {
        // The number is the object's place in extents. A boxed struct takes a place too but is not
        // looked up, since it has no identity to share.
        int number = extents.Count, start = length;
        if (!type.IsValue && !numbers.TryAdd(value, number))
        {
            metAgain.Add(number = numbers[value]);
            Put("{\"$ref\":\""u8);
            Int(number);
            Put("\"}"u8);
            return;
        }
        // Holds the place before the contents are written, so that objects inside get higher
        // numbers. The real extent is known only afterwards.
        extents.Add(default);
        if (type.Kind == SavedKind.List)
            Items((IList)value, type, depth);
        else
            Members(value, type, depth);
        extents[number] = (start, length);
    }

    private void Members(object value, SavedType type, int depth)
    {
        Put('{');
        var fields = type.Fields;
        for (int i = 0; i < fields.Length; i++)
        {
            if (i > 0)
                Put(',');
            Put(fields[i].Label);
            Value(fields[i].Info.GetValue(value), fields[i].Type, depth + 1);
        }
        Put('}');
    }

    private void Items(IList items, SavedType type, int depth)
    {
        Put('[');
        for (int i = 0; i < items.Count; i++)
        {
            if (i > 0)
                Put(',');
            Value(items[i], type.Item, depth + 1);
        }
        Put(']');
    }

    /// <summary>
    /// A list [1] with number 7 becomes {"$content":[1],"$id":"7"}, which takes an insertion at
    /// both ends. A record takes one just before its closing brace, with a comma unless it is the
    /// empty {}.
    /// </summary>
    private IEnumerable<(int At, int Number, string Text)> Splices(int number)
    {
        var (start, end) = extents[number];
        string id = $"\"$id\":\"{number}\"";
        return buffer[start] == '['
            ? [(start, number, "{\"$content\":"), (end, number, $",{id}}}")]
            : [(end - 1, number, end - start > "{}".Length ? "," + id : id)];
    }

    private byte[] WithIds()
    {
        // Where a list ends together with its owner, the inner id comes first.
        var splices = metAgain.SelectMany(Splices).OrderBy(splice => splice.At).ThenByDescending(splice => splice.Number)
            .ToList();
        byte[] document = GC.AllocateUninitializedArray<byte>(length + splices.Sum(splice => splice.Text.Length));
        int read = 0, written = 0;
        // Positions refer to the unspliced buffer, which stays as it is. With both objects met
        // again, {"a":[1]} becomes {"a":{"$content":[1],"$id":"1"},"$id":"0"}. The appended empty
        // entry copies what follows the last insertion, or the whole buffer when there is none.
        foreach (var (at, _, text) in splices.Append((length, 0, "")))
        {
            buffer.AsSpan(read..at).CopyTo(document.AsSpan(written));
            written += at - read;
            written += Encoding.ASCII.GetBytes(text, document.AsSpan(written));
            read = at;
        }
        return document;
    }
}
