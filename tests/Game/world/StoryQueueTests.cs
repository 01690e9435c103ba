using static WorldRun;

public sealed class StoryQueueTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AVisibleVariableHidesTheHiddenOneUnlessItIsZeroAndAPriceIsPaidFromTheOneRead()
    {
        run.Start(Trigger(
            Gain("钱", 3), Gain("钱", 5, visible: false), Gain("线索", 2), Gain("线索", -2), Gain("线索", 4, visible: false)));
        Assert.Equal((3, 4, 0),
            (run.Manager.TryGetVariable("钱"), run.Manager.TryGetVariable("线索"), run.Manager.TryGetVariable("无")));

        run.Manager.TryUseVariable("钱", 3);
        Assert.Equal(["线索"], run.Manager.variables.Keys);
        Assert.Equal(5, run.Manager.TryGetVariable("钱"));

        run.Manager.TryUseVariable("线索", 6);
        Assert.Equal((0, -2), (run.Manager.variables["线索"], run.Manager.variablesUnvisible["线索"]));
    }

    [Theory]
    [InlineData(SegmentEventFireType.概率, 0, 0, 0, false)]
    [InlineData(SegmentEventFireType.概率, 0, 20, 9, true)]
    [InlineData(SegmentEventFireType.变量条件, 0, 0, 1, true)]
    [InlineData(SegmentEventFireType.变量条件, 100, 0, 2, false)]
    [InlineData(SegmentEventFireType.概率和变量条件, 100, 0, 1, true)]
    [InlineData(SegmentEventFireType.概率和变量条件, 0, 0, 1, false)]
    [InlineData(SegmentEventFireType.概率和变量条件, 100, 0, 2, false)]
    public void AStepFiresByItsRuleAndOtherwiseOnlySaysSo(
        SegmentEventFireType rule, int chance, int perHead, int above, bool fires)
    {
        var step = Gain("结果", 1);
        (step.segmentEventFireType, step.probability, step.addProbability) = (rule, chance, perHead);
        step.variableConditions = [new() { node = "钱", compare = VariableCompare.大于, value = above }];
        (step.text, step.untext) = (["成了"], ["没成"]);

        run.Start(Trigger(Gain("钱", 2), step));
        Assert.True(run.Driver.Sees(fires ? "成了" : "没成"));
        run.Click(nameof(NormalDialogPanel));

        Assert.Equal(fires ? 1 : 0, run.Manager.TryGetVariable("结果"));
        Assert.True(run.Manager.AwaitsChoice);
    }

    [Fact]
    public void AClickFinishesTheLineBeingTypedAndTheReactionsFollowTheLast()
    {
        var opening = Trigger();
        (opening.startStory, opening.isDialog, opening.sllz) = (["第一句", "第二句要长得多，一帧打不完"], true, ["事件的话"]);
        run.Squad.ForEach(player => player.decision = [0, -1, -1]);
        run.Squad[0].decision = [0, 0, 0];
        run.Start(opening);

        run.Driver.Click(nameof(NormalDialogPanel));
        Assert.False(run.Driver.Sees("打不完"));
        run.Driver.Click(nameof(NormalDialogPanel));
        Assert.True(run.Driver.Sees("打不完"));
        run.Click(nameof(NormalDialogPanel));

        var remarks = run.Driver.Views<PlayerDialogNode>();
        Assert.Equal(5, remarks.Count);
        Assert.True(run.Driver.Sees("事件的话", remarks[0].Root) && run.Driver.Sees("善良理性", remarks[0].Root));
        Assert.True(run.Driver.Sees("恶而情", remarks[1].Root));
    }

    [Fact]
    public void StepsBehindAJumpRunBeforeThoseOfTheEventJumpedTo()
    {
        run.Start(Trigger(Step(SegmentEventType.跳转新事件, step => step.newEvent = Trigger(Gain("后", 1))), Gain("先", 1)));
        run.Settle();

        Assert.Equal(["先", "后"], run.Manager.variables.Keys);
    }

    [Fact]
    public void AnEventAlreadyOnTheMapIsNotOpenedAgainAndIsPlayedOnce()
    {
        var boss = new WorldEvent { m_name = "山主", worldEventType = WorldEventType.触发 };
        var camp = new WorldEvent
        {
            m_name = "营地",
            worldEventType = WorldEventType.触发,
            worldEventShowType = WorldEventShowType.支线任务,
            eventAdd = [boss],
        };
        var gate = Trigger(Step(SegmentEventType.开启新区域, step => step.worldEvents = [camp]));
        gate.eventAdd = [camp, camp];

        run.Start(gate, camp);
        Assert.True(run.Driver.Sees("没有新的去处。"));
        run.Click("继续");
        Assert.Equal([camp], run.Manager.otherEvents);

        // The main quest's boss joins the side list of the camp that opened it, and leaves it once played.
        run.Manager.StartEvent(camp);
        run.Manager.StartEvent(boss);
        Assert.Empty(run.Manager.mainEvents.Concat(run.Manager.otherEvents));
    }

    [Fact]
    public void CompanionsAddUpAndLeaveAtZero()
    {
        run.Start(Trigger(Friends("木桩", 2), Friends("山贼", 1), Friends("木桩", -2), Friends("山贼", 2)));

        Assert.Equal([(Fixture.Get<EnemyInfo>("山贼"), 3)], run.Manager.friend.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void TheFightPreviewShowsTheCompanionsWhoComeAlong()
    {
        run.Start(Trigger(Friends("山贼", 2), Friends("木桩", 1), Friends("木桩", -1), Step(SegmentEventType.战斗,
            step => step.monsterNode = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }])));

        Assert.Equal(["木桩", "山贼"], run.Driver.Views<ReadyFightNode>().Select(node => node.enemy.m_name));
        Assert.True(run.Driver.Sees("同伴 ×2", run.Driver.Window<ReadyFightPanel>().Root));
    }

    [Fact]
    public void TheWorldsEndPaysOnceOpensTheInterludeAndLeadsToShopping()
    {
        run.Start(Trigger(Gain("钱", 1), Step(SegmentEventType.主线任务结束), Pay(50)));

        Assert.All(run.Squad, player =>
        {
            Assert.Equal((700, 2, 1), (player.BP, player.SP, player.round));
            Assert.Equal([(0, null), (1, "试验场"), (2, null)], player.story.Select(block => (block.round, block.world?.m_name)));
        });
        Assert.Empty(run.Manager.variables);
        run.Click("回到渡船");
        Assert.Contains(run.Squad, player => player.story[^1].datas.Count > 0);
        Assert.True(run.Driver.TryClick("出发"));
    }

    [Fact]
    public void AWorldStartsWithSomeoneEvenWhenEveryoneWasExiled()
    {
        var units = UnitManager.Instance;
        units.unSelectedPlayers.ToList().ForEach(candidate => units.ChangeSelect(candidate, isBeSelect: false));
        units.AddPlayerToTeam();
        run.Squad.ToList().ForEach(player => player.DieWithNoReason());

        run.Start(Trigger());

        Assert.Single(run.Squad);
    }

    [Fact]
    public void SettingOutWithNobodyAboardFirstSaysWhoWillGoAlone()
    {
        run.Squad.ToList().ForEach(player => player.DieWithNoReason());
        var stranger = UnitManager.Instance.unSelectedPlayers[0];
        run.Click("出发");
        run.Driver.Click(run.Driver.Views<WorldSelectNode>()[0]);
        run.Click("启程");

        Assert.True(run.Driver.Sees($"候选者{stranger.m_name}会被临时拉上船"));
        Assert.False(run.Driver.IsOpen(EWindowId.MainWorldPanel));
        run.Click("仍然启程");
        Assert.Equal([stranger], run.Squad);
        Assert.True(run.Driver.IsOpen(EWindowId.MainWorldPanel));
    }

    [Fact]
    public void TheFixedCompanionFightsEvenInTheBodyOfSomeoneWhoFell()
    {
        run.Squad[0].DieWithNoReason();
        run.Start(Trigger(
            Step(SegmentEventType.触发特殊事件, step => step.spEventId = WorldEventEnum.莉莉丝入队_1),
            Step(SegmentEventType.战斗, step =>
            {
                (step.segmentEventTeamType, step.segmentEventPlayerSelect) =
                    (SegmentEventTeamType.个人, SegmentEventPlayerSelect.兑换最高);
                step.monsterNode = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }];
            })));
        var companion = run.Squad[^1];

        run.Click("开战");
        run.Driver.Until(() => run.Driver.IsOpen(EWindowId.FightDataPanel), 60);

        Assert.Equal(("莉莉丝", 13, 4), (companion.m_name, companion.lineage.id, companion.story.Single().datas.Count));
        Assert.Equal(1, UnitManager.Instance.playerFightData[companion].kill);
        Assert.True(run.Driver.Sees("莉莉丝", run.Driver.Window<MainWorldPanel>().Root));
    }

    private static SegmentEvent Friends(string kind, int number) =>
        Step(SegmentEventType.增加同伴, step => step.addFriend = [new() { enemy = Fixture.Get<EnemyInfo>(kind), number = number }]);
}
