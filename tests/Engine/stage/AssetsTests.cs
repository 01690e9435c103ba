/// <summary>
/// Checks the keys that name pictures, both ways: KeyIn turns a sprite into its key within a
/// content folder, and SpriteIn turns the key back into the sprite. The last test asks a stage's
/// own assets for a picture from the repository's content.
/// </summary>
public sealed class AssetsTests : StageTest
{
    private static readonly string Content = Path.Combine(Path.GetTempPath(), "worldferry-keys", "content");

    // A key is only ever that of a picture inside the folder's art, so that nothing from elsewhere passes for one of it.
    [Theory]
    [InlineData("art/figures/human.svg", "figures/human")]
    [InlineData("art/dot.woman.svg", "dot.woman")]
    [InlineData("elsewhere/art/dot.svg", null)]
    [InlineData("../art/dot.svg", null)]
    [InlineData("art/dot.png", null)]
    public void APictureHasAKeyOnlyInItsOwnContentFolder(string file, string? key)
    {
        var picture = Sprite.FromFile(Path.Combine(Content, file));

        Assert.Equal(key, Assets.KeyIn(Content, picture));
        // The key must lead back to the very same sprite object, not just to an equal one.
        if (key != null)
            Assert.Same(picture, Assets.SpriteIn(Content, key));
    }

    /// <summary>
    /// Even an edit that returns the svg unchanged leaves the picture without a key.
    /// </summary>
    [Fact]
    public void AnEditedPictureHasNoKey() =>
        Assert.Null(Assets.KeyIn(Content, Assets.SpriteIn(Content, "dot").Edited("red", svg => svg)));

    [Fact]
    public void APictureIsNamedByItsKeyUnderTheArtFolder()
    {
        // Any backdrop will do: art/backdrops/x.svg is asked for as backdrops/x.
        string key = Path.GetFileNameWithoutExtension(Directory.GetFiles(Path.Combine(Repository.Content, "art", "backdrops"), "*.svg")[0]);
        var sprite = driver.Stage.Assets.Sprite("backdrops/" + key);
        Assert.NotEqual(Vector2.One, sprite.Size);
    }
}
