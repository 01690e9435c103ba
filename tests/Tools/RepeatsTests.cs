/// <summary>
/// Checks how groups of lines are counted, first on small written groups and then on a played
/// world. The first number of a Repeats is the groups counted, the second those with a repeated
/// line.
/// </summary>
public sealed class RepeatsTests
{
    [Theory]
    [InlineData(new[] { "买了鞋。", "买了杯。" }, false)]
    [InlineData(new[] { "买了鞋。", "买了杯。", "买了鞋。" }, true)]
    [InlineData(new[] { "买了鞋。", "买了鞋子。" }, false)]
    public void AGroupRepeatsWhenTwoOfItsLinesAreTheSame(string[] lines, bool repeats) =>
        Assert.Equal(new Repeats(1, repeats ? 1 : 0), Repeats.In([lines]));

    /// <summary>
    /// Of these three groups only the last has two lines, hence one counted and one repeating.
    /// </summary>
    [Fact]
    public void AGroupOfOneLineCannotRepeatAndIsNotCounted() =>
        Assert.Equal(new Repeats(1, 1), Repeats.In([["一"], [], ["二", "二"]]));

    [Fact]
    public void APlayedWorldReportsTheChatsHeardAndTheShoppingAfterIt()
    {
        using var career = new Career(seed: 2);
        var report = career.PlayWorld();
        Assert.True(report.Chats.Groups > 0, "no chat was heard out");
        Assert.True(report.Shopping.Groups > 0, "no shopping was read");
    }
}
