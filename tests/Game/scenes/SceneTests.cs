/// <summary>
/// Starts scenes of the game in a driver and judges them by what a player would see: texts,
/// windows, positions and, where colour matters, the pixels of a drawn surface. The driver starts
/// its scene when it is built, and a test then moves the game on by stepping, waiting or clicking.
/// The managers are reached through their static Instance, so the tests read them only after
/// building the driver.
/// </summary>
public sealed class SceneTests
{
    /// <summary>
    /// Taken from the game's own list, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. WorldferryGame.SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneStartsRunsAndDrawsSomething(string scene)
    {
        using var driver = new Driver(scene);
        using var surface = new PixelSurface(54, 96);
        driver.Wait(6);
        surface.Draw(driver.Stage);
        driver.Step();
        Assert.NotEqual(Color.Black, surface.PixelAt(27, 48));
        // Every picture that it shows is one that the content has.
        Assert.All(driver.Widgets().OfType<Image>().Select(image => image.Sprite).OfType<Sprite>(),
            picture => Assert.True(File.Exists(picture.Name), picture.Name));
    }

    [Theory]
    [InlineData(LoginScene.Name)]
    [InlineData(MainScene.Name)]
    public void AnIdleFrameAllocatesNothing(string scene)
    {
        using var driver = new Driver(scene);
        using var surface = new PixelSurface(54, 96);
        // The first sixty frames are a warm-up: what is allocated once, on first use, is spent
        // there and not counted in the second sixty.
        Frames();
        Assert.Equal(0, Frames());

        long Frames()
        {
            // Counts the bytes of this thread alone, so allocations on other threads would go
            // unnoticed.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 60; i++)
            {
                driver.Step();
                surface.Draw(driver.Stage);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void TheMainSceneShowsItsTitleWhileItLoadsALayoutForEveryWindow()
    {
        using var driver = new Driver(MainScene.Name);
        Assert.True(driver.Sees(WorldferryGame.Title) && driver.Sees("正在加载"));

        // The wait ends only when as many windows are registered as EWindowId has values, so a new
        // value needs its window too.
        driver.Until(() => UIManager.Instance.Registered.Count == Enum.GetValues<EWindowId>().Length);
        driver.Step();

        Assert.DoesNotContain(driver.Logged, line => line.Text.Contains("资源加载失败"));
        // The line in the corner for messages shows nothing until one comes.
        Assert.Equal("", UIManager.Instance.log.Text);
    }

    [Fact]
    public void TheBenchsInterstitialButtonsAskForTheOldLayoutAndTheNew()
    {
        var sdk = new FakeAdSdk();
        // No scene is started, so that the bench can be built by hand on a fake SDK that keeps the
        // units asked for.
        using var driver = new Driver(scene: null);
        AdScenes.BuildBench(sdk);

        driver.Click("加载插屏");
        driver.Click("加载新版式");

        Assert.Equal([false, true], sdk.Units.Select(unit => unit.PrefersExpress2));
    }

    [Fact]
    public void TheSquadAndTheEnemiesLineUpAcrossTheirOwnHalvesOfTheFloorAndTheGroundIsSeenByEveryFightCamera()
    {
        using var driver = new Driver(MainScene.Name);
        var units = UnitManager.Instance;

        foreach (var points in (SceneObject[][])[units.playerPoints, units.EnemyCreater])
        {
            var places = points.Select(point => point.Position).ToArray();
            // From left to right, each side mirrored about the middle of the floor.
            Assert.Equal(places.OrderBy(place => place.X), places);
            // Negating each X turns the order round, so the row is reversed before the comparison:
            // -2, 0, 2 becomes 2, 0, -2 and then -2, 0, 2 again. The Y of each mirrored pair must
            // match as well.
            Assert.Equal(places.Select(place => place with { X = -place.X }).Reverse(), places);
        }
        Assert.True(units.playerPoints.Max(point => point.Position.Y) < units.EnemyCreater.Min(point => point.Position.Y));

        var ground = WorldManager.Instance.fightGrids[0].Get<SpriteRenderer>()!;
        var fight = FightSceneManager.Instance;
        // Views is a set of bits, and a camera must share at least one with the ground to show it.
        Assert.All([fight.fightMapCamera, fight.miniMap], camera => Assert.NotEqual(default, ground.Views & camera.Views));
    }

    [Fact]
    public void TheWorldMapAndTheSquadsMarkerOnItAreSeenByTheMapCameraAndNotInTheFight()
    {
        using var driver = new Driver(MainScene.Name);
        var map = WorldManager.Instance.mapManager;
        var fight = FightSceneManager.Instance.fightMapCamera;

        var marker = map.playerTrans.Get<SpriteRenderer>()!;

        Assert.All([map.spriteRenderer, marker], renderer =>
            Assert.Equal((true, false), ((renderer.Views & map.camera.Views) != 0, (renderer.Views & fight.Views) != 0)));
        Assert.True(File.Exists(marker.Sprite!.Name));
    }

    [Fact]
    public void TheDecisionPrototypeShowsAChoiceAndMakesItAfreshWhenAsked()
    {
        using var driver = new Driver(DecisionScene.Name);
        var outcome = driver.Widgets().OfType<Label>().Single(label => label.Text.Contains("角色a做出了选择"));
        HashSet<string> seen = [outcome.Text];

        // A fresh choice may repeat an earlier one, so up to 40 tries are made for a second text,
        // and the loop stops as soon as there is one.
        for (int i = 0; i < 40 && seen.Count < 2; i++)
        {
            driver.Click("再选一次");
            seen.Add(outcome.Text);
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void AConsentIsKeptTheMomentItIsGivenEvenIfTheGameStopsThere()
    {
        // Declared before the driver, so that it is disposed after it and the folder outlasts the
        // running game.
        using var data = new TemporaryFolder();
        using var driver = new Driver(WorldferryGame.FirstScene, dataFolder: data.Path);
        Assert.False(driver.Sees("尚未配置网页地址"));
        driver.Click("同意并继续");

        // On the disk already, while the game still runs.
        Assert.Contains("privacyAgreed", File.ReadAllText(Path.Combine(data.Path, "preferences.json")));
    }

    [Fact]
    public void TheTitleKeepsToTheSafeArea()
    {
        // On a canvas 1920 high this leaves 120 free at the top and at the bottom.
        var safeArea = new Rect(0, 120, 1080, 1680);
        using var driver = new Driver(WorldferryGame.FirstScene, adjust: host => host with { SafeArea = safeArea });
        Assert.Equal(safeArea, ((Widget)driver.Stage.Find<SafeAreaAdapter>()!.Owner).CanvasBounds);
    }

    [Fact]
    public void TheTurnPrototypeNamesEachSideAndCountsTheTurnsAsTheyCome()
    {
        using var driver = new Driver(TurnBattleScene.Name);
        Assert.True(driver.Sees("艄公（1 队）") && driver.Sees("雾中客（2 队）"));
        Assert.True(driver.Sees("即将开战"));

        driver.Until(() => driver.Sees("第 1 回合"));
        Assert.False(driver.Sees("即将开战"));
        driver.Until(() => driver.Sees("第 2 回合"));
    }

    [Fact]
    public void ThePetComesOutOfItsKennelOnTheDeckAndTrailsTheStrollingCharacter()
    {
        using var driver = new Driver(PetScene.Name);
        driver.Until(() => driver.Stage.Find<Pet>() != null && UnitManager.Instance.players.Count > 0);
        var (pet, character) = (driver.Stage.Find<Pet>()!.Owner, UnitManager.Instance.players[0].Owner);
        // Both are copies taken before the wait, so they still hold the starting places
        // afterwards.
        var (kennel, start) = (pet.Position, character.Position);

        driver.Wait(6);

        Assert.True(kennel is { X: < -2.5f, Y: < -4.5f }, $"{kennel}");
        // The character must have moved, or the pet's nearness would not show that it follows.
        Assert.True(Vector2.Distance(start, character.Position) > 0.5f, $"{start} {character.Position}");
        Assert.InRange(Vector2.Distance(pet.Position, character.Position), 0, 1.5f);
        Assert.True(WorldManager.Instance.fightGrids[0].Active);
        Assert.False(driver.IsOpen(EWindowId.LoginPanel));
        Assert.True(driver.Sees("宠物原型") && driver.Sees("轮回者走到哪里，它就跟到哪里。"));
    }

    [Fact]
    public void EachSideOfTheTurnPrototypeWearsItsColourAndShowsItsActionPointsAsGoldPips()
    {
        using var driver = new Driver(TurnBattleScene.Name);
        driver.Until(() => driver.Sees("第 1 回合"));
        // As large as the canvas, so that canvas coordinates can be used as pixels.
        using var surface = new PixelSurface(1080, 1920);
        surface.Draw(driver.Stage);

        var units = driver.Widgets().Where(widget => widget.Get<PlayerBattleController>() != null).ToList();
        Assert.Equal(4, units.Count);
        foreach (var card in units)
        {
            var unit = card.Get<PlayerBattleController>()!;
            // Ten pixels in from the left side, at half height, lies the card's coloured edge,
            // which must be more blue than red for team 0 and must not be for the other.
            var edge = surface.PixelAt((int)card.CanvasBounds.X + 10, (int)card.CanvasBounds.Center.Y);
            Assert.Equal(unit.TeamIdentity == 0, edge.B > edge.R);
            // Only pips at full scale stand for action points, so the others are left out of the
            // count.
            var pips = unit.mAPSpawn.Children.OfType<Widget>().Where(pip => pip.Scale == Vector2.One).ToList();
            Assert.Equal(unit.ActionPoint, pips.Count);
            Assert.All(pips, pip => Assert.True(
                surface.PixelAt((int)pip.CanvasBounds.Center.X, (int)pip.CanvasBounds.Center.Y) is { R: > 0.8f, B: < 0.6f }));
        }
        // If no unit had any points, the checks of the pips above would pass on empty lists.
        Assert.Contains(units, card => card.Get<PlayerBattleController>()!.ActionPoint > 0);
    }

    [Fact]
    public void TheLaunchersFirstButtonLeadsToTheSampleAndBack()
    {
        using var driver = new Driver(AdScenes.Launcher);
        driver.Click("示例场景");
        driver.Step();
        Assert.Equal(AdScenes.Sample, driver.Stage.SceneName);
        driver.Click(CloseButton.Id);
        driver.Step();
        Assert.Equal(AdScenes.Launcher, driver.Stage.SceneName);
    }

    [Fact]
    public void TheBenchLeadsBackToTheLauncherAndLeavesNothingBehind()
    {
        using var driver = new Driver(AdScenes.Launcher);
        // Counted before leaving, so that anything the bench or its failed load keeps alive shows
        // as a different count on return.
        int objects = driver.Stage.LiveObjects;
        driver.Click("广告测试台");
        driver.Step();
        driver.Click("加载视频");
        // Loading without initialising first is answered with an error, and waiting for it lets
        // the load finish before the bench is closed.
        driver.Until(() => driver.Sees($"load error {LocalAdSdk.NotInitialised}"));
        driver.Click(CloseButton.Id);
        driver.Step();

        Assert.Equal((AdScenes.Launcher, objects), (driver.Stage.SceneName, driver.Stage.LiveObjects));
    }
}
