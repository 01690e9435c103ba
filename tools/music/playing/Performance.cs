/*
 * Lays the written notes out in seconds and gives each a force. The constructor walks the form
 * once and fills a table with the time of each eighth; all staves read from it, so they keep
 * together however the pace changes. Play takes one staff's notes from Notes, finds their times
 * through TimeAt and makes them slightly uneven. The score must be complete before construction,
 * as the table is not filled again.
 */
namespace Worldferry.Tools.Music;

/// <summary>Turns what is written into what a player does: breathing between phrases, and never quite even.</summary>
public sealed class Performance
{
    private const double LeadInSeconds = 0.4;
    /// <summary>
    /// Serves as the largest shift of a start, as the shortest stroke, and as the gap within which
    /// two common notes are joined.
    /// </summary>
    private const double UnevenSeconds = 0.009;
    private const double UnevenForce = 0.07;
    private const double SoftForce = 0.55;
    private const double LastChordSeconds = 2.5;

    // By the end of a section's last bar an eighth has grown this much longer.
    private const double Lingering = 0.1;

    private readonly Score score;

    // The time at which each eighth of the piece begins, and that at which the last one ends.
    private readonly List<double> times = [LeadInSeconds];

    public Performance(Score score)
    {
        this.score = score;
        foreach (var section in score.Form)
            for (int eighth = 0, count = section.BarCount * score.BarLength; eighth < count; eighth++)
            {
                double pace = double.Lerp(section.Pace.From, section.Pace.To, eighth / (double)count);
                // Stays 0 until the last bar. With 8 eighths to a bar it then climbs from 0.125 to
                // 1, and its square lengthens the first of them by 0.16 % and the last by 10 %.
                double intoLastBar = Math.Max(0, 1 - (count - 1.0 - eighth) / score.BarLength);
                // Tempo counts quarters, so an eighth lasts 30 / Tempo seconds: 0.417 at 72.
                times.Add(times[^1] + 30 / (score.Tempo * pace) * (1 + Lingering * intoLastBar * intoLastBar));
            }
        times[^1] += LastChordSeconds;
    }

    public double Seconds => times[^1];

    public List<Stroke> Play(Staff staff, Random random)
    {
        List<Stroke> strokes = [];
        foreach (var (note, position, swell) in Notes(staff))
        {
            double start = TimeAt(position), end = TimeAt(position + note.Length);
            // Looks for a stroke of the same pitch that ends where this note begins.
            int held = staff.Instrument.HoldsCommonNotes
                ? strokes.FindLastIndex(stroke => stroke.Note.Pitch == note.Pitch && Math.Abs(stroke.End - start) < UnevenSeconds)
                : -1;
            if (held >= 0)
            {
                // The stroke keeps its first force, and no random number is drawn.
                strokes[held] = strokes[held] with { Length = end - strokes[held].Start };
                continue;
            }
            start += note.PlaceInChord * staff.Instrument.Roll + UnevenSeconds * Waver(random);
            // In a chord of four, Voicing gives the top note 0.76 and the others 0.43.
            double force = swell * Accent(note) * Voicing(note) * (1 + UnevenForce * Waver(random));
            // The length is measured from the shifted start, so a stroke still ends at its written
            // time, which the search for common notes relies on.
            strokes.Add(new Stroke(note, start, Math.Max(end - start, UnevenSeconds), force));
        }
        return strokes;
    }

    /// <summary>
    /// Lies between -1 and 1, with values near 0 the likeliest.
    /// </summary>
    private static double Waver(Random random) => random.NextDouble() - random.NextDouble();

    /// <summary>
    /// The first match counts, so a note shorter than an eighth stays light even at the start of a
    /// bar.
    /// </summary>
    private static double Accent(Note note) => note switch
    {
        { Length: < 1 } => 0.62,
        { Start: 0 } => 1,
        { Length: >= 2 } => 0.93,
        _ => 0.82,
    };

    // The top of a chord sings, and the whole is little louder than a single note.
    private static double Voicing(Note note) =>
        note.PlaceInChord == note.ChordSize - 1 ? Math.Pow(note.ChordSize, -0.2) : Math.Pow(note.ChordSize, -0.5) * 0.85;

    private IEnumerable<(Note Note, double Position, double Swell)> Notes(Staff staff)
    {
        int firstBar = 0;
        foreach (var section in score.Form)
        {
            double restraint = section.Softly.Contains(staff) ? SoftForce : 1;
            foreach (var (index, bar) in section.Bars.GetValueOrDefault(staff, []).Index())
                foreach (var note in bar)
                {
                    double progress = (index + note.Start / score.BarLength) / section.BarCount;
                    double swell = restraint * double.Lerp(section.Swell.From, section.Swell.To, progress);
                    yield return (note, (firstBar + index) * score.BarLength + note.Start, swell);
                }
            // Moves on even where the staff is silent, or its later sections would come too early.
            firstBar += section.BarCount;
        }
    }

    private double TimeAt(double position)
    {
        // A note may end with the piece: of 16 eighths, position 16 is read as eighth 15 plus a
        // whole one, as no entry follows the last.
        int eighth = Math.Min((int)position, times.Count - 2);
        return double.Lerp(times[eighth], times[eighth + 1], position - eighth);
    }
}
