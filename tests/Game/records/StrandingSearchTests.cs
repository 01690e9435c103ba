/// <summary>
/// How the content check walks a world's story in search of a map that runs empty before the world ends: what it counts
/// as known, what it follows and where it gives up.
/// </summary>
public sealed class StrandingSearchTests : IDisposable
{
    private const string Events = "worlds/village/events.yaml";

    private const string Calm = "{ probability: 100 }";

    private readonly FixtureCopy copy = new();

    public void Dispose() => copy.Dispose();

    // The key is set at once and the secret way is offered only past it. Up to 99 either way the check knows the key;
    // beyond it the key is unknown and the secret way may be offered.
    [Theory]
    [InlineData(99, "小于, value: 99", false)]
    [InlineData(-99, "大于, value: -99", false)]
    [InlineData(100, "小于, value: 100", true)]
    [InlineData(-100, "大于, value: -100", true)]
    public void AWorldVariableIsKnownUpTo99EitherWay(int key, string guard, bool strands)
    {
        copy.Write(Events, $$"""
            村口:
              worldEventType: 触发
              events:
                - { probability: 100, variableNodes: [{ variable: 钥匙, value: {{key}} }] }
                - { probability: 100, segmentEventType: 跳转新事件, newEvent: 祠堂 }
            祠堂:
              worldEventType: 抉择
              eventSelects:
                - { m_name: 离开, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
                - { m_name: 密道, variableConditions: [{ node: 钥匙, compare: {{guard}} }], events: [{ probability: 100 }] }
            """);

        Assert.Equal(strands ? ["empty after 村口 → 祠堂 (密道)"] : [], Strandings());
    }

    // Each world starts at the gate, whose trigger may end the world or not.
    [Theory]
    [InlineData("events: [{ probability: 100, segmentEventType: 开启新区域, worldEvents: [空地] }, " +
        "{ probability: 50, segmentEventType: 主线任务结束 }] }\n空地: { worldEventType: 事件 }", "empty after 村口 → 空地")]
    [InlineData("eventAdd: [空地], events: [{ probability: 50, segmentEventType: 主线任务结束 }] }\n空地: { worldEventType: 无事 }",
        "empty after 村口 → 空地")]
    // Leaving a station shows the map at once, before the steps still queued behind it.
    [InlineData("events: [{ probability: 100, segmentEventType: 跳转新事件, newEvent: 当铺 }, " +
        "{ probability: 100, segmentEventType: 主线任务结束 }] }\n当铺: { worldEventType: 驻点, eventAdd: [空地] }\n" +
        "空地: { worldEventType: 事件 }", "empty after 村口 → 当铺 → 空地")]
    [InlineData("events: [{ probability: 100, segmentEventType: 跳转新事件, newEvent: 当铺 }, " +
        "{ probability: 100, segmentEventType: 主线任务结束 }] }\n当铺: { worldEventType: 驻点, eventAdd: [空地] }\n" +
        "空地: { worldEventType: 无事 }", "empty after 村口 → 当铺 → 空地")]
    public void AnEventThatTheStoryPutsOnTheMapCanBeTheLastOneEntered(string gate, string stranded)
    {
        copy.Write(Events, "村口: { worldEventType: 触发, " + gate);
        Assert.Equal([stranded], Strandings());
    }

    // Only a whole squad that falls ends the world; a party falls only while another lives on. A fight without enemies
    // is never lost.
    [Theory]
    [InlineData("{ probability: 100, segmentEventType: 战斗, monsterNode: [{ enemy: 山贼, number: 1 }] }", Calm, null)]
    [InlineData(Calm, "{ probability: 100, segmentEventType: 战斗, variableNodes: [{ variable: 钥匙, value: 1 }] }", null)]
    [InlineData(Calm, "{ probability: 100, segmentEventType: 战斗, monsterNode: [{ enemy: 山贼, number: 1 }], "
        + "variableNodes: [{ variable: 钥匙, value: 1 }] }", "empty after 村口 (林子, 河边)")]
    public void APartyFallsOnlyInAFightWhileAnotherPartyLivesOn(string riverFirst, string woodFirst, string? stranded)
    {
        // Alone in either place the squad finds the shrine; the river's way to it closes once the wood has the key.
        copy.Write(Events, $$"""
            村口:
              worldEventType: 事件
              locations:
                - m_name: 林子
                  events:
                    - {{woodFirst}}
                    - { probability: 100, segmentEventType: 开启新区域, worldEvents: [祠堂] }
                - m_name: 河边
                  events:
                    - {{riverFirst}}
                    - { segmentEventFireType: 变量条件, variableConditions: [{ node: 钥匙, compare: 等于 }],
                        segmentEventType: 开启新区域, worldEvents: [祠堂] }
            祠堂: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
            """);

        Assert.Equal(stranded == null ? [] : [stranded], Strandings());
    }

