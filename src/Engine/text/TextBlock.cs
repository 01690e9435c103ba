/*
 * Lays a styled text out in the constructor and keeps its lines and size for drawing. Letter.Read
 * measures the letters, LineBreaker.Break wraps them and Truncate enforces the line limit. Size is
 * taken before DropLast removes the letters that only the whole text has. Runs are built from the
 * lines when first read and then kept, so the lines must not change after that.
 */
using System.Text;
using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>A text broken into lines and ready to draw. Keep it until the text changes.</summary>
public sealed class TextBlock
{
    // Chinese characters are centred this far above the baseline, as a share of their size.
    private const float CenterAboveBaseline = 0.38f;

    private readonly List<List<Letter>> lines;
    private readonly TextStyle style;
    private readonly Align align;
    private Run[]? runs;

    /// <param name="whole">When the text is the beginning of this one, it is broken and measured as the whole will be.</param>
    public TextBlock(string text, TextStyle style, float width = float.PositiveInfinity, Align align = Align.Start,
        bool readsTags = false, int maxLines = int.MaxValue, string whole = "")
    {
        (this.style, this.align) = (style, align);
        var letters = Letter.Read(text, style, readsTags);
        bool isBeginning = whole.Length > text.Length && whole.StartsWith(text, StringComparison.Ordinal);
        // Wrapping the whole text puts each letter on its final line, so a text revealed bit by
        // bit does not rewrap.
        var all = isBeginning ? Letter.Read(whole, style, readsTags) : letters;
        lines = LineBreaker.Break(all, width);
        IsTruncated = lines.Count > maxLines;
        if (IsTruncated)
            Truncate(maxLines, width);
        // Measured before letters are dropped, so the block keeps the size of the whole text. A
        // text without lines still gets the height of one.
        Size = new Vector2(lines.Count > 0 ? lines.Max(WidthOf) : 0, Math.Max(1, lines.Count) * style.LineHeight);
        // Line breaks are not counted because the lines do not hold them. For "a" out of "ab\ncd",
        // three letters are dropped.
        DropLast(all.Skip(letters.Count).Count(letter => !letter.IsLineBreak));
    }

    public Vector2 Size { get; }
    public bool IsTruncated { get; }
    public IEnumerable<string> Lines => lines.Select(Spell);
    public string MissingGlyphs => Spell(lines.SelectMany(line => line).Where(letter => !letter.HasGlyph));

    internal Run[] Runs => runs ??= [.. lines.SelectMany(RunsOf)];

    private static float WidthOf(IEnumerable<Letter> letters) => letters.Sum(letter => letter.Advance);

    private static string Spell(IEnumerable<Letter> letters) => string.Concat(letters.Select(letter => letter.Rune));

    private void DropLast(int count)
    {
        // Works from the last row upwards. Emptied rows stay in the list.
        for (int row = lines.Count - 1; row >= 0 && count > 0; row--)
        {
            int dropped = Math.Min(count, lines[row].Count);
            lines[row].RemoveRange(lines[row].Count - dropped, dropped);
            count -= dropped;
        }
    }

    private void Truncate(int maxLines, float width)
    {
        lines.RemoveRange(maxLines, lines.Count - maxLines);
        // Needs a maxLines of at least 1, since the ellipsis goes on the last line that is left.
        var last = lines[^1];
        last.Add(Letter.Of(new Rune('…'), style, null));
        // Removes the letter before the ellipsis each time; the ellipsis stays even when it is too
        // wide alone.
        while (last.Count > 1 && WidthOf(last) > width)
            last.RemoveAt(last.Count - 2);
    }

    private IEnumerable<Run> RunsOf(List<Letter> line, int row)
    {
        var origin = new Vector2(
            align.Share() * (Size.X - WidthOf(line)), (row + 0.5f) * style.LineHeight + CenterAboveBaseline * style.Size);
        for (int start = 0; start < line.Count;)
        {
            var color = line[start].Color;
            var letters = line.Skip(start).TakeWhile(letter => letter.Color == color).ToList();
            if (SKTextBlob.Create(Spell(letters), style.Font.Sized(style.Size)) is { } blob)
                yield return new Run(blob, origin, color);
            // Letters that gave no blob still take up their width.
            origin.X += WidthOf(letters);
            start += letters.Count;
        }
    }

    internal readonly record struct Run(SKTextBlob Blob, Vector2 Origin, Color? Color);
}
