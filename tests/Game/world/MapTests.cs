/*
 * Tests the world map through the pointer, with two side events, near and far, open from the
 * start. A tap on a node opens a question, 前往 sends the marker walking, and on arrival 进入 starts
 * the event. The event list leads to the same 进入 without the walk. Tests that change an event's
 * place or the open lists by hand call RefreshAllNode before they rely on the nodes.
 */
using static WorldRun;

public sealed class MapTests : IDisposable
{
    private readonly WorldRun run = new();
    /// <summary>
    /// Instance fields, so a test may change the events freely without affecting the next one. They
    /// are initialised before the constructor body, which passes them to Start.
    /// </summary>
    private readonly WorldEvent near = Side("近处", 0, 3.1f), far = Side("远处", -3, 3);

    public MapTests() => run.Start(Trigger(), near, far);

    private static MapManager Map => MapManager.Instance;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The first drag stays within the bounds, so the node moves by exactly the pointer's 60 and
    /// 90. The second covers 800 by 1000, more than the map can move, and leaves the camera at its
    /// limits.
    /// </summary>
    [Fact]
    public void TheMapFollowsADragUpToItsBoundsAndADragIsNoTap()
    {
        var before = OnCanvas(near);
        run.Driver.Drag(before, before + new Vector2(60, 90));
        Assert.True(Vector2.Distance(before + new Vector2(60, 90), OnCanvas(near)) < 0.1f);
        Assert.False(run.Driver.IsOpen(EWindowId.MapMovePanel));

        run.Driver.Drag(new Vector2(100, 400), new Vector2(900, 1400));
        Assert.Equal(new Vector2(-1, 2 - 7), Map.cameraTrans.LocalPosition);
    }

    [Fact]
    public void OfTwoNodesUnderAPressTheNearerOneAnswers()
    {
        // The nodes are 0.6 apart and reach about 0.8 to the side, so the centre of one also lies
        // within the other. A tap there has two candidates, and only the distance can decide.
        var beside = Side("旁边", near.pos.X + 0.6f, near.pos.Y);
        run.Manager.otherEvents.Add(beside);
        Map.RefreshAllNode();

        foreach (var (tapped, told) in new[] { (near, "近处有人家。"), (beside, "旁边有人家。") })
        {
            run.Driver.ClickAt(OnCanvas(tapped));
            var question = run.Driver.Window<MapMovePanel>().Root;
            Assert.True(run.Driver.Sees(told, question));
            // Closed before the next round, because an open window would keep the second tap from
            // the map.
            run.Driver.Click(CloseButton.Id, question);
        }
    }

    // The map follows a press, so only at its bounds can the pointer slip off the node it began on.
    [Fact]
    public void APressIsATapOnTheNodeWhereItBeganEvenWhenItSlipsOffALittleAtTheMapsEdge()
    {
        // Puts the camera at its right limit, so that the short drag to the left cannot pull the
        // map along.
        Map.cameraTrans.LocalPosition = Map.cameraTrans.LocalPosition with { X = 1 };
        var leftEdge = Map.camera.WorldToCanvas(near.pos - new Vector2(0.8f, 0));
        var (inside, outside) = (leftEdge + new Vector2(8, 0), leftEdge - new Vector2(8, 0));
        // Confirms the setup: the press starts 8 canvas units inside the node's edge and ends 8
        // outside.
        Assert.Equal((near, null), (Map.NodeAt(inside)?.worldEvent, Map.NodeAt(outside)));

        run.Driver.Drag(inside, outside, frames: 2);

        Assert.Equal(1, Map.cameraTrans.LocalPosition.X);
        Assert.True(run.Driver.IsOpen(EWindowId.MapMovePanel));
    }

    [Fact]
    public void ANodeIsDrawnAsAGlowUnderThePictureOfItsKindWithItsNameBeneath()
    {
        var node = Map.mapNodes.Single(shown => shown.worldEvent == near).Owner;
        var name = Assert.Single(node.Children);

        Assert.IsNotType<SpriteRenderer>(node.Get<Renderer>());
        // The sprite list is indexed by the number of the event's kind, so the list and the enum
        // must keep the same order.
        Assert.Same(Map.sprites[(int)near.worldEventShowType], node.Get<SpriteRenderer>()?.Sprite);
        Assert.Equal("近处", name.Get<TextRenderer>()?.Text);
        Assert.True(name.LocalPosition.Y < 0);
    }

