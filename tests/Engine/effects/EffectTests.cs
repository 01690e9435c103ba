/// <summary>At a half height of 2, a world unit is 48 pixels; the effect plays at the origin, on pixel (54, 96).</summary>
public sealed class EffectTests : WorldTest
{
    private static readonly EffectPalette Palette =
        new() { main = Color.Hex(0xFF0000), core = Color.Hex(0x00FF00), deep = Color.Hex(0x0000FF) };

    private static readonly Dictionary<string, Action<EffectSpray>> Sprays = new()
    {
        ["out"] = spray => spray.distance = new(0, 1),
        ["up"] = spray => (spray.distance, spray.heading) = (new(0, 1), 90),
        ["rising"] = spray => spray.rise = new(0, 1),
        ["placed"] = spray => spray.at = new(0.5f, -1),
        ["on the ground"] = spray => (spray.distance, spray.heading, spray.flatten) = (new(0, 1), 90, 0.5f),
        ["upright on the ground"] = spray => (spray.distance, spray.heading, spray.flatten, spray.upright) = (new(0, 1), 90, 0.5f, 0),
        ["slowing"] = spray => (spray.distance, spray.steady) = (new(0, 1), false),
        ["swirling"] = spray => (spray.distance, spray.swirl) = (new(0, 1), 90),
        ["late"] = spray => (spray.distance, spray.start) = (new(0, 1), 0.5f),
        ["fanned"] = spray => (spray.distance, spray.count, spray.spread) = (new(0, 1), 2, 180),
        ["staggered"] = spray => (spray.distance, spray.count, spray.stagger) = (new(0, 1), 2, 0.5f),
        ["growing"] = spray => spray.size = new(0.2f, 0.6f),
        ["looping late"] = spray => (spray.distance, spray.start) = (new(0, 1), 0.25f),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectEndsAfterItsTimeUnlessItLoops(bool loops)
    {
        var effect = Effect.Template(new EffectShape { seconds = 0.25f, loops = loops }, Palette)();
        driver.Step(14);
        Assert.True(effect.Exists());
        driver.Step(2);
        Assert.Equal(loops, effect.Exists());
    }

    // A pooled object is used again: what it played before does not start over when it wakes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectPutAwayAndBroughtBackDoesNotPlayAgain(bool loops)
    {
        var effect = Effect.Template(new EffectShape { seconds = 1, loops = loops }, Palette)();
        driver.Step(2);
        effect.Active = false;
        driver.Step();
        effect.Active = true;
        driver.Step();
        Assert.Equal(loops, effect.Exists());
    }

    /// <summary>A disc 0.4 across at the start, in an effect of a second: where its middle is after some frames, and its size.</summary>
    [Theory]
    [InlineData("out", 30, false, 0.5f, 0, 0.4f)]
    [InlineData("up", 30, false, 0, 0.5f, 0.4f)]
    [InlineData("rising", 30, false, 0, 0.5f, 0.4f)]
    [InlineData("placed", 30, false, 0.5f, -1, 0.4f)]
    // Lying on the ground, the disc and its way are seen at a slant, unless it stands upright.
    [InlineData("on the ground", 30, false, 0, 0.25f, 0.283f)]
    [InlineData("upright on the ground", 30, false, 0, 0.25f, 0.4f)]
    [InlineData("slowing", 30, false, 0.75f, 0, 0.4f)]
    [InlineData("swirling", 30, false, 0.354f, 0.354f, 0.4f)]
    [InlineData("late", 45, false, 0.5f, 0, 0.4f)]
    [InlineData("fanned", 30, false, 0.354f, 0, 0.4f)]
    [InlineData("staggered", 15, false, 0.25f, 0, 0.4f)]
    [InlineData("growing", 30, false, 0, 0, 0.4f)]
    [InlineData("looping late", 6, true, 0.85f, 0, 0.4f)]
    [InlineData("looping late", 90, true, 0.25f, 0, 0.4f)]
    public void AMoteFliesAlongItsSpray(string spray, int frames, bool loops, float x, float y, float across)
    {
        var played = Play(Sprays[spray], loops);
        driver.Step(frames - 1);
        Shot(0, 0);

        var (count, middle, _) = Lit(0.5f);
        Assert.True(Vector2.Distance(middle, new Vector2(54 + 48 * x, 96 - 48 * y)) < 1, $"{middle}");
        Assert.InRange(MathF.Sqrt(count / played.count / MathF.PI) * 2, 48 * across * 0.9f, 48 * across * 1.1f);
    }

    // Of two motes apart, the second born a quarter in, each for half of the effect: the fan sweeps anticlockwise.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(29, 2)]
    [InlineData(48, 0)]
    public void EachMoteLivesItsShareOfTheEffect(int frames, int motes)
    {
        Play(spray => (spray.count, spray.stagger, spray.spread, spray.distance) = (2, 0.5f, 180, new(0.5f)));
        driver.Step(frames - 1);
        Shot(0, 0);
        var (count, middle, _) = Lit(0.5f);
        Assert.InRange(count, motes * 240, motes * 300);
        if (motes == 1)
            Assert.True(middle.Y > 96 + 10, "the first mote is on the clockwise side");
    }

    // In a window a new picture comes a moment late; a mote's own is there in its first frame.
    [Fact]
    public void AMoteIsThereInItsFirstFrameInAWindow()
    {
        surface.NeverWaitsForPictures = true;
        Play(spray => spray.mote = Mote.spark);
        Assert.True(Near(Shot(54, 96), Palette.main));
    }

    // Forty motes, each somewhere of its own within 0.8 of the middle.
    [Fact]
    public void ScatteredMotesLieWithinTheScatter()
    {
        Play(spray => (spray.count, spray.scatter, spray.size) = (40, 0.8f, new(0.1f)));
        Shot(0, 0);

        var lit = Enumerable.Range(0, 192).SelectMany(y => Enumerable.Range(0, 108).Select(x => (x, y)))
            .Where(pixel => surface.PixelAt(pixel.x, pixel.y).R > 0.05f).ToList();
        Assert.All(lit, pixel => Assert.InRange(Vector2.Distance(new(pixel.x + 0.5f, pixel.y + 0.5f), new(54, 96)), 0, 48 * 0.85f));
        Assert.True(lit.Max(pixel => pixel.x) - lit.Min(pixel => pixel.x) > 48, "the motes are not scattered");
        Assert.True(lit.Max(pixel => pixel.y) - lit.Min(pixel => pixel.y) > 48, "the motes are not scattered");
    }

    /// <summary>A disc at the middle: its colour, and how strongly it shows some frames into an effect of two seconds.</summary>
    [Theory]
    [InlineData(EffectTone.main, 1, true, 54, "#ff0000", 1)]
    [InlineData(EffectTone.core, 1, true, 54, "#00ff00", 1)]
    [InlineData(EffectTone.deep, 0.5f, true, 54, "#0000ff", 0.5f)]
    // Unless it is steady, it comes in quickly and fades out over its last part.
    [InlineData(EffectTone.main, 1, false, 2, "#ff0000", 0.433f)]
    [InlineData(EffectTone.main, 1, false, 60, "#ff0000", 1)]
    [InlineData(EffectTone.main, 1, false, 108, "#ff0000", 0.25f)]
    public void AMoteTakesItsPalettesToneAndFades(EffectTone tone, float opacity, bool steady, int frames, string colour, float strength)
    {
        Play(spray => (spray.tone, spray.opacity, spray.steady) = (tone, opacity, steady), seconds: 2);
        driver.Step(frames - 1);
        var pixel = Shot(54, 96);

        Assert.True(Color.TryParse(colour, out var wanted));
        Assert.True(Near(pixel, new Color(wanted.R * strength, wanted.G * strength, wanted.B * strength)), $"{pixel}");
    }

    /// <summary>A needle a unit long, thicker towards its point: which way it points.</summary>
    [Theory]
    [InlineData(0, null, 1, 0)]
    [InlineData(90, null, 0, 1)]
    [InlineData(0, 90f, 0, 1)]
    [InlineData(180, -90f, 0, -1)]
    public void ANeedlePointsAlongItsHeadingUnlessItStandsUpright(float heading, float? upright, int right, int up)
    {
        Play(spray => (spray.mote, spray.heading, spray.upright, spray.size) = (Mote.needle, heading, upright, new(1)));
        Shot(0, 0);

        var lit = Enumerable.Range(0, 192).SelectMany(y => Enumerable.Range(0, 108).Select(x => (x, y)))
            .Where(pixel => surface.PixelAt(pixel.x, pixel.y).R > 0.3f).ToList();
        var (wide, high) = (lit.Max(p => p.x) - lit.Min(p => p.x), lit.Max(p => p.y) - lit.Min(p => p.y));
        Assert.Equal(right != 0, wide > high);
        var middle = Lit(0.3f).Middle - new Vector2(54, 96);
        Assert.Equal((right, up), (Math.Sign(MathF.Round(middle.X / 3)), -Math.Sign(MathF.Round(middle.Y / 3))));
    }

    // A unit across: each shape shows, within its frame, and a ring is mostly hole.
    [Theory]
    [MemberData(nameof(AllMotes))]
    public void EveryMoteShowsWithinItsFrame(Mote mote)
    {
        Play(spray => (spray.mote, spray.size, spray.tone) = (mote, new(1), EffectTone.core));
        var middle = Shot(54, 96);

        var lit = Enumerable.Range(0, 192).SelectMany(y => Enumerable.Range(0, 108).Select(x => (x, y)))
            .Where(pixel => surface.PixelAt(pixel.x, pixel.y).G > 0.05f).ToList();
        Assert.InRange(lit.Count, 100, 48 * 48);
        Assert.All(lit, pixel => Assert.InRange(Vector2.Distance(new(pixel.x + 0.5f, pixel.y + 0.5f), new(54, 96)), 0, 48 * 0.55f + 1));
        if (mote == Mote.ring)
            Assert.Equal(Color.Black, middle);
        if (mote == Mote.glow)
            Assert.True(middle.G > 0.9f && surface.PixelAt(54 + 18, 96).G is > 0.05f and < 0.5f, "a glow fades towards its edge");
    }

    public static TheoryData<Mote> AllMotes => [.. Enum.GetValues<Mote>()];

    // Light on the ground is drawn behind the figures; the rest of an effect in its own layer.
    [Theory]
    [InlineData(false, Effect.DefaultLayer, "#ff0000")]
    [InlineData(true, Effect.DefaultLayer, "#0000ff")]
    [InlineData(false, 10, "#0000ff")]
    public void AnEffectIsDrawnInItsLayerOrBehindTheFigures(bool behind, int layer, string middle)
    {
        Stand(Square("#0000ff"), Vector2.Zero, height: 0.4f, layer: 20);
        Play(spray => (spray.behind, spray.size) = (behind, new(0.8f)), layer: layer);

        Assert.True(Color.TryParse(middle, out var wanted));
        Assert.True(Near(Shot(54, 96), wanted));
        Assert.True(Near(surface.PixelAt(54 + 15, 96), Color.Hex(0xFF0000)));
    }

    /// <summary>Plays a steady disc 0.4 across, as changed, for a second unless told otherwise.</summary>
    private EffectSpray Play(Action<EffectSpray> change, bool loops = false, int layer = Effect.DefaultLayer, float seconds = 1)
    {
        Look(2);
        var spray = new EffectSpray { mote = Mote.disc, steady = true, size = new(0.4f) };
        change(spray);
        Effect.Template(new EffectShape { seconds = seconds, loops = loops, layer = layer, sprays = [spray] }, Palette)();
        return spray;
    }
}
