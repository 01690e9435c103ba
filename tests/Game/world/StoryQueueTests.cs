/*
 * Checks how a world's steps are queued, tested, carried out and shown, from a single variable up
 * to the world's end and the crew that sets out next. A test starts an event made with WorldRun's
 * helpers, or starts an empty one and puts steps into the manager's queue by hand, then clicks or
 * steps frames and reads the manager, the squad and the open windows. Where timing matters it
 * counts single frames through the driver; elsewhere it lets the run settle first. Time.Scale is
 * changed only after the start, so the start itself runs at normal speed.
 */
using static WorldRun;

public sealed class StoryQueueTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AVisibleVariableHidesTheHiddenOneUnlessItIsZeroAndAPriceIsPaidFromTheOneRead()
    {
        // 钱 reads 3, for the shown 3 hides the hidden 5. 线索 is 2 - 2 = 0 shown, so the hidden 4 is
        // read. A name that was never gained reads as 0.
        run.Start(Trigger(
            Gain("钱", 3), Gain("钱", 5, visible: false), Gain("线索", 2), Gain("线索", -2), Gain("线索", 4, visible: false)));
        Assert.Equal((3, 4, 0),
            (run.Manager.TryGetVariable("钱"), run.Manager.TryGetVariable("线索"), run.Manager.TryGetVariable("无")));

        // Paying all 3 takes the shown entry away, so the next read finds the hidden 5. 线索 keeps
        // its entry, as it came to 0 through gains and not through a payment.
        run.Manager.TryUseVariable("钱", 3);
        Assert.Equal(["线索"], run.Manager.variables.Keys);
        Assert.Equal(5, run.Manager.TryGetVariable("钱"));

        // With 0 shown, the price falls on the hidden 4, and 4 - 6 = -2: a payment made this way
        // is not stopped at zero.
        run.Manager.TryUseVariable("线索", 6);
        Assert.Equal((0, -2), (run.Manager.variables["线索"], run.Manager.variablesUnvisible["线索"]));
    }

    [Theory]
    [InlineData(VariableCompare.大于, 1, true)]
    [InlineData(VariableCompare.大于, 2, false)]
    [InlineData(VariableCompare.等于, 2, true)]
    [InlineData(VariableCompare.等于, 1, false)]
    [InlineData(VariableCompare.小于, 3, true)]
    [InlineData(VariableCompare.小于, 2, false)]
    [InlineData((VariableCompare)3, 99, true)]
    public void AConditionComparesTheVariableAndEveryConditionMustHold(VariableCompare compare, int value, bool holds)
    {
        run.Start(Trigger(Gain("钱", 2)));
        // The second condition leaves its compare and value at their defaults, which the 2 of 钱
        // satisfies, so the pair holds exactly when the first one does. A compare outside the
        // named values, such as 3, holds even against 99.
        VariableCondition condition = new() { node = "钱", compare = compare, value = value }, met = new() { node = "钱" };

        Assert.Equal((holds, holds), (run.Manager.CompareVariable([condition]), run.Manager.CompareVariable([met, condition])));
        // 无 reads as 0 and fails the default condition, so the list fails even where the first
        // condition holds.
        Assert.False(run.Manager.CompareVariable([condition, new() { node = "无" }]));
    }

    [Fact]
    public void AFiredStepWritesItsStoryIntoTheLivesOfItsOwnCharactersOnly()
    {
        run.Start(Trigger());
        var snippet = new EventStoryNode { introduce = ["路过村口，"], xe = ["没停。"], sl = ["没停。"] };
        // The counts are taken before the step, because a start may already have written entries.
        // ToList fixes them; a lazy query would count again at the end and the differences would
        // be 0.
        var entries = run.Squad.Select(player => player.story[^1].datas.Count).ToList();

        var step = Gain("路过", 1);
        step.storyNode = snippet;
        // The end of the range is excluded, so the step belongs to members 1 and 2 of the five,
        // which is where the ones stand in the expected list.
        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", step, run.Squad[1..3]), refresh: true);
        run.Settle();

        Assert.Equal([0, 1, 1, 0, 0], run.Squad.Select((player, i) => player.story[^1].datas.Count - entries[i]));
        Assert.Equal("路过村口，没停。", run.Squad[1].story[^1].datas[^1].introduce);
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
        // The chance grows by perHead for each member: 0 + 5 × 20 = 100 fires under 概率, which
        // ignores the unmet condition 2 > 9. 变量条件 ignores the chance in turn, and 概率和变量条件 needs
        // both. The chances come out at 0 or 100, so nothing is left to luck.
        var step = Gain("结果", 1);
        (step.segmentEventFireType, step.probability, step.addProbability) = (rule, chance, perHead);
        step.variableConditions = [new() { node = "钱", compare = VariableCompare.大于, value = above }];
        (step.text, step.untext) = (["成了"], ["没成"]);

        // 钱 is gained by a step ahead of the tested one in the same queue, so the condition
        // already sees 2.
        run.Start(Trigger(Gain("钱", 2), step));
        Assert.True(run.Driver.Sees(fires ? "成了" : "没成"));
        run.Click(nameof(NormalDialogPanel));

        // A step that does not fire shows its untext but gives nothing, and the queue still runs
        // on to the choice of the next event.
        Assert.Equal(fires ? 1 : 0, run.Manager.TryGetVariable("结果"));
        Assert.True(run.Manager.AwaitsChoice);
        Assert.False(run.Driver.IsOpen(EWindowId.NormalDialogPanel));
    }

    // 0.32 s are twenty frames: the scene is set after twenty, the dialog opens after twenty more and one. The beats
    // are game time, so at 4× they take five frames each; the frame after them stays one frame.
    [Theory]
    [InlineData("路牌", true, 1, 20, 41)]
    [InlineData("", false, 1, 0, 1)]
    [InlineData("路牌", true, 4, 5, 11)]
    [InlineData("", false, 4, 0, 1)]
    public void ABlackTextHoldsTheStepABeatBeforeAndAfterItsSceneIsSet(
        string black, bool changesGround, float speed, int framesToScene, int framesToDialog)
    {
        run.Start(Trigger());
        Time.Scale = speed;
        var step = Told(Gain("到", 1), "到了");
        (step.isChangeGrid, step.grid) = (changesGround, 1);
        // The step belongs to one member, so the others leave when its scene is set. That makes
        // the disappearance of member 1 the sign that the loop below waits for.
        var alone = run.Squad[0];
        run.Manager.AddSegmentEvent(new SegmentEventQueueNode(black, step, [alone]), refresh: true);

        int frames = 0, scene = -1;
        // The state is looked at before each step, so the counter equals the frames already
        // driven. With 路牌 at 1× that is 20 + 20 + 1 = 41, and at 4× it is 5 + 5 + 1 = 11. The
        // limit of 90 turns a dialog that never opens into a wrong number and not an endless loop.
        for (; !run.Driver.IsOpen(EWindowId.NormalDialogPanel) && frames < 90; frames++)
        {
            // Only the first frame without member 1 is kept.
            if (scene < 0 && !run.Squad[1].Owner.Active)
                scene = frames;
            run.Driver.Step();
        }

        Assert.Equal((framesToScene, framesToDialog), (scene, frames));
        Assert.Equal((changesGround ? 1 : 0, true), (run.Manager.lastGrid, alone.Owner.Active));
    }

    // From 1 health and mana of 200 and 40: a tenth, a quarter, 45 %, 70 % and all of it.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 21, 5)]
    [InlineData(2, 51, 11)]
    [InlineData(3, 91, 19)]
    [InlineData(4, 141, 29)]
    [InlineData(5, 200, 40)]
    public void ARestingStepRestoresTheWholeSquadByItsLevel(int level, int hp, int mp)
    {
        run.Start(Trigger());
        // Starting from 1 makes the gain easy to read: level 1 gives 1 + 20 = 21 and 1 + 4 = 5,
        // level 4 gives 1 + 140 = 141 and 1 + 28 = 29. Level 5 would come to 201 and 41 and is cut
        // to the maximum.
        foreach (var player in run.Squad)
        {
            (player.hp, player.mp) = (1, 1);
            player.hpMax.SetBase(200);
            player.mpMax.SetBase(40);
        }
        var rest = Gain("歇", 1);
        rest.RestLevel = level;

        // The step names one member only, yet the assertion covers the whole squad, since a rest
        // is not limited to those who take the step.
        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", rest, [run.Squad[0]]), refresh: true);
        run.Settle();

        Assert.All(run.Squad, player => Assert.Equal((hp, mp), (player.hp, player.mp)));
    }

    [Fact]
    public void AStepWithoutRestHealsNobodyAndRaisesNoFigures()
    {
        run.Start(Trigger());
        var healed = new List<Unit>();
        UnitEventCenter.Instance.Register<UnitPassive>(UnitEvent.OnHealHP, healed.Add);
        // Figures may be up already after the start, so the test compares with this count and not
        // with zero.
        int figures = HitNumPool.Instance.Actives.Count;

        run.Manager.AddSegmentEvent(new SegmentEventQueueNode("", Gain("走", 1), run.Squad), refresh: true);
        run.Driver.Step(3);

        // This shows that the step was really carried out within the three frames; otherwise the
        // absence of healing would prove nothing.
        Assert.Equal(1, run.Manager.TryGetVariable("走"));
        Assert.Empty(healed);
        Assert.Equal(figures, HitNumPool.Instance.Actives.Count);
    }

    [Fact]
    public void StepsForNobodyAreSkippedAtOnceAndTheMapReturns()
    {
        run.Start(Trigger());
        // The map is hidden first, so that its return is the work of the queue.
        MapManager.Instance.SetMapActive(show: false, rebuild: false);

        run.Manager.AddSegmentEvent([new("空城", Gain("空", 1), []), new("", Gain("空", 1), [])], refresh: true);

        // No frame has been driven since the steps were added, so even the black text 空城 may not
        // hold the queue up when nobody is there to read it.
        Assert.True(run.Manager.AwaitsChoice);
        run.Settle();
        // A skipped step has no effect at all: 空 is not gained.
        Assert.Empty(run.Manager.variables);
    }

    [Fact]
    public void AClickFinishesTheLineBeingTypedAndTheReactionsFollowTheLast()
    {
        var opening = Trigger();
        (opening.startStory, opening.isDialog, opening.sllz) = (["第一句", "第二句要长得多，一帧打不完"], true, ["事件的话"]);
        run.Squad.ForEach(player => player.decision = [0, -1, -1]);
        // The first member's zeros count as 善良 and 理性, and the negative values of the others as 邪恶
        // and 感性. The event has a line for the first kind only, so the others fall back on the
        // game's own.
        run.Squad[0].decision = [0, 0, 0];
        run.Start(opening);

        // The first sentence is fully typed after the start, so this click moves on to the second.
        // The next click completes that one at once, and the third leaves the dialog for the
        // reactions.
        run.Driver.Click(nameof(NormalDialogPanel));
        Assert.False(run.Driver.Sees("打不完"));
        run.Driver.Click(nameof(NormalDialogPanel));
        Assert.True(run.Driver.Sees("打不完"));
        run.Click(nameof(NormalDialogPanel));

        var remarks = run.Driver.Views<PlayerDialogNode>();
        Assert.Equal(5, remarks.Count);
        Assert.True(run.Driver.Sees("事件的话", remarks[0].Root) && run.Driver.Sees("善良理性", remarks[0].Root));
        Assert.True(run.Driver.Sees("恶而情", remarks[1].Root) && run.Driver.Sees("邪恶感性", remarks[1].Root));
    }

    [Fact]
    public void ATalkBegunAgainBeforeItsEndStartsOverWithEveryoneOnce()
    {
        var (first, second) = (Trigger(), Trigger());
        (first.m_name, second.m_name, first.sllz, second.sllz) = ("村口", "祠堂", ["村口的话"], ["祠堂的话"]);
        run.Squad.ForEach(player => player.decision = [0, 0, 0]);
        run.Start(Trigger());

        UIManager.Open<PlayerDialogEventPanel>(panel => panel.Init(first));
        // At nine frames between speakers, twelve are enough for the first talk to be under way
        // but not over.
        run.Driver.Step(12);
        UIManager.Open<PlayerDialogEventPanel>(panel => panel.Init(second));
        run.Settle();

        var remarks = run.Driver.Views<PlayerDialogNode>();
        // One remark for each member, and all from the second event: neither a speaker of the
        // first talk nor a doubled one may remain.
        Assert.Equal(Enumerable.Repeat("祠堂的话", run.Squad.Count), remarks.Select(remark => remark.Remark));
    }

    [Fact]
    public void TheButtonBelowATalkStaysPutWhileTheSpeakersComeIn()
    {
        run.Start(Trigger());
        UIManager.Open<PlayerDialogEventPanel>(panel => panel.Init(Trigger()));
        // One frame in, the talk is still filling, so the button's place is noted before all the
        // speakers are there.
        run.Driver.Step();
        var button = run.Driver.Widgets(run.Driver.Window<PlayerDialogEventPanel>().Root).OfType<Button>()
            .Single(button => button.Caption.Text == "继续");
        var before = button.CanvasBounds;

        run.Settle();

        Assert.Equal(run.Squad.Count, run.Driver.Views<PlayerDialogNode>().Count);
        Assert.Equal(before, button.CanvasBounds);
    }

    [Fact]
    public void OnlyTheOpeningOfAnEventIsTalkedOverNotTheStepsThatFollowIt()
    {
        var opening = Trigger(Told(Gain("钱", 1), "甲"));
        (opening.startStory, opening.isDialog) = (["开场"], true);
        run.Start(opening);
        run.Click(nameof(NormalDialogPanel));
        Assert.True(run.Driver.IsOpen(EWindowId.PlayerDialogEventPanel));
        run.Click("继续");

        run.Click(nameof(NormalDialogPanel));

        // The event is still marked as a dialog, but that applies to its opening; the end of 甲
        // must lead to the map.
        Assert.False(run.Driver.IsOpen(EWindowId.PlayerDialogEventPanel));
        Assert.True(run.Manager.AwaitsChoice);
    }

    // 0.15 s of game time: nine frames at 1×, three at 4×.
    [Theory]
    [InlineData(1, 9)]
    [InlineData(4, 3)]
    public void TheSquadSpeaksInTurnOnAlternateSides(float speed, int gap)
    {
        var opening = Trigger();
        (opening.startStory, opening.isDialog) = (["到了。"], true);
        run.Start(opening);
        Time.Scale = speed;
        // The driver's plain click is used because settling here would bring all the speakers in
        // before their frames could be counted.
        run.Driver.Click(nameof(NormalDialogPanel));

        List<int> spoken = [];
        // A speaker is noted with the frame in which they are first seen; two in the same frame
        // would both be noted and show up as a gap of 0. At 4× the 0.15 s are 2.25 frames, so the
        // third one is the first to reach them.
        for (int frame = 0; spoken.Count < run.Squad.Count && frame < 120; frame++, run.Driver.Step())
            while (spoken.Count < run.Driver.Views<PlayerDialogNode>().Count)
                spoken.Add(frame);

        Assert.Equal([gap, gap, gap, gap], spoken.Zip(spoken.Skip(1), (before, after) => after - before));
        // The second child of a remark is active for the second and fourth speakers only, which is
        // how the change of sides is read.
        Assert.Equal([false, true, false, true, false],
            run.Driver.Views<PlayerDialogNode>().Select(remark => ((Widget)remark.Root.Children[1]).Active));
    }

    [Fact]
    public void OnePersonIsTheStrongestEarliestOrAnyoneAndAConditionTakesEveryoneOfItsLineages()
    {
        foreach (var (player, lineage) in run.Squad.Zip(["武人", "法师", "宗师", "郎中", "宗师"]))
            (player.lineage, player.geneLock) = (Fixture.Get<Lineage>(lineage), Fixture.Get<GeneLock>("未开"));
        // The amounts 1, 10 and 100 fill separate digits, so one sum per member tells which of the
        // three payments reached them.
        var (strongest, ofLineages, anyone) = (Pay(1, SegmentEventTeamType.个人), Pay(10, SegmentEventTeamType.个人),
            Pay(100, SegmentEventTeamType.个人));
        strongest.segmentEventPlayerSelect = SegmentEventPlayerSelect.兑换最高;
        (ofLineages.segmentEventPlayerSelect, ofLineages.lineage) =
            (SegmentEventPlayerSelect.条件选中的每个人, [Fixture.Get<Lineage>("法师"), Fixture.Get<Lineage>("郎中")]);

        run.Start(Trigger(strongest, ofLineages, anyone));
        run.Click("继续");
        run.Click("继续");

        // Both 宗师, members 2 and 4, are equally strong, and the earlier one gets the 1. 法师 and 郎中,
        // members 1 and 3, get 10 each.
        Assert.Equal([0, 10, 1, 10, 0], run.Squad.Select(player => player.BP % 100));
        // The third payment goes to one member at random, so the test asks only that exactly one
        // of them received it.
        Assert.Equal(1, run.Squad.Sum(player => player.BP / 100));
    }

    // 2.2 to the lock's power and 2 to the lineage's rank: 2.2 + 1 against 1 + 2, the opened lock by a fifth.
    [Fact]
    public void TheStrongestIsWeighedByTwoPointTwoToItsLockAndTwoToItsRank()
    {
        foreach (var player in run.Squad)
            (player.lineage, player.geneLock) = (Fixture.Get<Lineage>("凡胎"), Fixture.Get<GeneLock>("未开"));
        // The ranked member stands earlier in the squad and would win a tie, so the payment to the
        // other proves that 3.2 really outweighs 3.
        var (ranked, opened) = (run.Squad[1], run.Squad[3]);
        ranked.lineage = Fixture.Get<Lineage>("武人");
        opened.geneLock = Fixture.Get<GeneLock>("一阶");
        var strongest = Pay(1, SegmentEventTeamType.个人);
        strongest.segmentEventPlayerSelect = SegmentEventPlayerSelect.兑换最高;

        run.Start(Trigger(strongest));

        Assert.Equal([0, 0, 0, 1, 0], run.Squad.Select(player => player.BP));
    }

    [Fact]
    public void AReactionComesFromTheEventElseTheWorldElseTheGameOfTheSpeakersSigns()
    {
        run.Start(Trigger());
        (run.Manager.world!.sllz, run.Manager.world.slgx) = (["世界之善理"], ["世界之善情"]);
        // The event's first list is empty and not absent; an empty list too must pass the question
        // on to the world.
        var place = Trigger();
        (place.sllz, place.xelz) = ([], ["此地之恶理"]);
        float[][] decisions = [[0, 0, 0], [0, -0.5f, 0.5f], [0, 1, -1], [0, -1, -1]];
        foreach (var (player, decision) in run.Squad.Zip(decisions))
            player.decision = decision;

        // The first speaker finds the event's list empty and takes the world's line, the second
        // has a line in the event itself, the third finds one in the world alone, and the fourth
        // in neither, so the game's own line comes.
        Assert.Equal(["世界之善理", "此地之恶理", "世界之善情", "恶而情"],
            run.Squad.Take(4).Select(player => run.Manager.GetDialog(player, place)));
    }

    [Fact]
    public void NoLineOfATalkComesAgainWhileItsPoolHasOneUnsaid()
    {
        string[] lines = ["其一", "其二", "其三"];
        var opening = Trigger();
        (opening.startStory, opening.isDialog, opening.sllz) = (["到了。"], true, [.. lines]);
        // All five get the same signs and so draw from the same three lines.
        run.Squad.ForEach(player => player.decision = [0, 1, 1]);
        run.Start(opening);
        run.Driver.Click(nameof(NormalDialogPanel));
        // Five speakers at nine frames apart are in well before sixty frames have passed.
        run.Driver.Step(60);

        var said = run.Driver.Views<PlayerDialogNode>().Select(remark => remark.Remark).ToList();
        Assert.Equal(5, said.Count);
        // The three lines last for three speakers; the fourth begins a new round, in which the
        // last two again differ from each other.
        Assert.Equal(3, said.Take(3).Distinct().Count());
        Assert.Equal(2, said.Skip(3).Distinct().Count());

        // Among the lines not yet said, each is as likely as the next, for the first speaker and the second alike.
        var (first, second) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        for (int talk = 0; talk < 600; talk++)
        {
            // A fresh set for each talk lets the first speaker choose among three lines and the
            // second among the two that remain.
            var heard = new HashSet<string>();
            Count(first, run.Manager.GetDialog(run.Squad[0], opening, heard));
            Count(second, run.Manager.GetDialog(run.Squad[1], opening, heard));
        }
        // With 600 talks and three lines, 200 each are expected. The spread is about 12, so the
        // margin of 50 hardly fails by chance, yet it still catches a pool that favours one line.
        Assert.All(lines, line => Assert.InRange(first.GetValueOrDefault(line), 150, 250));
        Assert.All(lines, line => Assert.InRange(second.GetValueOrDefault(line), 150, 250));

        // A long talk goes round the pool again and again, each round without repeats.
        var rounds = new HashSet<string>();
        // One set serves all thirty draws, so GetDialog itself has to begin a new round when the
        // three lines are used up. Each chunk of three is one such round.
        var longTalk = Enumerable.Range(0, 30).Select(_ => run.Manager.GetDialog(run.Squad[0], opening, rounds)).Chunk(3);
        Assert.All(longTalk, round => Assert.Equal(3, round.Distinct().Count()));

        static void Count(Dictionary<string, int> tally, string line) => tally[line] = tally.GetValueOrDefault(line) + 1;
    }

    [Fact]
    public void AnEventsStepsWaitBehindItsOpeningInOrderAndATriggerAnnouncesOnlyItsFirst()
    {
        // The opening holds the dialog, so both steps are still in the queue after the start and
        // can be read there.
        var trigger = Trigger(Gain("甲", 1), Gain("乙", 1));
        trigger.startStory = ["开场"];
        run.Start(trigger);
        Assert.Equal([("路口", "甲"), ("", "乙")], Queued(node => node.segmentEvent.variableNodes[0].variable));

        var stake = new enemyNode { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 };
        var ambush = new WorldEvent
        {
            m_name = "伏击",
            worldEventType = WorldEventType.战斗,
            startStory = ["开场"],
            monsters = [new() { enemys = [stake], winEvents = [Gain("胜一", 1), Gain("胜二", 1)] }, new() { enemys = [stake] }],
        };
        // The trigger's two steps are still waiting and would otherwise stand among those of the
        // fight.
        run.Manager.segmentQueue.Clear();
        run.Manager.StartEvent(ambush);

        // Each group of monsters becomes a fight followed by its own winEvents, so the second
        // fight waits behind the first one's rewards. The event has a name, but no black text
        // announces it.
        Assert.Equal([("", "战斗"), ("", "胜一"), ("", "胜二"), ("", "战斗")], Queued(node =>
            node.segmentEvent.segmentEventType == SegmentEventType.战斗 ? "战斗" : node.segmentEvent.variableNodes[0].variable));

        List<(string, string)> Queued(Func<SegmentEventQueueNode, string> what) =>
            [.. run.Manager.segmentQueue.Select(node => (node.blackText, what(node)))];
    }

    [Fact]
    public void OnlyTheFoxsSpecialEventDoesAnythingAndTheStoryGoesOnAfterEither()
    {
        int aboard = run.Squad.Count;
        run.Start(Trigger(Special(WorldEventEnum.地图修改为武侠世界暗_0), Special((WorldEventEnum)7), Gain("后来", 1)));

        // Neither of the two ids changes the size of the squad, and 后来 shows that the queue went
        // past both.
        Assert.Equal((aboard, 1), (run.Squad.Count, run.Manager.TryGetVariable("后来")));

        static SegmentEvent Special(WorldEventEnum which) => Step(SegmentEventType.触发特殊事件, step => step.spEventId = which);
    }

    [Fact]
    public void StepsBehindAJumpRunBeforeThoseOfTheEventJumpedTo()
    {
        // The jump stands first in the queue, but the event it leads to has to wait until 先 is
        // done; the order of the keys shows which came first.
        run.Start(Trigger(Step(SegmentEventType.跳转新事件, step => step.newEvent = Trigger(Gain("后", 1))), Gain("先", 1)));
        run.Settle();

        Assert.Equal(["先", "后"], run.Manager.variables.Keys);
    }

    [Fact]
    public void ABranchChosenReplacesTheStepsStillQueuedBehindTheJumpToIt()
    {
        var choice = new WorldEvent
        {
            worldEventType = WorldEventType.抉择,
            eventSelects = [new() { m_name = "走", events = [Gain("走了", 1)] }],
        };
        // 搁下 waits behind the jump as 先 does in the test before, but here the target is a choice,
        // and taking its branch clears what was waiting.
        run.Start(Trigger(Step(SegmentEventType.跳转新事件, step => step.newEvent = choice), Gain("搁下", 1)));

        run.Click("走");
        run.Click("就这么办");

        Assert.Equal(["走了"], run.Manager.variables.Keys);
        Assert.True(run.Manager.AwaitsChoice);
    }

    // Frames, not seconds: at 4× a line is typed no faster than at 1×.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ALineIsTypedOneUnitInEachFrameWhateverTheSpeed(float speed)
    {
        run.Start(Trigger());
        Time.Scale = speed;
        UIManager.Open<NormalDialogPanel>(dialog =>
            dialog.SetDialog(["一二三四五六七八九十"], NormalDialogUseFor.小事件不执行, WorldEventType.无事, null, null));
        // The first character is there as soon as the panel opens, so three more frames make four.
        Assert.True(run.Driver.Sees("一") && !run.Driver.Sees("一二"));

        run.Driver.Step(3);

        Assert.True(run.Driver.Sees("一二三四") && !run.Driver.Sees("一二三四五"));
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
        // The camp is offered in three ways: it is on the map from the start, a step opens it, and
        // eventAdd names it twice. It must still be listed once.
        gate.eventAdd = [camp, camp];

        run.Start(gate, camp);
        Assert.Empty(run.Driver.Views<NewMapNode>());
        Assert.True(run.Driver.Sees("没有新的去处。"));
        run.Click("继续");
        Assert.Equal([camp], run.Manager.otherEvents);

        // The main quest's boss joins the side list of the camp that opened it, and leaves it once played.
        run.Manager.StartEvent(camp);
        run.Manager.StartEvent(boss);
        // No steps wait in either event, so both are over as soon as they are started and can be
        // checked at once.
        Assert.Empty(run.Manager.mainEvents.Concat(run.Manager.otherEvents));
    }

    [Fact]
    public void CompanionsAddUpAndLeaveAtZero()
    {
        // 木桩 comes to 2 - 2 = 0 and loses its entry, while 山贼 comes to 1 + 2 = 3.
        run.Start(Trigger(Friends("木桩", 2), Friends("山贼", 1), Friends("木桩", -2), Friends("山贼", 2)));
        Assert.Equal([(Fixture.Get<EnemyInfo>("山贼"), 3)], run.Manager.friend.Select(entry => (entry.Key, entry.Value)));

        // Only a sum of exactly nothing takes the entry away; a debt of companions stays as it is.
        run.Manager.AddSegmentEvent([new("", Friends("木桩", -1), run.Squad), new("", Friends("木桩", -1), run.Squad)], refresh: true);
        run.Settle();
        Assert.Equal(-2, run.Manager.friend[Fixture.Get<EnemyInfo>("木桩")]);
    }

    [Fact]
    public void APaymentToNobodyAndAFightWithoutEnemiesGoStraightOn()
    {
        // An empty list of lineages matches nobody, so the payment has no receiver.
        var toNobody = Pay(5, SegmentEventTeamType.个人);
        (toNobody.segmentEventPlayerSelect, toNobody.lineage) = (SegmentEventPlayerSelect.条件选中的每个人, []);

        run.Start(Trigger(toNobody, Step(SegmentEventType.战斗), Gain("后来", 1)));

        // No click was made: neither the payment nor the fight without monsters may open a window
        // that waits for an answer.
        Assert.Equal(1, run.Manager.TryGetVariable("后来"));
        Assert.True(run.Manager.AwaitsChoice);
        Assert.All(run.Squad, player => Assert.Equal(0, player.BP));
    }

    [Fact]
    public void TheFightPreviewShowsTheCompanionsWhoComeAlong()
    {
        // 木桩 is gained and lost again, so the one in the preview is the enemy and not a companion.
        run.Start(Trigger(Friends("山贼", 2), Friends("木桩", 1), Friends("木桩", -1), Step(SegmentEventType.战斗,
            step => step.monsterNode = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }])));

        Assert.Equal(["木桩", "山贼"], run.Driver.Views<ReadyFightNode>().Select(node => node.enemy.m_name));
        Assert.True(run.Driver.Sees("同伴 ×2", run.Driver.Window<ReadyFightPanel>().Root));
    }

    [Fact]
    public void TheWorldsEndPaysOnceOpensTheInterludeAndLeadsToShopping()
    {
        // The payment of 50 stands behind the step that ends the quest and must be dropped: the
        // squad ends with 700 and not 750.
        var first = Trigger(Gain("钱", 1), Gain("暗号", 1, visible: false), Friends("山贼", 1),
            Step(SegmentEventType.主线任务结束, step => (step.isChangeGrid, step.grid) = (true, 1)), Pay(50));
        first.eventAdd = [Trigger()];
        run.Start(first, Trigger());

        Assert.All(run.Squad, player =>
        {
            Assert.Equal((700, 2, 1), (player.BP, player.SP, player.round));
            Assert.Equal([(0, null), (1, "试验场"), (2, null)], player.story.Select(block => (block.round, block.world?.m_name)));
        });
        // Nothing of the world is left over for the next: no open event, variable, companion or step still queued.
        Assert.Empty(run.Manager.mainEvents.Concat(run.Manager.otherEvents));
        Assert.Empty(run.Manager.variables.Concat(run.Manager.variablesUnvisible));
        Assert.Empty(run.Manager.friend);
        Assert.Empty(run.Manager.segmentQueue);
        Assert.Null(run.Manager.nowEvent);
        // The ending step moved the scene to ground 1, so 0 here shows that the world's end sets
        // it back.
        Assert.Equal((0, true), (run.Manager.lastGrid, run.Manager.fightGrids[0].Active));
        Assert.False(run.Manager.mapManager.Owner.Active);
        run.Click("回到渡船");
        Assert.Contains(run.Squad, player => player.story[^1].datas.Count > 0);
        Assert.True(run.Driver.TryClick("出发"));
    }

    [Fact]
    public void ACandidateChosenBeforeSettingOutJoinsTheSquadAndActs()
    {
        var units = UnitManager.Instance;
        var recruit = units.unSelectedPlayers[0];
        // The argument is the state that the candidate is in now, not the one wanted: the call
        // with false moves them among the selected, from where the start takes them aboard.
        units.ChangeSelect(recruit, isBeSelect: false);

        run.Start(Trigger());

        Assert.Contains(recruit, run.Squad);
        Assert.Empty(units.selectedPlayers);
        Assert.True(recruit.bt.IsEnabled);
    }

    [Fact]
    public void AWorldStartsWithSomeoneEvenWhenEveryoneWasExiled()
    {
        var units = UnitManager.Instance;
        // ToList copies the candidates, because each call takes one out of the list being walked.
        // With all of them selected and taken aboard, no candidate is left to fill the empty squad
        // later.
        units.unSelectedPlayers.ToList().ForEach(candidate => units.ChangeSelect(candidate, isBeSelect: false));
        units.AddPlayerToTeam();
        run.Squad.ToList().ForEach(player => player.DieWithNoReason());

        run.Start(Trigger());

        Assert.Single(run.Squad);
    }

    // As when every recruit has been exiled: a world that starts with nobody could never end, so a newcomer is drawn.
    [Fact]
    public void SettingOutWithNobodyAboardAndNoCandidateSaysANewcomerWillGoAlone()
    {
        var units = UnitManager.Instance;
        // The candidates go back to their pool before the list is cleared, so that nobody is left
        // who could be drafted.
        units.unSelectedPlayers.ForEach(ObjectPoolManager.Instance.playerPool.Release);
        units.unSelectedPlayers.Clear();
        run.Squad.ToList().ForEach(player => player.DieWithNoReason());
        // The way through the windows is taken here in place of run.Start, because the warning
        // appears at 启程.
        run.Click("出发");
        run.Driver.Click(run.Driver.Views<WorldSelectNode>()[0]);
        run.Click("启程");

        Assert.True(run.Driver.Sees("也没有候选者可以随行。就这样启程，会临时拉一个新人上船，独自渡界。"));
        run.Click("仍然启程");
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
        // The warning must hold the departure back: the world opens only after it has been
        // confirmed.
        Assert.False(run.Driver.IsOpen(EWindowId.MainWorldPanel));
        run.Click("仍然启程");
        Assert.Equal([stranger], run.Squad);
        Assert.True(run.Driver.IsOpen(EWindowId.MainWorldPanel));
    }

    [Fact]
    public void TheFixedCompanionFightsEvenInTheBodyOfSomeoneWhoFell()
    {
        // The fallen member's object is free for reuse, so the companion may get it, and anything
        // left over from the fall would show in the fight below.
        run.Squad[0].DieWithNoReason();
        run.Start(Trigger(
            Step(SegmentEventType.触发特殊事件, step => step.spEventId = WorldEventEnum.莉莉丝入队_1),
            Step(SegmentEventType.战斗, step =>
            {
                (step.segmentEventTeamType, step.segmentEventPlayerSelect) =
                    (SegmentEventTeamType.个人, SegmentEventPlayerSelect.兑换最高);
                step.monsterNode = [new() { enemy = Fixture.Get<EnemyInfo>("木桩"), number = 1 }];
            })));
        // A newcomer is added at the end of the squad.
        var companion = run.Squad[^1];

        run.Click("开战");
        run.Driver.Until(() => run.Driver.IsOpen(EWindowId.FightDataPanel), 60);

        Assert.Equal(("莉莉丝", 13, 4), (companion.m_name, companion.lineage.id, companion.story.Single().datas.Count));
        Assert.All(companion.story.Single().datas, told => Assert.NotEmpty(told.introduce));
        Assert.Equal("一阶", companion.geneLock.m_name);
        Assert.Equal((PlayerType.原生, PlayerInfoManager.Instance.allGender[0], null),
            (companion.playerType, companion.gender, companion.preference));
        // The fight takes the strongest member alone, so this kill shows both that she was the one
        // chosen and that she really fought.
        Assert.Equal(1, UnitManager.Instance.playerFightData[companion].kill);
        Assert.True(run.Driver.Sees("莉莉丝", run.Driver.Window<MainWorldPanel>().Root));
    }

    [Fact]
    public void TheFixedCompanionWakesWithHerFirstThreeGeneLocksOpenAndIsAnnouncedAsARecruit()
    {
        // Five locks in a row, each leading to the next and the last to none. The chain is longer
        // than her three steps, so it can show that she stops in time.
        GeneLock[] chain = [.. Enumerable.Range(0, 5).Select(depth => new GeneLock { m_name = $"{depth}阶" })];
        for (int depth = 0; depth < chain.Length - 1; depth++)
            chain[depth].next = [chain[depth + 1]];
        UnitManager.Instance.newNpcGeneLock = chain[0];
        var spawned = new List<Unit>();
        // The listener has to be registered before Join, or the announcement would be missed.
        UnitEventCenter.Instance.Register<UnitPassive>(UnitEvent.OnSpawn, spawned.Add);

        FixedCompanion.Join();

        // Starting from 0阶, three openings lead to 3阶, and 4阶 stays closed.
        Assert.Equal("3阶", run.Squad[^1].geneLock.m_name);
        // She is announced as any recruit is, for whatever answers a newcomer.
        Assert.Equal([run.Squad[^1]], spawned);
    }

    /// <summary>
    /// A negative number sends companions away.
    /// </summary>
    private static SegmentEvent Friends(string kind, int number) =>
        Step(SegmentEventType.增加同伴, step => step.addFriend = [new() { enemy = Fixture.Get<EnemyInfo>(kind), number = number }]);
}
