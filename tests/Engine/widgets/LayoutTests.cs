public sealed class LayoutTests : StageTest
{
    [Fact]
    public void AColumnIsAsHighAsItsActiveChildrenAndFollowsTheirChanges()
    {
        Widget first = Box(100, 50), last = Box(200, 30);
        var column = Show(new Column(10) { first, Box(900, 900).Hidden(), last }.Skinned(null, 5).At(Anchor.BottomRight, 20));
        Assert.Equal(new Rect(850, 1800, 210, 100), column.CanvasBounds);

        first.Height = 150;
        Assert.Equal(new Rect(850, 1700, 210, 200), column.CanvasBounds);
        first.Destroy();
        Assert.Equal(new Rect(855, 1865, 200, 30), last.CanvasBounds);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndGrowsWithWrappedText()
    {
        Widget text = new Label("一二三四五六", Styles.Body) { Grow = 1 }, wide = new() { Grow = 3 };
        var row = Show(new Row(20) { Box(60, 10), text, wide }.Sized(width: 580).At(Anchor.TopLeft));

        Assert.Equal((120f, 360f), (text.Size.X, wide.Size.X));
        Assert.Equal(2 * Styles.Body.LineHeight, row.Size.Y);
    }

    [Fact]
    public void AGridRowIsAsHighAsItsTallestCell()
    {
        Widget third = new() { MinHeight = 5 };
        var grid = Show(new Grid(2, 10) { Box(1, 20), Box(1, 60), third }.Sized(width: 210).At(Anchor.TopLeft));
        Assert.Equal((new Rect(0, 70, 100, 5), 75f), (third.Bounds, grid.Size.Y));
    }

    [Fact]
    public void TheCanvasIsDrawnWholeAndCentredInASurfaceOfAnotherShape()
    {
        var red = Color.Hex(0xFF0000);
        Show(Box(540, 960).At(Anchor.TopLeft).Skinned(new Skin(red)));
        using var surface = new PixelSurface(10, 10);
        surface.Resize(200, 96);
        surface.Draw(driver.Stage);

        Assert.Equal((red, red), (surface.PixelAt(74, 1), surface.PixelAt(98, 46)));
        Assert.All(
            [surface.PixelAt(71, 1), surface.PixelAt(102, 46), surface.PixelAt(98, 50)],
            pixel => Assert.Equal(Color.Black, pixel));
    }

    private static Widget Box(float width, float height) => new() { Width = width, Height = height };
}
