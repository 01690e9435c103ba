namespace Worldferry.Tools.Music;

/// <param name="Start">Its place in its bar.</param>
/// <param name="Pitch">In semitones, with middle C at 60.</param>
/// <param name="SlideFrom">Where it is struck before it bends to its pitch; the pitch itself for a plain note.</param>
/// <param name="PlaceInChord">Counted from 0, in the order written.</param>
/// <param name="ChordSize">1 for a single note.</param>
public sealed record Note(double Start, double Length, int Pitch, int SlideFrom, int PlaceInChord, int ChordSize);
