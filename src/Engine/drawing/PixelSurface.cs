using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>A surface in memory, drawn by the processor.</summary>
public sealed class PixelSurface(int width, int height) : Surface
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public override Vector2 Size => new(width, height);

    private protected override SKSurface Target => surface;

    public Color PixelAt(int x, int y)
    {
        using var pixels = surface.PeekPixels();
        return Color.Hex((uint)pixels.GetPixelColor(x, y));
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }
}
