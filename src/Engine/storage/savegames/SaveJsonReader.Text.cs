/*
 * Turns the raw bytes of a document into tokens: punctuation, numbers, words and strings. All of
 * it shares one cursor, which moves forward past whatever was accepted, and white space is skipped
 * through Peek before a token. Text that does not fit throws InvalidDataException with the
 * cursor's position, so callers need not check results. Skip uses the same token readers to pass
 * over a value nobody wants.
 */
using System.Globalization;
using System.Text;

namespace Worldferry.Engine;

internal sealed partial class SaveJsonReader
{
    private const int EndOfFile = -1;

    /// <summary>
    /// Scratch space that Text reuses from string to string and enlarges when needed; its content
    /// means nothing between calls.
    /// </summary>
    private char[] letters = new char[256];
    private int at;

    private InvalidDataException Invalid(string expected) => new($"Expected {expected} at byte {at}.");

    /// <summary>The next byte that is not white space.</summary>
    private int Peek()
    {
        while (at < bytes.Length && (char)bytes[at] is ' ' or '\t' or '\r' or '\n')
            at++;
        return at < bytes.Length ? bytes[at] : EndOfFile;
    }

    /// <summary>
    /// When the word is not there, only white space has been passed, so the caller can go on to try
    /// something else.
    /// </summary>
    private bool Take(ReadOnlySpan<byte> word)
    {
        bool found = Peek() != EndOfFile && bytes.AsSpan(at).StartsWith(word);
        at += found ? word.Length : 0;
        return found;
    }

    private void Expect(char symbol) => at = Peek() == symbol ? at + 1 : throw Invalid($"'{symbol}'");

    /// <summary>Moves on to the next entry of an object or array, or past its end.</summary>
    private bool More(char closing, bool isFirst)
    {
        if (Peek() == closing)
        {
            at++;
            return false;
        }
        // In "[1,2]" the comma is taken here before the 2. After "[1," this still answers true,
        // and the reader of the entry then fails on the bracket.
        if (!isFirst)
            Expect(',');
        return true;
    }

    private string Name()
    {
        string name = Text();
        Expect(':');
        return name;
    }

    /// <summary>
    /// Only gathers characters that may occur in a number. The result can be empty or senseless,
    /// such as "1-e", and the parse in Int or Float decides.
    /// </summary>
    private ReadOnlySpan<byte> Digits()
    {
        Peek();
        int start = at;
        while (at < bytes.Length && (char)bytes[at] is (>= '0' and <= '9') or '-' or '+' or '.' or 'e' or 'E')
            at++;
        return bytes.AsSpan(start..at);
    }

    private int Int() =>
        int.TryParse(Digits(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Invalid("an integer");

    /// <summary>
    /// Parsing "1e99" succeeds with infinity, hence the separate check for a finite value.
    /// </summary>
    private float Float() =>
        float.TryParse(Digits(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Invalid("a number");

    private bool Bool() => Take("true"u8) || (Take("false"u8) ? false : throw Invalid("true or false"));

    /// <summary>
    /// Enum.TryParse also accepts digits, which is what ToString writes for a value without a name.
    /// </summary>
    private object Member(Type type) =>
        Enum.TryParse(type, Text(), out object? member) ? member : throw Invalid($"a {type.Name}");

    private string Text()
    {
        Expect('"');
        int count = 0;
        while (at < bytes.Length && bytes[at] != '"')
        {
            // Each round takes either one escape, marked by a run of 0, or all plain bytes up to
            // the next quote or backslash. Both marks are ASCII, so a run never cuts a UTF-8
            // character in two.
            int run = bytes[at] == '\\' ? 0 : bytes.AsSpan(at).IndexOfAny("\"\\"u8);
            if (run < 0)
                break;
            // UTF-8 never yields more chars than it has bytes, so the run is an upper bound.
            // Equality also grows the array, because an escape with a run of 0 still needs one
            // place: at 256 of 256 it becomes 512.
            if (letters.Length <= count + run)
                Array.Resize(ref letters, 2 * (count + run));
            if (run == 0)
                letters[count++] = Escape();
            else
                count += Encoding.UTF8.GetChars(bytes.AsSpan(at, run), letters.AsSpan(count));
            at += run;
        }
        Expect('"');
        return new string(letters, 0, count);
    }

    private char Escape()
    {
        if (bytes.AsSpan(at) is [_, (byte)'u', var a, var b, var c, var d, ..])
        {
            at += 6;
            return (char)(Hex(a) << 12 | Hex(b) << 8 | Hex(c) << 4 | Hex(d));
        }
        char letter = at + 1 < bytes.Length ? (char)bytes[at + 1] : throw Invalid("an escape");
        at += 2;
        return SaveJson.EscapeLetters.IndexOf(letter) is >= 0 and var escape ? SaveJson.Escaped[escape]
            : letter == '/' ? letter
            : throw Invalid("an escape");
    }

    // The low four bits count from 1 at 'a' and at 'A', which both have bit 6 set.
    private int Hex(byte digit) =>
        char.IsAsciiHexDigit((char)digit) ? (digit & 15) + 9 * (digit >> 6) : throw Invalid("a hex digit");

    /// <summary>
    /// Passes over one value of any shape, which must still be well formed. An $id inside it is not
    /// recorded, so a $ref to it from elsewhere is rejected.
    /// </summary>
    private void Skip(int depth)
    {
        if (depth > SaveJson.DeepestNesting)
            throw Invalid("less nesting");
        switch (Peek())
        {
            case '{' or '[':
                bool isObject = bytes[at++] == '{';
                for (int i = 0; More(isObject ? '}' : ']', isFirst: i == 0); i++)
                {
                    if (isObject)
                        Name();
                    Skip(depth + 1);
                }
                break;
            case '"': Text(); break;
            case 't' or 'f': Bool(); break;
            case 'n' when Take("null"u8): break;
            default: Float(); break;
        }
    }
}
