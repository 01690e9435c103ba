/// <summary>
/// Holds a table of seven colours to be looked up by rank; indexes 5 and 6 are the same colour.
/// </summary>
public static class RankColor
{
    /// <summary>Indexed by <see cref="Rank"/>.</summary>
    public static readonly Color[] color =
    [
        new(1, 1, 1), new(0, 1, 0, 0.6f), new(0, 0.5f, 1, 0.6f), new(0.5f, 0, 1, 0.6f),
        new(1, 0, 0, 0.6f), new(1, 0.5f, 0, 0.6f), new(1, 0.5f, 0, 0.6f),
    ];
}
