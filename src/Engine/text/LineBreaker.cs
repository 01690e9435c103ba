/*
 * Splits measured letters into lines for a given width. Break goes line by line: EndOfLine finds
 * how far a line can reach, and WithoutOrphan may pull that end back to leave more for the
 * paragraph's last line. Both ask MayBreakBetween, which looks only at the two characters beside a
 * gap.
 */
using System.Text;

namespace Worldferry.Engine;

/// <summary>Chinese wraps between any two characters, except around punctuation and inside Latin words and numbers.</summary>
internal static class LineBreaker
{
    /// <summary>
    /// The space is in this set, so a line breaks after a space and not before it.
    /// </summary>
    private const string NeverStartsLine = "，。、；：？！…—）》」』】”’·,.;:?!)%] ";
    private const string NeverEndsLine = "（《「『【“‘([";

    private const int ShortestLastLine = 4, ShortestLineToShare = 12;

    // Forgives rounding, so that a text fits the very width it was measured at.
    private const float Slack = 0.05f;

    public static List<List<Letter>> Break(List<Letter> letters, float width)
    {
        var lines = new List<List<Letter>>();
        int start = 0;
        while (start < letters.Count)
        {
            int end = WithoutOrphan(letters, start, EndOfLine(letters, start, width), width);
            lines.Add(letters[start..end]);
            // The line break itself goes into no line, and one at the very end of the text adds no
            // empty line.
            start = end < letters.Count && letters[end].IsLineBreak ? end + 1 : end;
        }
        return lines;
    }

    private static int EndOfLine(List<Letter> letters, int start, float width)
    {
        float used = 0;
        int lastChance = start;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
                return i;
            if (i > start && MayBreakBetween(letters[i - 1].Rune, letters[i].Rune))
                lastChance = i;
            used += letters[i].Advance;
            // The first letter is taken even when it is too wide, or Break would never advance.
            // With no allowed break so far, the line is cut before the letter that overflowed.
            if (used > width + Slack && i > start)
                return lastChance > start ? lastChance : i;
        }
        return letters.Count;
    }

    /// <summary>Ends a long line a little sooner when a paragraph's last line would hold only a character or two.</summary>
    private static int WithoutOrphan(List<Letter> letters, int start, int end, float width)
    {
        int last = letters.FindIndex(end, letter => letter.IsLineBreak) is >= 0 and var lineBreak ? lineBreak : letters.Count;
        if (last == end || last - end >= ShortestLastLine || end - start < ShortestLineToShare)
            return end;
        // With 20 letters and a first line ending at 18, two would be left over, so 16 and then 15
        // are tried. The rest must still fit on one line.
        for (int sooner = last - ShortestLastLine; sooner > end - ShortestLastLine; sooner--)
            if (MayBreakBetween(letters[sooner - 1].Rune, letters[sooner].Rune) && EndOfLine(letters, sooner, width) == last)
                return sooner;
        return end;
    }

    private static bool MayBreakBetween(Rune before, Rune after) =>
        !IsIn(NeverStartsLine, after) && !IsIn(NeverEndsLine, before) && !(IsWordPart(before) && IsWordPart(after));

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    /// <summary>
    /// The dot and the signs keep numbers such as 3.5 or -2 in one piece.
    /// </summary>
    private static bool IsWordPart(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || rune.Value is '.' or '-' or '+');
}
