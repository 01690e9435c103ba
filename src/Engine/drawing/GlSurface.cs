using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>The frame buffer of the current OpenGL context.</summary>
public sealed class GlSurface : Surface
{
    public const int StencilBits = 8;
    private const long GlyphBudgetBytes = 10 << 20;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? frameBuffer;
    private SKSurface? surface;
    private Vector2 size;

    private GlSurface(GRGlInterface functions, GRContext context) => (this.functions, this.context) = (functions, context);

    public override Vector2 Size => size;

    private protected override SKSurface Target => surface ?? throw new InvalidOperationException("The surface has no size yet.");

    /// <summary>None when the context lacks something that drawing needs.</summary>
    public static GlSurface? TryCreate(Func<string, nint> findFunction)
    {
        var functions = GRGlInterface.Create(name => findFunction(name));
        // Without a stencil, some shapes, such as a thin frame around a low panel, are drawn in ways that the rest of the
        // interface already uses, where with one each such shape first sets up a way of its own, which can hold up the
        // frame that first shows it by up to a tenth of a second.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions == null || GRContext.CreateGl(functions, options) is not { } context)
        {
            functions?.Dispose();
            return null;
        }
        return new GlSurface(functions, context);
    }

    public void Resize(int width, int height)
    {
        if (size == new Vector2(width, height))
            return;
        size = new Vector2(width, height);
        context.SetResourceCacheLimit(PictureBudgetBytes + GlyphBudgetBytes);
        surface?.Dispose();
        frameBuffer?.Dispose();
        var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        frameBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, format);
        surface = SKSurface.Create(context, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public override void Dispose()
    {
        base.Dispose();
        surface?.Dispose();
        frameBuffer?.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
