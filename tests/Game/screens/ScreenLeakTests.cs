/// <summary>
/// Guards against screens that leave objects behind when closed. Each test prepares a game with
/// enough content to fill its windows and passes AssertSteady a list of windows and an action that
/// opens them. AssertSteady repeats opening, stepping and closing a hundred times and compares the
/// count of live objects with that of the first round. The world windows have their own test,
/// because they need a running world and an Init call with data.
/// </summary>
public sealed class ScreenLeakTests
{
    /// <summary>
    /// Chosen by enum range, so a window added between these two joins the test by itself and
    /// leaves the other list.
    /// </summary>
    private static readonly EWindowId[] WorldWindows =
        [.. Enum.GetValues<EWindowId>().Where(id => id is >= EWindowId.MainWorldPanel and <= EWindowId.PlayerDialogEventPanel)];

    // The offer of a video has a layout, but no window behind it.
    private static readonly EWindowId[] Screens = [.. Enum.GetValues<EWindowId>().Except([.. WorldWindows, EWindowId.ADPanel])];

    [Fact]
    public void AHundredRoundsOfEveryScreenLeaveAsManyObjectsAsOne()
    {
        // One talent with a child gives the talent screen something to build. Declared before the
        // driver, the copy is disposed after it, so the content outlives the game.
        using var content = new FixtureCopy().Write("talents.yaml", "根: {}\n叶: { parent: 根, position: [0, 400] }");
        using var driver = Fixture.Start(content: content.Folder).StartGame();
        var hero = UnitManager.Instance.players[0];
        hero.TryCultivateTo("炼气", Fixture.Get<ImmortalGongFa>("剑诀"));
        hero.AddImmortalBreakthrough(Fixture.Get<ImmortalBreakthrough>("蒲团"));

        AssertSteady(driver, Screens, () =>
        {
            foreach (var id in Screens)
                UIManager.Instance.OpenWindow(id);
            PlayerIntroducePanel.Open(hero);
            var sheet = driver.Window<PlayerIntroducePanel>();
            sheet.OpenStoryPanel();
            sheet.OpenSkillListPanel();
            sheet.OpenAttributePanel();
            sheet.immortalNode.Open();
            foreach (var category in Enum.GetValues<IllustratedSelect>().Where(category => Catalogue.Count(category) > 0))
            {
                IllustratedPanel.Pick(category, _ => { });
                // Takes the second entry, or the only one: with 5 entries the index is min(1, 4) =
                // 1, with a single entry min(1, 0) = 0.
                Catalogue.At(category, Math.Min(1, Catalogue.Count(category) - 1)).OpenPopup();
            }
        });
    }

    [Fact]
    public void AHundredRoundsOfEveryWorldWindowLeaveAsManyObjectsAsOne()
    {
        using var run = new WorldRun();
        var place = new WorldEvent
        {
            startStory = ["到了。"],
            locations = [new(), new()],
            eventSelects = [new(), new()],
            residents = [new(), new()],
        };
        run.Start(place);
        run.Manager.variables["灯油"] = 1;
        // Every squad member gets an entry before the fight windows are filled from the squad.
        run.Squad.ForEach(member => UnitManager.Instance.playerFightData[member] = new());
        var node = new SceneObject().Attach(new MapNode { worldEvent = place });
        int[] points = new int[run.Squad.Count];

        AssertSteady(run.Driver, WorldWindows, () =>
        {
            // Cleared per round, so events queued by the previous round don't pile up and raise
            // the count.
            run.Manager.otherEvents.Clear();
            foreach (var id in WorldWindows.Where(id => !run.Driver.IsOpen(id)))
                UIManager.Instance.OpenWindow(id);
            UIManager.Find<EventLocationSelectPanel>()!.Init(place);
            UIManager.Find<EventSelectPanel>()!.Init(place, run.Squad);
            UIManager.Find<ResidentNodePanel>()!.Init(place);
            UIManager.Find<NewMapPanel>()!.Init([place]);
            UIManager.Find<WorldEventSelectPanel>()!.Init();
            UIManager.Find<MapMovePanel>()!.Init(node);
            UIManager.Find<MapEnterPanel>()!.Init(node);
            UIManager.Find<ReadyFightPanel>()!.Init(run.Squad, [new() { enemy = Fixture.Get<EnemyInfo>("木桩") }]);
            UIManager.Find<FightDataPanel>()!.Init();
            UIManager.Find<GetItemPanel>()!.Init([Fixture.Get<Equipment>("木剑")], run.Squad, GetUseFor.一般获取);
            // The spreads hand over new lists of zeros, so nothing a panel does to them carries
            // into the next round.
            UIManager.Find<GetPointPanel>()!.Init([.. points], [.. points], run.Squad, GetUseFor.一般获取);
            UIManager.Find<PlayerDialogEventPanel>()!.Init(place);
        });
    }

    private static void AssertSteady(Driver driver, IEnumerable<EWindowId> windows, Action open)
    {
        // The first round sets the measure, so objects created once and kept, such as pooled ones,
        // count as normal; 99 more rounds must match it.
        int afterFirst = Round();
        for (int round = 1; round < 100; round++)
            Assert.Equal(afterFirst, Round());

        int Round()
        {
            open();
            driver.Step(4);
            // A window that failed to open would leak nothing and pass unnoticed, so each is
            // checked before closing.
            Assert.All(windows, id => Assert.True(driver.IsOpen(id), $"{id} is not open"));
            // Closes every known window, not just the listed ones, since the action also opens
            // popups and sheets.
            foreach (var id in Enum.GetValues<EWindowId>())
                UIManager.Instance.CloseWindow(id);
            return driver.Stage.LiveObjects;
        }
    }
}
