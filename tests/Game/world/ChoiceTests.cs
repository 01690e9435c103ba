/*
 * Builds small world events in code, starts them in a WorldRun and plays the windows they open by
 * clicking their labels. A typical test goes from run.Start through clicks on branches, places or
 * goods, then compares what the windows show with the squad, the manager's variables and the nodes
 * on the map. Where several steps follow one another, run.Settle lets them finish before the state
 * is read. Two tests about single rows start no event and call Init on the row directly.
 */
using static WorldRun;

public sealed class ChoiceTests : IDisposable
{
    /// <summary>
    /// Shared by a test that expects the notice and one that expects its absence. With a separate
    /// copy in each, a changed wording could let the negative check pass for the wrong reason.
    /// </summary>
    private const string NothingToDo = "眼下这里没有能办的事。";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a test starts with its own world
    /// and Dispose ends it.
    /// </summary>
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The five are dealt alternately: 0, 2 and 4 to the east, 1 and 3 to the west. Clicking 0
    /// moves it to the end of the west, which gives 1, 3, 0. The east then pays 10 to 2 and 4, the
    /// west 200 to 1 and 0, and 3, who dies in between, stays at 0.
    /// </summary>
    [Fact]
    public void EachPartyPlaysItsOwnPlaceAndTheFallenGetNothingMore()
    {
        // A copy, so that the indexes below keep meaning the same players even if the squad's own
        // list is reordered.
        var squad = run.Squad.ToList();
        run.Start(new WorldEvent
        {
            locations =
            [
                new() { m_name = "东", events = [Pay(10, SegmentEventTeamType.小队)] },
                new() { m_name = "西", events = [Pay(200, SegmentEventTeamType.小队)] },
            ],
        });
        run.Driver.Click(run.Driver.Views<heroEventLocationNode>().Single(node => node.player == squad[0]));
        var west = run.Driver.Views<SelectLocation>()[1];
        Assert.Equal([squad[1], squad[3], squad[0]], run.Driver.Views<heroEventLocationNode>(west.Root).Select(node => node.player));
        Assert.All(run.Driver.Views<heroEventLocationNode>(west.Root), node => Assert.True(run.Driver.Sees(node.player.m_name, node.Root)
            && run.Driver.Widgets(node.Root).OfType<Image>().Any(image => image.Sprite == node.player.GetSprite())));

        run.Click("分头行动");
        // While the east plays, its party of 2 and 4 is active and the others are switched off.
        Assert.Equal([false, false, true, false, true], squad.Select(player => player.Owner.Active));
        // Player 3 dies while waiting for the west's turn, so the payment there must pass over
        // someone who was assigned to that place.
        squad[3].DieWithNoReason();
        run.Driver.Click("继续");
        Assert.True(run.Driver.Sees("第2队\n西"));
        run.Settle();
        run.Click("继续");

        Assert.Equal([200, 200, 10, 0, 10], squad.Select(player => player.BP));
        Assert.True(run.Manager.AwaitsChoice);
    }

    /// <summary>
    /// With a single place the whole squad goes there, so two rounds of 10 must give everyone 20. A
    /// player left out of the second deal would stay at 10, and one dealt twice could be paid too
    /// much.
    /// </summary>
    [Fact]
    public void ASecondSplitDealsTheSquadAfresh()
    {
        var split = new WorldEvent { locations = [new() { m_name = "东", events = [Pay(10, SegmentEventTeamType.小队)] }] };
        run.Start(split);
        run.Click("分头行动");
        run.Click("继续");

        run.Manager.StartEvent(split);
        run.Settle();
        // One node per player: rows from the first split must neither remain beside the new ones
        // nor be missing.
        Assert.Equal(run.Squad.Count, run.Driver.Views<heroEventLocationNode>().Count);
        run.Click("分头行动");
        run.Click("继续");

        Assert.All(run.Squad, player => Assert.Equal(20, player.BP));
    }

