using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>The pixels of recently drawn sprites, made once for each size they are shown at.</summary>
internal sealed class SpriteRasters : IDisposable
{
    private const int ShortestHeight = 24;
    private const int TallestHeight = 3000;

    // A picture from outside may be thousands of times as wide as it is high.
    private const int WidestWidth = 6000;
    private const float FadeSeconds = 0.12f;

    // A raster serves for nearby sizes too, or every frame of a scale tween would make a new one.
    private const float MostEnlargement = 1.12f;
    private const float MostReduction = 1.7f;

    // One picture is read at a time. While a picture is read, all of its parts are alive, and every collection of the
    // game's memory has to carry them along: with four read at once, collections held up frames by a thirtieth of a
    // second. A picture still comes within a few frames.
    private static readonly TaskFactory Workers = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Dictionary<Sprite, List<Raster>> bySprite = [];
    private readonly Dictionary<Sprite, Task<SKImage?>> underWay = [];
    private long bytes;

    /// <summary>Whether pixels are made on other threads, so that a new picture comes a little late instead of a frame.</summary>
    public bool InBackground { get; set; }

    /// <summary>
    /// Where the pixels are drawn by a graphics card, they are handed to it once they are made, and not also kept here:
    /// that would hold every picture twice.
    /// </summary>
    public GRContext? Graphics { get; set; }

    /// <summary>Beyond this the rasters that have been out of sight the longest are let go.</summary>
    public long BudgetBytes { get; set; }

    /// <summary>Until the wanted size is ready this is another size of the sprite, or none.</summary>
    public (SKImage? Image, float Opacity) Get(Sprite sprite, float pixelHeight)
    {
        int height = HeightFor(pixelHeight);
        var rasters = bySprite.GetValueOrDefault(sprite);
        for (int i = 0; i < rasters?.Count; i++)
            if (rasters[i].Serves(height))
                return rasters[i].Use();
        if (!InBackground || (sprite.IsPreloaded && rasters == null))
            return Add(sprite, sprite.TakeReadied(height) ?? Render(sprite, height), fadesIn: false).Use();
        if (!underWay.ContainsKey(sprite))
            Order(sprite, height);
        return rasters?[^1].Use() ?? default;
    }

    /// <summary>Takes in what the other threads have finished.</summary>
    public void Collect()
    {
        foreach (var (sprite, job) in underWay)
        {
            if (!job.IsCompleted)
                continue;
            underWay.Remove(sprite);
            if (job.Exception is { } failure)
                Log.Exception(failure);
            Add(sprite, job.IsCompletedSuccessfully ? job.Result : null, fadesIn: !bySprite.ContainsKey(sprite));
        }
    }

    public void Dispose()
    {
        foreach (var raster in bySprite.Values.SelectMany(rasters => rasters))
            raster.Dispose();
        bySprite.Clear();
    }

    internal static int HeightFor(float pixelHeight) => Math.Clamp((int)MathF.Round(pixelHeight), ShortestHeight, TallestHeight);

    /// <summary>Whether pixels made at one height may be shown at another.</summary>
    internal static bool Serves(int ownHeight, int height) => height <= ownHeight * MostEnlargement && height * MostReduction >= ownHeight;

    internal static SKImage? Render(Sprite sprite, int height)
    {
        if (sprite.Picture is not { } picture)
            return null;
        int width = Math.Clamp((int)MathF.Round(height * sprite.Aspect), 1, WidestWidth);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private void Order(Sprite sprite, int height) => underWay[sprite] = Workers.StartNew(() => Render(sprite, height));

    private Raster Add(Sprite sprite, SKImage? image, bool fadesIn)
    {
        if (bytes > BudgetBytes)
            DropOldest();
        if (Graphics != null && image is { IsTextureBacked: false } && image.ToTextureImage(Graphics) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
        }
        var raster = new Raster(image, opaqueFrom: Time.RealNow + (fadesIn ? FadeSeconds : 0));
        bySprite.TryAdd(sprite, []);
        bySprite[sprite].Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    private void DropOldest()
    {
        var unseen = bySprite.SelectMany(entry => entry.Value.Select(raster => (Sprite: entry.Key, Raster: raster)))
            .Where(entry => !entry.Sprite.IsKeptReady && entry.Raster.LastFrame < Time.Frame - 1)
            .OrderBy(entry => entry.Raster.LastFrame).ToList();
        foreach (var (sprite, raster) in unseen.TakeWhile(_ => bytes > BudgetBytes * 3 / 4))
        {
            bytes -= raster.Bytes;
            raster.Dispose();
            bySprite[sprite].Remove(raster);
            if (bySprite[sprite].Count == 0)
                bySprite.Remove(sprite);
        }
    }

    /// <summary>Without an image it stands for a picture that cannot be read, and serves for every size.</summary>
    private sealed class Raster(SKImage? image, float opaqueFrom) : IDisposable
    {
        private readonly int ownHeight = image?.Height ?? 0;

        public long Bytes { get; } = 4L * image?.Width * image?.Height ?? 0;
        public long LastFrame { get; private set; } = Time.Frame;

        public bool Serves(int height) => image == null || SpriteRasters.Serves(ownHeight, height);

        public (SKImage? Image, float Opacity) Use()
        {
            LastFrame = Time.Frame;
            return (image, Math.Clamp(1 - (opaqueFrom - Time.RealNow) / FadeSeconds, 0, 1));
        }

        public void Dispose() => image?.Dispose();
    }
}
