/// <summary>On a copy of the fixture: its characters are drawn from its own figures, counterparts and pieces.</summary>
public sealed class ContentFolderFigureTests : IDisposable
{
    private const string Marker = "#00ff00";

    private readonly FixtureCopy copy = new();

    public void Dispose() => copy.Dispose();

    private static Player Member(int trueGender)
    {
        var player = UnitManager.Instance.players[0];
        (player.playerType, player.gender) = (PlayerType.原生, new Gender { trueGender = trueGender });
        player.Addlineage(Fixture.Get<Lineage>("武人"));
        return player;
    }

    [Fact]
    public void ACharacterHoldsTheItemThatItsOwnContentDraws()
    {
        // A figure with a hand to hold by, and every item drawn in one colour that the shipped pieces never use.
        copy.Write("art/figures/human.svg", File.ReadAllText(Path.Combine(Repository.Content, "art", "figures", "human.svg")))
            .Replace("lineages.yaml", "point: [5, 0, 0, 0, 0], playerImage: dot", "point: [5, 0, 0, 0, 0], playerImage: figures/human");
        foreach (string key in LookPieces.Keys.Where(key => key.StartsWith("looks/held/", StringComparison.Ordinal)))
            copy.Write($"art/{key}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="-30 -30 60 60">
                <polygon points="-30 -30 30 -30 30 30 -30 30" fill="{Marker}" data-shade="{Marker}"/>
                </svg>
                """);
        using var driver = Fixture.Start(content: copy.Folder).StartGame();

        var player = Member(FigureGender.Male);
        // The fixture tells every birth alike, so one is told apart until its look holds something.
        for (int i = 0; Look.Of(player).Held == HeldItem.Nothing; i++)
            player.story[0].datas[0].introduce = $"第{i}次出生。";

        byte[] pixels = player.GetSprite()!.ToRgba(128, 128)!;
        int marked = Enumerable.Range(0, pixels.Length / 4)
            .Count(pixel => (pixels[pixel * 4], pixels[pixel * 4 + 1], pixels[pixel * 4 + 2]) == (0, 255, 0));
        Assert.True(marked > 20, $"only {marked} pixels of the held item");
    }

    [Theory]
    [InlineData(FigureGender.Female, "dot.woman")]
    [InlineData(FigureGender.Male, "dot")]
    [InlineData(FigureGender.Unknown, "dot")]
    public void ACharacterWearsTheCounterpartThatItsOwnContentDraws(int trueGender, string drawn)
    {
        copy.Write("art/dot.woman.svg", File.ReadAllText(Path.Combine(copy.Folder, "art", "dot.svg")).Replace("#889", "#c69"));
        using var driver = Fixture.Start(content: copy.Folder).StartGame();

        var player = Member(trueGender);

        Assert.Equal(Path.Combine(copy.Folder, "art", drawn + ".svg"), player.GetSprite()!.Name.Split('#')[0]);
    }
}
