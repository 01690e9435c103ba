namespace Worldferry.Tools;

/// <summary>A new player's first evening, in the real window with a real mouse: from the consent to a save that loads.</summary>
public static class JourneyCommand
{
    private const int SquadSize = 9;

    public static int Run(Options options)
    {
        options.Finish();
        using var data = new TemporaryFolder();
        try
        {
            string saved = InWindow(data.Path, seed: 1, FirstEvening);
            string loaded = InWindow(data.Path, seed: 2, NextEvening);
            Demand(saved.Length > 0 && saved == loaded, $"the squad comes back as it was saved: {loaded}");
            return 0;
        }
        catch (Exception failure) when (failure is DriverException or StallException)
        {
            Console.Error.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
    }

    private static void FirstEvening(Driver driver, XHands hands)
    {
        foreach (string button in new[] { "同意并继续", "以本地玩家登录", "进入游戏" })
            driver.Until(() => driver.TryClick(button), what: button);
        var player = new AutoPlayer(driver.StartGame(), seed: 1);
        player.ChooseSpeed(4);
        player.Recruit(SquadSize);
        var world = player.SetOut(offer => offer.rank == WorldRank.下位);
        List<float> fights = [];
        player.PlayOut(fights);
        Demand(fights.Count > 0, $"{world.m_name} was played to its end, with {fights.Count} fights");
        Rename(driver, hands);
        player.Save();
    }

    /// <summary>Selects, copies and pastes with the system's keys and clipboard.</summary>
    private static void Rename(Driver driver, XHands hands)
    {
        driver.Click("队伍");
        driver.Click(driver.Views<PlayerInfoNode>()[0]);
        driver.Click(driver.Window<PlayerIntroducePanel>().inputName);
        hands.Press("ctrl+a");
        // Latin letters: xdotool lends any other character a key only until it returns, before the window reads it.
        hands.Write("Lan");
        hands.Press("ctrl+a ctrl+c End ctrl+v shift+Left shift+Left");
        hands.Write("i");
        hands.Press("Return");
        string name = UnitManager.Instance.players[0].m_name;
        Demand(name == "LanLi", $"the name field selects, copies and pastes: {name}");
        driver.Click(CloseButton.Id);
        driver.Click(CloseButton.Id);
    }

    private static void NextEvening(Driver driver, XHands _)
    {
        driver.Until(() => driver.TryClick("进入游戏"));
        driver.StartGame(load: true);
    }

    /// <summary>Returns the squad as it stands when the window closes.</summary>
    private static string InWindow(string dataFolder, int seed, Action<Driver, XHands> play)
    {
        using var game = new DesktopGame(new LaunchOptions(dataFolder, seed, WorldferryGame.FirstScene));
        var hands = new XHands(game);
        play(new Driver(game.Stage, hands), hands);
        return string.Join(' ', UnitManager.Instance.players.Select(player => $"{player.m_name}({player.lineage.m_name})"));
    }

    private static void Demand(bool holds, string what) =>
        Console.WriteLine(holds ? $"ok: {what}" : throw new DriverException(what));
}
