namespace Worldferry.Tools.Music;

/// <summary>How a note sounds. Times are in seconds; a cent is a hundredth of a semitone.</summary>
public sealed record Instrument
{
    public required Overtone[] Overtones { get; init; }
    public double Attack { get; init; } = 0.004;

    /// <summary>The time in which a note falls to about a third once its written length is over.</summary>
    public required double Release { get; init; }

    /// <summary>The frequency above which the body swallows overtones; a softer touch lowers it.</summary>
    public double Brightness { get; init; } = 3000;

    /// <summary>The cents by which two more strings or players, one to either side, differ from the first.</summary>
    public double Chorus { get; init; }
    public double ChorusStrength { get; init; }

    /// <summary>In cents; it sets in only as a note is held.</summary>
    public double Vibrato { get; init; }

    /// <summary>How much a held note grows towards its middle.</summary>
    public double Bloom { get; init; }

    /// <summary>The noise of air or bow throughout a note.</summary>
    public double Breath { get; init; }

    /// <summary>The noise of tongue, nail or mallet as a note begins.</summary>
    public double Touch { get; init; }

    /// <summary>The time between the notes of a chord.</summary>
    public double Roll { get; init; }

    /// <summary>Whether a note that two chords share is held through instead of played again.</summary>
    public bool HoldsCommonNotes { get; init; }

    /// <summary>The share that is sent into the room.</summary>
    public double Echo { get; init; } = 0.4;
}
