/*
 * Puts shapes, sprites and text on a Skia canvas through one reusable paint. The canvas comes with
 * the constructor or through Begin, which also resets what the last drawing left behind and must
 * then precede any drawing. Shapes and text take the paint from Brush or Pen, which set its style
 * and its colour faded by Opacity. Gradients, glows and colour filters come from caches, and a
 * method that puts one on the paint takes it off again after drawing.
 */
using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>Draws shapes, sprites and text, in the window and into a picture alike.</summary>
public sealed partial class Painter : IDisposable
{
    private const int MostCachedEffects = 512;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Stack<float> savedOpacities = new();
    private readonly Dictionary<(Color, Color, float), SKShader> gradients = [];
    private SKCanvas canvas = null!;

    internal Painter()
    {
    }

    internal Painter(SKCanvas target) => canvas = target;

    /// <summary>Multiplies the alpha of everything drawn until the next <see cref="Restore"/>.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The size in pixels of the surface being drawn on.</summary>
    internal Vector2 SurfaceSize { get; set; }

    public void Save()
    {
        // Opacity is not part of the canvas state, so it has a stack of its own, kept in step with
        // the canvas's.
        savedOpacities.Push(Opacity);
        canvas.Save();
    }

    public void Restore()
    {
        // Needs a matching Save, as popping an empty stack throws.
        Opacity = savedOpacities.Pop();
        canvas.Restore();
    }

    public void Translate(Vector2 offset) => canvas.Translate(offset.X, offset.Y);

    public void Scale(Vector2 factors) => canvas.Scale(factors.X, factors.Y);

    public void Rotate(float degrees) => canvas.RotateDegrees(degrees);

    /// <summary>Moves the origin to the nearest pixel. Text that moves by whole pixels is not laid out again.</summary>
    public void SnapToPixel()
    {
        // Only the translation is rounded, say from 10.6 to 11; scale and rotation stay.
        var matrix = canvas.TotalMatrix;
        canvas.SetMatrix(matrix with { TransX = MathF.Round(matrix.TransX), TransY = MathF.Round(matrix.TransY) });
    }

    public void Clip(Rect rect, float radius = 0)
    {
        if (radius <= 0)
        {
            canvas.ClipRect(ToSkia(rect));
            return;
        }
        roundRect.SetRect(ToSkia(rect), radius, radius);
        canvas.ClipRoundRect(roundRect, antialias: true);
    }

    public bool IsOutOfView(Rect rect) => canvas.QuickReject(ToSkia(rect));

    public void Fill(Rect rect, Color color, float radius = 0) =>
        canvas.DrawRoundRect(ToSkia(rect), radius, radius, Brush(color));

    /// <summary>Fills everything within the clip, which costs far less than a rectangle of that size.</summary>
    public void Flood(Color color) => canvas.DrawColor(color.Faded(Opacity).ToSkia(), SKBlendMode.SrcOver);

    /// <summary>Fills with a gradient from top to bottom.</summary>
    public void Fill(Rect rect, Color top, Color bottom, float radius = 0)
    {
        if (top == bottom)
        {
            Fill(rect, top, radius);
            return;
        }
        canvas.Save();
        // With the origin at the rectangle's corner, the cache key needs only the colours and the
        // height, so equal panels at different places share a shader.
        canvas.Translate(rect.X, rect.Y);
        Brush(Color.White).Shader = Cached(gradients, (top, bottom, rect.Height), static key => SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, key.Item3), [key.Item1.ToSkia(), key.Item2.ToSkia()], SKShaderTileMode.Clamp));
        canvas.DrawRoundRect(0, 0, rect.Width, rect.Height, radius, radius, paint);
        paint.Shader = null;
        canvas.Restore();
    }

    /// <summary>Draws a frame just inside the rectangle.</summary>
    public void Frame(Rect rect, Color color, float width, float radius = 0) =>
        canvas.DrawRoundRect(ToSkia(rect.Inset(width / 2)), radius, radius, Pen(color, width));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Pen(color, width));

    public void Disc(Vector2 center, float radius, Color color) => canvas.DrawCircle(center.X, center.Y, radius, Brush(color));

    public void Ring(Vector2 center, float radius, Color color, float width) =>
        canvas.DrawCircle(center.X, center.Y, radius, Pen(color, width));

    public void Text(TextBlock text, Vector2 topLeft, Color color, Color outline = default, float outlineWidth = 0)
    {
        // A stroke straddles the glyph's edge, so an outline of 2 takes a pen of 4, whose inner
        // half the fill then covers. Outlines of all runs come before the first fill, so none lies
        // over a neighbour's letters.
        if (outlineWidth > 0)
            foreach (var run in text.Runs)
                Write(run, Pen(outline.Faded(color.A), outlineWidth * 2));
        foreach (var run in text.Runs)
            Write(run, Brush(run.Color?.Faded(color.A) ?? color));

        void Write(TextBlock.Run run, SKPaint ink) =>
            canvas.DrawText(run.Blob, topLeft.X + run.Origin.X, topLeft.Y + run.Origin.Y, ink);
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        rasters.Dispose();
    }

    internal void Begin(SKCanvas target)
    {
        canvas = target;
        // Saves left open by an earlier drawing are dropped first, since the clip they carry would
        // also limit Clear.
        canvas.RestoreToCount(1);
        canvas.Clear(SKColors.Black);
        savedOpacities.Clear();
        Opacity = 1;
        // Set before Collect, which uploads finished pictures to this context. Without a graphics
        // context it is null and they stay in memory.
        rasters.Graphics = canvas.Context as GRContext;
        rasters.Collect();
    }

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull
    {
        if (cache.TryGetValue(key, out var value))
            return value;
        // A full cache is emptied whole before the new entry goes in, so it never holds more than
        // 512, and effects still in use are made again.
        if (cache.Count >= MostCachedEffects)
            cache.Clear();
        return cache[key] = make(key);
    }

    /// <summary>
    /// Hands out the shared paint, good until the next Brush or Pen. Shader and colour filter are
    /// left as they are, so callers that set them must clear them. A colour of alpha 0.5 at Opacity
    /// 0.5 is drawn at 0.25.
    /// </summary>
    private SKPaint Brush(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.Faded(Opacity).ToSkia();
        return paint;
    }

    private SKPaint Pen(Color color, float width)
    {
        // Brush sets the fill style, so the stroke style must come after it.
        Brush(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }
}
