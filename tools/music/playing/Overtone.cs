namespace Worldferry.Tools.Music;

/// <summary>One of the sine waves of which a note is made.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third at middle C; higher notes die sooner.</param>
public readonly record struct Overtone(double Ratio, double Strength, double Decay = double.PositiveInfinity);
