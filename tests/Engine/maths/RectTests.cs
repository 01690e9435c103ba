public sealed class RectTests
{
    /// <summary>Against a box from (0, 0) to (4, 2); boxes that only touch it along an edge or at a corner do not overlap.</summary>
    [Theory]
    [InlineData(1, 1, 1, 1, true)]
    [InlineData(-1, -1, 6, 4, true)]
    [InlineData(3.9f, 1.9f, 2, 2, true)]
    [InlineData(4, 0, 2, 2, false)]
    [InlineData(-2, 0, 2, 2, false)]
    [InlineData(0, 2, 4, 1, false)]
    [InlineData(0, -1, 4, 1, false)]
    [InlineData(4, 2, 1, 1, false)]
    [InlineData(5, 0, 1, 2, false)]
    [InlineData(1, 3, 1, 1, false)]
    public void BoxesOverlapOnlyWhereTheyShareSomeArea(float x, float y, float width, float height, bool overlaps)
    {
        var box = new Rect(0, 0, 4, 2);
        var other = new Rect(x, y, width, height);

        Assert.Equal(overlaps, box.Overlaps(other));
        Assert.Equal(overlaps, other.Overlaps(box));
    }

    /// <summary>A box holds its lower edges and not its upper ones, so that boxes side by side share no point.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3.9f, 1.9f, true)]
    [InlineData(4, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(-0.1f, 1, false)]
    [InlineData(2, -0.1f, false)]
    public void ABoxHoldsItsLowerEdgesButNotItsUpperOnes(float x, float y, bool holds) =>
        Assert.Equal(holds, new Rect(0, 0, 4, 2).Contains(new Vector2(x, y)));
}
