using System.Diagnostics;

public sealed class PictureTests : StageTest
{
    private const string Home = "#d03020", Away = "#2050d0";

    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureKeptReadyIsThereTheFrameItComesBack(bool kept)
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var home = Square("home", Home);
        if (kept)
            home.KeepReady();
        var image = Show(new Image(home) { Width = 1080, Height = 1920 });
        DrawUntilShown(surface, Home);

        // Far more pictures than the window keeps, while home is out of sight.
        for (int i = 0; i < 8; i++)
        {
            image.Sprite = Square($"away{i}", Away);
            DrawUntilShown(surface, Away);
        }
        image.Sprite = home;
        driver.Step();
        surface.Draw(driver.Stage);

        Assert.Equal(kept, Shows(surface, Home));
    }

    // Made ahead at the height it is shown at, or at one that would blur it, or only read ahead, a picture is there,
    // whole and sharp, in the first frame.
    [Theory]
    [InlineData(192)]
    [InlineData(24)]
    [InlineData(null)]
    public void APictureMadeAheadIsThereSharpInTheFirstFrameAtAnyHeight(int? madeAt)
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        string path = Path.Combine(folder.Path, $"halves{madeAt}.svg");
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16">
            <rect width="4.5" height="16" fill="{Home}"/><rect x="4.5" width="4.5" height="16" fill="{Away}"/></svg>
            """);
        var title = Sprite.FromFile(path);
        if (madeAt is { } height)
            title.Preload(height);
        else
            title.Preload();
        Show(new Image(title) { Width = 1080, Height = 1920 });
        driver.Step();
        surface.Draw(driver.Stage);

        Assert.True(Shows(surface, Home, x: 51) && Shows(surface, Away, x: 57));
    }

    // A picture a tenth of the width of a stripe in its middle, drawn small and then five times larger.
    [Fact]
    public void APictureShownLargerIsMadeAgainSharp()
    {
        using var surface = new PixelSurface(108, 192);
        string path = Path.Combine(folder.Path, "stripe.svg");
        File.WriteAllText(path, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
            <rect width="20" height="10" fill="#000000"/><rect x="9" width="2" height="10" fill="#ffffff"/></svg>
            """);
        var stripe = Sprite.FromFile(path);
        surface.Draw(stripe, static (stripe, painter) => painter.Sprite(stripe, new Rect(0, 0, 20, 10)));
        surface.Draw(stripe, static (stripe, painter) =>
        {
            painter.Scale(new Vector2(5));
            painter.Sprite(stripe, new Rect(0, 2, 20, 10));
        });

        Assert.All([surface.PixelAt(45, 30), surface.PixelAt(54, 30)], pixel => Assert.Equal(Color.White, pixel));
        Assert.All([surface.PixelAt(44, 30), surface.PixelAt(55, 30)], pixel => Assert.Equal(Color.Black, pixel));
    }

    // Turned an eighth, a picture is as sharp as upright: its halves meet along a clean line.
    [Fact]
    public void APictureTurnedIsMadeAtTheSizeItIsShown()
    {
        using var surface = new PixelSurface(108, 192);
        string path = Path.Combine(folder.Path, "turned.svg");
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16">
            <rect width="4.5" height="16" fill="{Home}"/><rect x="4.5" width="4.5" height="16" fill="{Away}"/></svg>
            """);
        surface.Draw(Sprite.FromFile(path), static (halves, painter) =>
        {
            painter.Translate(new Vector2(54, 96));
            painter.Rotate(45);
            painter.Sprite(halves, new Rect(-45, -80, 90, 160));
        });

        Assert.True(Shows(surface, Home, x: 52, y: 94) && Shows(surface, Away, x: 55, y: 97));
    }

    // Frames come a sixtieth of a second apart, and a new picture fades in over about seven of them; a new size of one
    // already shown takes the old one's place at once.
    [Fact]
    public void ANewPictureFadesInAndANewSizeOfItDoesNot()
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var image = Show(new Image(Square("fading", "#ffffff")) { Width = 1080, Height = 1920 });
        float Brightness()
        {
            driver.Step();
            surface.Draw(driver.Stage);
            return surface.PixelAt(54, 96).R;
        }
        for (var waited = Stopwatch.StartNew(); Brightness() == 0; Thread.Sleep(1))
            Assert.True(waited.Elapsed.TotalSeconds < 10, "the picture never came");

        var fading = Enumerable.Range(0, 8).Select(_ => Brightness()).Prepend(surface.PixelAt(54, 96).R).ToList();
        Assert.InRange(fading[0], 0.05f, 0.3f);
        Assert.Equal(fading.Order(), fading);
        Assert.Equal((false, true), (fading[4] > 0.9f, fading[^1] == 1));

        (image.Width, image.Height) = (540, 960);
        driver.Stage.Canvas.UpdateLayout();
        Assert.All(Enumerable.Range(0, 20).Select(_ => { Thread.Sleep(1); return Brightness(); }), bright => Assert.Equal(1, bright));
    }

    // While the pixels of a new size are made, the old ones stand in for them.
    [Fact]
    public void APictureShownAtAnotherSizeKeepsItsPixelsUntilTheNewOnesCome()
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var image = Show(new Image(Square("resized", Home)) { Width = 1080, Height = 1920 });
        DrawUntilShown(surface, Home);

        (image.Width, image.Height) = (216, 384);
        driver.Stage.Canvas.UpdateLayout();
        driver.Step();
        surface.Draw(driver.Stage);

        Assert.True(Shows(surface, Home));
    }

    [Fact]
    public void APictureSeenAMomentAgoIsThereAtOnceAndOneLongGoneComesBack()
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var first = Square("first", Away);
        var image = Show(new Image(first) { Width = 1080, Height = 1920 });
        DrawUntilShown(surface, Away);
        ShowEach(8, "before");
        var recent = Square("recent", Away);
        image.Sprite = recent;
        DrawUntilShown(surface, Away);
        ShowEach(5, "after");

        image.Sprite = recent;
        driver.Step();
        surface.Draw(driver.Stage);
        Assert.True(Shows(surface, Away));

        image.Sprite = first;
        driver.Step();
        surface.Draw(driver.Stage);
        Assert.False(Shows(surface, Away));
        DrawUntilShown(surface, Away);

        void ShowEach(int count, string name)
        {
            for (int i = 0; i < count; i++)
            {
                image.Sprite = Square($"{name}{i}", Home);
                DrawUntilShown(surface, Home);
            }
        }
    }

    // Over a picture that stays, others come in at once, more of them than the window keeps: what is on the screen stays.
    [Fact]
    public void APictureOnTheScreenStaysWhileOthersComeIn()
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var others = Enumerable.Range(0, 7).Select(_ => Show(new Image { Width = 1080, Height = 1920 })).ToList();
        Show(new Image(Square("steady", Home)) { Width = 540, Height = 1920 }.At(Anchor.TopLeft));
        DrawUntilShown(surface, Home, x: 27);

        for (int i = 0; i < others.Count; i++)
            others[i].Sprite = Square($"other{i}", Away);
        for (int frame = 0; frame < 20; frame++)
        {
            Thread.Sleep(2);
            driver.Step();
            surface.Draw(driver.Stage);
            Assert.True(Shows(surface, Home, x: 27), $"gone in frame {frame}");
        }
        Assert.True(Shows(surface, Away, x: 81));
    }

    // A line of width 100 across the middle, from x 290 to 790 in canvas units: its ends are round, at any opacity.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.9f)]
    public void ALineHasRoundEnds(float alpha)
    {
        using var surface = new PixelSurface(108, 192);
        Show(new Stroke(Color.White.Faded(alpha)) { Anchor = Anchor.Fill });
        surface.Draw(driver.Stage);

        // Past the end along the line, and beside it where a square end would reach.
        Assert.Equal((true, false), (surface.PixelAt(82, 96).R > 0.8f, surface.PixelAt(82, 100).R > 0.1f));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AWindowRehearsesBeforeItIsDoneAndWhatItRehearsesLeavesNoTrace(bool inWindow, int builds)
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = inWindow });
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        int built = 0, live = game.Stage.LiveObjects;
        var rehearsed = game.Stage.Rehearse(() =>
        {
            built++;
            return new Widget { Skin = new Skin(Color.White), Anchor = Anchor.Fill };
        });
        Assert.Equal(!inWindow, rehearsed.IsCompleted);

        surface.Draw(game.Stage);

        Assert.Equal((builds, live, true), (built, game.Stage.LiveObjects, rehearsed.IsCompleted));
        Assert.False(Shows(surface, "#ffffff"));
    }

    // The pixels that a rehearsal orders come on another thread, in turn: once a picture ordered after them has come,
    // they are there, made at the size at which the window will show the picture.
    [Fact]
    public void APictureRehearsedIsThereTheFirstTimeItsWindowShows()
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = true });
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var picture = Square("rehearsed", Home);
        var rehearsed = game.Stage.Rehearse(() => new Image(picture) { Width = 540, Height = 1920 }.At(Anchor.TopLeft));
        for (int frames = 0; !rehearsed.IsCompleted && frames < 10; frames++)
        {
            game.Step();
            surface.Draw(game.Stage);
        }
        var marker = new Image(Square("marker", Away)) { Width = 540, Height = 1920 }.At(Anchor.TopRight);
        game.Stage.Canvas.Add(marker);
        game.Stage.Canvas.UpdateLayout();
        for (var waited = Stopwatch.StartNew(); !Shows(surface, Away, x: 81); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 10, "the marker never came");
            game.Step();
            surface.Draw(game.Stage);
        }

        game.Stage.Canvas.Add(new Image(picture) { Width = 540, Height = 1920 }.At(Anchor.TopLeft));
        game.Stage.Canvas.UpdateLayout();
        game.Step();
        surface.Draw(game.Stage);

        Assert.True(Shows(surface, Home, x: 27));
    }

    [Fact]
    public void ARehearsalRunningLateIsDrawnAWidgetAFrameAsItsTreeWouldDrawItAndItsCopyNeverRuns()
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = true });
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        var drawn = new List<(string, float)>();
        var ticks = new Ticks();
        var rehearsed = game.Stage.Rehearse(() =>
        {
            var window = new Witness("window", drawn) { Opacity = 0.5f };
            // A bare container draws nothing of its own, and costs no frame.
            var rows = new Widget { Opacity = 0.5f, Anchor = Anchor.Fill };
            rows.Add(new Witness("row", drawn));
            window.Add(rows);
            window.Add(new Witness("hidden", drawn) { Active = false });
            window.Attach(ticks);
            return window;
        }, fill: copy => ((Widget)copy).Add(new Witness("filled", drawn)));

        int frames = 0;
        for (; !rehearsed.IsCompleted && frames < 10; frames++)
        {
            game.Step();
            // Past its sixtieth of a second, a frame still draws one piece, and only one.
            Thread.Sleep(20);
            surface.Draw(game.Stage);
        }

        Assert.Equal([("window", 0.5f), ("row", 0.25f), ("filled", 0.5f)], drawn);
        Assert.Equal((3, 0), (frames, ticks.Count));
    }

    // The rehearsals take half a frame's sixtieth of a second at most, less what the stage's own drawing took the last
    // time.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(10, 1)]
    [InlineData(20, 1)]
    public void ARehearsalTakesHalfAFrameAtMostLessWhatTheStagesOwnDrawingTookLastTime(int stageDrawMilliseconds, int piecesInAFrame)
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = true });
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        game.Stage.Canvas.Add(new Slow(stageDrawMilliseconds));
        surface.Draw(game.Stage);
        var drawn = new List<(string, float)>();
        game.Stage.Rehearse(() => new Witness("window", drawn) { new Witness("row", drawn), new Witness("row", drawn) });

        game.Step();
        surface.Draw(game.Stage);

        Assert.Equal(piecesInAFrame, drawn.Count);
    }

    // The frame that answers a click has enough of its own to draw, such as a window opened for the first time.
    [Fact]
    public void ARehearsalWaitsOutTheFrameThatAnswersAClick()
    {
        using var game = new Driver(scene: null, adjust: host => host with { RehearsesWindows = true });
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        game.Input.Press();
        game.Step();
        var rehearsed = game.Stage.Rehearse(() => new Widget { Skin = new Skin(Color.White) });
        var frames = new List<bool>();
        foreach (var input in (Action[])[game.Input.Release, () => { }])
        {
            input();
            game.Step();
            surface.Draw(game.Stage);
            frames.Add(rehearsed.IsCompleted);
        }

        Assert.Equal([false, true], frames);
    }

    private static bool Shows(PixelSurface surface, string colour, int x = 54, int y = 96) =>
        Vector4.Distance(Rgb(surface.PixelAt(x, y)), Rgb(Color.TryParse(colour, out var wanted) ? wanted : default)) < 0.02f;

    private static Vector4 Rgb(Color color) => new(color.R, color.G, color.B, 0);

    private Sprite Square(string name, string colour)
    {
        string path = Path.Combine(folder.Path, name + ".svg");
        File.WriteAllText(path,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16"><rect width="9" height="16" fill="{colour}"/></svg>""");
        return Sprite.FromFile(path);
    }

    // A new picture is made on another thread and then fades in.
    private void DrawUntilShown(PixelSurface surface, string colour, int x = 54)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 10; Thread.Sleep(1))
        {
            driver.Step();
            surface.Draw(driver.Stage);
            if (Shows(surface, colour, x))
                return;
        }
        Assert.Fail($"{colour} never came");
    }

    private sealed class Witness(string name, List<(string, float)> drawn) : Widget
    {
        protected override void Draw(Painter painter) => drawn.Add((name, painter.Opacity));
    }

    private sealed class Slow(int milliseconds) : Widget
    {
        protected override void Draw(Painter painter) => Thread.Sleep(milliseconds);
    }

    private sealed class Ticks : Component
    {
        public int Count { get; private set; }

        protected override void Tick() => Count++;
    }

    private sealed class Stroke(Color color) : Widget
    {
        // After an opaque line elsewhere, so that whatever that one sets is seen to be put back.
        protected override void Draw(Painter painter)
        {
            painter.Line(new Vector2(100, 100), new Vector2(200, 100), Color.White, 10);
            painter.Line(new Vector2(290, 960), new Vector2(790, 960), color, 100);
        }
    }
}
