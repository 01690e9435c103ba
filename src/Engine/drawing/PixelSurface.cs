/*
 * Holds a Skia surface in main memory whose pixels can be read in place, sampled one by one or
 * saved as a PNG. Resize swaps in a new surface and reassigns the captured width and height, so
 * Size follows it.
 */
using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>A surface in memory, drawn by the processor.</summary>
public sealed class PixelSurface(int width, int height) : Surface
{
    private SKSurface surface = Create(width, height);
    /// <summary>
    /// Zero until the address is first asked for, and again after a change of size.
    /// </summary>
    private nint pixels;

    public override Vector2 Size => new(width, height);

    /// <summary>The address of the rows of blue, green, red and alpha bytes, until the next <see cref="Resize"/>.</summary>
    public nint Pixels
    {
        get
        {
            if (pixels != 0)
                return pixels;
            using var map = surface.PeekPixels();
            return pixels = map.GetPixels();
        }
    }

    private protected override SKSurface Target => surface;

    public void Resize(int newWidth, int newHeight)
    {
        if ((newWidth, newHeight) == (width, height))
            return;
        // The remembered address points into the old surface, so it is reset together with it.
        surface.Dispose();
        (width, height, pixels, surface) = (newWidth, newHeight, 0, Create(newWidth, newHeight));
    }

    public Color PixelAt(int x, int y)
    {
        using var map = surface.PeekPixels();
        return Color.Hex((uint)map.GetPixelColor(x, y));
    }

    public void SavePng(string path)
    {
        // The full path yields a folder even for a bare file name such as a.png.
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

    private static SKSurface Create(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