    /// <summary>
    /// Pay is called here without a team type, unlike the payments meant for one party. The west
    /// has no steps of its own, so those sent there can only get their 10 from the step played in
    /// the east.
    /// </summary>
    [Fact]
    public void AStepForTheWholeTeamReachesThoseWhoWentElsewhereToo()
    {
        run.Start(new WorldEvent
        {
            locations = [new() { m_name = "东", events = [Pay(10)] }, new() { m_name = "西" }],
        });

        run.Click("分头行动");
        run.Click("继续");

        Assert.All(run.Squad, player => Assert.Equal(10, player.BP));
    }

    /// <summary>
    /// Four players stand at the origin, equally far from both open branches, and go to the first.
    /// Player 0 matches the second exactly, hence the counts 4 and 1. The third branch depends on
    /// 线索, which is never set here, so it gets no node.
    /// </summary>
    [Fact]
    public void CharactersStandUnderTheNearestBranchAndALockedBranchIsNotOffered()
    {
        run.Squad.ForEach(player => player.decision = [0, 0, 0]);
        run.Squad[0].decision = [0, -1, 0];
        run.Start(new WorldEvent
        {
            worldEventType = WorldEventType.抉择,
            eventSelects =
            [
                new() { m_name = "救", decision = [0, 1, 0], events = [Gain("救了", 1)] },
                new() { m_name = "抢", decision = [0, -1, 0], events = [Gain("抢了", 1)] },
                new() { m_name = "密道", decision = [1, 1, 1], variableConditions = [new() { node = "线索" }] },
            ],
        });

        Assert.Equal([4, 1],
            run.Driver.Views<EventSelectNode>().Select(branch => run.Driver.Views<EventSelectHeroNode>(branch.Root).Count));
        // Single also proves that nobody else was put under the second branch.
        var against = run.Driver.Views<EventSelectHeroNode>(run.Driver.Views<EventSelectNode>()[1].Root).Single();
        Assert.Equal(run.Squad[0], against.player);
        Assert.True(run.Driver.Sees(run.Squad[0].m_name, against.Root)
            && run.Driver.Sees(PlayerInfoDefine.GetDecision(run.Squad[0]), against.Root));
        run.Click("抢");
        run.Driver.Click("就这么办");
        Assert.True(run.Driver.Sees("抢"));
        run.Settle();
        // The variables serve as a record of which steps ran: 救了 would appear here if the other
        // branch had been played as well.
        Assert.Equal(["抢了"], run.Manager.variables.Keys);

        // The question asked last time is not still standing when the window comes up again.
        run.Manager.StartEvent(run.Manager.nowEvent!);
        run.Settle();
        Assert.True(run.Driver.IsOpen(EWindowId.EventSelectPanel));
        Assert.False(run.Driver.Sees("就这么办"));
    }

