/// <summary>
/// Checks the signs on the main menu: the line that counts the crew, and the badges for missing
/// hands, new purchases and a finished save. Tests change the squad or click a button, let a frame
/// pass with driver.Step, and read the signs from the widgets, which could still show the state
/// before if the step were left out.
/// </summary>
public sealed class MainMenuSignsTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    private static UnitManager Squad => UnitManager.Instance;

    /// <summary>
    /// Found by its opening words; Single fails the test if there is no such line or a second one.
    /// </summary>
    private string Muster => driver.Widgets().OfType<Label>().Single(label => label.Text.StartsWith("船上")).Text;

    private bool Badged(string word) => driver.Widgets().OfType<Badge>().Any(badge => badge.Text == word);

    /// <summary>Whether the badge hangs on the door that leads to what it speaks of.</summary>
    private bool BadgedOn(string door, string word) => driver.Widgets().OfType<IconButton>()
        .Single(button => button.Tree().OfType<Label>().Any(label => label.Text == door))
        .Tree().OfType<Badge>().Any(badge => badge.IsActiveInTree && badge.Text == word);

    // Five make a full squad; fewer, counting those who join at the next world, ask for hands.
    [Theory]
    [InlineData(5, 0, "船上 5 人", false)]
    [InlineData(4, 1, "船上 4 人 · 下一场入队 1 人", false)]
    [InlineData(3, 1, "船上 3 人 · 下一场入队 1 人", true)]
    [InlineData(0, 2, "船上空无一人 · 下一场入队 2 人", true)]
    public void TheMusterCountsWhoIsAboardAndWhoJoinsAndAsksForHandsBelowFive(int aboard, int joining, string muster, bool shortHanded)
    {
        var ship = FixtureSquad.Of([.. Enumerable.Repeat(PlayerType.原生, aboard)]);
        // Four aboard and one joining make five, which is enough; three and one make four and
        // bring up the badge.
        Squad.selectedPlayers.Clear();
        for (int i = 0; i < joining; i++)
            Squad.selectedPlayers.Add(ObjectPoolManager.Instance.playerPool.Get());
        driver.Step();

        Assert.Equal((muster, shortHanded, shortHanded), (Muster, Badged("缺人手"), BadgedOn("招募", "缺人手")));
    }

    [Fact]
    public void AfterShoppingTheMenuPointsToTheLifeStoriesUntilTheSquadIsLookedAt()
    {
        Assert.False(Badged("新兑换"));
        driver.Click("测试");
        driver.Click("每人 1000 奖励点");
        driver.Step();
        Assert.Equal((true, "船上 5 人 · 兑换结果见各人生平"), (BadgedOn("队伍", "新兑换"), Muster));

        // Opening the squad window counts as looking, and clears both the badge and the note in
        // the line.
        UIManager.Instance.OpenWindow(EWindowId.PlayerInfoPanel);
        driver.Step();
        UIManager.Instance.CloseWindow(EWindowId.PlayerInfoPanel);
        driver.Step();
        Assert.Equal((false, "船上 5 人"), (Badged("新兑换"), Muster));
    }

    [Fact]
    public void AnEmptySquadHasNothingToReadAfterShopping()
    {
        FixtureSquad.Of();
        // Announces the shopping directly, with nobody aboard whose story could be read.
        driver.Window<MainPanel>().ShowShopped();
        driver.Step();
        Assert.False(Badged("新兑换"));
    }

    // In real seconds, whatever the game speed.
    [Fact]
    public void SavingSaysSoForTwoSeconds()
    {
        GameManager.Instance.SetSpeed(4);
        driver.Click("保存");
        driver.Step();
        Assert.True(Badged("已保存"));
        // At this speed 1.8 real seconds are 7.2 of game time, so a badge on the game's clock
        // would be gone.
        driver.Wait(1.8f);
        Assert.True(Badged("已保存"));
        driver.Wait(0.3f);
        Assert.False(Badged("已保存"));
    }
}
