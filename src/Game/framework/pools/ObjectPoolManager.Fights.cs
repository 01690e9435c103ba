/*
 * Makes the bullet, player and enemy pools on first read: the factory call runs only while the
 * property's backing field is null, and later reads return the same pool.
 */
namespace Morvik;

public sealed partial class ObjectPoolManager
{
    private int enemyNum;

    public ObjectPool<Bullet> bulletPool => field ??= Pool(FightTemplates.Bullet, 20, 200);

    public ObjectPool<Player> playerPool => field ??=
        Pool(FightTemplates.Player, 0, 50, onGet: player => player.InitRandom(), onRelease: player => player.Retire());

    public ObjectPool<Enemy> enemyPool => field ??= Pool(enemyCreate, 30, 200, onRelease: enemy => enemy.Retire());

    private Enemy enemyCreate()
    {
        var enemy = FightTemplates.Enemy();
        // Counts enemies made, not taken: the first is enemyNum0, and a reused one keeps its name.
        enemy.Owner.Name = $"enemyNum{enemyNum++}";
        enemy.bt.IsEnabled = false;
        return enemy;
    }
}
