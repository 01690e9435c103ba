/// <summary>
/// A combatant's picture as drawn on the field, with a figure whose back is magenta and whose front, drawn on the right
/// as every figure faces, is cyan.
/// </summary>
public sealed class FigureRendererTests : FightTest, IDisposable
{
    private static readonly Color Back = new(1, 0, 1), Front = new(0, 1, 1);

    /// <summary>
    /// Each test instance writes its marked picture into a folder of its own, which Dispose
    /// removes.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    private readonly Sprite marked;

    public FigureRendererTests()
    {
        // Pixels reads the whole drawn stage, so a window left open could cover the figures or add
        // colours of its own.
        UIManager.Instance.CloseWindow(EWindowId.LoginPanel);
        // The back spans 10 to 55 and the front 75 to 90, so unturned the front's average lies to
        // the right. Together they are 80 wide and 180 tall, a ratio of 2.25, which
        // AFallenFigureLiesOnTheGround relies on.
        File.WriteAllText(folder.File("marked.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 200">
            <rect x="10" y="20" width="45" height="180" fill="#ff00ff"/><rect x="75" y="20" width="15" height="180" fill="#00ffff"/>
            </svg>
            """);
        marked = Sprite.FromFile(folder.File("marked.svg"));
    }

    /// <summary>
    /// This hides the base method, and because the class lists IDisposable again, a call through
    /// the interface lands here. The base must therefore be disposed explicitly.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AFigureTurnsToWhereItGoesButNotForAJostleNorBackAgainAtOnce()
    {
        var figure = Marked(Foe(0, -3)).spriteRenderer;
        // All steps act on one figure, each starting from the facing the last one left, so their
        // order matters.
        var steps = new (Action Step, int Facing)[]
        {
            (() => figure.Walk(new Vector2(-1, 0)), -1),
            // Jostled the other way just after turning.
            (() => figure.Walk(new Vector2(1, 0)), -1),
            (() => driver.Wait(0.4f), -1),
            // Mostly up the field.
            (() => figure.Walk(new Vector2(0.2f, 1)), -1),
            (() => figure.Walk(new Vector2(1, 0.5f)), 1),
            // Told where to look, or striking, it turns at once.
            (() => figure.Face(new Vector2(-1, 0)), -1),
            (() => figure.Lunge(new Vector2(1, 0)), 1),
        };
        Assert.Equal(1, Facing());
        Assert.All(steps, step =>
        {
            step.Step();
            Assert.Equal(step.Facing, Facing());
        });
    }

    [Theory]
    [InlineData(3, -1)]
    [InlineData(-3, 1)]
    public void AnEnemyComesOnFacingTheMiddleOfTheField(float x, int facing)
    {
        Marked(Foe(x, -3));
        Assert.Equal(facing, Facing());
    }

    [Fact]
    public void AStrikerTurnsToItsTarget()
    {
        var (striker, target) = (Marked(Foe(3, -3)), Hero(-1, -3));
        // A foe at x = 3 comes on facing left already, so it is first turned away from its target;
        // otherwise the last check would pass without any turn.
        striker.spriteRenderer.Face(new Vector2(1, 0));

        Assert.True(Manager.SkillFire(striker, target, SkillOf(Harm(1))));
        Assert.Equal(-1, Facing());
    }

    [Fact]
    public void ANameIsDrawnOverItsBearersHead()
    {
        var hero = Hero(0, -3);
        hero.spriteRenderer.Sprite = marked;
        hero.nameText.Text = "";
        var bare = Pixels();
        hero.nameText.Text = "甲乙丙丁";
        var named = Pixels();

        // Pixels returns the same grid in the same order each time, so equal indexes are the same
        // place and whatever differs is the name.
        var name = named.Where((pixel, i) => pixel.Colour != bare[i].Colour).ToList();
        var figure = bare.Where(pixel => Near(pixel.Colour, Back) || Near(pixel.Colour, Front)).ToList();
        Assert.True(name.Count > 20, $"only {name.Count} pixels of the name");
        // Y grows downwards, so the name's lowest pixel must have a smaller Y than the figure's
        // highest.
        Assert.True(name.Max(pixel => pixel.Y) < figure.Min(pixel => pixel.Y), "the name is not over the head");
        Assert.InRange(name.Average(pixel => pixel.X) - figure.Average(pixel => pixel.X), -10, 10);
    }

    [Fact]
    public void AHitWashesTheFigureInItsColourUntilItPasses()
    {
        var figure = Marked(Foe(0, -3)).spriteRenderer;
        var plain = Mean(Back);

        (figure.material._Color, figure.material._BeAttack) = (Palette.Danger, 1);
        var washed = Mean(Back);
        Assert.True(Distance(washed, Palette.Danger) < Distance(plain, Palette.Danger) - 0.1f, $"{washed} is not washed in {Palette.Danger}");

        figure.material._BeAttack = 0;
        Assert.True(Distance(Mean(Back), plain) < 0.02f);
    }

    [Fact]
    public void AFallenFigureLiesOnTheGround()
    {
        var figure = Marked(Foe(0, -3)).spriteRenderer;
        // Checking that it stands first shows that the later, opposite ratio comes from the fall.
        Assert.True(Extent().Y > 1.5f * Extent().X);

        figure.material._BeDie = 1;
        Pass(0.5f);
        Assert.True(Extent().X > 1.5f * Extent().Y, $"it stands {Extent()}");
    }

    private Enemy Marked(Enemy foe)
    {
        foe.spriteRenderer.Sprite = marked;
        return foe;
    }

    /// <summary>1 when the front of the figure is to the right of its back, -1 when to the left.</summary>
    private int Facing()
    {
        // The whole stage is searched, so a test may have only one marked figure on it. Average
        // throws if either colour is missing.
        var pixels = Pixels();
        return Math.Sign(pixels.Where(pixel => Near(pixel.Colour, Front)).Average(pixel => pixel.X)
            - pixels.Where(pixel => Near(pixel.Colour, Back)).Average(pixel => pixel.X));
    }

    private Vector2 Extent()
    {
        var drawn = Pixels().Where(pixel => Near(pixel.Colour, Back) || Near(pixel.Colour, Front)).ToList();
        return new Vector2(drawn.Max(pixel => pixel.X) - drawn.Min(pixel => pixel.X), drawn.Max(pixel => pixel.Y) - drawn.Min(pixel => pixel.Y));
    }

    /// <summary>The mean colour of the pixels near this one, as a figure in its hit's wash still is.</summary>
    private Color Mean(Color near)
    {
        // The wash may move the back's colour by less than 0.6 in all; beyond that no pixel is
        // left and Average throws.
        var close = Pixels().Where(pixel => Distance(pixel.Colour, near) < 0.6f).Select(pixel => pixel.Colour).ToList();
        return new Color(close.Average(c => c.R), close.Average(c => c.G), close.Average(c => c.B));
    }

    private List<(int X, int Y, Color Colour)> Pixels()
    {
        using var surface = new PixelSurface(540, 960);
        surface.Draw(driver.Stage);
        var pixels = new List<(int, int, Color)>();
        // Every second pixel each way is read, so counts are about a quarter of the real area: 20
        // pixels here stand for about 80 drawn.
        for (int y = 0; y < 960; y += 2)
            for (int x = 0; x < 540; x += 2)
                pixels.Add((x, y, surface.PixelAt(x, y)));
        return pixels;
    }

    private static bool Near(Color a, Color b) => Distance(a, b) < 0.1f;

    /// <summary>
    /// The channel differences are summed, giving 0 to 3 for channels from 0 to 1, with alpha left
    /// out. Magenta to cyan is 1 + 1 + 0 = 2, far beyond Near's 0.1.
    /// </summary>
    private static float Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
