/*
 * Builds objects from the document in one pass, led by the SavedType of what is expected at each
 * place. Value picks a reader by kind, and Members and Items call it again for what they contain.
 * A $ref to an id not yet defined yields an Unresolved placeholder, and the assignment that needs
 * it is queued in atEnd. Document runs that queue once the whole text is read and every id is
 * known. The cursor and the tables are never reset, so an instance serves one document.
 */
using System.Collections;

namespace Worldferry.Engine;

/// <summary>
/// Reads one document. Whatever the bytes, it returns a value of the type asked for or reports them as invalid.
/// </summary>
internal sealed partial class SaveJsonReader(byte[] bytes)
{
    private readonly Dictionary<string, object> defined = [];

    /// <summary>An id comes last in its object, so a reference from inside that object has to wait for the end.</summary>
    private readonly List<Action> atEnd = [];

    public object? Document(SavedType type)
    {
        Take(SaveJson.ByteOrderMark);
        object? value = Value(type, depth: 0);
        if (Peek() != EndOfFile)
            throw Invalid("the end of the file");
        // The order of the queue matters: steps for the inside of a struct were added before the
        // step that copies the struct into its owner, so the copy is made from a finished one.
        atEnd.ForEach(step => step());
        // The outermost value has no owner to queue a step for, so a placeholder there is settled
        // here.
        return Resolve(value);
    }

    private object? Value(SavedType type, int depth)
    {
        if (depth > SaveJson.DeepestNesting)
            throw Invalid("less nesting");
        if (!type.IsValue && Peek() == 'n' && Take("null"u8))
            return null;
        switch (type.Kind)
        {
            case SavedKind.Int: return Int();
            case SavedKind.Float: return Float();
            case SavedKind.Bool: return Bool();
            case SavedKind.Text: return Text();
            case SavedKind.Enum: return Member(type.Type);
            case SavedKind.Asset: Skip(depth); return null;
            case SavedKind.Array: return Items(new ArrayList(), type, depth);
            // A list with an id starts with a brace instead and goes to Members, which finds the
            // entries under $content.
            case SavedKind.List when Peek() == '[': return Items((IList)type.Create(), type, depth);
            default: return Members(type, depth);
        }
    }

    private object Members(SavedType type, int depth)
    {
        Expect('{');
        // A quick test for the form the writer produces. With other spacing the loop below still
        // recognises the name.
        if (Take("\"$ref\":"u8))
            return Reference(type);
        object owner = type.Create();
        // A list has no fields to fill here, so only $id, $content and $ref mean anything and
        // other members are skipped.
        var fields = type.Kind == SavedKind.List ? [] : type.Fields;
        for (int i = 0; More('}', isFirst: i == 0); i++)
        {
            // Members nearly always come in the order they were written in.
            if (i < fields.Length && Take(fields[i].Label))
            {
                Field(owner, fields[i], depth);
                continue;
            }
            // Reached when a member is out of order, unknown or one of the $ names. A field that
            // the text lacks keeps what Create gave it.
            string name = Name();
            if (name == "$ref")
                return Reference(type);
            // The entries under $content are read at the wrapper's own depth, as the writer counts
            // them, so that wrapping a list cannot push it over the nesting limit.
            if (name == "$id")
                Define(Text(), owner);
            else if (name == "$content" && type.Kind == SavedKind.List)
                Items((IList)owner, type, depth);
            else if (Find(fields, name) is { } field)
                Field(owner, field, depth);
            else
                Skip(depth + 1);
        }
        return owner;

        static SavedField? Find(SavedField[] fields, string name) => Array.Find(fields, field => field.Name == name);
    }

    private void Field(object owner, SavedField field, int depth)
    {
        // Taken before the value is read, so that growth of the queue shows that something inside
        // the value is still open.
        int waiting = atEnd.Count;
        object? value = Value(field.Type, depth + 1);
        if (MustWait(value, field.Type, waiting))
            SetAtEnd(owner, field, value);
        else
            field.Info.SetValue(owner, value);
    }

    private IList Items(IList items, SavedType type, int depth)
    {
        List<(int Index, object? Value)>? late = null;
        Expect('[');
        for (int i = 0; More(']', isFirst: i == 0); i++)
        {
            int waiting = atEnd.Count;
            object? value = Value(type.Item, depth + 1);
            if (MustWait(value, type.Item, waiting))
                (late ??= []).Add((items.Count, value));
            // The null holds the place, so that later entries keep their index until the real
            // object is set.
            items.Add(value is Unresolved ? null : value);
        }
        // An array's length is known only at its end. The conversion copies, so the late entries
        // must be queued against the new array and not the loose list.
        if (items is ArrayList loose)
            items = loose.ToArray(type.Item.Type);
        if (late != null)
            SetAtEnd(items, late);
        return items;
    }

    // A struct is copied into its place, so it also waits for the references inside it.
    private bool MustWait(object? value, SavedType type, int waitingBefore) =>
        value is Unresolved || (type.IsValue && atEnd.Count > waitingBefore);

    private void SetAtEnd(object owner, SavedField field, object? value) =>
        atEnd.Add(() => field.Info.SetValue(owner, Resolve(value)));

    private void SetAtEnd(IList items, List<(int Index, object? Value)> late) =>
        atEnd.Add(() => late.ForEach(item => items[item.Index] = Resolve(item.Value)));

    private void Define(string id, object value)
    {
        if (!defined.TryAdd(id, value))
            throw Invalid("an $id of its own");
    }

    private object Reference(SavedType type)
    {
        var reference = type.IsValue ? throw Invalid("a value, not a $ref") : new Unresolved(Text(), type);
        Expect('}');
        // An object already finished is used at once; one still being read has not reached its
        // $id, so the reference waits.
        return defined.ContainsKey(reference.Id) ? Resolve(reference)! : reference;
    }

    /// <summary>
    /// Anything but a placeholder passes through unchanged. The target must have exactly the
    /// expected type, so that a mismatched $ref is reported as invalid data instead of failing in
    /// the assignment.
    /// </summary>
    private object? Resolve(object? value) =>
        value is not Unresolved(var id, var type) ? value
        : defined.TryGetValue(id, out object? target) && target.GetType() == type.Type ? target
        : throw Invalid($"a {type.Type.Name} for every $ref to one");

    private sealed record Unresolved(string Id, SavedType Type);
}
