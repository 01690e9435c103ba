/// <summary>
/// The content check walks a world's story by the run's own rules, so the way to an empty map that it reports is one
/// that the run really offers, and the one that it does not report the run never offers.
/// </summary>
public sealed class SharedRulesTests : IDisposable
{
    /// <summary>
    /// The tests rewrite this one file inside the copied content, so 村口 is the event that each
    /// story begins with.
    /// </summary>
    private const string Events = "worlds/village/events.yaml";

    /// <summary>
    /// xUnit builds a new instance for each case, so a story written or played in one case does not
    /// reach the next.
    /// </summary>
    private readonly FixtureCopy copy = new();
    private readonly WorldRun run = new();

    public void Dispose()
    {
        run.Dispose();
        copy.Dispose();
    }

    // The key is 2, hidden. With two branches before it besides the way out, the secret way would need a fourth slot.
    [Theory]
    [InlineData("variableConditions: [{ node: 钥匙, compare: 大于, value: 1 }],", 0, true)]
    [InlineData("variableConditions: [{ node: 钥匙, compare: 大于, value: 2 }],", 0, false)]
    [InlineData("variableConditions: [{ node: 钥匙, compare: 等于, value: 2 }],", 0, true)]
    [InlineData("variableConditions: [{ node: 钥匙, compare: 小于, value: 2 }],", 0, false)]
    [InlineData("", 1, true)]
    [InlineData("", 2, false)]
    public void ABranchIsFearedByTheCheckExactlyWhenTheRunOffersIt(string guard, int before, bool offered)
    {
        // Each filler branch ends the main quest, so none of them can be the one that is feared.
        // The four spaces are the depth of the list once the raw string has lost its margin; with
        // 0 before, nothing is added and 密道 follows 离开 directly.
        string others = string.Concat(Enumerable.Range(0, before)
            .Select(n => $"\n    - {{ m_name: 歇脚{n}, events: [{{ probability: 100, segmentEventType: 主线任务结束 }}] }}"));
        // The two dollar signs leave single braces to YAML and make double ones the holes. 密道 has
        // a step that neither ends the quest nor opens anything, which is what empties the map.
        // With 2 before, the slots go to 离开, 歇脚0 and 歇脚1, so 密道 is not offered although nothing
        // guards it.
        copy.Write(Events, $$"""
            村口:
              worldEventType: 触发
              events:
                - { probability: 100, variableNodes: [{ variable: 钥匙, value: 2 }] }
                - { probability: 100, segmentEventType: 跳转新事件, newEvent: 祠堂 }
            祠堂:
              worldEventType: 抉择
              eventSelects:
                - { m_name: 离开, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }{{others}}
                - { m_name: 密道, {{guard}} events: [{ probability: 100 }] }
            """);

        // Both answers sit in one tuple, so a failure shows which side left the rule.
        Assert.Equal((offered, offered), (CheckFears("祠堂 (密道)"), RunOffers("密道")));
    }

    // The money is 2 shown and 2 hidden; the secret way opens only below 2.
    [Theory]
    [InlineData("variableNodes: [{ variable: 钱, value: 1 }],", true)]
    [InlineData("variableNodes: [{ variable: 钱, value: 2 }],", false)]
    [InlineData("variableNodes: [{ variable: 钱, value: 3 }],", false)]
    [InlineData("variableNodes: [{ variable: 钱, value: 1 }], enableConditions: [{ variable: 钱, value: 2 }],", true)]
    [InlineData("variableNodes: [{ variable: 钱, value: 1 }], enableConditions: [{ variable: 钱, value: 3 }],", false)]
    public void WhatAStationTakesIsWhatTheCheckTakes(string price, bool offered)
    {
        // The shown 2 is spent first, and the hidden 2 is read once it is gone. A price of 1
        // leaves 1, so 密道 opens; a price of 2 leaves 0 shown, and the hidden 2 keeps it shut; a
        // price of 3 cannot be paid, so 2 stays. Holding 2 meets an enabling value of 2 but not
        // one of 3.
        copy.Write(Events, $$"""
            村口:
              worldEventType: 触发
              events:
                - { probability: 100, variableNodes: [{ variable: 钱, value: 2, isVisible: true }, { variable: 钱, value: 2 }] }
                - { probability: 100, segmentEventType: 跳转新事件, newEvent: 当铺 }
            当铺:
              worldEventType: 驻点
              eventAdd: [岔路]
              residents:
                - { m_name: 赎回, {{price}} events: [{ probability: 100, segmentEventType: 跳转新事件, newEvent: 岔路 }] }
            岔路:
              worldEventType: 抉择
              eventSelects:
                - { m_name: 离开, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
                - { m_name: 密道, variableConditions: [{ node: 钱, compare: 小于, value: 2 }], events: [{ probability: 100 }] }
            """);

        Assert.Equal((offered, offered), (CheckFears("岔路 (密道)"), RunOffers("密道", buying: "赎回", thenAt: "岔路")));
    }

