public sealed class PathBoundsTests
{
    [Theory]
    [InlineData("M10 20L30 5", 10, 5, 30, 20)]
    [InlineData("m10 20l5 5", 10, 20, 15, 25)]
    [InlineData("M5 5", 5, 5, 5, 5)]
    // Lines, across and down, by their ends.
    [InlineData("M0 0H10V-5", 0, -5, 10, 0)]
    [InlineData("m5 5h10v10", 5, 5, 15, 15)]
    // An arc by its end, a curve by its control points too.
    [InlineData("M0 0A5 5 0 0 1 10 10", 0, 0, 10, 10)]
    [InlineData("m1 1a5 5 0 0 1 10 10", 1, 1, 11, 11)]
    [InlineData("M0 0C-5 0 15 10 10 10", -5, 0, 15, 10)]
    [InlineData("M0 0Q20-10 10 0", 0, -10, 20, 0)]
    [InlineData("M0 0S20 10 10 0T5 -5", 0, -5, 20, 10)]
    // Pairs after a move are lines, drawn from each other when the move is relative.
    [InlineData("M0 0 10 10 20-5", 0, -5, 20, 10)]
    [InlineData("m0 0 10 10 10-15", 0, -5, 20, 10)]
    // A closed shape goes on from where it began.
    [InlineData("M10 10L20 10Zl5 5", 10, 10, 20, 15)]
    [InlineData("M10 10L20 10zm5 5", 10, 10, 20, 15)]
    // Numbers as editors write them: with exponents, and run together.
    [InlineData("M1e1 0L2E-1 3", 0.2f, 0, 10, 3)]
    [InlineData("M1e+1 0L2e1 1.5e0", 10, 0, 20, 1.5f)]
    [InlineData("M.5.5L-1-1", -1, -1, 0.5f, 0.5f)]
    public void APathIsBoxedByItsPoints(string data, float x0, float y0, float x1, float y1) =>
        Assert.Equal((x0, y0, x1, y1), PathBounds.Of(data));

    [Theory]
    [InlineData("")]
    [InlineData("Z")]
    [InlineData("M10")]
    public void APathWithoutAPointHasNoBox(string data) => Assert.Null(PathBounds.Of(data));
}