    /// <summary>
    /// The drag starts on a button, and where a press starts decides who owns it, even when the
    /// pointer then moves out over the map.
    /// </summary>
    [Fact]
    public void APressOnTheDisplayDragsNoMap()
    {
        var camera = Map.cameraTrans.LocalPosition;
        var button = run.Driver.Widgets().OfType<Label>().Single(label => label.Text == "设置").CanvasBounds.Center;

        run.Driver.Drag(button, button + new Vector2(300, 300));

        Assert.Equal(camera, Map.cameraTrans.LocalPosition);
    }

    [Fact]
    public void ARebuiltMapKeepsOneNodeForEachOpenEventAndStartingOneSendsTheFightCameraHome()
    {
        Map.RefreshAllNode();
        Map.RefreshAllNode();
        // Only active children count, so inactive nodes kept for reuse do no harm, while a rebuild
        // that piled up nodes would show.
        Assert.Equal(2, Map.nodeTrans.Children.Count(node => node.Active));

        var fights = FightSceneManager.Instance;
        // Moves the fight camera away first, so the check proves that starting an event resets it.
        fights.cameraTrans.LocalPosition = new Vector2(5, 5);
        // A story to tell keeps the map out of sight.
        far.events = [Told(Gain("来过", 1), "远处的故事。")];
        run.Manager.StartEvent(far);
        run.Settle();
        Assert.False(Map.Owner.Active);
        Assert.Equal((new Vector2(0, -2), false), (fights.cameraTrans.LocalPosition, fights.isFollow));
    }

    // The map's camera stays in the middle for a squad near it, so that the far side's places stay in sight.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    public void TheMapOpensWhereTheSquadStandsOnlyWhenItStandsFarOut(float x, float cameraX)
    {
        // At 3 the camera stays in the middle. At 5 it moves, but only to 1 and not to the squad's
        // own x.
        Map.SetPlayerPos(x, 0);

        Assert.Equal(cameraX, Map.cameraTrans.LocalPosition.X);
    }

    // 3.5 units a second of game time: twice as far in each frame at 2×.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMarkerWalksAtItsPaceAndIsThereWithinAFifthOfAUnit(float speed)
    {
        Time.Scale = speed;
        run.Driver.ClickAt(OnCanvas(near));
        Assert.True(run.Driver.Sees("近处有人家。", run.Driver.Window<MapMovePanel>().Root));
        run.Driver.Click("前往");
        var (from, there) = (Map.playerTrans.Position, Map.target!.Owner.Position);
        run.Driver.Step();
        // Compared to four decimals over a single frame, so a pace that ignored Time.Scale would
        // fail at 2.
        Assert.Equal(3.5f * speed * Driver.FrameSeconds, Vector2.Distance(from, Map.playerTrans.Position), 4);

        float left;
        do
        {
            // Measured before each step, so when the loop ends it holds the distance at the start
            // of the last frame. That must be at least 0.2, or the marker would have arrived
            // earlier, and at most 0.2 plus one frame's walk.
            left = Vector2.Distance(there, Map.playerTrans.Position);
            run.Driver.Step();
        }
        while (!run.Driver.IsOpen(EWindowId.MapEnterPanel));
        Assert.InRange(left, 0.2f, 0.2f + 3.5f * TimerManager.Instance.deltaTime);
    }

    [Fact]
    public void TheMarkerArrivesEvenWhenOneFrameCoversMoreThanTheWay()
    {
        // At 40 times the speed the marker covers 140 units a second. If it overshot the node, it
        // might never come within 0.2 of it and the question would not open.
        Time.Scale = 40;
        run.Driver.ClickAt(OnCanvas(near));
        run.Click("前往");
        run.Click("进入");

        // The entered event has left the list, which shows that the walk led to a real start.
        Assert.Equal([far], run.Manager.otherEvents);
    }

