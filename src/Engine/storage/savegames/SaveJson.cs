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

    /// <exception cref="InvalidDataException">The bytes are not a saved value of this type.</exception>
    public static T? Read<T>(byte[] bytes) => (T?)new SaveJsonReader(bytes).Document(SavedType.Of(typeof(T)));
}