    /// <summary>
    /// The purse holds 3 钱 and no 玉. The sword costs 2 钱 and 1 玉, so it is listed but cannot be
    /// bought. The tea needs 3 钱 to be offered and costs 2, so it can. The letter needs 4 钱 and is
    /// not listed at all. Conditions decide what is shown, prices what can be bought.
    /// </summary>
    [Fact]
    public void AStationSellsOnlyWhatCanBePaidInFullAndStaysOnTheMap()
    {
        var station = new WorldEvent
        {
            worldEventType = WorldEventType.驻点,
            worldEventShowType = WorldEventShowType.世界驻点,
            residents =
            [
                new() { m_name = "宝刀", variableNodes = [Amount("钱", 2), Amount("玉", 1)] },
                new()
                {
                    m_name = "热茶",
                    variableNodes = [Amount("钱", 2)],
                    enableConditions = [Amount("钱", 3)],
                    events = [Gain("茶", 1)],
                },
                new() { m_name = "密信", enableConditions = [Amount("钱", 4)] },
            ],
        };
        // The money must come before the jump, because the station's offers are checked against
        // what the squad holds when it opens.
        run.Start(Trigger(Gain("钱", 3), Step(SegmentEventType.跳转新事件, step => step.newEvent = station)), station);
        Assert.False(run.Driver.Sees("密信") || run.Driver.Sees(NothingToDo));
        Assert.True(run.Driver.Sees("钱-2\n玉-1\n"));
        // The purse shows what each of the station's prices is paid with, and only the sword is out of reach.
        Assert.True(run.Driver.Sees("持有钱 3　持有玉 0"));
        // The sword's row is marked short although its 2 钱 are covered: one missing part of a
        // price is enough.
        Assert.Equal([true, false], run.Driver.Views<ResidentNode>().Select(row => run.Driver.Sees("不足", row.Root)));
        // A price within reach is in gold, one out of it in the colour of its shortfall.
        Assert.Equal([false, true], run.Driver.Views<ResidentNode>()
            .Select(row => run.Driver.Widgets(row.Root).OfType<Label>().Last().Color == Palette.Gold));

        // The refusal must also disappear once another option is chosen, or it would seem to apply
        // to the tea.
        run.Click("宝刀");
        run.Driver.Click("成交");
        Assert.True(run.Driver.Sees("世界道具不足"));
        run.Click("热茶");
        Assert.False(run.Driver.Sees("世界道具不足"));
        run.Driver.Click("成交");
        // The option bought announces its steps.
        Assert.True(run.Driver.Sees("热茶"));
        run.Settle();

        // 3 钱 less 2 for the tea leaves 1, which also shows that the refused sword took nothing.
        Assert.Equal((1, 1), (run.Manager.TryGetVariable("钱"), run.Manager.TryGetVariable("茶")));
        Assert.Equal([station], MapManager.Instance.mapNodes.Select(node => node.worldEvent));
        // The station can be started again after a purchase, and closing it without buying must
        // hand control back to the map.
        run.Manager.StartEvent(station);
        run.Driver.Click(CloseButton.Id, run.Driver.Window<ResidentNodePanel>().Root);
        Assert.True(run.Manager.AwaitsChoice);

        static VariableNode Amount(string name, int value) => new() { variable = name, value = value };
    }

    /// <summary>
    /// The one resident needs 1 钱 and the squad has none, so the list is empty and the notice has
    /// to take its place.
    /// </summary>
    [Fact]
    public void AStationWithNothingWithinReachSaysSo()
    {
        run.Start(new WorldEvent
        {
            worldEventType = WorldEventType.驻点,
            worldEventShowType = WorldEventShowType.世界驻点,
            residents = [new() { m_name = "密信", enableConditions = [new() { variable = "钱", value = 1 }] }],
        });

        Assert.True(run.Driver.Sees(NothingToDo));
        Assert.False(run.Driver.Sees("密信"));
    }

    /// <summary>
    /// The lair sets no show type and counts as a main event, while the hidden well joins the
    /// others. Single on both lists proves that neither event was entered twice or in the wrong
    /// list.
    /// </summary>
    [Fact]
    public void NewlyOpenedEventsJoinTheListOfTheirOwnKindAndAreListedByIt()
    {
        WorldEvent lair = new() { m_name = "巢穴", introduce = "深处有光。" }, well = new()
        {
            m_name = "古井",
            worldEventShowType = WorldEventShowType.隐藏任务,
        };
        run.Start(Trigger(Step(SegmentEventType.开启新区域, step => step.worldEvents = [lair, well])));

        Assert.Equal((lair, well), (run.Manager.mainEvents.Single(), run.Manager.otherEvents.Single()));
        var rows = run.Driver.Views<NewMapNode>();
        Assert.True(run.Driver.Sees("主线任务", rows[0].Root) && run.Driver.Sees("深处有光。", rows[0].Root));
        Assert.True(run.Driver.Sees("隐藏任务", rows[1].Root));
        run.Click("继续");
        // Map nodes follow the lists, main events first.
        Assert.Equal([lair, well], MapManager.Instance.mapNodes.Select(node => node.worldEvent));
    }

