/// <summary>One of the places among which the squad splits up.</summary>
public sealed class EventLocation
{
    public string m_name = "", introduce = "";
    public List<SegmentEvent> events = [];
}