    [Fact]
    public void NoSecondEventCanBeChosenOnTheWayOrDuringTheFirst()
    {
        near.events = [new SegmentEvent([new() { enemy = Fixture.Get<EnemyInfo>("山贼"), number = 1 }])];
        run.Driver.ClickAt(OnCanvas(near));
        run.Driver.Click("前往");
        // Tried before run.Settle, while the marker is still walking, and again below once the
        // fight has begun.
        TryForAnother();
        run.Settle();
        run.Click("进入");
        run.Click("开战");
        TryForAnother();

        void TryForAnother()
        {
            run.Driver.ClickAt(OnCanvas(far));
            // The event list is the other way to an event, so it has to be closed off together
            // with the nodes.
            run.Driver.Click("事件");
            Assert.False(run.Driver.IsOpen(EWindowId.MapMovePanel) || run.Driver.IsOpen(EWindowId.WorldEventSelectPanel));
        }
    }

    [Fact]
    public void TheEventListOffersEveryOpenEventAndAsksBeforeStartingTheOneChosen()
    {
        var road = new WorldEvent { m_name = "大路" };
        run.Manager.mainEvents.Add(road);
        run.Click("事件");
        var list = run.Driver.Window<WorldEventSelectPanel>().Root;
        var rows = run.Driver.Views<SelectMapNode>(list);
        // Main events come before the others, so the road leads although it was added last.
        Assert.Equal([road, near, far], rows.Select(row => row.worldEvent));
        Assert.True(run.Driver.Sees("主线任务", rows[0].Root));
        Assert.Equal([true, false, false], rows.Select(row => row.Root.Skin == Skins.Tinted(Palette.Gold)));
        Assert.Equal(2, rows.Count(row => run.Driver.Sees("支线任务", row.Root)));

        // The question may be put away, and the list stays to choose again.
        run.Driver.Click("近处", list);
        // The search goes through the Confirmation, because the list window has a close button of
        // its own that would shut everything.
        run.Driver.Click(CloseButton.Id, run.Driver.Widgets(list).OfType<Confirmation>().Single());
        Assert.False(run.Driver.Sees("确认选择近处吗？", list));
        run.Driver.Click("远处", list);
        Assert.True(run.Driver.Sees("确认选择远处吗？", list));
        run.Click("进入");

        Assert.Equal(far, run.Manager.nowEvent);
        Assert.Equal([near], run.Manager.otherEvents);
    }

    // An event that opens no window leaves the map in sight, so the map itself must drop it and show what it opened.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void AnEventThatOpensNothingLeavesTheMapAtOnceWithWhatItOpened(bool fromTheList, float speed)
    {
        var beyond = Side("更远", 0.8f, 1.5f);
        (near.worldEventType, near.eventAdd) = (WorldEventType.无事, [beyond]);
        Time.Scale = speed;

        if (fromTheList)
        {
            run.Click("事件");
            run.Driver.Click("近处", run.Driver.Window<WorldEventSelectPanel>().Root);
        }
        else
        {
            run.Driver.ClickAt(OnCanvas(near));
            run.Click("前往");
        }
        run.Click("进入");

        Assert.True(run.Manager.AwaitsChoice && !run.Driver.IsOpen(EWindowId.NormalDialogPanel));
        // The finished event is gone and the one it opened stands at the end of the list.
        Assert.Equal([far, beyond], run.Manager.otherEvents);
        AssertTheMapShowsWhatIsOpen();
        // A tap where the old node stood must find nothing, which a stale node would fail even if
        // the lists were right.
        run.Driver.ClickAt(OnCanvas(near));
        Assert.False(run.Driver.IsOpen(EWindowId.MapMovePanel));
        run.Driver.ClickAt(OnCanvas(beyond));
        Assert.True(run.Driver.Sees("更远有人家。", run.Driver.Window<MapMovePanel>().Root));
    }

