/*
 * Appends tokens to one growing byte buffer, of which the first length bytes are written. Each
 * method asks Room for its longest possible output, fills the span and then advances length by
 * what it used.
 */
using System.Globalization;

namespace Worldferry.Engine;

internal sealed partial class SaveJsonWriter
{
    private const int LongestNumber = 16, LongestEscape = 6;

    private byte[] buffer = new byte[4096];
    private int length;

    /// <summary>
    /// Gives all the free space, at least the size asked for, without claiming it. A later call may
    /// move the buffer, so a span must not be used after the next Room or Put.
    /// </summary>
    private Span<byte> Room(int size)
    {
        if (buffer.Length - length < size)
            Array.Resize(ref buffer, Math.Max(2 * buffer.Length, length + size));
        return buffer.AsSpan(length);
    }

    private void Put(char symbol)
    {
        Room(1)[0] = (byte)symbol;
        length++;
    }

    private void Put(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Room(bytes.Length));
        length += bytes.Length;
    }

    private void Int(int value)
    {
        value.TryFormat(Room(LongestNumber), out int size, provider: CultureInfo.InvariantCulture);
        length += size;
    }

    private void Float(float value)
    {
        // JSON has no word for these, and one such value must not make the whole file unreadable.
        value = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
        var room = Room(LongestNumber);
        // The largest float becomes 3.402823E+38, rounded down and so still finite when read.
        value.TryFormat(room, out int size, "G7", CultureInfo.InvariantCulture);
        length += size;
        // Marks whole numbers as floats: 1 becomes 1.0, while 1E+10 stays.
        if (!room[..size].ContainsAny(".E"u8))
            Put(".0"u8);
    }

    private void Text(string text)
    {
        var hex = "0123456789abcdef"u8;
        var room = Room(text.Length * LongestEscape + 2);
        int at = 0;
        room[at++] = (byte)'"';
        foreach (char letter in text)
        {
            if (!char.IsAscii(letter))
            {
                room[at++] = (byte)'\\';
                room[at++] = (byte)'u';
                // Four bits at a time from the top: 0xE9 gives 00e9.
                for (int shift = 12; shift >= 0; shift -= 4)
                    room[at++] = hex[letter >> shift & 15];
            }
            else if (SaveJson.Escaped.IndexOf(letter) is >= 0 and var escape)
            {
                room[at++] = (byte)'\\';
                room[at++] = (byte)SaveJson.EscapeLetters[escape];
            }
            else
            {
                room[at++] = (byte)letter;
            }
        }
        room[at++] = (byte)'"';
        length += at;
    }
}
