namespace Worldferry.Tools;

/// <summary>How many groups of lines (one character's shopping, one squad chat) say one line twice.</summary>
public readonly record struct Repeats(int Groups, int Repeating)
{
    /// <summary>Counts only the groups of two or more lines, where a repeat is possible.</summary>
    public static Repeats In(IEnumerable<IReadOnlyCollection<string>> groups)
    {
        var counted = groups.Where(lines => lines.Count >= 2).ToList();
        return new(counted.Count, counted.Count(lines => lines.Distinct().Count() < lines.Count));
    }

    public static Repeats operator +(Repeats a, Repeats b) => new(a.Groups + b.Groups, a.Repeating + b.Repeating);

    public override string ToString() => $"{Repeating} of {Groups}" + (Groups > 0 ? $" ({100.0 * Repeating / Groups:0} %)" : "");
}
