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
    public void TheWaysIntoTheGameComeUpOnlyOnceTheFirstSightsAreReady()
    {
        using var game = new Game(inWindow: true);
        var driver = game.Driver;
        var start = driver.Window<LoginPanel>().Root.Tree().OfType<Button>().Single(button => button.Caption.Text == "新的旅程");
        var ways = (Widget)start.Parent!;
        // Longer preparing than a click takes.
        for (int i = 0; i < 30; i++)
            driver.Stage.Prepare(() => { });

        driver.Click("新的旅程");
        driver.Step();
        Assert.Equal((true, false, 0f), (driver.IsOpen(EWindowId.LoginPanel), driver.IsOpen(EWindowId.MainPanel), ways.Opacity));

        game.Prepare();
        driver.Step();
        Assert.True(driver.Window<LoginPanel>().WaysInAreOpen);
        driver.Wait(0.5f);
        Assert.Equal(1f, ways.Opacity);
        driver.Click("新的旅程");
        driver.Step();
        Assert.True(driver.IsOpen(EWindowId.MainPanel));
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

    /// <summary>The game drawn after every frame, as a window draws it, up to its title.</summary>
    private sealed class Game : IDisposable
    {
        private readonly PixelSurface surface = new(54, 96) { NeverWaitsForPictures = true };

        public Game(bool inWindow)
        {
            Driver = new Driver(adjust: host => host with { RehearsesWindows = inWindow });
            Driver.AfterStep = () => surface.Draw(Driver.Stage);
            Driver.Until(() => Driver.IsOpen(EWindowId.LoginPanel));
        }

        public Driver Driver { get; }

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
