/// <summary>A test of one world variable.</summary>
public sealed class VariableCondition
{
    public string node = "";
    public VariableCompare compare;
    public int value;
}