    // Paying the whole of a sum leaves nothing of it, in whichever of the shown and hidden values it was held.
    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void WhatAStationTakesInFullIsGone(string shown)
    {
        copy.Write(Events, $$"""
            村口:
              worldEventType: 触发
              events:
                - { probability: 100, variableNodes: [{ variable: 钱, value: 2, isVisible: {{shown}} }] }
                - { probability: 100, segmentEventType: 跳转新事件, newEvent: 当铺 }
            当铺:
              worldEventType: 驻点
              eventAdd: [岔路]
              residents:
                - { m_name: 赎回, variableNodes: [{ variable: 钱, value: 2 }],
                    events: [{ probability: 100, segmentEventType: 跳转新事件, newEvent: 岔路 }] }
            岔路:
              worldEventType: 抉择
              eventSelects:
                - { m_name: 离开, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
                - { m_name: 密道, variableConditions: [{ node: 钱, compare: 小于, value: 1 }], events: [{ probability: 100 }] }
            """);

        Assert.Equal(["empty after 村口 → 当铺 (赎回) → 岔路 (密道)"], Strandings());
    }

    [Fact]
    public void AWorldThatStartsAtAStationOnTheMapNeverRunsEmpty()
    {
        copy.Write(Events, """
            驿站:
              worldEventType: 驻点
              worldEventShowType: 世界驻点
              residents: [{ m_name: 回家, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }]
            村口: { worldEventType: 触发, events: [{ probability: 100, segmentEventType: 主线任务结束 }] }
            """).Replace("worlds/village/world.yaml", "mainEvents: [村口]", "mainEvents: [驿站]");

        Assert.Empty(Strandings());
    }

    [Fact]
    public void AStoryTooTangledEvenWithoutItsVariablesIsReportedAsSuch()
    {
        // Eighteen clearings lie open from the start, to be walked through in any order.
        var clearings = Enumerable.Range(1, 18).Select(n => $"空地{n}").ToArray();
        copy.Write(Events, "村口: { worldEventType: 触发, events: [{ probability: 50, segmentEventType: 主线任务结束 }] }\n"
                + string.Concat(clearings.Select(name => $"{name}: {{ worldEventType: 事件 }}\n")))
            .Replace("worlds/village/world.yaml", "mainEvents: [村口]", $"mainEvents: [村口], baseEvents: [{string.Join(", ", clearings)}]");

        var problems = GameContent.Read(copy.Folder).Problems.ConvertAll(problem => problem.ToString());

        Assert.Equal(["小村: mainEvents: expected a story that can be searched in 200000 states for a way to an empty map"],
            problems.Select(problem => problem[(problem.IndexOf(' ') + 1)..]));
    }

    // The simulator's start is checked for a chain onwards only when it is named; its absence is reported once.
    [Theory]
    [InlineData("newNpcGeneLock: 未开\n", "newNpcGeneLock: expected a value")]
    [InlineData("newNpcImmortal: 凡人\n", "newNpcImmortal: expected a value")]
    public void AMissingStartOfTheSimulatorsGrowthIsOneProblem(string line, string expected)
    {
        var problems = GameContent.Read(copy.Replace("game.yaml", line, "").Folder).Problems;
        Assert.EndsWith(expected, Assert.Single(problems).ToString());
    }

    private string[] Strandings() =>
    [
        .. GameContent.Read(copy.Folder).Problems.Select(problem => problem.ToString())
            .Where(problem => problem.Contains("the map can run empty after"))
            .Select(problem => problem[problem.IndexOf("empty after", StringComparison.Ordinal)..]),
    ];
}
