namespace DecisionSystem;

public sealed class Decider
{
    public Factor? Factor { get; set; }
    public EventMap? EventMap { get; set; }

    /// <summary>A map or factor that is given replaces the stored one for good.</summary>
    public Decision Make(EventMap? eventMap = null, Factor? factor = null)
    {
        Factor = factor ?? Factor ?? throw new InvalidOperationException("The decider has no factor.");
        EventMap = eventMap ?? EventMap ?? throw new InvalidOperationException("The decider has no event map.");
        float[] point = Factor.Point;
        return new Decision(point, EventMap, EventMap.GetEvent(point));
    }
}
