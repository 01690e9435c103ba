using DecisionSystem;
using DecisionSystem.Example.Define;

public sealed class DecisionTests : StageTest
{
    [Theory]
    [InlineData(0, 5, 0, "原点")]
    [InlineData(-2, -3, 0, null)]
    [InlineData(2, -3, 2, null)]
    [InlineData(-2, 3, 1, null)]
    public void ThePlainMapReadsTheSigns(float x, float y, int id, string? name)
    {
        var result = new EventMap().GetEvent([x, y]);
        Assert.Equal((id, name), (result.id, result.name));
    }

    [Theory]
    [InlineData(0, -1.5f, "中立邪恶", "中立邪恶")]
    [InlineData(1, 1, "绝对中立", "混乱善良")]
    [InlineData(1.01f, 1.01f, "混乱善良", "混乱善良")]
    [InlineData(0.5f, 0.5f, "绝对中立", "中立善良")]
    [InlineData(-3, 0.2f, "守序中立", "守序中立")]
    public void TheGridPicksByCellAndTheDistanceMapTheEarliestNearest(float x, float y, string cell, string nearest) =>
        Assert.Equal((cell, nearest), (new ThreeByThreeGrid().GetEvent([x, y]).name, new DistanceMap().GetEvent([x, y]).name));

    [Fact]
    public void APointOffThePlaneIsAnErrorAndNeutral()
    {
        Assert.IsType<AbsoluteNeutral>(new ThreeByThreeGrid().GetEvent([5, 5, 5]));
        Assert.IsType<AbsoluteNeutral>(new DistanceMap().GetEvent([5]));
        Assert.Equal([LogKind.Error, LogKind.Error], driver.Logged.Select(line => line.Kind));
    }

    [Fact]
    public void ADecisionHoldsTheVeryPointThatDecidedIt()
    {
        var decider = new Decider();
        decider.Make(new ThreeByThreeGrid(), new Factor { Trending = [-1.5f, 0], VoiceOffset = [0.1f, 2] });
        var decisions = Enumerable.Range(0, 100).Select(_ => decider.Make()).ToList();

        Assert.All(decisions, decision => Assert.Equal(decision.EventMap.GetEvent(decision.Point).name, decision.Result.name));
        Assert.Equal(
            ["守序中立", "守序善良", "守序邪恶"],
            decisions.Select(decision => decision.Result.name).Distinct().Order(StringComparer.Ordinal));
    }
}
