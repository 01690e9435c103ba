/*
 * Turns the flat list of talents into a graph of linked nodes. It works in two passes: the first
 * makes a node for each talent, and the second lists the nodes and joins each to its parent. Since
 * all nodes exist before the first link is made, a talent may stand before its parent in the list.
 */
namespace TalentTree;

/// <summary>The talent graph. Its nodes are drawn in the order of their list.</summary>
public sealed class TalentTreeMap : NodeGraph<TalentNode>
{
    public TalentTreeMap(List<Talent> talents)
    {
        // The talents are the keys, so the same one listed twice throws, as does a parent missing
        // from the list when it is looked up below.
        var nodeOf = talents.ToDictionary(talent => talent, talent => new TalentNode
        {
            title = talent.AssetName,
            logo = talent.logo,
            desc = talent.desc,
            price = talent.price,
            position = talent.position,
        });
        foreach (var talent in talents)
        {
            nodes.Add(nodeOf[talent]);
            if (talent.parent != null)
                nodeOf[talent.parent].childNode.Connect(nodeOf[talent].parentNode);
        }
    }
}
