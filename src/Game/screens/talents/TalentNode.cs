namespace TalentTree;

/// <summary>One talent of the graph. Its title is its identity: two talents of one title are the same talent.</summary>
public sealed class TalentNode : Node
{
    public string title = "";
    public Sprite? logo;
    public string desc = "";
    public float price;
    public readonly NodePort parentNode;
    public readonly NodePort childNode;

    public TalentNode()
    {
        parentNode = new NodePort(this, nameof(parentNode), isInput: true);
        childNode = new NodePort(this, nameof(childNode), isInput: false);
    }

    public int UID => UidOf(title);
    public bool isRoot => parentNode.Connections.Count == 0;
    public TalentNode? ParentNode => parentNode.InputValue as TalentNode;
    public List<TalentNode?> ChildrenNodes => [.. childNode.Connections.Select(port => port.Node as TalentNode)];

    // The hash differs from one run to the next, which does no harm while unlocks are never saved.
    public static int UidOf(string title) => title.GetHashCode();

    public override object? GetValue(NodePort port)
    {
        if (port.FieldName == nameof(childNode))
            return this;
        Log.Warning("TalentNode: Unknown fieldName:" + port.FieldName);
        return null;
    }
}