    // The key is 2, hidden; a step that does not fire leaves the map empty.
    [Theory]
    [InlineData("segmentEventFireType: 概率, probability: 100", true)]
    [InlineData("segmentEventFireType: 概率, probability: 0, addProbability: 100", true)]
    [InlineData("segmentEventFireType: 概率, probability: 0", false)]
    [InlineData("segmentEventFireType: 变量条件, variableConditions: [{ node: 钥匙, compare: 大于, value: 1 }]", true)]
    [InlineData("segmentEventFireType: 变量条件, variableConditions: [{ node: 钥匙, compare: 大于, value: 2 }]", false)]
    [InlineData("segmentEventFireType: 概率和变量条件, probability: 100, variableConditions: [{ node: 钥匙, compare: 大于, value: 2 }]",
        false)]
    [InlineData("segmentEventFireType: 概率和变量条件, probability: 0, variableConditions: [{ node: 钥匙, compare: 大于, value: 1 }]",
        false)]
    public void AStepThatTheCheckCountsOnFiresInTheRun(string rule, bool fires)
    {
        // The second step is the only way on: if it fires, 祠堂 stands on the map with an ending in
        // it, and if not, nothing is left. An addProbability of 100 lifts a chance of 0 far
        // enough, while the combined rule needs both its chance and its condition.
        copy.Write(Events, $$"""
            村口:
              worldEventType: 触发
              events:
                - { probability: 100, variableNodes: [{ variable: 钥匙, value: 2 }] }
                - { {{rule}}, segmentEventType: 开启新区域, worldEvents: [祠堂] }
            祠堂: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
            """);
        var content = GameContent.Read(copy.Folder);

        run.Start(content.Find<WorldEvent>("村口")!);

        // The two sides are opposites here: the check has to fear 村口 exactly when 祠堂 does not
        // open.
        Assert.Equal((!fires, fires), (CheckFears("村口"), run.Manager.IsOpen(content.Find<WorldEvent>("祠堂")!)));
    }

    // The check looks for a way home through the steps that can fire and the events that they really open or start.
    [Theory]
    [InlineData("{ probability: 0, segmentEventType: 主线任务结束 }", false)]
    [InlineData("{ probability: 0, addProbability: 10, segmentEventType: 主线任务结束 }", true)]
    [InlineData("{ segmentEventFireType: 变量条件, variableConditions: [{ node: 钥匙, compare: 等于, value: 0 }], segmentEventType: 主线任务结束 }",
        true)]
    [InlineData("{ probability: 100, segmentEventType: 跳转新事件, newEvent: 祠堂 }", true)]
    [InlineData("{ probability: 100, segmentEventType: 纯聊天, newEvent: 祠堂 }", false)]
    [InlineData("{ probability: 100, segmentEventType: 开启新区域, worldEvents: [祠堂] }", true)]
    [InlineData("{ probability: 100, segmentEventType: 纯聊天, worldEvents: [祠堂] }", false)]
    public void TheCheckFindsTheWayHomeOnlyThroughAStepThatCanTakeIt(string step, bool home)
    {
        // 祠堂 holds an ending in each case, so its mere presence must not satisfy the check. A 纯聊天
        // step leads nowhere even if it names an event, and a key that was never set reads as 0,
        // which meets 等于 0.
        copy.Write(Events, $$"""
            村口: { worldEventType: 触发, events: [{{step}}] }
            祠堂: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
            """);

        bool homeless = GameContent.Read(copy.Folder).Problems
            .Exists(problem => problem.ToString().Contains("a 主线任务结束 step that can be reached from"));
        Assert.Equal(!home, homeless);
    }

