using System.Runtime.CompilerServices;

namespace Worldferry.Engine;

/// <summary>
/// The format of saved games: a byte-order mark, then compact JSON in pure ASCII with one member for each public field.
/// An object met again becomes <c>{"$ref":"7"}</c> and its first occurrence ends in <c>"$id":"7"</c>; a list that needs
/// an id is wrapped in <c>$content</c>. Its escapes, its float text and the id that comes last are why the standard
/// serializer cannot serve.
/// </summary>
public static class SaveJson
{
    /// <summary>The same for writing and reading, so that nothing is saved that could not be loaded.</summary>
    internal const int DeepestNesting = 1000;

    /// <summary>The characters with a short escape, and the letter that follows the backslash for each.</summary>
    internal const string Escaped = "\"\\\a\b\f\n\r\t\0", EscapeLetters = "\"\\abfnrt0";

    internal static ReadOnlySpan<byte> ByteOrderMark => "\uFEFF"u8;

    /// <exception cref="InvalidDataException">The value is nested too deeply.</exception>
    public static byte[] Write<T>(T value) => new SaveJsonWriter().Document(value, SavedType.Of(typeof(T)));

    /// <summary>
    /// Works out how every type that a <typeparamref name="T"/> can hold is saved, and reads one of each field, so that
    /// the first save of a game is as quick as the next. Safe on any thread; it builds no objects of the game's own.
    /// </summary>
    public static void Prepare<T>()
    {
        var seen = new HashSet<SavedType>();
        var waiting = new Stack<SavedType>([SavedType.Of(typeof(T))]);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            if (type.Kind is SavedKind.List or SavedKind.Array)
                waiting.Push(type.Item);
            if (type.Kind is not (SavedKind.Record or SavedKind.Vector))
                continue;
            object blank = RuntimeHelpers.GetUninitializedObject(type.Type);
            foreach (var field in type.Fields)
            {
                _ = field.Info.GetValue(blank);
                waiting.Push(field.Type);
            }
        }
        _ = new SaveJsonWriter().Document(null, SavedType.Of(typeof(T)));
    }

    /// <exception cref="InvalidDataException">The bytes are not a saved value of this type.</exception>
    public static T? Read<T>(byte[] bytes) => (T?)new SaveJsonReader(bytes).Document(SavedType.Of(typeof(T)));
}
