public sealed class FirstSightsTests
{
    [Fact]
    public void TheTitleComesUpBeforeTheFirstSightsAreReadyAndTheyGetReadyWhileItShows()
    {
        using var game = new Game(inWindow: true);
        Assert.True(game.Driver.Stage.IsPreparing);

        int frames = game.Prepare();

        Assert.True(frames > 0);
        Assert.True(game.Driver.IsOpen(EWindowId.LoginPanel));
    }

    [Fact]
    public void TheWayOutWorksFromTheTitlesFirstFrameWhateverIsStillPreparedAndTheWaysInDoNot()
    {
        // Not drawn, so that nothing of the preparation gets done.
        using var game = new Game(inWindow: true, draws: false);
        var driver = game.Driver;
        var way = Way(driver, "退出");
        Assert.Equal((true, false, 1f), (driver.Stage.IsPreparing, way.IsDisabled, Seen(way)));
        Assert.All(WaysIn(driver), way => Assert.Equal((true, 0f), (way.IsDisabled, Seen(way))));

        driver.Click("新的旅程");
        Assert.False(driver.IsOpen(EWindowId.MainPanel));
        driver.Click("退出");

        Assert.True(driver.Stage.HasQuit);
    }

    [Fact]
    public void TheWaysInWaitOnlyForWhatTheyLeadToAtOnceAndTheRestIsPreparedBehindThem()
    {
        using var game = new Game(inWindow: true, draws: false);
        var driver = game.Driver;
        var ways = WaysIn(driver);
        var title = driver.Window<LoginPanel>();

        // Frames that the clock does not see pass, each past its sixtieth of a second when it is drawn, so that it draws
        // a single piece of a window unseen.
        int frames = 0;
        for (; !title.WaysInAreOpen && frames < 1000; frames++)
        {
            driver.Stage.Step(0, driver.Input);
            Thread.Sleep(17);
            game.Draw();
        }

        Assert.InRange(frames, 10, 999);
        Assert.True(driver.Stage.IsPreparing);
        driver.Wait(0.5f);
        Assert.All(ways, way => Assert.Equal((false, 1f), (way.IsDisabled, Seen(way))));
        driver.Click("新的旅程");
        Assert.True(driver.IsOpen(EWindowId.MainPanel));
    }

    // However slow the frames, and whatever the windows have still to draw, the ways in come up a second after the
    // title, by the clock that runs the frames.
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    public void TheWaysInComeUpASecondAfterTheTitleHoweverSlowThePreparation(float frameSeconds)
    {
        using var game = new Game(inWindow: true, draws: false);
        var driver = game.Driver;
        var title = driver.Window<LoginPanel>();

        // Counted by the frames, not by the clock that the game reads.
        for (int frames = 1; frames * frameSeconds < 0.99f; frames++)
            driver.Stage.Step(frameSeconds, driver.Input);
        Assert.False(title.WaysInAreOpen);
        for (int i = 0; i < 2; i++)
            driver.Stage.Step(frameSeconds, driver.Input);

        Assert.Equal((true, true), (title.WaysInAreOpen, driver.Stage.IsPreparing));
        driver.Click("新的旅程");
        Assert.True(driver.IsOpen(EWindowId.MainPanel));
    }

    [Fact]
    public void APreparationThatFailsLetsTheWaysInUp()
    {
        using var game = new Game(inWindow: true, draws: false);
        var title = game.Driver.Window<LoginPanel>();

        title.HoldWaysInFor(Task.FromException(new IOException("The disk is gone.")));
        game.Driver.Step();

        Assert.True(title.WaysInAreOpen);
    }

    [Fact]
    public void AWindowOpenedBeforeItsRehearsalIsNotDrawnUnseenAnyMore()
    {
        using var game = new Game(inWindow: true, draws: false);
        var windows = UIManager.Instance;
        var (settings, worlds) = (windows.Rehearse(EWindowId.SettingPanel), windows.Rehearse(EWindowId.WorldSelectPanel));

        windows.OpenWindow(EWindowId.SettingPanel);

        Assert.Equal((true, false), (settings.IsCompleted, worlds.IsCompleted));
    }

    [Fact]
    public void PreparingBehindTheTitleChangesNoGame()
    {
        int frames;
        string[] prepared;
        using (var game = new Game(inWindow: true))
            (frames, prepared) = (game.Prepare(), game.Squad());
        using var plain = new Game(inWindow: false);
        plain.Driver.Step(frames);

        Assert.Equal(plain.Squad(), prepared);
    }

    private static Button Way(Driver driver, string caption) =>
        driver.Window<LoginPanel>().Root.Tree().OfType<Button>().Single(button => button.Caption.Text == caption);

    private static Button[] WaysIn(Driver driver) => [.. new[] { "新的旅程", "读取存档", "设置" }.Select(way => Way(driver, way))];

    /// <summary>How much of it shows, through the opacity of all that holds it.</summary>
    private static float Seen(Widget widget) => Driver.Ancestry(widget).Aggregate(1f, (seen, holder) => seen * holder.Opacity);

    /// <summary>The game drawn after every frame, as a window draws it, up to its title.</summary>
    private sealed class Game : IDisposable
    {
        private readonly PixelSurface surface = new(54, 96) { NeverWaitsForPictures = true };

        public Game(bool inWindow, bool draws = true)
        {
            Driver = new Driver(adjust: host => host with { RehearsesWindows = inWindow });
            if (draws)
                Driver.AfterStep = Draw;
            Driver.Until(() => Driver.IsOpen(EWindowId.LoginPanel));
        }

        public Driver Driver { get; }

        public void Draw() => surface.Draw(Driver.Stage);

        /// <returns>The frames that it took.</returns>
        public int Prepare()
        {
            int frames = 0;
            for (; Driver.Stage.IsPreparing; frames++)
                Driver.Step();
            return frames;
        }

        public string[] Squad()
        {
            Driver.StartGame();
            var squad = UnitManager.Instance;
            return [.. squad.players.Concat(squad.unSelectedPlayers).Select(player => $"{player.m_name} {player.lineage?.m_name}")];
        }

        public void Dispose()
        {
            Driver.Dispose();
            surface.Dispose();
        }
    }
}
