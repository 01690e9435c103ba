namespace Worldferry.Tools.Music;

public sealed class Section
{
    /// <summary>The bars of each staff that plays here.</summary>
    public Dictionary<Staff, List<Note[]>> Bars { get; } = [];

    /// <summary>The staves that hold back here, because another has the tune.</summary>
    public List<Staff> Softly { get; } = [];

    /// <summary>The share of the piece's tempo at the section's start and end.</summary>
    public (double From, double To) Pace { get; set; } = (1, 1);

    /// <summary>How strongly all play at the section's start and end.</summary>
    public (double From, double To) Swell { get; set; } = (1, 1);

    public int BarCount => Bars.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
}