    [Fact]
    public void AfterAFightEventTheMapShowsWhatItOpenedAndNotTheFight()
    {
        var beyond = Side("更远", 0.8f, 1.5f);
        (near.worldEventType, near.eventAdd) = (WorldEventType.战斗, [beyond]);
        near.monsters = [new() { enemys = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }] }];

        run.Driver.ClickAt(OnCanvas(near));
        run.Click("前往");
        run.Click("进入");
        run.Click("开战");
        // The fight plays out by itself, so the test waits for its result window, within a limit
        // of 60.
        run.Driver.Until(() => run.Driver.IsOpen(EWindowId.FightDataPanel), 60);
        run.Click("继续");

        Assert.True(run.Manager.AwaitsChoice);
        Assert.Equal([far, beyond], run.Manager.otherEvents);
        AssertTheMapShowsWhatIsOpen();
    }

    [Fact]
    public void ATapOnANodeUnderAWindowOpensNothingAndIsLogged()
    {
        run.Click("设置");

        run.Driver.ClickAt(OnCanvas(near));

        Assert.False(run.Driver.IsOpen(EWindowId.MapMovePanel));
        // The log line shows that the tap reached the map's input and was turned away there, and
        // did not simply miss the node.
        Assert.Contains(run.Driver.Logged, line => line.Text == "点击在了ui上");
    }

    [Fact]
    public void NeitherANodeNorAControlAnswersInTheBarsBesideTheCanvas()
    {
        // Moves the node past the left side of the canvas, and the display's shift below takes its
        // settings button past the right side. Both can still be worked out as positions, so only
        // the canvas limits can refuse the taps.
        far.pos = new Vector2(-7, 3);
        Map.RefreshAllNode();
        run.Driver.Window<MainWorldPanel>().Root.LocalPosition = new Vector2(120, 0);

        run.Driver.ClickAt(OnCanvas(far));
        run.Driver.ClickAt(new Vector2(1140, 80));

        Assert.False(run.Driver.IsOpen(EWindowId.MapMovePanel) || run.Driver.IsOpen(EWindowId.SettingPanel));
    }

    /// <summary>
    /// A zero moveTargetPoint stands for no command. The drag of 40 units must leave it at zero, a
    /// tap sets it for the whole squad to within 0.45 of the point, and 解散 clears it again.
    /// </summary>
    [Fact]
    public void InAFightATapCommandsAMoveAndADragDoesNot()
    {
        near.events = [new SegmentEvent([new() { enemy = Fixture.Get<EnemyInfo>("山贼"), number = 3 }])];
        run.Click("事件");
        run.Driver.Click("近处", run.Driver.Window<WorldEventSelectPanel>().Root);
        run.Click("进入");
        run.Click("开战");
        run.Driver.Click("指挥");

        run.Driver.Drag(new Vector2(400, 900), new Vector2(440, 900));
        Assert.All(run.Squad, player => Assert.Equal(Vector2.Zero, player.moveTargetPoint));
        run.Driver.ClickAt(FightSceneManager.Instance.fightMapCamera.WorldToCanvas(new Vector2(-2, -4)));
        Assert.All(run.Squad, player => Assert.True(Vector2.Distance(new Vector2(-2, -4), player.moveTargetPoint) < 0.45f));
        run.Driver.Click("解散");
        Assert.All(run.Squad, player => Assert.Equal(Vector2.Zero, player.moveTargetPoint));

        // Dismissed, the squad takes no further command until the switch is set again.
        run.Driver.ClickAt(FightSceneManager.Instance.fightMapCamera.WorldToCanvas(new Vector2(-2, -4)));
        Assert.All(run.Squad, player => Assert.Equal(Vector2.Zero, player.moveTargetPoint));
    }

    /// <summary>
    /// The introduction contains the name, so a test can tell from the text of a question which
    /// event it is about.
    /// </summary>
    private static WorldEvent Side(string name, float x, float y) => new()
    {
        m_name = name,
        introduce = $"{name}有人家。",
        pos = new(x, y),
        worldEventType = WorldEventType.触发,
        worldEventShowType = WorldEventShowType.支线任务,
    };

    /// <summary>One node in sight for each open event, in the order of the lists, and none for any other.</summary>
    private void AssertTheMapShowsWhatIsOpen()
    {
        // Names are compared in order, then the active nodes are counted, since a leftover node
        // could still be in sight without being in mapNodes.
        Assert.Equal(run.Manager.mainEvents.Concat(run.Manager.otherEvents).Select(open => open.m_name),
            Map.mapNodes.Select(node => node.worldEvent.m_name));
        Assert.Equal(Map.mapNodes.Count, Map.nodeTrans.Children.Count(node => node.Active));
    }

    /// <summary>
    /// Worked out from the camera's present position, so it must be called again after the map has
    /// moved.
    /// </summary>
    private static Vector2 OnCanvas(WorldEvent worldEvent) => Map.camera.WorldToCanvas(worldEvent.pos);
}
