namespace Worldferry.Tools.Music;

/// <summary>A piece as it is written. Every position and length in it is counted in eighth notes.</summary>
public sealed class Score(string name)
{
    public string Name => name;
    public int BarLength { get; set; } = 8;

    /// <summary>Quarter notes a minute.</summary>
    public double Tempo { get; set; } = 72;

    /// <summary>The seconds in which the room's echo dies.</summary>
    public double Room { get; set; } = 2;

    public List<Staff> Staves { get; } = [];

    /// <summary>The sections in the order in which they are played.</summary>
    public List<Section> Form { get; } = [];
}
