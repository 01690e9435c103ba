public sealed class CameraTests : WorldTest
{
    private static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF), Green = Color.Hex(0x00FF00);

    // At a half height of 4, a world unit is 24 pixels.
    [Fact]
    public void ACameraShowsTheWorldAroundItAtItsScaleOverItsBackground()
    {
        Look(4, Blue).Owner.Position = new Vector2(2, 0);
        // Two units high, one unit right of the camera and one up: from pixel (54, 48) to (102, 96).
        Stand(Square("#ff0000"), new Vector2(3, 1), height: 2);
        // Standing on its feet, two units left of the camera and two down.
        Stand(Square("#00ff00"), new Vector2(0, -2), height: 2).Pivot = new Vector2(0.5f, 1);
        // The widgets come over the world, in canvas units.
        Show(new Widget { Skin = new Skin(Color.White), Width = 100, Height = 100 }.At(Anchor.TopRight));

        Assert.True(Near(Shot(78, 72), Red));
        Assert.All([surface.PixelAt(57, 51), surface.PixelAt(99, 93)], pixel => Assert.True(Near(pixel, Red)));
        Assert.All([surface.PixelAt(51, 72), surface.PixelAt(78, 99), surface.PixelAt(78, 45), surface.PixelAt(105, 72)],
            pixel => Assert.True(Near(pixel, Blue)));
        Assert.All([surface.PixelAt(20, 99), surface.PixelAt(20, 141)], pixel => Assert.True(Near(pixel, Green)));
        Assert.True(Near(surface.PixelAt(20, 147), Blue));
        Assert.Equal((Color.White, Color.White), (surface.PixelAt(99, 0), surface.PixelAt(107, 9)));
        Assert.True(Near(surface.PixelAt(97, 12), Blue));
    }

    // The letterbox of a surface of another shape stays black, whatever the camera's background.
    [Fact]
    public void ACamerasBackgroundFillsTheCanvasAlone()
    {
        Look(4, Blue);
        surface.Resize(54, 192);
        Assert.Equal(Color.Black, Shot(27, 45));
        Assert.All([surface.PixelAt(27, 50), surface.PixelAt(27, 140)], pixel => Assert.True(Near(pixel, Blue)));
        Assert.Equal(Color.Black, surface.PixelAt(27, 147));
    }

    /// <summary>Of two overlapping squares, which one is seen in front.</summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 0, "red")]
    [InlineData(0, 0, 0, 1, 0, 0, "blue")]
    // Within a layer, the lower in the world is nearer.
    [InlineData(0, -0.1f, 0, 0, 0, 0, "red")]
    [InlineData(0, 0.1f, 0, 0, 0, 0, "blue")]
    [InlineData(1, 0.1f, 0, 0, 0, 0, "red")]
    // At one depth, the order; and then the one that came later.
    [InlineData(0, 0, 1, 0, 0, 0, "red")]
    [InlineData(0, 0, 0, 0, 0, 1, "blue")]
    [InlineData(0, 0, 0, 0, 0, 0, "blue")]
    public void LayersThenDepthThenOrderDecideWhatIsInFront(
        int redLayer, float redY, int redOrder, int blueLayer, float blueY, int blueOrder, string front)
    {
        Look(4);
        Stand(Square("#ff0000"), new Vector2(0, redY), layer: redLayer).Order = redOrder;
        Stand(Square("#0000ff"), new Vector2(0, blueY), layer: blueLayer).Order = blueOrder;

        Assert.True(Near(Shot(54, 96), front == "red" ? Red : Blue));
    }

    // A square red on its left and blue on its right, under a parent one unit right, turned a quarter and twice as large.
    [Fact]
    public void APictureTakesItsParentsPlaceTurnAndScale()
    {
        Look(4);
        var parent = new SceneObject { Position = new Vector2(1, 0), Rotation = 90, Scale = new Vector2(2) };
        var child = new SceneObject(parent: parent) { LocalPosition = new Vector2(1, 0) };
        child.Attach(new SpriteRenderer { Sprite = Square("#ff0000", "#0000ff") });

        // It stands at (1, 2), two units high, its right side turned upwards.
        Assert.True(Near(Shot(78, 28), Blue));
        Assert.All([surface.PixelAt(78, 68), surface.PixelAt(60, 60)], pixel => Assert.True(Near(pixel, Red)));
        Assert.All([surface.PixelAt(78, 22), surface.PixelAt(78, 74), surface.PixelAt(50, 48)],
            pixel => Assert.Equal(Color.Black, pixel));
    }

    [Fact]
    public void ACameraInAViewShowsItsWorldInsideTheViewAlone()
    {
        var camera = Look(4);
        camera.Priority = null;
        // A view of the canvas's top left quarter, 54 by 96 pixels: a unit is 12 of them.
        Show(new CameraView { Camera = camera, Skin = new Skin(Green), Width = 540, Height = 960 }.At(Anchor.TopLeft));
        Show(new Widget { Skin = new Skin(Blue), Width = 540, Height = 960 }.At(Anchor.BottomRight));
        Stand(Square("#ff0000"), Vector2.Zero);
        Stand(Square("#ff0000"), new Vector2(0, -4), height: 4);

        Assert.True(Near(Shot(27, 48), Red));
        Assert.True(Near(surface.PixelAt(27, 92), Red));
        Assert.True(Near(surface.PixelAt(5, 5), Green));
        Assert.All([surface.PixelAt(27, 100), surface.PixelAt(80, 48)], pixel => Assert.Equal(Color.Black, pixel));
        Assert.True(Near(surface.PixelAt(80, 150), Blue));
    }
}
