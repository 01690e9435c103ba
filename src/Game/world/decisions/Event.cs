namespace DecisionSystem;

/// <summary>The outcome of a decision.</summary>
public class Event
{
    public virtual string? name { get; set; }
    public virtual int id { get; set; }
}
