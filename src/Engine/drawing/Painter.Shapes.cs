/*
 * Adds outlines and glows to Painter, drawn with the shared paint that Brush and Pen set up, the
 * glow shaders coming from a cache by colour.
 */
using SkiaSharp;

namespace Worldferry.Engine;

public sealed partial class Painter
{
    private readonly Dictionary<Color, SKShader> glows = [];

    /// <summary>
    /// Matrix3x2 holds its translation in the third row and SKMatrix in the third column, so the
    /// terms are transposed.
    /// </summary>
    public void Transform(Matrix3x2 m) => canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public void Fill(Outline outline, Color color) => canvas.DrawPath(outline.Path, Brush(color));

    public void Stroke(Outline outline, Color color, float width) => canvas.DrawPath(outline.Path, Pen(color, width));

    /// <summary>A disc that fades out towards its edge.</summary>
    public void Glow(Vector2 center, float radius, Color color)
    {
        canvas.Save();
        canvas.Translate(center.X, center.Y);
        canvas.Scale(radius);
        // The gradient has radius 1 and full alpha, so one shader per colour serves all sizes, and
        // the paint's alpha does the fading.
        Brush(Color.White.Faded(color.A)).Shader = Cached(glows, color with { A = 1 }, static solid =>
            SKShader.CreateRadialGradient(SKPoint.Empty, 1,
                [solid.ToSkia(), solid.Faded(0.45f).ToSkia(), solid.Faded(0).ToSkia()], SKShaderTileMode.Clamp));
        canvas.DrawCircle(0, 0, 1, paint);
        paint.Shader = null;
        canvas.Restore();
    }
}
