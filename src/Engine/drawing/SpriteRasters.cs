using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>The pixels of recently drawn sprites, made once for each size they are shown at.</summary>
internal sealed class SpriteRasters : IDisposable
{
    private const long BudgetBytes = 40 << 20;
    private const int ShortestHeight = 24;
    private const int TallestHeight = 3000;

    // A raster serves for nearby sizes too, or every frame of a scale tween would make a new one.
    private const float MostEnlargement = 1.12f;
    private const float MostReduction = 1.7f;

    private readonly Dictionary<Sprite, List<Raster>> bySprite = [];
    private long bytes;

    public SKImage? Get(Sprite sprite, float pixelHeight)
    {
        int height = Math.Clamp((int)MathF.Round(pixelHeight), ShortestHeight, TallestHeight);
        if (bySprite.TryGetValue(sprite, out var rasters))
        {
            foreach (var raster in rasters)
            {
                if (height > raster.Height * MostEnlargement || height * MostReduction < raster.Height)
                    continue;
                raster.LastFrame = Time.Frame;
                return raster.Image;
            }
        }
        return sprite.Picture is { } picture ? Add(sprite, Render(picture, sprite.Aspect, height)) : null;
    }

    public void Dispose()
    {
        foreach (var raster in bySprite.Values.SelectMany(rasters => rasters))
            raster.Image.Dispose();
        bySprite.Clear();
    }

    private static SKImage Render(SKPicture picture, float aspect, int height)
    {
        int width = Math.Max(1, (int)MathF.Round(height * aspect));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private SKImage Add(Sprite sprite, SKImage image)
    {
        if (bytes > BudgetBytes)
            DropOldest();
        var raster = new Raster(image) { LastFrame = Time.Frame };
        bySprite.TryAdd(sprite, []);
        bySprite[sprite].Add(raster);
        bytes += raster.Bytes;
        return image;
    }

    private void DropOldest()
    {
        var unseen = bySprite.SelectMany(entry => entry.Value.Select(raster => (Sprite: entry.Key, Raster: raster)))
            .Where(entry => entry.Raster.LastFrame < Time.Frame - 1).OrderBy(entry => entry.Raster.LastFrame).ToList();
        foreach (var (sprite, raster) in unseen.TakeWhile(_ => bytes > BudgetBytes / 2))
        {
            bytes -= raster.Bytes;
            raster.Image.Dispose();
            bySprite[sprite].Remove(raster);
            if (bySprite[sprite].Count == 0)
                bySprite.Remove(sprite);
        }
    }

    private sealed class Raster(SKImage image)
    {
        public SKImage Image => image;
        public int Height { get; } = image.Height;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastFrame { get; set; }
    }
}
