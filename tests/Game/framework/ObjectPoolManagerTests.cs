/// <summary>
/// Tests the object pools of the main scene: how many returned items they keep, how enemies are
/// named and what happens to an item on its way back. Items are taken with Get and handed back once
/// with Release.
/// </summary>
public sealed class ObjectPoolManagerTests() : StageTest(MainScene.Name)
{
    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    [Fact]
    public void EachPoolKeepsAsManyAsItsSizeAndDestroysTheRest()
    {
        Assert.Equal(
            [200, 50, 20, 50, 30],
            new[]
            {
                Kept(Pools.bulletPool, 200), Kept(Pools.playerInfoNodePool, 50), Kept(Pools.playerSelectedNodePool, 20),
                Kept(Pools.heroEventLocationNodePool, 50), Kept(Pools.mapNodePool, 30),
            });

        static int Kept<T>(ObjectPool<T> pool, int size) where T : Component
        {
            // The list is filled before anything is released, so size + 1 items are out at once
            // and the last one back finds the pool full.
            var items = Enumerable.Range(0, size + 1).Select(_ => pool.Get()).ToList();
            items.ForEach(pool.Release);
            Assert.True(items[^1].Owner.IsDestroyed);
            return pool.KeptCount;
        }
    }

    [Fact]
    public void EnemiesAreNamedByACountThatNeverRepeatsAndStartWithTheirTreesOff()
    {
        var pool = Pools.enemyPool;
        Enemy[] made = [pool.Get(), pool.Get()];
        pool.Release(made[1]);
        // The first Get hands out the released enemyNum1 again under its old name; the second
        // makes a new enemy, which takes the next number.
        made = [.. made, pool.Get(), pool.Get()];
        Assert.Equal(["enemyNum0", "enemyNum1", "enemyNum1", "enemyNum2"], made.Select(enemy => enemy.Owner.Name));
        Assert.All(made, enemy => Assert.False(enemy.bt.IsEnabled));
    }

    [Fact]
    public void ARowGoesBackToItsShelfFromWhereverItWasShown()
    {
        var row = Pools.playerInfoNodePool.Get();
        // Moved under another parent, as a window would do, so that Release has to bring it back.
        row.Root.SetParent(Show(new Widget()));
        Pools.playerInfoNodePool.Release(row);
        Assert.Equal((false, Pools.playerInfoNodeHideTransform), (row.Owner.Active, row.Root.Parent));
        // A row given back twice would be lent to two windows at once.
        Assert.Throws<InvalidOperationException>(() => Pools.playerInfoNodePool.Release(row));
    }
}
