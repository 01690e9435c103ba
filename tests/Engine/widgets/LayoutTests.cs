/// <summary>
/// Pins down the arithmetic by which columns, rows and grids size and place their children, and how
/// text wrapping feeds back into their heights. Tests build a small tree with known sizes, show it
/// and compare the resulting rectangles. Most of them read the bounds straight after a change, with
/// no frame in between, so the layout has to be current whenever it is read. The last test paints
/// the stage to check how the canvas is fitted into a surface of different proportions.
/// </summary>
public sealed class LayoutTests : StageTest
{
    [Fact]
    public void AColumnIsAsHighAsItsActiveChildrenAndFollowsTheirChanges()
    {
        Widget first = Box(100, 50), last = Box(200, 30);
        var column = Show(new Column(10) { first, Box(900, 900).Hidden(), last }.Skinned(null, 5).At(Anchor.BottomRight, 20));
        // Width is 200 plus twice the padding of 5; height is 50 + 10 + 30 plus 10 of padding. The
        // hidden child adds neither size nor gap. On a 1080 by 1920 canvas with a margin of 20 the
        // corner is at (850, 1800).
        Assert.Equal(new Rect(850, 1800, 210, 100), column.CanvasBounds);

        first.Height = 150;
        Assert.Equal(new Rect(850, 1700, 210, 200), column.CanvasBounds);
        first.Destroy();
        // With one child left there is no gap: the column is 40 high and starts at y = 1860, and
        // the padding puts the child 5 further in.
        Assert.Equal(new Rect(855, 1865, 200, 30), last.CanvasBounds);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndGrowsWithWrappedText()
    {
        Widget text = new Label("一二三四五六", Styles.Body) { Grow = 1 }, wide = new() { Grow = 3 };
        var row = Show(new Row(20) { Box(60, 10), text, wide }.Sized(width: 580).At(Anchor.TopLeft));

        // 580 less two gaps of 20 and the box of 60 leaves 480, split 1 to 3. At 120 wide the six
        // characters need two lines, which set the row's height.
        Assert.Equal((120f, 360f), (text.Size.X, wide.Size.X));
        Assert.Equal(2 * Styles.Body.LineHeight, row.Size.Y);
    }

    [Fact]
    public void ARowLeftToMeasureItselfTakesItsWidthFromItsSharesAndNotFromItsHeights()
    {
        Widget text = new Label("一二三四五六七八", Styles.Body) { Grow = 2 }, wide = new() { Grow = 2 }, fixedText = new Label("甲乙丙", Styles.Body);
        var row = new Row(20) { Box(60, 10), text, fixedText, wide }.At(Anchor.TopLeft);
        Show(new Widget { row }.Sized(width: 800).At(Anchor.TopLeft));

        // Two shares of what the gaps, the box and the three characters leave of 800: (800 - 60 - 60 - 108) / 4 * 2.
        Assert.Equal((800f, 2 * Styles.Body.LineHeight), (MathF.Round(row.Size.X), row.Size.Y));
        // The text starts after the box and one gap, 60 + 20. Its eight characters need 288 at 36
        // each, just more than 286, hence the second line.
        Assert.Equal((80f, 286f), (text.Bounds.X, MathF.Round(text.Bounds.Width)));
        Assert.Equal(108, MathF.Round(fixedText.Bounds.Width));
    }

    [Fact]
    public void AColumnSharesItsHeightByGrowth()
    {
        Widget small = new() { Grow = 1 }, large = new() { Grow = 3 };
        Show(new Column(20) { small, large }.Sized(100, 420).At(Anchor.TopLeft));
        // 420 less the gap is 400, split 1 to 3; children without a width take the column's 100.
        Assert.Equal((new Rect(0, 0, 100, 100), new Rect(0, 120, 100, 300)), (small.Bounds, large.Bounds));
    }

    [Fact]
    public void MarginAndPaddingNarrowWhereTextWraps()
    {
        var style = new TextStyle(Font.Sans, 10, Color.White);
        Label spaced = new("一二三四五六七", style) { Margin = new Edges(20, 0) }, padded = new("一二三四五六七", style) { Padding = new Edges(20, 0) };
        Show(new Column { spaced, padded }.Sized(width: 100).At(Anchor.TopLeft));
        // Seven characters of about 10 fit into 100 but not into the 60 that two edges of 20
        // leave.
        Assert.Equal((2 * style.LineHeight, 2 * style.LineHeight), (spaced.Size.Y, padded.Size.Y));
    }

    [Fact]
    public void ATextRewrapsWhenItsRoomShrinksAndGrowsAgain()
    {
        var label = new Label("一二三四五六", Styles.Body);
        var frame = Show(new Widget { new Widget { label } }.Sized(width: 400).At(Anchor.TopLeft));
        var lines = new List<int>();
        // Only the outermost widget is resized, so the new width has to pass through the one in
        // between. Growing back to 400 shows that the narrow wrapping is not kept.
        foreach (float width in (float[])[100, 400])
        {
            frame.Width = width;
            driver.Stage.Canvas.UpdateLayout();
            lines.Add(label.Block.Lines.Count());
        }
        Assert.Equal([3, 1], lines);
    }

    [Fact]
    public void AGridRowIsAsHighAsItsTallestCell()
    {
        Widget third = new() { MinHeight = 5 };
        var grid = Show(new Grid(2, 10) { Box(1, 20), Box(1, 60), third }.Sized(width: 210).At(Anchor.TopLeft));
        // Columns are (210 - 10) / 2 wide. The first row is 60 high, so the second starts at 70
        // and ends at 75.
        Assert.Equal((new Rect(0, 70, 100, 5), 75f), (third.Bounds, grid.Size.Y));
    }

    [Fact]
    public void AGridSharesItsWidthAmongItsColumnsLessTheGaps()
    {
        Widget last = new() { MinHeight = 20 };
        var grid = Show(new Grid(3, 10) { Box(1, 20), Box(1, 20), last }.Sized(width: 320).At(Anchor.TopLeft));
        // 320 less two gaps of 10 gives three columns of 100, so the third starts at 220.
        Assert.Equal((new Rect(220, 0, 100, 20), 20f), (last.Bounds, grid.Size.Y));
    }

    [Fact]
    public void TheCanvasIsDrawnWholeAndCentredInASurfaceOfAnotherShape()
    {
        var red = Color.Hex(0xFF0000);
        Show(Box(540, 960).At(Anchor.TopLeft).Skinned(new Skin(red)));
        using var surface = new PixelSurface(10, 10);
        surface.Resize(200, 96);
        surface.Draw(driver.Stage);

        // The height decides the scale: 96 / 1920 = 0.05. The canvas becomes 54 wide and starts at
        // (200 - 54) / 2 = 73, so the red box covers x 73..100 and y 0..48.
        Assert.Equal((red, red), (surface.PixelAt(74, 1), surface.PixelAt(98, 46)));
        Assert.All(
            [surface.PixelAt(71, 1), surface.PixelAt(102, 46), surface.PixelAt(98, 50)],
            pixel => Assert.Equal(Color.Black, pixel));
    }

    private static Widget Box(float width, float height) => new() { Width = width, Height = height };
}
