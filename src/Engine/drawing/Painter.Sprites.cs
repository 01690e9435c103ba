/*
 * Draws sprites from ready-made pixels rather than from their vector pictures. A tint or wash
 * becomes an alpha and a cached colour filter, and Draw then asks the rasters for an image that
 * suits the size on screen.
 */
using SkiaSharp;

namespace Worldferry.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteRasters rasters = new();
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> filters = [];

    internal SpriteRasters Rasters => rasters;

    public void Sprite(Sprite sprite, Rect rect) => Sprite(sprite, rect, Color.White);

    /// <summary>Draws the sprite with its colours multiplied by <paramref name="tint"/>.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color tint)
    {
        var opaque = tint with { A = 1 };
        // Alpha goes through the paint, so tints that differ only in alpha share one filter, and a
        // white tint needs none.
        Draw(sprite, rect, tint.A, opaque == Color.White ? null : Filter(opaque, SKBlendMode.Modulate));
    }

    /// <summary>Draws the sprite with <paramref name="wash"/> laid over its shape, as strongly as the wash's alpha.</summary>
    public void WashedSprite(Sprite sprite, Rect rect, Color wash) => Draw(sprite, rect, 1, Filter(wash, SKBlendMode.SrcATop));

    private SKColorFilter Filter(Color color, SKBlendMode mode) =>
        Cached(filters, (color.ToSkia(), mode), static key => SKColorFilter.CreateBlendMode(key.Item1, key.Item2));

    private void Draw(Sprite sprite, Rect rect, float alpha, SKColorFilter? filter)
    {
        // Checked first, so that a sprite out of view orders no pixels and does not count as seen.
        if (IsOutOfView(rect))
            return;
        var matrix = canvas.TotalMatrix;
        // The root of the determinant gives the scale even under rotation: at a scale of 2 both
        // ways it is 2, and a rect 50 high asks for 100 pixels.
        float density = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        if (rasters.Get(sprite, rect.Height * density) is not ({ } image, var arrival))
            return;
        Brush(Color.White.Faded(alpha * arrival)).ColorFilter = filter;
        canvas.DrawImage(image, ToSkia(rect), Smooth, paint);
        paint.ColorFilter = null;
    }
}
