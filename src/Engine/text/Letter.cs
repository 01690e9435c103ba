/*
 * Turns UTF-16 text into measured letters, taking colour tags out and giving their colour to the
 * letters between them. Read walks the text and keeps open colours on a stack, so tags can nest;
 * Of measures each letter with the style's font.
 */
using System.Text;

namespace Worldferry.Engine;

/// <summary>One character of a text, measured and with the colour that a tag gave it.</summary>
internal readonly record struct Letter(Rune Rune, float Advance, bool HasGlyph, Color? Color)
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    public bool IsLineBreak => Rune.Value == '\n';

    public static Letter Of(Rune rune, TextStyle style, Color? color)
    {
        // A line break has no width and counts as having a glyph, so it is not reported as
        // missing.
        if (rune.Value == '\n')
            return new Letter(rune, 0, true, color);
        rune = Rune.IsControl(rune) ? new Rune(' ') : rune;
        var (advance, exists) = style.Font.Glyph(rune.Value, style.Size);
        return new Letter(rune, advance, exists, color);
    }

    /// <summary>A tag that is not well formed stays in the text as it was written.</summary>
    public static List<Letter> Read(ReadOnlySpan<char> text, TextStyle style, bool readsTags)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>();
        while (!text.IsEmpty)
        {
            int length;
            // In "<color=red>" end is 10, and the slice from 7 to 10 is "red".
            if (readsTags && text.StartsWith(OpeningTag) && text.IndexOf('>') is > 0 and var end
                && Engine.Color.TryParse(text[OpeningTag.Length..end], out var color))
            {
                colors.Push(color);
                length = end + 1;
            }
            else if (text.StartsWith(ClosingTag) && colors.TryPop(out _))
            {
                // Reached only with a colour open; a stray closing tag fails TryPop and is read as
                // letters.
                length = ClosingTag.Length;
            }
            else
            {
                // An unpaired surrogate becomes the replacement character with a length of 1, so
                // the loop still moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                letters.Add(Of(rune, style, colors.Count > 0 ? colors.Peek() : null));
            }
            text = text[length..];
        }
        return letters;
    }
}
