/// <summary>One branch of a choice, offered when its conditions hold.</summary>
public sealed class EventSelect
{
    public string m_name = "", introduce = "";
    public List<VariableCondition> variableConditions = [];

    /// <summary>The alignment of the character who would suggest it.</summary>
    public float[] decision = new float[AssetRecord.DecisionAxes];
    public List<SegmentEvent> events = [];
}
