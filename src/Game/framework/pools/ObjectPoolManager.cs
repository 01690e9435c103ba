namespace Morvik;

/// <summary>The pools of everything that the game shows many times and replaces often.</summary>
public sealed partial class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    public readonly SceneObject normalTrans = new(nameof(normalTrans));
    public readonly SceneObject playerInfoNodeHideTransform = new(nameof(playerInfoNodeHideTransform));
    public readonly SceneObject playerSelectedNodeHideTransform = new(nameof(playerSelectedNodeHideTransform));

    // Each pool is made on first use; nothing in one is ever created in advance.
    public ObjectPool<Notice> NoticePool => field ??= Rows<Notice>(normalTrans, 10, 100);
    public ObjectPool<SkillNode> skillNodePool => field ??= Rows<SkillNode>(normalTrans, 10, 100);
    public ObjectPool<StoryNode> StoryNodePool => field ??= Rows<StoryNode>(normalTrans, 10, 100);
    public ObjectPool<PlayerInfoNode> playerInfoNodePool => field ??= Rows<PlayerInfoNode>(playerInfoNodeHideTransform, 20, 50);

    public ObjectPool<PlayerSelectedNode> playerSelectedNodePool =>
        field ??= Rows<PlayerSelectedNode>(playerSelectedNodeHideTransform, 10, 20);

    public ObjectPool<SimulationFightDataNode> SimulationFightDataNodePool =>
        field ??= Rows<SimulationFightDataNode>(normalTrans, 10, 100);


    protected override void Created()
    {
        foreach (var shelf in new[] { normalTrans, playerInfoNodeHideTransform, playerSelectedNodeHideTransform })
            shelf.SetParent(Owner);
    }

    /// <summary>Released rows always move back to their shelf, so that they outlive the window that borrowed them.</summary>
    private static ObjectPool<T> Rows<T>(SceneObject shelf, int capacity, int maxSize) where T : View, new() =>
        Pool(() => Shelve(new T(), shelf), capacity, maxSize, onRelease: row => Shelve(row, shelf));

    private static T Shelve<T>(T row, SceneObject shelf) where T : View
    {
        row.Root.SetParent(shelf);
        return row;
    }

    private static ObjectPool<T> Pool<T>(
        Func<T> create, int capacity, int maxSize, Action<T>? onGet = null, Action<T>? onRelease = null) where T : Component => new(
        create,
        onGet: item =>
        {
            item.Owner.Active = true;
            onGet?.Invoke(item);
        },
        onRelease: item =>
        {
            item.Owner.Active = false;
            onRelease?.Invoke(item);
        },
        onDestroy: item => item.Owner.Destroy(),
        collectionCheck: true, capacity, maxSize);
}
