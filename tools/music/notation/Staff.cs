namespace Worldferry.Tools.Music;

/// <summary>One player of a piece.</summary>
/// <param name="Level">Decibels against the other staves, measured while it plays, whatever the instrument.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
public sealed record Staff(string Name, Instrument Instrument, double Level, double Pan);
