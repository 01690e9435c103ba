/// <summary>
/// Base of tests that look at the world through a camera, on a surface of 108 × 192 pixels. The camera stands at the
/// origin, so that the origin lies on pixel (54, 96).
/// </summary>
public abstract class WorldTest : StageTest
{
    protected readonly PixelSurface surface = new(108, 192);
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
        folder.Dispose();
    }

    protected static Camera Look(float halfHeight, Color background = default) =>
        Place(new Camera { HalfHeight = halfHeight, Background = background });

    protected Color Shot(int x, int y)
    {
        driver.Step();
        surface.Draw(driver.Stage);
        return surface.PixelAt(x, y);
    }

    /// <summary>A square picture of one colour, or of two side by side.</summary>
    protected Sprite Square(string left, string? right = null)
    {
        string path = folder.File($"{left}-{right}.svg".Replace("#", ""));
        File.WriteAllText(path, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
            <rect width="5" height="10" fill="{left}"/><rect x="5" width="5" height="10" fill="{right ?? left}"/></svg>
            """);
        return Sprite.FromFile(path);
    }

    protected static SpriteRenderer Stand(Sprite sprite, Vector2 at, float height = 1, int layer = 0) =>
        new SceneObject { Position = at }.Attach(new SpriteRenderer { Sprite = sprite, Height = height, Layer = layer });

    /// <summary>The lit pixels of the last drawing: how many, their middle, and the brightest channel among them.</summary>
    protected (int Count, Vector2 Middle, float Brightest) Lit(float above = 0.05f)
    {
        var (count, sum, brightest) = (0, Vector2.Zero, 0f);
        for (int y = 0; y < surface.Size.Y; y++)
            for (int x = 0; x < surface.Size.X; x++)
            {
                var pixel = surface.PixelAt(x, y);
                float bright = Math.Max(pixel.R, Math.Max(pixel.G, pixel.B));
                if (bright <= above)
                    continue;
                (count, sum, brightest) = (count + 1, sum + new Vector2(x + 0.5f, y + 0.5f), Math.Max(brightest, bright));
            }
        return (count, count == 0 ? Vector2.Zero : sum / count, brightest);
    }

    protected static bool Near(Color pixel, Color wanted, float within = 0.03f) =>
        Vector3.Distance(new(pixel.R, pixel.G, pixel.B), new(wanted.R, wanted.G, wanted.B)) < within;
}
