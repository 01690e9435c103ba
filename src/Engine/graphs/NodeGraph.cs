/*
 * Keeps only the nodes; the links live in their ports.
 */
namespace Worldferry.Engine;

public class NodeGraph<T> where T : Node
{
    public readonly List<T> nodes = [];
}
