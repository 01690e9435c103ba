/*
 * Pictures the main menu, the windows that come up while worlds are played, and the map and a
 * fight of each world. Worlds and EveryWorld hand the playing to an AutoPlayer and take their
 * pictures from its Watch callback, which must be set before SetOut and PlayOut. Worlds keeps a
 * list of windows still missing, while EveryWorld counts fight frames and looks in Pictured to
 * take each picture once.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    private const int MostWorldsForPictures = 30;
    private const int FightFrames = 240;
    private const int FullSquad = 13;

    /// <summary>
    /// The order matters: when several of these are open, Worlds takes the earliest listed as the
    /// topmost.
    /// </summary>
    private static readonly EWindowId[] WorldWindows =
    [
        EWindowId.PlayerDialogEventPanel, EWindowId.NormalDialogPanel, EWindowId.WorldEndPanel, EWindowId.FightDataPanel,
        EWindowId.GetItemPanel, EWindowId.GetPointPanel, EWindowId.NewMapPanel, EWindowId.ReadyFightPanel,
        EWindowId.MapEnterPanel, EWindowId.MapMovePanel, EWindowId.EventLocationSelectPanel, EWindowId.EventSelectPanel,
        EWindowId.ResidentNodePanel, EWindowId.WorldEventSelectPanel, EWindowId.WorldSelectPanel,
    ];

    private void MainMenu()
    {
        using var driver = new Driver().StartGame();
        driver.Wait(3);
        Shot(driver, EWindowId.MainPanel);
        driver.Click("测试");
        Shot(driver, EWindowId.MainPanel, "test");
        driver.Click(CloseButton.Id);
        driver.Click("出发");
        Shot(driver, EWindowId.WorldSelectPanel);

        // Everyone exiled: the question that comes before a stranger is taken along.
        UnitManager.Instance.players.ToList().ForEach(player => player.DieWithNoReason());
        driver.Click(driver.Views<WorldSelectNode>()[0]);
        driver.Click("启程");
        Shot(driver, EWindowId.WorldSelectPanel, "nobody");
    }

    /// <summary>Plays worlds until each of their windows has come up, picturing it the first time that it does.</summary>
    private void Worlds(int squadSize, string? variant)
    {
        using var driver = new Driver().StartGame();
        var player = new AutoPlayer(driver, seed: 1);
        var missing = WorldWindows.ToList();
        // The deck is pictured before Watch is set and before the first world is entered.
        if (squadSize == FullSquad)
            FullDeck(driver, player);
        player.Watch = () =>
        {
            // Only the topmost window can be judged.
            if (WorldWindows.Where(driver.IsOpen).Cast<EWindowId?>().FirstOrDefault() is { } top && missing.Remove(top))
                WorldWindowShots(driver, top, variant);
        };
        // The missing list is checked between runs only, so a world is played to its end even
        // after the last window was pictured.
        for (int run = 0; run < MostWorldsForPictures && missing.Count > 0; run++)
        {
            player.Recruit(squadSize);
            player.SetOut(world => world.rank == WorldRank.下位);
            player.PlayOut([]);
        }
        Problems.AddRange(missing.Select(id => $"{id} never came up"));
    }

    /// <summary>The deck as a full squad comes back to it.</summary>
    private void FullDeck(Driver driver, AutoPlayer player)
    {
        player.Recruit(FullSquad);
        UnitManager.Instance.AddPlayerToTeam();
        driver.Wait(1);
        Shot(driver, EWindowId.MainPanel, "crowd");
        Problems.AddRange(NameAudit.Inspect().Select(problem => $"{EWindowId.MainPanel}-crowd: {problem}"));
        driver.Click("队伍");
        Shot(driver, EWindowId.PlayerInfoPanel, "crowd");
        driver.Click(CloseButton.Id);
    }

    private void WorldWindowShots(Driver driver, EWindowId id, string? variant)
    {
        driver.Wait(3);
        // MainMenu already pictures the world selection under its plain name, so this one needs
        // another to avoid overwriting that file.
        Shot(driver, id, id == EWindowId.WorldSelectPanel ? "chosen" : variant);
        // Only the pass without a variant goes on to the message window, which is then closed so
        // that play can continue.
        if (id != EWindowId.EventLocationSelectPanel || variant != null)
            return;
        driver.Click(driver.Views<SelectLocation>()[0].location.m_name);
        Shot(driver, EWindowId.MessageUnEnterPanel);
        driver.Click(CloseButton.Id);
    }

    /// <summary>
    /// The map and a fight of every world, with a full squad that has been given enough to live through them.
    /// On the map, the bars of a full squad hide the most.
    /// </summary>
    private void EveryWorld()
    {
        using var driver = new Driver().StartGame();
        var player = new AutoPlayer(driver, seed: 1);
        foreach (var (index, world) in GameContent.Current.All<World>().OrderBy(world => world.rank).Index())
        {
            player.Recruit(upTo: FullSquad);
            // Higher ranks get more: a rank with the numeric value 0 gives 1 time, and one with
            // the value 2 gives 5.
            player.GiveTestPoints(times: 1 + (int)world.rank * 2);
            string name = Path.GetFileNameWithoutExtension(world.map!.Name);
            int fightFrames = 0;
            player.Watch = () =>
            {
                var hud = UIManager.Find<MainWorldPanel>()?.Root;
                // The counter moves only during a fight and runs on across the fights of one
                // world. Testing for equality takes the picture once, on the 240th such call.
                if (UnitManager.Instance.isFight && ++fightFrames == FightFrames)
                {
                    // The first world in rank order lends its fight to the plain window name,
                    // without which Walk would report MainWorldPanel as never pictured.
                    string picture = index == 0 ? $"{EWindowId.MainWorldPanel}" : $"fight-{name}";
                    Shot(driver, picture, hud!);
                    Problems.AddRange(NameAudit.Inspect().Select(problem => $"{picture}: {problem}"));
                }
                // The map is pictured once per world, when a choice is awaited and none of the
                // listed windows covers it.
                if (!WorldManager.Instance.AwaitsChoice || WorldWindows.Any(driver.IsOpen) || Pictured.Contains($"map-{name}"))
                    return;
                driver.Wait(1.5f);
                Shot(driver, $"map-{name}", hud!);
                Problems.AddRange(MapAudit.Inspect(driver, world, hud!).Select(problem => $"map-{name}: {problem}"));
                driver.Click("行囊");
                Shot(driver, EWindowId.VariableShowPanel);
                driver.Click(CloseButton.Id);
            };
            player.SetOut(offer => offer == world);
            player.PlayOut([]);
        }
    }
}
