namespace Worldferry.Engine;

/// <summary>A named input or output of a node.</summary>
public sealed class NodePort(Node node, string fieldName, bool isInput)
{
    private readonly List<NodePort> connections = [];

    public Node Node => node;
    public string FieldName => fieldName;
    public bool IsInput => isInput;

    /// <summary>The ports at the other ends, in the order in which they were connected.</summary>
    public IReadOnlyList<NodePort> Connections => connections;

    /// <summary>What arrives at this input from its first connection; none without one.</summary>
    public object? InputValue => connections is [var source, ..] ? source.Node.GetValue(source) : null;

    public void Connect(NodePort other)
    {
        if (other.IsInput == IsInput)
            throw new ArgumentException("A connection runs from an output to an input.", nameof(other));
        if (connections.Contains(other))
            return;
        connections.Add(other);
        other.connections.Add(this);
    }
}
