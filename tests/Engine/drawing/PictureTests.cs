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

    // Made ahead at the height it is shown at, or at one that would blur it, a picture is there, sharp, in the first frame.
    [Theory]
    [InlineData(192)]
    [InlineData(24)]
    public void APictureMadeAheadIsThereSharpInTheFirstFrameAtAnyHeight(int madeAt)
    {
        using var surface = new PixelSurface(108, 192) { NeverWaitsForPictures = true };
        string path = Path.Combine(folder.Path, $"halves{madeAt}.svg");
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16">
            <rect width="4.5" height="16" fill="{Home}"/><rect x="4.5" width="4.5" height="16" fill="{Away}"/></svg>
            """);
        var title = Sprite.FromFile(path);
        title.Preload(madeAt);
        Show(new Image(title) { Width = 1080, Height = 1920 });
        driver.Step();
        surface.Draw(driver.Stage);

        Assert.True(Shows(surface, Home, x: 51));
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

    private static bool Shows(PixelSurface surface, string colour, int x = 54) =>
        Vector4.Distance(Rgb(surface.PixelAt(x, 96)), Rgb(Color.TryParse(colour, out var wanted) ? wanted : default)) < 0.02f;

    private static Vector4 Rgb(Color color) => new(color.R, color.G, color.B, 0);

    private Sprite Square(string name, string colour)
    {
        string path = Path.Combine(folder.Path, name + ".svg");
        File.WriteAllText(path,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 16"><rect width="9" height="16" fill="{colour}"/></svg>""");
        return Sprite.FromFile(path);
    }

    // A new picture is made on another thread and then fades in.
    private void DrawUntilShown(PixelSurface surface, string colour)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 10; Thread.Sleep(1))
        {
            driver.Step();
            surface.Draw(driver.Stage);
            if (Shows(surface, colour))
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
