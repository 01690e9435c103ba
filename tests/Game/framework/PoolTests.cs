/// <summary>
/// Exercises a plain object pool on its own and the keyed pools of a PoolManager placed on the
/// stage. Keyed objects need a template that loads between steps, so the second test asks, steps
/// the driver and only then draws. Delayed returns are timed on the same driver.
/// </summary>
public sealed class PoolTests : StageTest
{
    [Fact]
    public void APoolHandsOutTheLatestReleasedAndDestroysWhatExceedsItsSize()
    {
        var pool = new ObjectPool<SceneObject>(() => new(), _ => { }, _ => { }, item => item.Destroy(), true, 0, maxSize: 2);
        SceneObject[] items = [pool.Get(), pool.Get(), pool.Get()];
        // Released in the order 0, 1, 2, the third finds both places taken and is destroyed; 1
        // then comes out before 0.
        Array.ForEach(items, pool.Release);

        Assert.True(items[2].IsDestroyed);
        Assert.Throws<InvalidOperationException>(() => pool.Release(items[0]));
        Assert.Equal([items[1], items[0]], [pool.Get(), pool.Get()]);
    }

    [Fact]
    public void AKeyedPoolGivesNothingWhileItsTemplateLoadsThenTopsUpByTen()
    {
        driver.Stage.Assets.AddTemplate("spark", () => new SceneObject());
        var pools = Place(new PoolManager());
        driver.Stage.Invoke(() => Assert.Null(pools.Creat("spark") ?? pools.Creat("spark")));
        Assert.Throws<InvalidOperationException>(() => pools.Add("spark", 1));
        Assert.Equal("spark未添加对象池", Logged.First());
        driver.Step();
        // The ten asked for while the template loaded are made as soon as it is there.
        Assert.Equal(10, pools.pool["spark"].Count);

        // The first ten empty the pool and the eleventh brings ten more, so Count includes the
        // objects handed out.
        var made = Enumerable.Range(0, 11).Select(_ => pools.Creat("spark")!).ToList();
        Assert.Equal((11, 20), (made.Distinct().Count(), pools.pool["spark"].Count));

        pools.Destory(made[3], delay: 1);
        driver.Wait(0.9f);
        Assert.True(made[3].Active);
        driver.Wait(0.2f);
        Assert.False(made[3].Active);
        var parent = new SceneObject { Position = Vector2.One, Rotation = 90 };
        Assert.Same(made[3], pools.Creat("spark", new Vector2(4, 5), new Vector3(0, 0, 30), parent));
        // The expected -60 is the requested 30 less the parent's 90.
        Assert.Equal((new Vector2(4, 5), -60f, true), (Vector2.Round(made[3].Position), made[3].Rotation, made[3].Active));
    }
}
