/// <summary>
/// The rules of the world variables over a map that may hold a value it does not know, as the content check's search
/// keeps them: a test of such a value neither holds nor fails.
/// </summary>
public sealed class VariableRulesTests
{
    [Theory]
    [InlineData(VariableCompare.大于)]
    [InlineData(VariableCompare.等于)]
    [InlineData(VariableCompare.小于)]
    public void AnUnknownValueNeitherPassesNorFailsATest(VariableCompare compare)
    {
        var held = new Guessed().Set(true, "钱", null);
        VariableCondition unknown = new() { node = "钱", compare = compare, value = 2 }, met = new() { node = "无", compare = VariableCompare.等于 };

        Assert.Null(WorldVariables.Holds(unknown, null));
        Assert.Equal([null, null], new[] { WorldVariables.Hold(held, [unknown]), WorldVariables.Hold(held, [met, unknown]) });
        // One that is known to fail decides the whole list, wherever it stands.
        Assert.False(WorldVariables.Hold(held, [unknown, new() { node = "无", compare = VariableCompare.大于, value = 0 }]));
        Assert.True(WorldVariables.Hold(held, null));
    }

    [Fact]
    public void SpendingAShownValueThatIsNotKnownForgetsBothMapsAndAHiddenOneAloneIsPaidFromTheHidden()
    {
        var unknown = new Guessed().Set(true, "钱", null).Set(false, "钱", 5);
        var spent = WorldVariables.Spend(unknown, "钱", 1);
        Assert.Equal(("钱=?", "钱=?"), (spent.Shown, spent.Hidden));
        // Forgetting makes up no entry for the map that never held the name.
        var shownOnly = WorldVariables.Spend(new Guessed().Set(true, "钱", null), "钱", 1);
        Assert.Equal(("钱=?", ""), (shownOnly.Shown, shownOnly.Hidden));

        var hidden = WorldVariables.Spend(new Guessed().Set(false, "暗号", 3), "暗号", 1);
        Assert.Equal(("", "暗号=2"), (hidden.Shown, hidden.Hidden));
    }

    /// <summary>Two maps in which a value may be unknown (null).</summary>
    private sealed record Guessed : IWorldVariables<Guessed>
    {
        private readonly Dictionary<string, int?> shown = [], hidden = [];

        public string Shown => Text(shown);
        public string Hidden => Text(hidden);

        public bool TryGet(bool visible, string name, out int? value) => (visible ? shown : hidden).TryGetValue(name, out value);

        public Guessed Set(bool visible, string name, int? value)
        {
            (visible ? shown : hidden)[name] = value;
            return this;
        }

        public Guessed Remove(bool visible, string name)
        {
            (visible ? shown : hidden).Remove(name);
            return this;
        }

        private static string Text(Dictionary<string, int?> map) =>
            string.Join(",", map.Select(entry => $"{entry.Key}={entry.Value?.ToString() ?? "?"}"));
    }
}
