/*
 * Drives the windows of a running world as a player would and checks their texts, bars, pictures
 * and positions. Each test starts a world through WorldRun, with a still fight where it needs the
 * fight's display, then clicks or changes the managers' state and reads the widgets back through
 * the Driver. Waiting matters: run.Click and run.Settle let 1.5 seconds pass, while Driver.Click
 * followed by Driver.Step or Driver.Wait keeps the time short. Texts and Label at the end read the
 * labels of one row.
 */
using static WorldRun;

/// <summary>What the windows of a running world say, and the figures they show.</summary>
public sealed class WorldWindowTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    private Driver Driver => run.Driver;

    // A fight against a dummy in which everyone stands still, so that it lasts.
    private void StartAStillFight()
    {
        run.Start(Trigger(Step(SegmentEventType.战斗,
            step => step.monsterNode = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }])));
        // Clicked through the Driver because run.Click would let the fight go on for 1.5 seconds
        // before the fighters are stilled.
        Driver.Click("开战");
        foreach (var fighter in UnitManager.Instance.units.OfType<Fighter>())
            fighter.bt.IsEnabled = false;
        Driver.Step();
    }

    [Fact]
    public void APointRewardPaysBothCurrenciesAtOnceAndEachRowSaysHowMuch()
    {
        // Pay sets both ends of the range to 30 and leaves the side-story points alone. The upper
        // ends are exclusive, so 30 to 31 can only give 30 and 4 to 5 only 4, and the figures
        // below are certain.
        var reward = Pay(30);
        (reward.BPRandomMax, reward.SPRandomMin, reward.SPRandomMax) = (31, 4, 5);

        run.Start(Trigger(reward));

        Assert.All(run.Squad, player => Assert.Equal((30, 4), (player.BP, player.SP)));
        var rows = Driver.Views<GetPointNode>();
        Assert.Equal(run.Squad, rows.Select(row => row.player));
        // Side-story points are written in letters: a C is worth three D, so 4 reads 1C1D. The
        // filter on the full-width colon keeps only the two lines with figures.
        Assert.All(rows, row => Assert.Equal(["奖励点数：30", "支线剧情：1C1D"], Texts(row).Where(text => text.Contains('：'))));
        var first = run.Squad[0];
        Assert.Equal([first.m_name, first.gender.m_name, first.nature.m_name], Texts(rows[0]).Take(3));
        Assert.All(rows, row => Assert.False(Driver.Sees("阵亡", row.Root)));
        Driver.Click(rows[1]);
        Assert.Equal(run.Squad[1], Driver.Window<PlayerIntroducePanel>().player);
    }

    [Fact]
    public void APlainRewardOnlyClosesItsWindowAndTheStoryWaitsWhereItWas()
    {
        // The first step has a line to read, so the story halts there; 后来 would be set only if the
        // story moved on to the second.
        run.Start(Trigger(Told(Gain("钱", 1), "甲"), Gain("后来", 1)));

        UIManager.Open<GetPointPanel>(panel => panel.Init([5], [0], [run.Squad[0]], GetUseFor.一般获取));
        run.Click("继续");

        // 后来 was never set and so reads as 0: closing this window did not push the story on,
        // unlike the fight summary, whose 继续 does.
        Assert.Equal((false, 5, 0), (Driver.IsOpen(EWindowId.GetPointPanel), run.Squad[0].BP, run.Manager.TryGetVariable("后来")));
        Assert.True(Driver.Sees("甲"));
    }

    [Fact]
    public void TheHudBarsEachMeasureAgainstTheirOwnMaximumAndTheFallenAreMarked()
    {
        var (hurt, fallen) = (run.Squad[0], run.Squad[1]);
        (hurt.m_name, fallen.m_name) = ("伤者", "亡者");
        run.Start(Trigger());
        // The figures are set after the start because a world starts with everyone rested, which
        // would overwrite them.
        hurt.hpMax.SetBase(200);
        hurt.mpMax.SetBase(50);
        (hurt.hp, hurt.mp) = (50, 40);

        hurt.AddShield(100, null);
        fallen.hp = 0;
        // Spending no mana changes no figure; the call is there to have the row take up the health
        // written directly above.
        fallen.UseMp(0);

        // Health is 50 of 200, mana 40 of 50, and the shield of 100 is measured against the health
        // maximum of 200.
        Assert.Equal([0.25f, 0.8f, 0.5f], Driver.Widgets(Node("伤者").Root).OfType<Bar>().Select(bar => bar.Fill));
        Assert.Equal((false, true), (Driver.Sees("阵亡", Node("伤者").Root), Driver.Sees("阵亡", Node("亡者").Root)));
        Driver.Click("队员");
        Assert.Empty(Driver.Views<PlayerFightInfoNode>());
        Driver.Click("队员");
        Assert.NotEmpty(Driver.Views<PlayerFightInfoNode>());
        Driver.Click(Node("伤者"));
        Assert.Equal((true, hurt), (FightSceneManager.Instance.isFollow, FightSceneManager.Instance.followPlayer));

        // Looked up by name at each call, so no row is held on to while the button 队员 takes the
        // rows away and brings them back.
        PlayerFightInfoNode Node(string name) =>
            Driver.Views<PlayerFightInfoNode>(Driver.Window<MainWorldPanel>().Root).Single(node => Driver.Sees(name, node.Root));
    }

    // On the map one row, which scrolls, so that a full squad leaves the map's southern places in sight.
    [Fact]
    public void AFullSquadsBarsTakeOneRowOnTheMapAndAllTheirRowsAwayFromIt()
    {
        // Tops the squad up to 13, the number by which the scrolling list is recognised below.
        UnitManager.Instance.CreatePlayers(13 - run.Squad.Count);
        run.Start(Trigger());
        var hud = Driver.Window<MainWorldPanel>().Root;
        var rows = Driver.Views<PlayerFightInfoNode>(hud);
        var bar = Driver.Widgets(hud).OfType<ScrollList>().Single(list => Driver.Views<PlayerFightInfoNode>(list).Count == 13);
        float row = rows[0].Root.CanvasBounds.Height;
        Assert.InRange(bar.CanvasBounds.Height, row, 2 * row);

        run.Manager.StartEvent(Trigger(Told(Gain("来过", 1), "一段故事。")));
        run.Settle();

        // The told event waits for its line to be read, so the view is still away from the map
        // when the same list is measured again, now more than three rows high.
        Assert.InRange(bar.CanvasBounds.Height, 3 * row, 4 * row);
    }

    [Fact]
    public void AHudBarFollowsAMaximumThatAnItemMoves()
    {
        var member = run.Squad[0];
        run.Start(Trigger());
        var bar = Driver.Widgets(Driver.Views<PlayerFightInfoNode>(Driver.Window<MainWorldPanel>().Root)[0].Root)
            .OfType<Bar>().First();
        Assert.Equal(1, bar.Fill);

        member.GetEquipment(Fixture.Get<Equipment>("木剑"), 4);
        Driver.Step();

        // Without this check, an item that moved nothing would leave the bar full and the next
        // comparison would pass for no reason.
        Assert.True(member.hpMax.Value > member.hp);
        Assert.Equal((float)member.hp / member.hpMax.Value, bar.Fill, 3);

        // Mana's maximum, too, may move without a change of mana.
        member.mpMax.SetBase(member.mpMax.Value * 2);
        Driver.Step();
        // The second bar of the row is mana. Its maximum was doubled and mana left alone, so the
        // bar must shrink although nothing was spent.
        var mana = Driver.Widgets(Driver.Views<PlayerFightInfoNode>(Driver.Window<MainWorldPanel>().Root)[0].Root).OfType<Bar>().ElementAt(1);
        Assert.Equal((float)member.mp / member.mpMax.Value, mana.Fill, 3);
    }

    [Fact]
    public void AHudPictureTakesUpAChangeOfLooksOnTheWay()
    {
        var member = run.Squad[0];
        run.Start(Trigger());
        var before = member.GetSprite();

        // The look is drawn from the story, so a retold story is a new look.
        member.story[0].datas.ForEach(line => line.introduce += "（变了）");
        member.UseMp(0);

        var picture = Driver.Widgets(Driver.Views<PlayerFightInfoNode>(Driver.Window<MainWorldPanel>().Root)[0].Root).OfType<Image>().First();
        // Shows first that the changed story really gives another picture; otherwise the check
        // below could pass with the old one still on the row.
        Assert.NotSame(before, member.GetSprite());
        Assert.Same(member.GetSprite(), picture.Sprite);
    }

    // Half a second of game time: an eighth of one at 4×.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheMiniMapAndTheRightPanelSlideOutAndBackIn(float speed)
    {
        StartAStillFight();
        Time.Scale = speed;
        var miniMap = (Widget)Driver.Widgets().OfType<CameraView>().Single().Parent!;
        var handle = (Button)Driver.Widgets().Single(widget => widget.Name == "收放");
        var right = (Widget)handle.Parent!;

        List<(float, float, string)> slides = [];
        // Each control is clicked twice, out and back, and all three values are noted every time,
        // so a control that also moved the other's panel would show.
        foreach (string control in new[] { "全景", "全景", "收放", "收放" })
        {
            Driver.Click(control);
            Driver.Wait(0.5f / speed);
            slides.Add((miniMap.LocalPosition.Y, right.LocalPosition.X, handle.Caption.Text));
        }

        // 全景 moves only the mini map, between -175 and 175; 收放 moves only the right panel, between
        // -60 and 60, and its caption changes along with it.
        Assert.Equal([(-175, -60, "收起"), (175, -60, "收起"), (175, 60, "展开"), (175, -60, "收起")], slides);
    }

    [Fact]
    public void AWindowStepsAsideForALookAtTheSceneAndComesBackByItsButtonOrAClickAnywhere()
    {
        run.Start(Trigger(Pay(1)));
        Assert.True(Driver.Sees("奖励点数：1") && !Driver.Sees("返回"));

        Driver.Click("查看场景");
        Assert.True(!Driver.Sees("奖励点数：1") && Driver.Sees("返回"));
        Driver.Click("返回");
        Assert.True(Driver.Sees("奖励点数：1") && !Driver.Sees("返回"));

        Driver.Click("查看场景");
        Driver.ClickAt(new Vector2(Canvas.Extent.X / 2, 200));
        Assert.True(Driver.Sees("奖励点数：1") && !Driver.Sees("返回"));

        // The fights' summary opens as itself, even when it was left standing aside.
        UIManager.Open<FightDataPanel>(panel => panel.Init());
        // The click is confined to this window because the reward window is still open and has a
        // 查看场景 of its own.
        Driver.Click("查看场景", Driver.Window<FightDataPanel>().Root);
        UIManager.Instance.CloseWindow(EWindowId.FightDataPanel);
        UIManager.Open<FightDataPanel>(panel => panel.Init());
        Assert.True(Driver.Sees("战斗胜利") && !Driver.Sees("返回"));
        // Stepping aside again, a click anywhere still brings it back.
        Driver.Click("查看场景", Driver.Window<FightDataPanel>().Root);
        Driver.ClickAt(new Vector2(Canvas.Extent.X / 2, 200));
        Assert.True(Driver.Sees("战斗胜利") && !Driver.Sees("返回"));
    }

    [Fact]
    public void ATapOnTheMiniMapCommandsNoMove()
    {
        StartAStillFight();
        Driver.Click("指挥");

        Driver.ClickAt(Driver.Widgets().OfType<CameraView>().Single().CanvasBounds.Center);

        // The command still waits for a place, so the tap was not taken as one. It also shows that
        // the untouched targets below are not due to the command being off.
        Assert.True(FightSceneManager.Instance.isSettingTargetPoint);
        Assert.All(run.Squad, player => Assert.Equal(Vector2.Zero, player.moveTargetPoint));
    }

    [Fact]
    public void InAFightTheMiniMapStandsInTheTopLeftCornerBesideTheTopRow()
    {
        StartAStillFight();
        var frame = ((Widget)Driver.Widgets().OfType<CameraView>().Single().Parent!).CanvasBounds;
        // The world's title reads rank, hyphen, name, and WorldRun names its world 试验场, so the
        // ending finds the title whatever the rank.
        var topRow = Driver.Widgets().OfType<Label>().Where(label => label.Text is "队员" or "设置" || label.Text.EndsWith("-试验场"))
            .Select(label => label.CanvasBounds).ToList();

        Assert.Equal(new Vector2(16, 16), frame.Min);
        // A check over an empty list passes, so the three labels must be counted before their
        // places are compared.
        Assert.Equal(3, topRow.Count);
        Assert.All(topRow, bounds => Assert.True(bounds.X > frame.Max.X, $"{bounds} {frame}"));
    }

    [Fact]
    public void TheRightPanelStandsAtTheScreensEdgeAndFoldedLeavesOnlyItsHandleInSight()
    {
        StartAStillFight();
        var (panorama, handle) = (Driver.Widgets().OfType<Label>().Single(label => label.Text == "全景"),
            Driver.Widgets().OfType<Button>().Single(widget => widget.Name == "收放"));
        float edge = Canvas.Extent.X;
        Assert.InRange(panorama.CanvasBounds.Max.X, edge - 120, edge);

        Driver.Click("收放");
        Driver.Wait(0.5f);

        // Folded, the label's left side is at or beyond the screen's right edge, while the handle
        // must still fit in whole, or the panel could not be opened again.
        Assert.True(panorama.CanvasBounds.X >= edge, $"{panorama.CanvasBounds}");
        Assert.InRange(handle.CanvasBounds.X, 0, edge - handle.CanvasBounds.Width);
    }

    [Fact]
    public void EachControlOfTheWorldsDisplayShowsAnIconOfItsOwnFromTheGamesPictures()
    {
        StartAStillFight();

        var icons = new[] { "队员", "事件", "行囊", "设置", "全景", "指挥" }.Select(caption =>
        {
            // The label's parent is the face of the control, which must hold exactly one picture.
            // The picture is traced back to its key, so that it can be looked up among the game's
            // own pictures.
            var face = (Widget)Driver.Widgets().OfType<Label>().Single(label => label.Text == caption).Parent!;
            return Assets.KeyIn(Fixture.Folder, Driver.Widgets(face).OfType<Image>().Single().Sprite!);
        }).ToList();

        Assert.Equal(icons.Count, icons.Distinct().Count());
        Assert.All(icons, icon => Assert.True(File.Exists(Assets.PictureFile(Repository.Content, icon!)), icon));
    }

    [Fact]
    public void TheMoveCommandIsOnOnlyUntilItIsDismissedOrTheWorldEnds()
    {
        StartAStillFight();
        var scene = FightSceneManager.Instance;
        Assert.False(scene.isSettingTargetPoint || Driver.Sees("点击地面，全队前往"));

        Driver.Click("指挥");
        Driver.Step();
        // Both must hold here, the mode and its hint, whereas the checks before and after deny
        // both at once. The step beforehand lets the display catch up with the click.
        Assert.True(scene.isSettingTargetPoint && Driver.Sees("点击地面，全队前往"));
        Driver.Click("解散");
        Driver.Step();
        Assert.False(scene.isSettingTargetPoint || Driver.Sees("点击地面，全队前往"));

        // Once the world's display has gone, nothing could call the command off.
        Driver.Click("指挥");
        run.Manager.WorldEnd();
        Assert.False(scene.isSettingTargetPoint);
    }

    [Fact]
    public void TheFightPreviewShowsOnlyTheGroupsWhoseConditionsHoldAndAlliesOnGreen()
    {
        var (stake, bandit) = (Fixture.Get<EnemyInfo>("木桩"), Fixture.Get<EnemyInfo>("山贼"));
        // 警觉 is raised to 1 before the fight is prepared. The ally asks for more than 0 and
        // appears; the three bandits ask for more than 1 and stay out, which leaves two rows.
        run.Start(Trigger(Gain("警觉", 1), Step(SegmentEventType.战斗, step => step.monsterNode =
        [
            new() { enemy = bandit, number = 2 },
            new() { enemy = stake, number = 1, team = EnemyNodeTeam.友军, variableConditions = [Alert(0)] },
            new() { enemy = bandit, number = 3, variableConditions = [Alert(1)] },
        ])));

        var rows = Driver.Views<ReadyFightNode>();
        Assert.Equal([(bandit, Color.White), (stake, new Color(0, 1, 0))], rows.Select(row => (row.enemy, row.back)));
        Assert.True(Driver.Sees("敌人 ×2", rows[0].Root) && Driver.Sees("友军 ×1", rows[1].Root));
        Assert.Equal([Palette.Danger.Lighter(0.25f), Palette.Health],
            rows.Select(row => Driver.Widgets(row.Root).OfType<Label>().Single(label => label.Text.Contains('×')).Color));

        static VariableCondition Alert(int above) => new() { node = "警觉", compare = VariableCompare.大于, value = above };
    }

    [Fact]
    public void EachFightFigureIsABarAgainstTheBestOfThatFigure()
    {
        run.Start(Trigger());
        var units = UnitManager.Instance;
        units.playerFightData.Clear();
        units.playerFightData[run.Squad[0]] = new() { kill = 1, damage = 30, hp = 5, shield = 8 };
        units.playerFightData[run.Squad[1]] = new() { kill = 4, damage = 120, hp = 20, mp = 6, shield = 2 };
        // The bars divide by the best of each figure, which has to be worked out again after the
        // data is written by hand.
        units.UpdateFightDataMax();

        UIManager.Open<FightDataPanel>(panel => panel.Init());

        var first = Driver.Views<FightDataNode>()[0];
        Assert.Contains(run.Squad[0].GetSprite(), Driver.Widgets(first.Root).OfType<Image>().Select(image => image.Sprite));
        Assert.Equal(["1", "0", "30", "5", "0", "8"], Texts(first).Where(text => text.All(char.IsAsciiDigit)));
        // Kills are 1 of 4, damage 30 of 120 and healing 5 of 20, a quarter each, and the shield
        // of 8 is itself the best. One figure is zero for both players, and its bar must be empty
        // rather than the result of dividing by zero.
        Assert.Equal([0.25f, 0, 0.25f, 0.25f, 0, 1], Driver.Widgets(first.Root).OfType<Bar>().Select(bar => bar.Fill));
        // A figure of nothing is faded beside the others.
        var digits = Driver.Widgets(first.Root).OfType<Label>().Where(label => label.Text.All(char.IsAsciiDigit)).ToList();
        Assert.Equal([false, true, false, false, true, false], digits.Select(label => label.Color != Palette.Text));

        // Confirming goes on with the story that the fight was part of.
        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", Gain("战后", 1), run.Squad), refresh: false);
        run.Click("继续");
        Assert.Equal((false, 1), (Driver.IsOpen(EWindowId.FightDataPanel), run.Manager.TryGetVariable("战后")));
    }

    [Fact]
    public void TheWorldsEndShowsEveryoneAndListsTheLivingWithTheirNewTotalsThenTheFallen()
    {
        run.Start(Trigger());
        var fallen = run.Squad[1];
        fallen.DieWithNoReason();
        // Copied after the death, so it leaves out the fallen and keeps its order whatever the
        // world's end does to the squad.
        var living = run.Squad.ToList();

        // Told to one alone, so that the others are out of sight until the end brings everyone back.
        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", Step(SegmentEventType.主线任务结束), [living[0]]), refresh: true);
        run.Settle();

        Assert.All(living, player => Assert.True(player.Owner.Active));
        // The living and those not selected make 13 together: with four living, nine must be
        // waiting.
        Assert.Equal(13 - living.Count, UnitManager.Instance.unSelectedPlayers.Count);

        var rows = Driver.Views<GetPointNode>(Driver.Window<WorldEndPanel>().Root);
        Assert.Equal([.. living, fallen], rows.Select(row => row.player));
        Assert.True(Driver.Sees("渡船归来") && Driver.Sees("归来的人会自己兑换所得，记得保存。"));
        // The world's own pay, 700 and 2 as WorldRun sets them, goes to each of the living, who
        // had nothing before; the fallen in the last row gets none.
        Assert.All(rows[..^1], row => Assert.Equal(["奖励点数：700", "支线剧情：2D"], Texts(row).Where(text => text.Contains('：'))));
        Assert.Equal([false, false, false, false, true], rows.Select(row => Driver.Sees("阵亡", row.Root)));
        Assert.Equal(["奖励点数：0", "支线剧情："], Texts(rows[^1]).Where(text => text.Contains('：')));
        // No side story to speak of is told quietly.
        Assert.Equal([1, 1, 1, 1, 0.4f], rows.Select(row => Label(row, "支线剧情").Opacity));
    }

    [Fact]
    public void AWorldEndWithNobodyBackSaysTheFerryCameBackEmpty()
    {
        run.Start(Trigger());
        // Goes over a copy, since every death takes a player out of the squad.
        run.Squad.ToList().ForEach(player => player.DieWithNoReason());

        run.Manager.WorldEnd();
        run.Settle();

        Assert.True(Driver.Sees("无人生还") && Driver.Sees("渡船空着回来了。去招募新的轮回者吧。"));
        Assert.False(Driver.Sees("渡船归来"));
    }

    [Fact]
    public void TheBagListsTheVisibleVariablesOnly()
    {
        run.Start(Trigger(Gain("钱", 3), Gain("线索", 4, visible: false), Gain("欠债", -1)));

        run.Click("行囊");

        // Rows come in the order the variables were gained. A debt below zero is still listed;
        // only being hidden keeps 线索 out.
        Assert.Equal([["钱", "3"], ["欠债", "-1"]], Driver.Views<VariableShowNode>().Select(row => Texts(row).ToArray()));
        Assert.False(Driver.Sees("线索"));
    }

    /// <summary>
    /// Exactly one label of the row must start with the text, or the lookup throws; only the start
    /// is compared because the figure follows it.
    /// </summary>
    private Label Label(View view, string start) =>
        Driver.Widgets(view.Root).OfType<Label>().Single(label => label.Text.StartsWith(start));

    /// <summary>
    /// The texts come in the order of the row's widgets, which the checks on the first three texts
    /// and on the order of the figures rely on.
    /// </summary>
    private IEnumerable<string> Texts(View view) => Driver.Widgets(view.Root).OfType<Label>().Select(label => label.Text);
}
