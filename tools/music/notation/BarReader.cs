/*
 * Turns the text of one bar into notes placed in eighths. Read takes each word as a note, chord or
 * rest, moves on by its length, and finally checks that the lengths fill the bar. Mistakes leave
 * as FormatException, to which ScoreReader adds file and line; it also uses Words and Number for
 * its own lines.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Worldferry.Tools.Music;

/// <summary>Reads one bar, such as <c>D4+A4:2 r E5>F#5:4.5 A5:.5</c>.</summary>
internal static partial class BarReader
{
    /// <summary>
    /// A letter's index is its distance from C in semitones: D is at 2, F at 5, B at 11.
    /// </summary>
    private const string Scale = "C D EF G A B";
    /// <summary>
    /// Lets rounded thirds fill a bar: three notes of 1.33 and four of 1 make 7.99, which passes
    /// for 8.
    /// </summary>
    private const double Rounding = 0.02;

    /// <exception cref="FormatException">The text is not a full bar.</exception>
    public static Note[] Read(string text, int barLength)
    {
        List<Note> notes = [];
        double position = 0;
        foreach (string word in Words(text))
        {
            string[] halves = word.Split(':', 2);
            double length = halves is [_, var written] ? Number(written, 0.1, barLength) : 1;
            string[] chord = halves[0] == "r" ? [] : halves[0].Split('+');
            foreach (var (place, tone) in chord.Index())
            {
                string[] slide = tone.Split('>', 2);
                // E5>F#5 splits into start and goal; without a slide both indices reach the same
                // text.
                notes.Add(new Note(position, length, Pitch(slide[^1]), Pitch(slide[0]), place, chord.Length));
            }
            position += length;
        }
        return Math.Abs(position - barLength) < Rounding
            ? [.. notes]
            : throw new FormatException($"expected {barLength} eighths, not {position:0.##}, in the bar '{text}'");
    }

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static double Number(string text, double min, double max) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) && number >= min && number <= max
            ? number
            : throw new FormatException($"expected a number from {min} to {max}, not '{text}'");

    private static int Pitch(string text)
    {
        if (!PitchName().IsMatch(text))
            throw new FormatException($"expected a pitch such as F#4 or Bb2, not '{text}'");
        int accidental = text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb2 gives 12 * 3 + 11 - 1 = 46, and C4 gives 60.
        return 12 * (text[^1] - '0' + 1) + Scale.IndexOf(text[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[1-7]$")]
    private static partial Regex PitchName();
}
