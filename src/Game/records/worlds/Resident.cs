/// <summary>One option of a station.</summary>
public sealed class Resident
{
    public string m_name = "";

    /// <summary>The cost, taken from the world variables.</summary>
    public List<VariableNode> variableNodes = [];

    /// <summary>The least that each variable must hold.</summary>
    public List<VariableNode> enableConditions = [];
    public string introduce = "";
    public List<SegmentEvent> events = [];
}