    [Theory]
    [InlineData("世界驻点", false)]
    [InlineData("支线任务", true)]
    public void OnlyAnEventThatLeavesTheMapAddsItsEventsToIt(string showType, bool adds)
    {
        // 祠堂 has the one ending and is reached only through the eventAdd of 茶摊. If 茶摊 stays on the
        // map it adds nothing, so the check must call the world endless.
        copy.Write(Events, $$"""
            村口: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 开启新区域, worldEvents: [茶摊] }] }
            茶摊: { worldEventType: 驻点, worldEventShowType: {{showType}}, eventAdd: [祠堂] }
            祠堂: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
            """);
        var content = GameContent.Read(copy.Folder);

        run.Start(content.Find<WorldEvent>("村口")!);
        run.Click("继续");
        run.Manager.StartEvent(content.Find<WorldEvent>("茶摊")!);
        run.Settle();

        bool endless = content.Problems.Exists(problem => problem.ToString().Contains("expected a 主线任务结束 step"));
        Assert.Equal((!adds, adds), (endless, run.Manager.IsOpen(content.Find<WorldEvent>("祠堂")!)));
    }

    [Fact]
    public void AFourthLocationIsNeverOffered()
    {
        // 北 would leave the map empty, but as the fourth it is out of the player's reach, so a
        // report about it would be a false alarm.
        copy.Write(Events, """
            村口:
              worldEventType: 事件
              locations:
                - { m_name: 东, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
                - { m_name: 西, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
                - { m_name: 南, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
                - { m_name: 北, events: [{ probability: 100 }] }
            """);
        Assert.False(CheckFears("北"));
        run.Start(GameContent.Read(copy.Folder).Find<WorldEvent>("村口")!);

        // Seeing 南 proves that the locations are on screen, so that the absence of 北 means
        // something.
        Assert.True(run.Driver.Sees("南"));
        Assert.False(run.Driver.Sees("北"));
    }

    /// <summary>
    /// Both fragments must stand in the same problem, so a fear about another move does not count.
    /// The content is read anew at each call, so the story must be written first.
    /// </summary>
    private bool CheckFears(string move) => GameContent.Read(copy.Folder).Problems
        .Exists(problem => problem.ToString().Contains("map can run empty after") && problem.ToString().Contains(move));

    /// <summary>Plays the copy's world, buying what is asked if the station sells it, and looks for the branch.</summary>
    private bool RunOffers(string branch, string? buying = null, string? thenAt = null)
    {
        var content = GameContent.Read(copy.Folder);
        run.Start(content.Find<WorldEvent>("村口")!);
        if (buying != null)
        {
            if (run.Driver.Sees(buying))
            {
                run.Click(buying);
                run.Click("成交");
            }
            // Refused or never listed: the player leaves and walks there over the map.
            if (run.Driver.IsOpen(EWindowId.ResidentNodePanel))
            {
                // The search for the close button starts at the station's own root, so that no
                // other window's button is taken.
                run.Driver.Click(CloseButton.Id, run.Driver.Window<ResidentNodePanel>().Root);
                // A caller that gives buying must give thenAt too, for it is used here without a
                // check.
                run.Manager.StartEvent(content.Find<WorldEvent>(thenAt!)!);
                run.Settle();
            }
        }
        // The choices played here contain 离开, so seeing it shows that the choice is up before the
        // branch is reported missing.
        Assert.True(run.Driver.Sees("离开"));
        return run.Driver.Sees(branch);
    }
}
