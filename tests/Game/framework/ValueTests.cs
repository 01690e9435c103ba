/// <summary>
/// Checks how vint and vfloat build a value from a base and four layers of modifiers: a flat and a
/// percentage layer, then a final pair of the same kinds. Adding a modifier or setting the base
/// brings Value up to date at once, but Initialize does not. Removing a modifier that was added
/// twice takes both counts from a vint and one from a vfloat.
/// </summary>
public sealed class ValueTests
{
    /// <summary>
    /// Row one: (100 + 20) * 1.5 = 180, + 10 = 190, * 0.9 = 171. Row four, 7 * 1.1 * 2 = 15.4,
    /// gives 15; truncating after the first percentage would give 14.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 50, 10, -10, 171)]
    [InlineData(7, 0, 10, 0, 0, 7)]
    [InlineData(-7, 0, 10, 0, 0, -7)]
    [InlineData(7, 0, 10, 0, 100, 15)]
    [InlineData(50, 0, -100, 4, 50, 6)]
    public void LayersApplyInOrderAndOnlyTheResultIsTruncated(
        int start, int add, int pct, int finalAdd, int finalPct, int expected)
    {
        var whole = new vint(start);
        whole.AddAddModifier(new(add));
        whole.AddPctAddModifier(new(pct));
        whole.AddFinalAddModifier(new(finalAdd));
        whole.AddFinalPctAddModifier(new(finalPct));

        var twin = new vfloat();
        twin.SetBase(start);
        twin.AddAddModifier(new() { Value = add });
        twin.AddPctAddModifier(new() { Value = pct });
        twin.AddFinalAddModifier(new() { Value = finalAdd });
        twin.AddFinalPctAddModifier(new() { Value = finalPct });

        Assert.Equal((expected, expected), (whole.Value, twin.Value));
    }

    [Fact]
    public void OneRemovalTakesEveryCountOfThatModifierAndNoOther()
    {
        var (value, stacked, lookalike) = (new vint(), new IntModifier(5), new IntModifier(5));
        value.AddAddModifier(stacked);
        value.AddAddModifier(stacked);
        value.AddAddModifier(lookalike);
        // The modifier is not in this layer, so nothing changes. The removal below spares
        // lookalike, which has the same number but is another object.
        value.RemovePctAddModifier(stacked);
        Assert.Equal(15, value.Value);

        value.RemoveAddModifier(stacked);
        Assert.Equal(5, value.Value);
    }

    [Fact]
    public void AFloatModifierIsRemovedOneCountAtATime()
    {
        var (value, stacked) = (new vfloat(), new FloatModifier { Value = 5 });
        value.AddAddModifier(stacked);
        value.AddAddModifier(stacked);
        value.RemoveAddModifier(stacked);
        Assert.Equal(5, value.Value);
    }

    [Fact]
    public void InitializingClearsTheNumbersButNotTheModifiers()
    {
        var value = new vint(7);
        value.AddAddModifier(new(5));
        value.Initialize();
        Assert.Equal((12, 0, 0), (value.Value, value.baseValue, value.add));

        // Value kept its old 12 until this call; the recalculation sums the surviving 5 and the
        // new 1 over a base of 0.
        value.AddAddModifier(new(1));
        Assert.Equal((6, 6), (value.add, value.Value));
    }

    [Fact]
    public void ANewBaseCountsAtOnceWithTheModifiersAlreadyOn()
    {
        var value = new vfloat();
        value.AddAddModifier(new FloatModifier { Value = 5 });
        value.SetBase(7);
        Assert.Equal(12, value.Value);
    }
}
