namespace Worldferry.Engine;

/// <summary>A node of a <see cref="NodeGraph{T}"/>. Its ports connect it to other nodes.</summary>
public abstract class Node
{
    /// <summary>Where the node stands in the graph, with y growing downwards.</summary>
    public Vector2 position;

    /// <summary>The value that this node offers at one of its output ports.</summary>
    public abstract object? GetValue(NodePort port);
}
