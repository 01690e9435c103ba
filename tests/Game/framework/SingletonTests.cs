/// <summary>
/// Checks how two kinds of singleton come by their instance. The scene kind is found among active
/// objects and sought again once its holder is destroyed, while the plain kind is constructed on
/// first use and kept. Hidden has a private constructor and Open the implicit public one.
/// </summary>
public sealed class SingletonTests : StageTest
{
    [Fact]
    public void ASceneSingletonIsFoundWhileActiveAndSoughtAnewOnceDestroyed()
    {
        var first = new SceneObject { Active = false }.Attach(new ResourceManager());
        Assert.Null(ResourceManager.Instance);
        first.Owner.Active = true;
        Assert.Same(first, ResourceManager.Instance);

        var second = Place(new ResourceManager());
        first.Owner.Destroy();
        Assert.Same(second, ResourceManager.Instance);
    }

    [Fact]
    public void APlainSingletonIsMadeOnceAndOnlyThroughAHiddenConstructor()
    {
        Assert.Same(Hidden.Instance, Hidden.Instance);
        Assert.Equal(1, Hidden.Instance.Inits);
        // Both sides of ?? run because the first is null, hence the two log lines counted below.
        Assert.Null(Open.Instance ?? Open.Instance);
        Assert.Equal(2, Logged.Count(line => line == "实例化单例出错：没有非公开的无参构造函数"));
    }

    private sealed class Hidden : SingletonR<Hidden>
    {
        private Hidden()
        {
        }

        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    private sealed class Open : SingletonR<Open>;
}
