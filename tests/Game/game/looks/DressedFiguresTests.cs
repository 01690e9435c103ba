/// <summary>
/// Fills the cache of dressed figures past its limit and checks by object identity which pictures
/// survive.
/// </summary>
public sealed class DressedFiguresTests
{
    [Fact]
    public void APictureInUseIsKeptWhileTheLeastRecentlyUsedMakeRoom()
    {
        var figure = Sprite.FromFile(Path.Combine(Repository.Root, "content", "art", "figures", "human.svg"));
        // One look too many: the last pushes out looks[1], the oldest once looks[0] has been asked
        // for again.
        var looks = Enumerable.Range(0, DressedFigures.MostKept + 1).Select(i => Look.Of([$"第{i}位"], FigureGender.Unknown)).ToList();
        var (often, once) = (Of(looks[0]), Of(looks[1]));
        looks.Skip(2).SkipLast(1).ToList().ForEach(look => Of(look));

        // Seen again just before the last newcomer, the first is no longer the oldest.
        Assert.Same(often, Of(looks[0]));
        Of(looks[^1]);

        Assert.Same(often, Of(looks[0]));
        Assert.NotSame(once, Of(looks[1]));

        Sprite? Of(Look look) => DressedFigures.Of(figure, look, Repository.Content);
    }
}
