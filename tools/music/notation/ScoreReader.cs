/*
 * Builds a Score from lines that each hold one setting or some bars of a staff. Read hands the
 * trimmed lines to ReadLine, which matches their words against the known forms, and then has
 * Finish check what can be judged only at the end. Names are looked up as the lines are read, so a
 * staff or section must be defined above its first use. A FormatException from any step becomes a
 * ScoreException in Read, with the value that lineNumber has at that moment.
 */
using static Worldferry.Tools.Music.BarReader;

namespace Worldferry.Tools.Music;

/// <summary>Reads the notation that content/README.md describes.</summary>
public sealed class ScoreReader
{
    private readonly Score score;
    private readonly Dictionary<string, Staff> staves = [];
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The line that last added to each list of bars. The key is the list itself, so bars taken
    /// over by another section still lead to where they were written.
    /// </summary>
    private readonly Dictionary<List<Note[]>, int> lastLines = [];

    // The staves written out in the current section, as against those it took over from another.
    private readonly HashSet<Staff> written = [];
    private Section? section;
    private int lineNumber;

    private ScoreReader(string name) => score = new Score(name);

    /// <summary>
    /// Settings and bars that belong to a section reach it through here, and so are refused before
    /// the first one begins.
    /// </summary>
    private Section Section => section ?? throw new FormatException("expected a section to begin first");

    /// <exception cref="ScoreException">The first mistake in the score.</exception>
    public static Score Read(string file, IEnumerable<string> lines)
    {
        var reader = new ScoreReader(Path.GetFileNameWithoutExtension(file));
        try
        {
            foreach (string line in lines)
                reader.ReadLine(line.Trim());
            return reader.Finish();
        }
        catch (FormatException problem)
        {
            throw new ScoreException(file, reader.lineNumber, problem.Message);
        }
    }

    private void ReadLine(string line)
    {
        lineNumber++;
        // The cases are tried from the top, so a staff's name is looked up only when no setting
        // fits.
        switch (Words(line))
        {
            case [] or [['#', ..], ..]:
                break;
            // Allowed only before the first section, because bars are checked against BarLength as
            // they are read. Both 3/4 and 6/8 give 6 eighths.
            case ["metre", var metre] when section == null && metre.Split('/') is [var beats, ("4" or "8") and var unit]:
                score.BarLength = (int)Number(beats, 2, 12) * (unit == "4" ? 2 : 1);
                break;
            case ["tempo", var tempo]:
                score.Tempo = Number(tempo, 30, 240);
                break;
            case ["room", var seconds]:
                score.Room = Number(seconds, 0.2, 4);
                break;
            case ["staff", var name, var instrument, "level", var level, "pan", var pan]:
                var sound = Find(Instruments.ByName, instrument, "an instrument");
                score.Staves.Add(Define(staves, name, new Staff(name, sound, Number(level, -40, 0), Number(pan, -1, 1))));
                break;
            case ["section", var name]:
                Begin(name, new Section());
                break;
            case ["section", var name, "like", var model]:
                Begin(name, Find(sections, model, "a section"));
                break;
            case ["pace", var from, var to]:
                Section.Pace = (Number(from, 0.5, 2), Number(to, 0.5, 2));
                break;
            case ["swell", var from, var to]:
                Section.Swell = (Number(from, 0.1, 1.5), Number(to, 0.1, 1.5));
                break;
            case ["softly", .. var names]:
                Section.Softly.AddRange(names.Select(name => Find(staves, name, "a staff")));
                break;
            case ["form", .. var names]:
                score.Form.AddRange(names.Select(name => Find(sections, name, "a section")));
                break;
            case [var name, ..] when staves.TryGetValue(name, out var staff):
                AddBars(staff, line[name.Length..]);
                break;
            default:
                throw new FormatException($"expected a setting or a staff's bars, not '{line}'");
        }
    }

    /// <summary>
    /// Only the model's bars are taken over; pace, swell and softly start from their defaults. The
    /// lists are shared, not copied, which is why AddBars must not add to one that it did not start
    /// in this section.
    /// </summary>
    private void Begin(string name, Section model)
    {
        section = Define(sections, name, new Section());
        written.Clear();
        foreach (var (staff, bars) in model.Bars)
            section.Bars[staff] = bars;
    }

    private void AddBars(Staff staff, string text)
    {
        // A staff's first line in a section puts a new list in place of one taken over, and
        // further lines add to it.
        var bars = written.Add(staff) ? Section.Bars[staff] = [] : Section.Bars[staff];
        lastLines[bars] = lineNumber;
        // A % repeats the bar before it, even one from the line above. As a staff's first bar it
        // has nothing to repeat and is refused as a wrong pitch. A | at the end of a line makes an
        // empty bar, which is refused as too short.
        foreach (string bar in text.Split('|', StringSplitOptions.TrimEntries))
            bars.Add(bar == "%" && bars.Count > 0 ? bars[^1] : BarReader.Read(bar, score.BarLength));
    }

    private Score Finish()
    {
        // The staff with the most bars sets the section's length, and all others that play in it
        // must match.
        foreach (var (name, whole) in sections)
            foreach (var (staff, bars) in whole.Bars.Where(pair => pair.Value.Count != whole.BarCount))
            {
                // By now the count stands at the end of the text, so it is set back to where the
                // short staff was last written.
                lineNumber = lastLines[bars];
                throw new FormatException($"expected {whole.BarCount} bars of {staff.Name} in section {name}, not {bars.Count}");
            }
        // Bars of rests are empty arrays, and sections left out of the form do not count.
        bool hasNotes = score.Form.SelectMany(played => played.Bars.Values).SelectMany(bars => bars).Any(bar => bar.Length > 0);
        return hasNotes ? score : throw new FormatException("expected a form with something to play");
    }

    private static T Define<T>(Dictionary<string, T> known, string name, T value) =>
        known.TryAdd(name, value) ? value : throw new FormatException($"the name '{name}' is taken");

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string what) =>
        known.TryGetValue(name, out var found)
            ? found
            : throw new FormatException($"expected {what} ({string.Join(", ", known.Keys)}), not '{name}'");
}
