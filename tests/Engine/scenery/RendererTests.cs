using System.Diagnostics;

public sealed class RendererTests : WorldTest
{
    private static readonly TextStyle Style = new(Font.Sans, 40, Color.White);

    /// <summary>A white square: tinted, baked in a colour, or washed over, which replaces the tint while it shows.</summary>
    [Theory]
    [InlineData("#ff0000", "#00000000", false, "#ff0000")]
    [InlineData("#ff0000", "#00000000", true, "#ff0000")]
    [InlineData("#ff000080", "#00000000", false, "#800000")]
    [InlineData("#ffffff", "#00ff00", false, "#00ff00")]
    [InlineData("#ff0000", "#00ff0080", false, "#80ff80")]
    public void APictureIsTintedOrWashed(string tint, string wash, bool bakes, string seen)
    {
        Look(4);
        var renderer = new SceneObject().Attach(new SpriteRenderer { Sprite = Square("#ffffff"), BakesColor = bakes });
        (renderer.Color, renderer.Wash) = (Parse(tint), Parse(wash));

        Assert.True(Near(Shot(54, 96), Parse(seen)));
    }

    // A crowd's colours are kept as pictures of their own; in a window, where a picture comes a moment late, it stays.
    [Fact]
    public void APictureBakedInAColourStaysInAWindow()
    {
        Look(4);
        surface.NeverWaitsForPictures = true;
        new SceneObject().Attach(new SpriteRenderer { Sprite = Square("#ffffff"), BakesColor = true, Color = Color.Hex(0xFF0000) });
        for (var waited = Stopwatch.StartNew(); !Near(Shot(54, 96), Color.Hex(0xFF0000)); Thread.Sleep(1))
            Assert.True(waited.Elapsed.TotalSeconds < 10, "the picture never came");

        Assert.All(Enumerable.Range(0, 3), _ => Assert.True(Near(Shot(54, 96), Color.Hex(0xFF0000))));
    }

    [Fact]
    public void ARendererWithoutAPictureDrawsNothing()
    {
        Look(4, Color.Hex(0x0000FF));
        new SceneObject().Attach(new SpriteRenderer());
        Assert.True(Near(Shot(54, 96), Color.Hex(0x0000FF)));
        driver.Step();
    }

    /// <summary>A block of text at a unit a side of 96 pixels: its middle, and how bright it is there.</summary>
    [Theory]
    [InlineData("#ffffff", "#00000000", 1, 0, 0, 54, 96, "#ffffff")]
    [InlineData("#ffffff", "#00000000", 0.5f, 0, 0, 54, 96, "#808080")]
    [InlineData("#ffffff80", "#00000000", 1, 0, 0, 54, 96, "#808080")]
    // A translucent colour over a backing is opaque, and the backing shows through it.
    [InlineData("#ffffff80", "#ff0000", 1, 0, 0, 54, 96, "#ff8080")]
    [InlineData("#ffffff", "#00000000", 1, 0.2f, 0.5f, 73, 48, "#ffffff")]
    public void TextIsCentredOnItsOwnerAtItsOffset(
        string colour, string backing, float opacity, float offsetX, float offsetY, int x, int y, string seen)
    {
        Look(1);
        var renderer = new SceneObject().Attach(new TextRenderer(Style)
        {
            Text = "█",
            Color = Parse(colour),
            Backing = Parse(backing),
            Opacity = opacity,
            Offset = new Vector2(offsetX, offsetY),
        });
        var size = renderer.Size * 0.96f;

        Assert.True(Near(Shot(x, y), Parse(seen)));
        var (count, middle, _) = Lit();
        Assert.True(Vector2.Distance(middle, new Vector2(x, y)) < 1.5f, $"{middle}");
        Assert.InRange(count, size.X * size.Y * 0.3f, size.X * size.Y);
    }

    [Theory]
    [InlineData("█", 0)]
    [InlineData(null, 1)]
    public void TextThatIsNoneOrUnseenDrawsNothing(string? text, float opacity)
    {
        Look(1);
        var renderer = new SceneObject().Attach(new TextRenderer(Style) { Opacity = opacity });
        if (text != null)
            renderer.Text = text;
        Shot(0, 0);
        Assert.Equal(0, Lit().Count);
    }

    // At a unit of 96 pixels, from pixel 15.6 to 92.4: a glow of 23 pixels, its body of 7.7 and a white core of 2.6.
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ALineGlowsFromItsStartColourToItsEndColour(float endAlpha)
    {
        Look(1);
        var owner = new SceneObject { Position = new Vector2(0.3f, 0.2f) };
        owner.Attach(new LineRenderer
        {
            Start = new Vector2(-0.4f, 0),
            End = new Vector2(0.4f, 0),
            StartColor = Color.Hex(0xFF0000),
            EndColor = Color.Hex(0x0000FF).Faded(endAlpha),
        });

        var start = Shot(20, 98);
        Assert.True(start.R > 0.8f && start.B < 0.2f, $"{start}");
        var core = surface.PixelAt(54, 96);
        Assert.InRange(core.G, 0.7f * endAlpha, 0.9f * endAlpha + 0.05f);
        Assert.All([surface.PixelAt(54, 104), surface.PixelAt(54, 88)],
            glow => Assert.True(Math.Abs(glow.B - 0.25f * endAlpha) < 0.08f && glow.R < 0.05f, $"{glow}"));
        Assert.All([surface.PixelAt(54, 110), surface.PixelAt(10, 96), surface.PixelAt(98, 96)],
            pixel => Assert.Equal(Color.Black, pixel));
        var end = surface.PixelAt(88, 98);
        Assert.True(end.B > 0.8f * endAlpha && end.R < 0.2f, $"{end}");
    }

    private static Color Parse(string text) => Color.TryParse(text, out var color) ? color : throw new FormatException(text);
}
