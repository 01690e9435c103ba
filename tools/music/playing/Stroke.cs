namespace Worldferry.Tools.Music;

/// <summary>A note as it is played: timed in seconds, with a force of about 1.</summary>
public sealed record Stroke(Note Note, double Start, double Length, double Force)
{
    public double End => Start + Length;
}
