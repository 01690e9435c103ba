namespace DecisionSystem;

/// <summary>A character's tendency on each axis, and how far a single decision may stray from it.</summary>
public class Factor
{
    public float[] Trending { get; set; } = [];
    public float[] VoiceOffset { get; set; } = [];

    /// <summary>Drawn anew at every read.</summary>
    public float[] Point => GetPoint();

    public virtual float[] GetPoint() =>
        [.. Trending.Select((trend, axis) => trend + Dice.Game.Range(-VoiceOffset[axis], VoiceOffset[axis]))];
}
