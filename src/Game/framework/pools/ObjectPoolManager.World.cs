/*
 * Makes the pools for map nodes and for rows of the world and event windows, each on the first
 * read of its property. The rows share normalTrans as the shelf to which they return, while map
 * nodes have no shelf.
 */
namespace Morvik;

public sealed partial class ObjectPoolManager
{
    /// <summary>
    /// The numbers are the capacity and the maximum size given to the pool, not a count of rows to
    /// make now.
    /// </summary>
    public ObjectPool<heroEventLocationNode> heroEventLocationNodePool => field ??= Rows<heroEventLocationNode>(normalTrans, 10, 50);
    public ObjectPool<GetPointNode> GetPointNodePool => field ??= Rows<GetPointNode>(normalTrans, 10, 100);
    public ObjectPool<EventSelectHeroNode> EventSelectHeroNodePool => field ??= Rows<EventSelectHeroNode>(normalTrans, 10, 100);
    public ObjectPool<ReadyFightNode> ReadyFightNodePool => field ??= Rows<ReadyFightNode>(normalTrans, 10, 100);
    public ObjectPool<GetItemNode> GetItemNodePool => field ??= Rows<GetItemNode>(normalTrans, 10, 100);
    public ObjectPool<VariableShowNode> VariableShowNodePool => field ??= Rows<VariableShowNode>(normalTrans, 10, 100);
    public ObjectPool<ResidentNode> ResidentNodePool => field ??= Rows<ResidentNode>(normalTrans, 10, 100);
    public ObjectPool<FightDataNode> fightDataNodePool => field ??= Rows<FightDataNode>(normalTrans, 10, 100);
    /// <summary>
    /// A map node is attached to a scene object created just for it, so it goes through Pool
    /// directly, without the shelving that Rows adds.
    /// </summary>
    public ObjectPool<MapNode> mapNodePool => field ??= Pool(() => new SceneObject(nameof(MapNode)).Attach(new MapNode()), 6, 30);
}
