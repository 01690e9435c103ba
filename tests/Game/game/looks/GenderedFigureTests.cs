/// <summary>On the shipped content: the pictures drawn as one gender, and who wears the other gender's figure of each.</summary>
public sealed class GenderedFigureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a case may change the first
    /// player's gender, type and lineage without touching the next.
    /// </summary>
    private readonly Driver driver = new Driver().StartGame();

    public void Dispose() => driver.Dispose();

    /// <summary>The picture that a shown one was dressed from, as its key under the art folder.</summary>
    private static string? DrawnFrom(Sprite? shown) => shown == null ? null
        : Path.GetRelativePath(Path.Combine(Repository.Content, "art"), shown.Name.Split('#')[0])[..^".svg".Length].Replace('\\', '/');

    /// <summary>
    /// Takes the first of the squad and swaps in the gender record of that name. Nothing here asks
    /// for a redraw: the tests go on to a breakthrough, a rename or a new lineage before they look
    /// at the picture.
    /// </summary>
    private static Player Of(string gender)
    {
        var player = UnitManager.Instance.players[0];
        player.gender = PlayerInfoManager.Instance.allGender.Find(record => record.m_name == gender)!;
        return player;
    }

    [Theory]
    [InlineData("女", ".woman")]
    [InlineData("男", "")]
    [InlineData("无相", "")]
    public void EveryStepOfTheBodySchoolAndItsSheetAreDrawnForTheCultivatorsGender(string gender, string suffix)
    {
        var player = Of(gender);
        var method = SOManager.Instance.gongfas.First(method => method.m_type.m_name == "体修");
        // Keeps the realm with the lowest id of each level from 炼气 up, in rising order, so that
        // each turn of the loop moves the player up one level.
        var realms = SOManager.Instance.IntToImoortals.Values.Where(realm => realm.level >= ImmortalLevvel.炼气)
            .GroupBy(realm => realm.level).Select(level => level.MinBy(realm => realm.id)!).OrderBy(realm => realm.level);

        foreach (var realm in realms)
        {
            Assert.True(player.TryCultivateTo(realm.m_name, method));
            Assert.Equal($"figures/body-school-{(int)realm.level}{suffix}", DrawnFrom(player.GetSprite()));
        }
        UIManager.Open<PlayerIntroducePanel>(panel => panel.SetInfo(player));
        var sheet = driver.Window<PlayerIntroducePanel>();
        Assert.Equal($"illustrations/body-school{suffix}", DrawnFrom(sheet.showcase.LH.Sprite));
        sheet.inputName.Text = "改了名";
        sheet.ChangeName();
        // The loop left the player at the highest level, so the rename must keep figure 5 and the
        // suffix: 女 expects figures/body-school-5.woman.
        Assert.Equal($"figures/body-school-5{suffix}", DrawnFrom(player.spriteRenderer.Sprite));
    }

    [Theory]
    [InlineData("女", "怒目金刚", "figures/vajra.woman")]
    [InlineData("男", "怒目金刚", "figures/vajra")]
    [InlineData("不详", "怒目金刚", "figures/vajra")]
    [InlineData("女", "荒原狼裔", "figures/wolfkin.woman")]
    [InlineData("男", "荒原狼裔", "figures/wolfkin")]
    public void ANativeWearsTheFigureOfTheLineageDrawnForItsGender(string gender, string lineage, string drawn)
    {
        var player = Of(gender);
        // The type is set before the lineage and no refresh follows, so adding the lineage has to
        // bring the new figure to the scene by itself.
        player.playerType = PlayerType.原生;
        player.Addlineage(GameContent.Current.Find<Lineage>(lineage)!);

        Assert.Equal(drawn, DrawnFrom(player.spriteRenderer.Sprite));
        var node = new PlayerImageNode();
        node.Init(player);
        Assert.Equal(drawn, DrawnFrom(node.playerImage.Sprite));
    }
}