    /// <summary>
    /// Two iron swords arrive. The first goes to 3, whose wooden sword passes to 2, the only one
    /// without a weapon. The second goes to 1, whose wooden sword finds no taker, since 2 now has
    /// one, and is thrown away. That makes four rows from two items, each dropped sword following
    /// the item that replaced it.
    /// </summary>
    [Fact]
    public void AnItemGoesToTheStrongestOfItsFocusAndWhatIsDroppedGoesDownTheLine()
    {
        var (wood, iron) = (Fixture.Get<Equipment>("木剑"), Fixture.Get<Equipment>("铁剑"));
        // The step reorders run.Squad, so the expected players are named through this copy of the
        // first order.
        var squad = run.Squad.ToList();
        foreach (var (player, lineage) in squad.Zip(["法师", "武人", "郎中", "宗师", "法师"]))
        {
            player.lineage = Fixture.Get<Lineage>(lineage);
            if (player != squad[2])
                player.AddEquipment(wood);
        }

        run.Start(Trigger(Step(SegmentEventType.道具获取,
            step => step.equipments = [new() { equipment = iron, equipmentRandomMin = 2, equipmentRandomMax = 2 }])));

        Assert.Equal([squad[3], squad[1], squad[2], squad[0], squad[4]], run.Squad);
        var rows = run.Driver.Views<GetItemNode>();
        Assert.Equal([squad[3], squad[2], squad[1], null], rows.Select(row => row.player));
        // Keeps just the verdict label of each row, so the sequence can be compared without the
        // names and descriptions around it.
        Assert.Equal(["获取", "捡漏", "获取", "丢弃"], rows.SelectMany(row =>
            run.Driver.Widgets(row.Root).OfType<Label>().Select(label => label.Text).Where(text => text is "获取" or "捡漏" or "丢弃")));
        Assert.Equal("在路口 中从队友不要的装备中，捡漏到了<color=#ff8888>木剑</color>。木头的。", squad[2].story[^1].datas[^1].introduce);
        // A taker's row shows who took it.
        var taker = run.Driver.Widgets(rows[0].Root).OfType<Portrait>().Single();
        Assert.Equal((squad[3].lineage.backImage, squad[3].GetSprite()), (taker.Backdrop.Sprite, taker.Figure.Sprite));
        Assert.True(run.Driver.Sees(squad[3].m_name, rows[0].Root));
        Assert.True(run.Driver.Sees("没人想要它"));
        var nobody = PlayerInfoManager.Instance.nullPlayerImage;
        // The null test inside the predicate makes a missing picture count as zero instead of
        // matching images that have no sprite.
        Assert.Equal(2, run.Driver.Widgets(rows[^1].Root).OfType<Image>().Count(image => image.Sprite == nobody && nobody != null));
        // A row without a taker has nobody to introduce, so a click on it must open nothing.
        run.Driver.Click(rows[^1]);
        Assert.False(run.Driver.IsOpen(EWindowId.PlayerIntroducePanel));
        run.Driver.Click(rows[0]);
        Assert.Equal(squad[3], run.Driver.Window<PlayerIntroducePanel>().player);
    }

    /// <summary>
    /// Player 0 has nothing to give up for the coat, so no dropped item starts a second row.
    /// Assert.Single checks exactly that.
    /// </summary>
    [Fact]
    public void ASingleItemTakenIntoAnEmptySlotGoesNoFurtherDownTheLine()
    {
        var coat = Fixture.Get<Equipment>("布衣");
        run.Start(Trigger(Step(SegmentEventType.道具获取,
            step => step.equipments = [new() { equipment = coat, equipmentRandomMin = 1, equipmentRandomMax = 1 }])));

        var row = Assert.Single(run.Driver.Views<GetItemNode>());
        Assert.Equal(run.Squad[0], row.player);
        var texts = run.Driver.Widgets(row.Root).OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("获取", texts);
        // Skipping to the item's name leaves out the labels about the player and pins the order of
        // those after it.
        Assert.Equal(["布衣", "D", "通用"], texts.SkipWhile(text => text != "布衣"));
        Assert.Contains(coat, run.Squad[0].equipmentList);
        Assert.Equal("在路口中获得了<color=#ff8888>布衣</color>。布做的。", run.Squad[0].story[^1].datas[^1].introduce);
    }

