namespace DecisionSystem;

/// <summary>Maps a point to an outcome. This plain form tells only the signs of the coordinates apart.</summary>
public class EventMap
{
    public string? name;

    public virtual Event GetEvent(float[] vs) => vs.Contains(0)
        ? new Event { name = "原点" }
        : new Event { id = vs.Aggregate(0, (bits, coordinate) => bits << 1 | (coordinate > 0 ? 1 : 0)) };
}
