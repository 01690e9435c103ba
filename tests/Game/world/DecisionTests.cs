/*
 * Tests the decision code apart from any world event. An event map turns a point into an event, by
 * sign, by grid cell or by nearest point, and a Decider draws a point around a tendency and asks
 * its map about it. The tables pin the edges where the maps disagree, and the later tests repeat
 * random draws and check which results can occur.
 */
using System.Text.RegularExpressions;
using DecisionSystem;
using DecisionSystem.Example.Define;

public sealed class DecisionTests : StageTest
{
    /// <summary>
    /// A point on either axis counts as the origin. Two negative signs also give id 0, so only the
    /// name tells those cases apart.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, "原点")]
    [InlineData(-2, -3, 0, null)]
    [InlineData(2, -3, 2, null)]
    [InlineData(-2, 3, 1, null)]
    [InlineData(3, 0, 0, "原点")]
    public void ThePlainMapReadsTheSigns(float x, float y, int id, string? name)
    {
        var result = new EventMap().GetEvent([x, y]);
        Assert.Equal((id, name), (result.id, result.name));
    }

    /// <summary>
    /// The grid's middle cell includes its edges: (1, 1) is still neutral there, while 1.01 is
    /// outside. The distance map finds (1, 1) exactly on an alignment. At (0.5, 0.5) four
    /// alignments are equally near, and the earliest of them wins.
    /// </summary>
    [Theory]
    [InlineData(0, -1.5f, "中立邪恶", "中立邪恶")]
    [InlineData(1, 1, "绝对中立", "混乱善良")]
    [InlineData(1.01f, 1.01f, "混乱善良", "混乱善良")]
    [InlineData(0.5f, 0.5f, "绝对中立", "中立善良")]
    [InlineData(-3, 0.2f, "守序中立", "守序中立")]
    [InlineData(-1, -1, "绝对中立", "守序邪恶")]
    public void TheGridPicksByCellAndTheDistanceMapTheEarliestNearest(float x, float y, string cell, string nearest) =>
        Assert.Equal(
            (cell, nearest), (new ThreeByThreeGrid().GetEvent([x, y]).name, new DistanceMap().GetEvent([x, y]).name));

    // Each alignment sits on its own point, and the grid puts a point twice as far out into the same cell.
    [Theory]
    [InlineData(-1, 1, "守序善良")]
    [InlineData(0, 1, "中立善良")]
    [InlineData(1, 1, "混乱善良")]
    [InlineData(-1, 0, "守序中立")]
    [InlineData(0, 0, "绝对中立")]
    [InlineData(1, 0, "混沌中立")]
    [InlineData(-1, -1, "守序邪恶")]
    [InlineData(0, -1, "中立邪恶")]
    [InlineData(1, -1, "混沌邪恶")]
    public void EveryAlignmentHasItsNameAndItsPoint(float x, float y, string name)
    {
        var map = new DistanceMap();
        var nearest = map.GetEvent([x, y]);
        var point = map.events[nearest];
        Assert.Equal((name, new Vector2(x, y)), (nearest.name, point));
        Assert.Equal(name, new ThreeByThreeGrid().GetEvent([2 * x, 2 * y]).name);
        // A small shift must return the same event object, since the objects are the keys of
        // map.events.
        Assert.Same(nearest, map.GetEvent([x + 0.1f, y - 0.1f]));
    }

    /// <summary>
    /// Three coordinates and one coordinate are both refused, with one logged error per call.
    /// </summary>
    [Fact]
    public void APointOffThePlaneIsAnErrorAndNeutral()
    {
        Assert.IsType<AbsoluteNeutral>(new ThreeByThreeGrid().GetEvent([5, 5, 5]));
        Assert.IsType<AbsoluteNeutral>(new DistanceMap().GetEvent([5]));
        Assert.Equal(
            [(LogKind.Error, "传入的坐标不正确,返回‘绝对中立’事件"), (LogKind.Error, "传入的坐标不正确,返回‘绝对中立’事件")],
            driver.Logged.Select(line => (line.Kind, line.Text)));
    }

    /// <summary>
    /// With x between -1.6 and -1.4 the point stays in the lawful column, while y ranges from -2 to
    /// 2 and crosses all three rows. The decider's first tendency of (5, 5) would give something
    /// else.
    /// </summary>
    [Fact]
    public void ADecisionHoldsTheVeryPointThatDecidedIt()
    {
        // What is given replaces what the decider held, for this decision and the next ones.
        var decider = new Decider
        {
            Factor = new Factor { Trending = [5, 5], VoiceOffset = [0, 0] },
            EventMap = new DistanceMap(),
        };
        decider.Make(new ThreeByThreeGrid(), new Factor { Trending = [-1.5f, 0], VoiceOffset = [0.1f, 2] });
        var decisions = Enumerable.Range(0, 100).Select(_ => decider.Make()).ToList();

        // Asks the map again about the stored point. If the decision kept a different draw from
        // the one it judged, the names would sometimes differ.
        Assert.All(decisions, decision => Assert.Equal(
            (typeof(ThreeByThreeGrid), decision.EventMap.GetEvent(decision.Point).name),
            (decision.EventMap.GetType(), decision.Result.name)));
        Assert.Equal(
            ["守序中立", "守序善良", "守序邪恶"],
            decisions.Select(decision => decision.Result.name).Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheDemoLetsATendencyToChaosAndGoodAndAFirmlyLawfulOneDecideEachTimeItIsEnabled()
    {
        List<string> said = [];
        var demo = Place(new MainEntry { onDecided = said.Add });
        // The tuple assigns from left to right, so each round switches the demo off and on again
        // and triggers one more decision.
        for (int i = 0; i < 200; i++)
            (demo.IsEnabled, demo.IsEnabled) = (false, true);

        var choices = said.Select(text => Regex.Match(text, "^在九宫图事件中，角色a做出了选择:(.+) ， 角色b做出了选择:(.+)$"))
            .ToList();
        Assert.All(choices, choice => Assert.True(choice.Success));
        Assert.Equal(("中立善良 混乱善良 混沌中立 绝对中立", "守序中立 守序善良 守序邪恶"), (Chosen(1), Chosen(2)));
        Assert.Equal(said, Logged.Where(line => line.StartsWith('在')));

        // Distinct results in ordinal order, so the comparison does not depend on the order of the
        // draws.
        string Chosen(int who) =>
            string.Join(' ', choices.Select(choice => choice.Groups[who].Value).Distinct().Order(StringComparer.Ordinal));
    }
}
