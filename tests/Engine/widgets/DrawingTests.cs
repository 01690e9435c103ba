/// <summary>
/// Checks what widgets look like by painting a stage into a pixel surface and reading single pixels
/// back. A test shows its widgets at fixed canvas positions, calls Draw, and then probes points
/// with At just inside and just outside the edges it expects. Black is the empty backdrop, so a
/// black pixel means that nothing was painted there. The surface has the size of the canvas, which
/// lets the same numbers serve for placing and for probing.
/// </summary>
public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF), Green = Color.Hex(0x00FF00);
    private static readonly Color Grey = Color.Hex(0x808080);

    // One canvas unit to one pixel.
    private readonly PixelSurface surface = new(1080, 1920);
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        surface.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AWidgetIsMovedScaledAndTurnedAboutItsPivot()
    {
        Show(Box(100, 100, Red).At(new Vector2(300, 300)).With(box => box.Scale = new Vector2(2)));
        Show(Box(200, 40, Blue).At(new Vector2(600, 300)).With(box => box.Rotation = 90));
        Show(Box(100, 100, Green).At(new Vector2(300, 1000)).With(box => (box.Pivot, box.Scale) = (Vector2.Zero, new Vector2(2))));
        Draw();

        // Red turns about its centre (350, 350) and doubles to 250..450 both ways. Blue, a quarter
        // turn about (700, 320), covers x 680..720 and y 220..420. Green grows from its top left
        // corner to 300..500 by 1000..1200.
        Assert.All([(260, 260), (440, 440), (690, 225), (710, 415), (310, 1010), (490, 1190)], point => Assert.NotEqual(Color.Black, At(point)));
        // Each point is just outside a transformed box; the two beside blue would be covered if it
        // had not been turned.
        Assert.All([(460, 350), (610, 320), (790, 320), (290, 990)], point => Assert.Equal(Color.Black, At(point)));
        Assert.Equal((Red, Blue, Green), (At((350, 350)), At((700, 320)), At((450, 1150))));
    }

    [Fact]
    public void AClippingWidgetCutsItsChildrenAtItsRoundedEdgeAndOthersLetThemSpill()
    {
        Show(new Widget { Box(400, 400, Red).At(Vector2.Zero) }.Sized(200, 200).At(new Vector2(100, 100))
            .With(frame => (frame.Clips, frame.Skin) = (true, new Skin(Color.Hex(0x202020), 60))));
        Show(new Widget { Box(400, 400, Blue).At(Vector2.Zero) }.Sized(200, 200).At(new Vector2(600, 100)));
        Show(Box(50, 50, Green).At(new Vector2(100, 900)));
        Show(new Column { Box(50, 50, Green) }.At(new Vector2(300, 900)));
        Draw();

        // This box and the one at (100, 900) are drawn after the clipping frame and lie outside
        // it, so a clip left in force would hide them.
        Assert.Equal(Green, At((325, 925)));
        // The frame ends at x = 300, which cuts the red child at 350. Its corner of radius 60 is
        // centred on (160, 160), and (104, 104) is about 79 away from that, so even the corner is
        // cut.
        Assert.Equal((Red, Color.Black, Color.Black), (At((200, 200)), At((350, 200)), At((104, 104))));
        // The child of the frame that does not clip reaches to (1000, 500), well past its parent's
        // edge at (800, 300).
        Assert.Equal((Blue, Blue), (At((700, 200)), At((950, 450))));
        Assert.Equal(Green, At((125, 925)));
    }

    [Fact]
    public void ASkinFillsWithItsGradientUnderItsFrameWhicheverEndIsSeen()
    {
        Show(Box(200, 400, null).At(new Vector2(100, 100)).With(box => box.Skin = new Skin(Red, Blue) { Frame = Green, FrameWidth = 10 }));
        Show(Box(200, 200, null).At(new Vector2(400, 100)).With(box => box.Skin = new Skin(Red, Red.Faded(0))));
        Show(Box(200, 200, null).At(new Vector2(700, 100)).With(box => box.Skin = new Skin(Blue.Faded(0), Blue)));
        Draw();

        // Both points lie 20 pixels from an end of the 400 high box, inside the 10 pixel frame,
        // where the gradient is still about 95 percent one colour.
        var (top, bottom) = (At((200, 120)), At((200, 480)));
        Assert.True(top.R > 0.9f && top.B < 0.1f && bottom.B > 0.9f && bottom.R < 0.1f, $"{top} above {bottom}");
        Assert.Equal(Green, At((103, 300)));
        // Each of these gradients has one transparent end, so the probes sit 5 pixels from the
        // opaque end: the top of the first, the bottom of the second.
        Assert.True(At((500, 105)).R > 0.9f && At((800, 295)).B > 0.9f);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void ABarIsFilledFromTheLeftByItsShareAndNeverBeyondItsTrack(float fill, float shown)
    {
        Show(new FillImage(new Skin(Red)) { Fill = fill, Skin = new Skin(Grey) }.Sized(400, 40).At(new Vector2(100, 100)));
        Draw();

        // The track runs from x = 100 to 500. With a fill of 0.5 the edge is at 300, so 0.45 (x =
        // 280) is red and 0.55 (x = 320) is grey.
        Assert.All([0.02f, 0.25f, 0.45f, 0.55f, 0.75f, 0.98f], share =>
            Assert.Equal(share < shown ? Red : Grey, At((100 + (int)(share * 400), 120))));
        Assert.Equal(Color.Black, At((520, 120)));
    }

    [Theory]
    [InlineData(Align.Start, 100)]
    [InlineData(Align.Center, 300)]
    [InlineData(Align.End, 500)]
    public void ALabelPlacesItsTextByItsAlignmentAndInTheMiddleOfItsHeight(Align align, int middle)
    {
        var style = new TextStyle(Font.Sans, 40, Color.White);
        Show(new Label("█", style) { TextAlign = align, Skin = new Skin(Grey) }.Sized(400, 200).At(new Vector2(100, 100)));
        Draw();

        // The block is about as wide as the size and a little less high than the line.
        Assert.Equal(Color.White, At((align switch { Align.Start => 110, Align.End => 490, _ => 300 }, 200)));
        // The side probe must miss the text: 110 lies under the block when it is aligned to the
        // start, so that case looks at 300 instead. The other two points are above and below the
        // block.
        Assert.All([(middle == 100 ? 300 : 110, 200), (300, 110), (300, 290)], point => Assert.Equal(Grey, At(point)));
    }

    [Fact]
    public void AScrollBarShowsWhereTheViewIsAndOnlyWhereItCanMove()
    {
        var tall = Show(new ScrollView(Box(400, 2000, null)) { BarColor = Red }.Sized(400, 500).At(new Vector2(100, 100)));
        var wide = Show(new ScrollView(Box(1600, 100, null)) { BarColor = Blue }.Sized(400, 500).At(new Vector2(600, 100)));
        Show(new ScrollView(Box(400, 400, null)) { BarColor = Green }.Sized(400, 500).At(new Vector2(100, 1000)));
        Draw();

        // A quarter of the content is in view, so the bar is a quarter of the track.
        Assert.Equal((Red, Red, Color.Black), (At((496, 105)), At((496, 215)), At((496, 235))));
        // A view has a bar only along the axis on which its content overflows, and the bar is less
        // than 15 wide: nothing is painted at x = 485 in a view that ends at 500.
        Assert.Equal((Color.Black, Color.Black), (At((485, 105)), At((996, 105))));
        Assert.Equal((Blue, Blue, Color.Black), (At((605, 596)), At((690, 596)), At((710, 596))));
        // The 400 high content fits its 500 high view, so no green bar appears; the tall view has
        // no bar along its bottom edge.
        Assert.Equal((Color.Black, Color.Black), (At((496, 1005)), At((300, 596))));

        (tall.Progress, wide.Progress) = (Vector2.One, Vector2.One);
        Draw();
        // At full progress the 125 high bar has moved to the far end of the track, y 475..600; the
        // wide one, 100 long, covers x 900..1000.
        Assert.Equal((Color.Black, Red, Red), (At((496, 465)), At((496, 485)), At((496, 595))));
        Assert.Equal((Color.Black, Blue), (At((890, 596)), At((995, 596))));
    }

    [Fact]
    public void APictureFitsInsideItsWidgetOrCoversItCutToItsRoundedEdge()
    {
        // Nine wide and sixteen high, as the canvas is.
        string path = Path.Combine(folder.Path, "tall.svg");
        File.WriteAllText(path, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16"><rect width="9" height="16" fill="#ff0000"/></svg>""");
        var tall = Sprite.FromFile(path);
        Show(new Image(tall) { Skin = new Skin(Grey) }.Sized(400, 400).At(new Vector2(100, 100)));
        Show(new Image(tall) { Covers = true, Skin = new Skin(Blue, 60) }.Sized(400, 400).At(new Vector2(600, 100)));
        Show(Box(50, 50, Green).At(new Vector2(100, 900)));
        Draw();

        // Fitted, it is 225 wide in the middle; covering, it is 711 high and cut to the widget.
        Assert.Equal((Grey, Red, Red, Grey), (At((180, 300)), At((195, 300)), At((405, 300)), At((420, 300))));
        Assert.Equal((Red, Red, Red), (At((610, 300)), At((800, 110)), At((990, 300))));
        // The covering picture would reach down to about y = 655 without the cut at 500, and (603,
        // 103) falls outside the rounded corner.
        Assert.Equal((Color.Black, Color.Black), (At((800, 520)), At((603, 103))));
        Assert.Equal(Green, At((125, 925)));
    }

    private void Draw()
    {
        // The stage takes a frame first, so what is painted includes the widgets just shown and
        // the progress just set.
        driver.Step();
        surface.Draw(driver.Stage);
    }

    private Color At((int X, int Y) point) => surface.PixelAt(point.X, point.Y);

    /// <summary>
    /// Without a colour the box has no skin; it takes up room but paints nothing.
    /// </summary>
    private static Widget Box(float width, float height, Color? color) =>
        new() { Width = width, Height = height, Skin = color is { } fill ? new Skin(fill) : null };
}

file static class Placing
{
    /// <summary>
    /// Sets the anchor along with the position, so the coordinates count from the parent's top left
    /// corner. Returning T keeps the concrete type, which lets a ScrollView still be used as one
    /// after the call.
    /// </summary>
    public static T At<T>(this T widget, Vector2 topLeft) where T : Widget
    {
        (widget.Anchor, widget.LocalPosition) = (Anchor.TopLeft, topLeft);
        return widget;
    }
}
