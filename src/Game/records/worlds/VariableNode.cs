/// <summary>An amount of one world variable.</summary>
public struct VariableNode()
{
    public string variable = "";
    public int value;
    public bool isVisible;
}