    /// <summary>
    /// The selection finds nobody to take these items, so each copy ends as a row with a null
    /// player. Copies are counted by the item name seen in a row.
    /// </summary>
    [Fact]
    public void EachItemComesAsOftenAsItsLeastToItsMostAndWhatNobodyMayTakeIsThrownAway()
    {
        var items = new[] { "木剑", "铁剑", "布衣", "传家玉" }.Select(Fixture.Get<Equipment>).ToList();
        run.Start(Trigger(Step(SegmentEventType.道具获取, step =>
        {
            (step.segmentEventTeamType, step.segmentEventPlayerSelect) =
                (SegmentEventTeamType.个人, SegmentEventPlayerSelect.条件选中的每个人);
            step.equipments =
                [.. items.Select(item => new EquipmentGetNode { equipment = item, equipmentRandomMin = 1, equipmentRandomMax = 2 })];
        })));

        var rows = run.Driver.Views<GetItemNode>();
        var counts = items.Select(item => rows.Count(row => run.Driver.Sees(item.m_name, row.Root))).ToList();
        Assert.All(counts, count => Assert.InRange(count, 1, 2));
        // Shows that the upper limit is included: a draw that stopped short of 2 would give one
        // copy of everything.
        Assert.Contains(2, counts);
        Assert.All(rows, row => Assert.Null(row.player));
        Assert.All(rows, row => Assert.True(run.Driver.Sees("没人想要它", row.Root)));
        Assert.All(rows, row => Assert.Contains(PlayerInfoManager.Instance.nullPlayerImage,
            run.Driver.Widgets(row.Root).OfType<Image>().Select(image => image.Sprite)));
    }

    /// <summary>
    /// The second label is empty for an enemy but still present, so the texts are compared by
    /// position, starting at the name.
    /// </summary>
    [Fact]
    public void AnEnemyRowGivesItsNameRankAndDescription()
    {
        var row = new ReadyFightNode();
        row.Init(new EnemyInfo { m_name = "头目", rank = Rank.A, introduce = "凶。" }, EnemyNodeTeam.敌人);

        Assert.Equal(["头目", "", "A", "凶。"],
            run.Driver.Widgets(row.Root).OfType<Label>().Select(label => label.Text).SkipWhile(text => text != "头目"));
    }

    /// <summary>
    /// The step selects a single member of the squad. Counting the Player units leaves out the
    /// enemy, which is in the same list.
    /// </summary>
    [Fact]
    public void OnlyThoseChosenForAFightTakeTheField()
    {
        run.Start(Trigger(Step(SegmentEventType.战斗, step =>
        {
            (step.segmentEventTeamType, step.segmentEventPlayerSelect) =
                (SegmentEventTeamType.个人, SegmentEventPlayerSelect.兑换最高);
            step.monsterNode = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }];
        })));

        run.Click("开战");

        Assert.Single(UnitManager.Instance.units.OfType<Player>());
    }

    /// <summary>
    /// Init runs twice on the same row, and the second call must overwrite what the first set. The
    /// second enemy has no picture, so skipping the assignment for null would leave the first one's
    /// on show.
    /// </summary>
    [Fact]
    public void AReusedRowForgetsItsFallenMarkAndItsPicture()
    {
        var points = new GetPointNode();
        points.Init(run.Squad[0], 0, 0, isDie: true);
        points.Init(run.Squad[1], 0, 0, isDie: false);
        var enemy = new ReadyFightNode();
        enemy.Init(Fixture.Get<EnemyInfo>("木桩"), EnemyNodeTeam.敌人);
        enemy.Init(new EnemyInfo(), EnemyNodeTeam.敌人);

        Assert.False(run.Driver.Sees("阵亡", points.Root));
        Assert.Null(run.Driver.Widgets(enemy.Root).OfType<Image>().Single().Sprite);
    }
}
