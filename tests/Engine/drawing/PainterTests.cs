/*
 * Draws with a Painter on a small surface and reads single pixels back to check where shapes,
 * text, glows and pictures land and in what colour. Each test passes its drawing to the Draw
 * helper, then compares PixelAt exactly, or through Near where blending or rounding shifts the
 * colour. Pixels that nothing was drawn on are expected to be black. xUnit builds a new instance
 * for each case, so surface and folder start fresh and Dispose releases them afterwards.
 */
using System.Runtime.InteropServices;

/// <summary>Drawing in pixels on a surface of 100 × 150.</summary>
public sealed class PainterTests : StageTest
{
    private static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF), Green = Color.Hex(0x00FF00);

    private readonly PixelSurface surface = new(100, 150);
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void AClipWithARadiusRoundsItsCorners(float radius, bool cornerShows)
    {
        Draw(painter =>
        {
            // The clip spans 10 to 90 both ways. With radius 30 the corner's arc is centred on
            // (40, 40), and pixel (12, 12) lies about 39 from it, so it is cut off. Pixel (12, 50)
            // is as near the left edge but on its straight part, and stays.
            painter.Clip(new Rect(10, 10, 80, 80), radius);
            painter.Flood(Color.White);
        });

        Assert.Equal(cornerShows, surface.PixelAt(12, 12) == Color.White);
        Assert.All([surface.PixelAt(50, 50), surface.PixelAt(12, 50), surface.PixelAt(50, 88)], pixel => Assert.Equal(Color.White, pixel));
        Assert.All([surface.PixelAt(5, 50), surface.PixelAt(50, 92)], pixel => Assert.Equal(Color.Black, pixel));
    }

    [Fact]
    public void AGradientRunsFromTopToBottomOfItsOwnRectangle()
    {
        Draw(painter =>
        {
            painter.Fill(new Rect(20, 40, 60, 100), Red, Blue);
            painter.Fill(new Rect(85, 0, 10, 20), Red, Blue);
            painter.Fill(new Rect(0, 0, 10, 10), Green, Green);
        });

        // The first rectangle covers rows 40 to 139, so these are its first and last rows, and row
        // 90 is the even mix.
        Assert.True(Near(surface.PixelAt(50, 40), Red) && Near(surface.PixelAt(50, 139), Blue));
        Assert.True(Near(surface.PixelAt(50, 90), new Color(0.5f, 0, 0.5f)));
        // Only 20 rows tall, this gradient is already a fortieth of the way along at the centre of
        // its first row. That puts it about 0.035 from pure red, more than Near's usual 0.03,
        // hence the wider tolerance.
        Assert.True(Near(surface.PixelAt(90, 0), Red, 0.1f) && Near(surface.PixelAt(90, 19), Blue, 0.1f));
        Assert.All([surface.PixelAt(15, 90), surface.PixelAt(50, 35), surface.PixelAt(50, 142)], pixel => Assert.Equal(Color.Black, pixel));
        Assert.Equal(Green, surface.PixelAt(5, 5));
    }

    [Fact]
    public void AFrameLiesJustInsideItsRectangle()
    {
        Draw(painter => painter.Frame(new Rect(10, 10, 80, 80), Color.White, 10));

        // A frame of 10 fills columns 10 to 19 on the left and 80 to 89 on the right, with nothing
        // outside the rectangle.
        Assert.All([surface.PixelAt(10, 50), surface.PixelAt(19, 50), surface.PixelAt(89, 50)], pixel => Assert.Equal(Color.White, pixel));
        Assert.All([surface.PixelAt(9, 50), surface.PixelAt(21, 50), surface.PixelAt(90, 50)], pixel => Assert.Equal(Color.Black, pixel));
    }

    // A solid block of text, red-outlined by four pixels, or not outlined whatever the outline's colour.
    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void TextIsOutlinedByItsWidth(float width, bool outlined)
    {
        var block = new TextBlock("█", new TextStyle(Font.Sans, 40, Color.White));
        Draw(painter => painter.Text(block, new Vector2(30, 30), Color.White));
        // The glyph's left edge depends on the font, so it is measured. This needs the plain white
        // drawing: a red outline would also pass the test on R.
        int left = Enumerable.Range(0, 100).First(x => surface.PixelAt(x, 60).R > 0.5f);

        Draw(painter => painter.Text(block, new Vector2(30, 30), Color.White, Red, width));

        Assert.Equal(Color.White, surface.PixelAt(left + 2, 60));
        Assert.Equal(outlined, Near(surface.PixelAt(left - 3, 60), Red));
        Assert.Equal(Color.Black, surface.PixelAt(left - 6, 60));
        // The pixel beside the edge may be partly covered by white, which keeps red and green
        // equal. Any red from an outline of zero width would lift R above G.
        if (!outlined)
            Assert.Equal(surface.PixelAt(left - 1, 60).G, surface.PixelAt(left - 1, 60).R, 0.02f);
    }

    // A glow over twenty pixels about (50, 50), fading from its middle; what is drawn after it is not moved or scaled.
    [Fact]
    public void AGlowFadesOutTowardsItsEdge()
    {
        Draw(painter =>
        {
            painter.Glow(new Vector2(50, 50), 20, Color.White);
            painter.Fill(new Rect(0, 0, 10, 10), Color.White);
        });

        Assert.True(surface.PixelAt(50, 50).R > 0.9f);
        // Three quarters of the way out the glow must be dim but not gone; at 22 it is past its
        // radius.
        Assert.InRange(surface.PixelAt(50 + 15, 50).R, 0.05f, 0.5f);
        Assert.All([surface.PixelAt(50 + 22, 50), surface.PixelAt(20, 20)], pixel => Assert.Equal(Color.Black, pixel));
        Assert.Equal(Color.White, surface.PixelAt(5, 5));
    }

    // A glow keeps to itself: the place the caller moved to still holds for what it draws next.
    [Fact]
    public void AGlowLeavesTheCallersPlaceAsItWas()
    {
        Draw(painter =>
        {
            painter.Save();
            painter.Translate(new Vector2(30, 0));
            painter.Glow(new Vector2(50, 50), 5, Color.White);
            painter.Fill(new Rect(0, 0, 10, 10), Color.White);
            painter.Restore();
        });

        // The fill lands on columns 30 to 39 only if the glow kept the caller's translation. Had
        // it reset the place, (5, 5) would be white.
        Assert.Equal((Color.White, Color.Black), (surface.PixelAt(35, 5), surface.PixelAt(5, 5)));
    }

    [Fact]
    public void RestoringPutsBackThePlaceAndTheOpacity()
    {
        Draw(painter =>
        {
            painter.Save();
            painter.Translate(new Vector2(50, 0));
            painter.Opacity = 0.5f;
            painter.Restore();
            painter.Fill(new Rect(0, 0, 10, 10), Color.White);
        });

        // A translation left over would move the square to column 50, and an opacity left over
        // would turn it grey, which the exact comparison rejects.
        Assert.Equal((Color.White, Color.Black), (surface.PixelAt(5, 5), surface.PixelAt(55, 5)));
    }

    [Fact]
    public void SnappingMovesTheOriginToAWholePixel()
    {
        Draw(painter =>
        {
            painter.Translate(new Vector2(10.4f, 10.4f));
            painter.SnapToPixel();
            painter.Fill(new Rect(0, 0, 10, 10), Color.White);
        });

        // The origin goes from 10.4 to 10, so the square fills pixels 10 to 19 exactly. Unsnapped,
        // it would cover pixel 10 only partly and spill into pixel 20.
        Assert.Equal((Color.White, Color.White, Color.Black), (surface.PixelAt(10, 10), surface.PixelAt(19, 19), surface.PixelAt(20, 20)));
    }

    // The window hands the rows of pixels to the screen as they are; a resized surface has rows of its own.
    [Fact]
    public void ThePixelsAreRowsOfBlueGreenRedAndAlpha()
    {
        Draw(painter => painter.Flood(Red));
        // Read as a little-endian integer, the bytes blue, green, red, alpha give 0xAARRGGBB. The
        // constant exceeds int.MaxValue, so the cast needs unchecked.
        Assert.Equal(unchecked((int)0xFFFF0000), Marshal.ReadInt32(surface.Pixels));

        surface.Resize(20, 30);
        Draw(painter => painter.Flood(Blue));
        // This is the last pixel of 20 × 30 at four bytes each, found there only if rows follow
        // each other without padding.
        Assert.Equal(unchecked((int)0xFF0000FF), Marshal.ReadInt32(surface.Pixels, (20 * 30 - 1) * 4));
    }

    [Fact]
    public void ASavedPictureReadsBackAsDrawn()
    {
        Draw(painter => painter.Fill(new Rect(50, 0, 50, 150), Red));
        string path = folder.File("shots/new/picture.png");
        surface.SavePng(path);

        var sprite = Sprite.Decode("picture", File.ReadAllBytes(path));
        // A failed decode gives null here and fails the comparison, so the sprite can be used
        // without a check below.
        Assert.Equal(new Vector2(100, 150), sprite?.Size);
        Draw(painter => painter.Sprite(sprite!, new Rect(0, 0, 100, 150)));
        Assert.Equal((Color.Black, Red), (surface.PixelAt(25, 75), surface.PixelAt(75, 75)));
    }

    [Fact]
    public void OnlyAPictureOfAReasonableSizeIsDecoded()
    {
        using var wide = new PixelSurface(4097, 1);
        wide.SavePng(folder.File("wide.png"));
        using var tall = new PixelSurface(1, 4097);
        tall.SavePng(folder.File("tall.png"));

        // Each picture has only 4097 pixels, fewer than the 100 × 150 one that decodes above, so
        // it is the length of a side that rules it out. Bytes that are no picture, or none at all,
        // give null rather than an exception.
        Assert.Null(Sprite.Decode("wide", File.ReadAllBytes(folder.File("wide.png"))));
        Assert.Null(Sprite.Decode("tall", File.ReadAllBytes(folder.File("tall.png"))));
        Assert.Null(Sprite.Decode("text", "not a picture"u8.ToArray()));
        Assert.Null(Sprite.Decode("nothing", []));
    }

    // A look rewrites the file's text; a picture whose file is missing is rewritten from nothing.
    [Fact]
    public void AnEditedPictureIsDrawnAsRewrittenAndLeavesTheFileAlone()
    {
        string path = folder.File("red.svg");
        File.WriteAllText(path, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#ff0000"/></svg>""");
        var red = Sprite.FromFile(path);
        var blue = red.Edited("blue", text => text.Replace("#ff0000", "#0000ff"));
        // The edit returns the red picture only when handed empty text, so red in the third square
        // shows that a missing file reads as empty.
        var drawn = Sprite.FromFile(folder.File("missing.svg")).Edited("drawn", text => text.Length == 0 ? File.ReadAllText(path) : "");

        Draw(painter =>
        {
            painter.Sprite(red, new Rect(0, 0, 30, 30));
            painter.Sprite(blue, new Rect(30, 0, 30, 30));
            painter.Sprite(drawn, new Rect(60, 0, 30, 30));
        });

        Assert.Equal((Red, Blue, Red), (surface.PixelAt(15, 15), surface.PixelAt(45, 15), surface.PixelAt(75, 15)));
    }

    /// <summary>
    /// The drawing is passed along as state, which lets the inner lambda be static and capture
    /// nothing.
    /// </summary>
    private void Draw(Action<Painter> draw) => surface.Draw(draw, static (draw, painter) => draw(painter));

    /// <summary>
    /// Compares by straight-line distance over red, green and blue together, leaving alpha out.
    /// </summary>
    private static bool Near(Color pixel, Color wanted, float within = 0.03f) =>
        Vector3.Distance(new(pixel.R, pixel.G, pixel.B), new(wanted.R, wanted.G, wanted.B)) < within;
}
