/*
 * Plays small worlds on the fixture content and checks what starting, moving through and ending
 * them does to the event lists, the chosen offer, a cultivator's progress and the squad. The tests
 * build events with Trigger and Step, hand them to run.Start, which also waits for things to
 * settle, and then read the result from the managers. Those are reached through static instances,
 * so each test has a WorldRun of its own and disposes of it.
 */
using static WorldRun;

public sealed class WorldLifecycleTests : IDisposable
{
    private readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void WhatAnEventOpensJoinsTheListOfThatEventAndAStationChangesNoList()
    {
        var (beyond, hideout, shortcut) = (Quiet("后山", WorldEventShowType.支线任务), Quiet("匪窝", WorldEventShowType.主线任务),
            Quiet("捷径", WorldEventShowType.支线任务));
        var (first, rumour, inn) = (Trigger(), Quiet("传闻", WorldEventShowType.支线任务), Quiet("客栈", WorldEventShowType.世界驻点));
        (first.eventAdd, rumour.eventAdd, inn.eventAdd, inn.pos, rumour.grid) = ([beyond], [hideout], [shortcut], new(1, 2), 1);
        run.Start(first, rumour, inn);
        // The list follows the opener, not the kind: 后山 is shown as a 支线任务, yet stands among the
        // main events because the first event opened it.
        Assert.Equal([beyond], run.Manager.mainEvents);
        Assert.Equal([rumour, inn], run.Manager.otherEvents);

        run.Manager.StartEvent(rumour);
        Assert.Equal((1, true), (run.Manager.lastGrid, run.Manager.fightGrids[1].Active));
        run.Manager.StartEvent(inn);

        Assert.Equal([beyond], run.Manager.mainEvents);
        // 传闻 is used up and 匪窝 joins at the end of its list. 客栈 is a 世界驻点, so it stays after being
        // entered and its 捷径 is not added.
        Assert.Equal([inn, hideout], run.Manager.otherEvents);
        Assert.Equal((inn, new Vector2(1, 2), true),
            (run.Manager.nowEvent, MapManager.Instance.playerTrans.LocalPosition, run.Manager.AwaitsChoice));
        Assert.False(run.Driver.IsOpen(EWindowId.NormalDialogPanel));

        // An event of no kind that tells a story opens nothing; the map stays as it was.
        static WorldEvent Quiet(string name, WorldEventShowType show) =>
            new() { m_name = name, worldEventShowType = show, worldEventType = WorldEventType.无事 };
    }

    [Fact]
    public void TheOfferChosenIsTheWorldThatStartsUnderItsRankAndName()
    {
        run.Manager.worldList.AddRange(Enumerable.Range(0, 5).Select(i => new World
        {
            m_name = $"彼岸{i}",
            rank = (WorldRank)(i % 3),
            mainEvents = [Trigger()],
            map = Fixture.Get<World>("小村").map,
        }));
        run.Driver.Click("出发");
        var offers = run.Driver.Views<WorldSelectNode>().Select(card => card.world).ToList();
        // Picks the last card that differs from the first, so a start that simply took the first
        // offer would be caught.
        int chosen = offers.FindLastIndex(offer => offer != offers[0]);

        var cards = run.Driver.Views<WorldSelectNode>();
        Assert.All(cards, card => Assert.True(run.Driver.Sees($"{card.world.rank}", card.Root)));
        // A detail put away leaves the three offers to choose from again.
        run.Driver.Click(cards[0]);
        var detail = run.Driver.Widgets(run.Driver.Window<WorldSelectPanel>().Root).OfType<Sheet>().Last(sheet => sheet.Active);
        run.Driver.Click(CloseButton.Id, detail);
        Assert.False(run.Driver.Sees("启程"));
        run.Driver.Click(cards[chosen]);
        // The card and the detail beside it both name the rank.
        Assert.Equal(offers.Count(offer => offer.rank == offers[chosen].rank) + 1, run.Driver
            .Widgets(run.Driver.Window<WorldSelectPanel>().Root).OfType<Label>().Count(label => label.Text == $"{offers[chosen].rank}"));
        run.Click("启程");

        Assert.Equal(offers[chosen], run.Manager.world);
        Assert.False(run.Driver.IsOpen(EWindowId.MainPanel) || run.Driver.IsOpen(EWindowId.WorldSelectPanel));
        Assert.True(run.Driver.Sees($"{offers[chosen].rank}-{offers[chosen].m_name}", run.Driver.Window<MainWorldPanel>().Root));
        Assert.Same(offers[chosen].map, MapManager.Instance.spriteRenderer.Sprite);
        // Two nulls would count as the same in the check above, so the map has to be shown to
        // exist.
        Assert.NotNull(offers[chosen].map);
    }

    [Fact]
    public void ACultivatorAdvancesAtEveryEventItEntersAndByItsWholePaceAtTheWorldsEnd()
    {
        var cultivator = FixtureSquad.Of(PlayerType.修真)[0];
        Assert.True(cultivator.TryCultivateTo("炼气", Fixture.Get<ImmortalGongFa>("剑诀")));
        // With the realm's own ten, a pace of a hundred: an event gives 12 of it.
        (cultivator.immortalIncrease, cultivator.immortalIncreasePoint, cultivator.progress) = (90, 0, 0);

        run.Start(Trigger(Step(SegmentEventType.跳转新事件, step => step.newEvent = Trigger(Step(SegmentEventType.主线任务结束)))));

        // Two events are entered, the second by the jump, for 12 each; the end then adds the whole
        // pace of 100, which makes 124 from a start of 0.
        Assert.Equal(12 + 12 + 100, cultivator.progress);
    }

    [Fact]
    public void AWorldStartsWithEveryoneRestedAndTheFallenOfEarlierWorldsGone()
    {
        var (fallen, hurt) = (run.Squad[0], run.Squad[1]);
        fallen.DieWithNoReason();
        (hurt.hp, hurt.mp) = (1, 1);
        var pool = ObjectPoolManager.Instance.playerPool;
        // Counted after the death: the fallen still holds a place in the pool here, and it is the
        // start of the next world that gives it back, hence one fewer below.
        int taken = pool.ActiveCount;

        run.Start(Trigger());

        Assert.Empty(UnitManager.Instance.diePlayers);
        Assert.Equal(taken - 1, pool.ActiveCount);
        Assert.DoesNotContain(fallen, run.Squad);
        Assert.Equal((hurt.hpMax.Value, hurt.mpMax.Value), (hurt.hp, hurt.mp));
    }
}
