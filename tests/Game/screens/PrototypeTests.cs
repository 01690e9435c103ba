/// <summary>
/// Drives the exchange screen by clicks and feeds a world list panel by hand, each on a fresh game
/// that xUnit builds and disposes per test.
/// </summary>
public sealed class PrototypeTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheExchangeSaysItIsClosedAndShowsOneSideAtATime()
    {
        driver.Click("交换");
        driver.Click("发起交换");
        driver.Click("加入交换");

        Assert.True(driver.Sees("交换尚未开放") && driver.Sees("对方的连接码"));
        Assert.False(driver.Sees("你的连接码"));
    }

    [Fact]
    public void TheDashboardListKnowsWhereItsItemsLieAndHowFarItHasScrolled()
    {
        var list = new ScrollView(new Column(0) { new Widget { Height = 1000 }, new Widget { Height = 3000 } });
        Stage.Current.Canvas.Add(list);
        var dashboard =
            list.Attach(new DashboardSelectWorldPanel { mScrollRect = list, mDebugText = new Label("", Styles.Small) });
        driver.Step();

        list.Progress = new Vector2(0, 0.5f);

        Assert.Equal(list.Content.Children, dashboard.mListItems);
        // Positions are the items' centres as shares of the content height: 500 / 4000 = 0.125 and
        // (1000 + 1500) / 4000 = 0.625.
        Assert.Equal([0.125f, 0.625f], dashboard.mListItemPositions);
        Assert.Equal("(0.00, 0.50)", dashboard.mDebugText.Text);
    }
}
