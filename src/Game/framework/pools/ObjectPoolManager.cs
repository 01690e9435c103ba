/*
 * Builds a pool for each kind of reusable component and wraps taking and releasing with the same
 * steps: switch the owning object on or off, then run an optional action for that kind. Views go
 * through Rows, which parks them under a shelf object when they are made and again when they are
 * released. Fighters go through Pool with their own set-up and retirement. The constructor makes
 * the pools and Created later hangs the shelves under this manager's owner.
 */
namespace Morvik;

/// <summary>The pools of everything that the game shows many times and replaces often. No item is made in advance.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    /// <summary>
    /// The shelves are field initialisers, so they exist before the constructor body passes them to
    /// Rows.
    /// </summary>
    public readonly SceneObject normalTrans = new(nameof(normalTrans));
    public readonly SceneObject playerInfoNodeHideTransform = new(nameof(playerInfoNodeHideTransform));
    public readonly SceneObject playerSelectedNodeHideTransform = new(nameof(playerSelectedNodeHideTransform));

    public readonly ObjectPool<Bullet> bulletPool;
    public readonly ObjectPool<PlayerInfoNode> playerInfoNodePool;
    public readonly ObjectPool<PlayerSelectedNode> playerSelectedNodePool;
    public readonly ObjectPool<heroEventLocationNode> heroEventLocationNodePool;
    public readonly ObjectPool<GetPointNode> GetPointNodePool;
    public readonly ObjectPool<EventSelectHeroNode> EventSelectHeroNodePool;
    public readonly ObjectPool<ReadyFightNode> ReadyFightNodePool;
    public readonly ObjectPool<GetItemNode> GetItemNodePool;
    public readonly ObjectPool<VariableShowNode> VariableShowNodePool;
    public readonly ObjectPool<ResidentNode> ResidentNodePool;
    public readonly ObjectPool<StoryNode> StoryNodePool;
    public readonly ObjectPool<Notice> NoticePool;
    public readonly ObjectPool<SkillNode> skillNodePool;
    public readonly ObjectPool<FightDataNode> fightDataNodePool;
    public readonly ObjectPool<SimulationFightDataNode> SimulationFightDataNodePool;
    public readonly ObjectPool<Player> playerPool;
    public readonly ObjectPool<Enemy> enemyPool;
    public readonly ObjectPool<MapNode> mapNodePool;

    /// <summary>
    /// Rises once per enemy created, so the names stay distinct however often enemies are reused.
    /// </summary>
    private int enemyNum;

    public ObjectPoolManager()
    {
        bulletPool = Pool(FightTemplates.Bullet, 20, 200);
        playerInfoNodePool = Rows<PlayerInfoNode>(playerInfoNodeHideTransform, 20, 50);
        playerSelectedNodePool = Rows<PlayerSelectedNode>(playerSelectedNodeHideTransform, 10, 20);
        heroEventLocationNodePool = Rows<heroEventLocationNode>(normalTrans, maxSize: 50);
        GetPointNodePool = Rows<GetPointNode>(normalTrans);
        EventSelectHeroNodePool = Rows<EventSelectHeroNode>(normalTrans);
        ReadyFightNodePool = Rows<ReadyFightNode>(normalTrans);
        GetItemNodePool = Rows<GetItemNode>(normalTrans);
        VariableShowNodePool = Rows<VariableShowNode>(normalTrans);
        ResidentNodePool = Rows<ResidentNode>(normalTrans);
        StoryNodePool = Rows<StoryNode>(normalTrans);
        NoticePool = Rows<Notice>(normalTrans);
        skillNodePool = Rows<SkillNode>(normalTrans);
        fightDataNodePool = Rows<FightDataNode>(normalTrans);
        SimulationFightDataNodePool = Rows<SimulationFightDataNode>(normalTrans);
        // Players are set up on every take and retired on every release. Retire accepts any Unit,
        // so the same method also serves the enemy pool.
        playerPool = Pool(FightTemplates.Player, 0, 50, playerGet, Retire);
        enemyPool = Pool(enemyCreate, 30, 200, onRelease: Retire);
        mapNodePool = Pool(() => new SceneObject(nameof(MapNode)).Attach(new MapNode()), 6, 30);
    }

    protected override void Created()
    {
        foreach (var shelf in new[] { normalTrans, playerInfoNodeHideTransform, playerSelectedNodeHideTransform })
            shelf.SetParent(Owner);
    }

    /// <summary>Released rows always move back to their shelf, so that they outlive the window that borrowed them.</summary>
    private static ObjectPool<T> Rows<T>(SceneObject shelf, int capacity = 10, int maxSize = 100) where T : View, new() =>
        Pool(() => Shelve(new T(), shelf), capacity, maxSize, onRelease: row => Shelve(row, shelf));

    /// <summary>
    /// Returns the row so that the same call can serve as the pool's factory and as its release
    /// action.
    /// </summary>
    private static T Shelve<T>(T row, SceneObject shelf) where T : View
    {
        row.Root.SetParent(shelf);
        return row;
    }

    /// <summary>
    /// The local functions below close over onGet and onRelease, so each pool carries its own pair;
    /// null means that only the active flag changes.
    /// </summary>
    private static ObjectPool<T> Pool<T>(
        Func<T> create, int capacity, int maxSize, Action<T>? onGet = null, Action<T>? onRelease = null) where T : Component
    {
        return new(create, Take, PutBack, item => item.Owner.Destroy(), collectionCheck: true, capacity, maxSize);

        void Take(T item)
        {
            // Activated first, so that onGet, such as a player's InitRandom, works on an active
            // object.
            item.Owner.Active = true;
            onGet?.Invoke(item);
        }

        void PutBack(T item)
        {
            // Switched off before onRelease, so that a row is already hidden when it moves from
            // its window to the shelf.
            item.Owner.Active = false;
            onRelease?.Invoke(item);
        }
    }

    /// <summary>
    /// Runs whenever a player is taken, not only when one is created, so a reused player does not
    /// come back as it was left.
    /// </summary>
    private static void playerGet(Player player) => player.InitRandom();

    private static void Retire(Unit combatant) => combatant.Retire();

    private Enemy enemyCreate()
    {
        var enemy = FightTemplates.Enemy();
        enemy.Owner.Name = $"enemyNum{enemyNum++}";
        // Done at creation only. Take activates the owner but does not turn bt on, and the enemy
        // pool passes no onGet that would.
        enemy.bt.IsEnabled = false;
        return enemy;
    }
}
