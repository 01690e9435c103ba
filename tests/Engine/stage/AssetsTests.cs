public sealed class AssetsTests : StageTest
{
    [Fact]
    public void APictureIsNamedByItsKeyUnderTheArtFolder()
    {
        string key = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(Repository.Content, "art", "backdrops"), "*.svg")[0]);
        var sprite = driver.Stage.Assets.Sprite("backdrops/" + key);
        Assert.NotEqual(Vector2.One, sprite.Size);
    }
}
