/// <summary>A personality.</summary>
public sealed class Nature : AssetRecord
{
    public string m_name = "", introduce = "";
    /// <summary>
    /// Has DecisionAxes entries, the same length as EventSelect.decision, each zero until it is
    /// filled in.
    /// </summary>
    public float[] decision = new float[DecisionAxes];
}
