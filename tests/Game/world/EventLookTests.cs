/// <summary>The four kinds of map event are told apart by their pictures, on the map and in the lists.</summary>
public sealed class EventLookTests : StageTest
{
    [Fact]
    public void EachKindOfEventHasAPictureOfItsOwnInTheContent()
    {
        var pictures = Enum.GetValues<WorldEventShowType>().Select(EventLook.SpriteOf).ToList();

        Assert.Equal(4, pictures.Select(picture => picture.Name).Distinct().Count());
        Assert.All(pictures, picture => Assert.True(File.Exists(picture.Name), picture.Name));
        Assert.Equal(pictures, EventLook.Sprites);
    }
}
