/// <summary>
/// Follows characters' looks through a running fixture game: a rename, added stories, a save, a
/// load and the places that show a figure. A look is worked out from the birth story and the
/// gender, so the constructor first makes three births differ and refreshes those players. The
/// tests compare looks by value but sprites by reference, which holds only while the places are
/// handed the same picture object. The data folder outlives a driver, so a second game can load
/// what the first one saved.
/// </summary>
public sealed class LookTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private Driver driver;

    /// <summary>A squad of three whose births differ, since the fixture's generator tells every birth alike.</summary>
    public LookTests()
    {
        driver = Fixture.Start(dataFolder: folder.Path).StartGame();
        foreach (var (i, player) in Squad.Take(3).Index())
        {
            player.story[0].datas.ForEach(line => line.introduce += $"（第{i}个）");
            player.RefreshLook();
        }
    }

    private static List<Player> Squad => UnitManager.Instance.players;

    public void Dispose()
    {
        driver.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ALookOutlivesARenameASaveAndALoad()
    {
        // Taken before anything is changed, and compared both after the edits and after the load.
        var before = Squad.ConvertAll(Look.Of);
        UIManager.Open<PlayerIntroducePanel>(panel => panel.SetInfo(Squad[0]));
        var sheet = driver.Window<PlayerIntroducePanel>();
        sheet.inputName.Text = "改过名的人";
        sheet.ChangeName();
        // A line that joins the birth later, as a gene lock opened in the simulator before any world writes it.
        Squad[1].AddStoryNode(new StoryData("锁开了。"));
        // And the blocks of the worlds lived since.
        Squad[2].story.Add(new WorldStory(1, null) { datas = [new StoryData("到了别处。")] });
        Assert.Equal(before, Squad.ConvertAll(Look.Of));

        Assert.True(SaveDataManager.Instance.SaveToFile(0));
        driver.Dispose();
        // Another seed makes sure that equal looks come from the save and not from the generator
        // repeating itself. The new driver replaces the disposed one in the field, so Dispose
        // closes the right game.
        driver = Fixture.Start(seed: 2, dataFolder: folder.Path).StartGame(load: true);

        Assert.Equal("改过名的人", Squad[0].m_name);
        Assert.Equal(before, Squad.ConvertAll(Look.Of));
        Assert.All(Squad, player => Assert.Same(player.GetSprite(), player.spriteRenderer.Sprite));
    }

    [Fact]
    public void CharactersBornDifferentlyLookDifferentAndEveryPlaceShowsTheSamePicture()
    {
        var pictures = Squad.Take(3).Select(player => player.GetSprite()).ToList();

        Assert.Equal(3, pictures.Distinct().Count());
        Assert.All(Squad.Take(3), player => Assert.Same(player.GetSprite(), player.spriteRenderer.Sprite));
        var node = new PlayerImageNode();
        node.Init(Squad[1]);
        Assert.Same(pictures[1], node.playerImage.Sprite);

        // A native is drawn from the picture of the lineage, dressed in the character's own look.
        Squad[2].playerType = PlayerType.原生;
        Squad[2].Addlineage(Fixture.Get<Lineage>("武人"));
        var dressed = DressedFigures.Of(Fixture.Get<Lineage>("武人").playerImage, Look.Of(Squad[2]), Fixture.Folder);
        Assert.Same(dressed, Squad[2].spriteRenderer.Sprite);
    }

    [Fact]
    public void TheFixedCompanionsFigureShowsTheLookOfHerOwnStory()
    {
        FixedCompanion.Join();
        var companion = Squad[^1];

        // The first three lines of her first story block are enough to give her look; lines after
        // them must not count.
        Assert.Equal(Look.Of(companion.story[0].datas.Take(3).Select(line => line.introduce), companion.gender.trueGender), Look.Of(companion));
        Assert.Same(companion.GetSprite(), companion.spriteRenderer.Sprite);
    }
}
