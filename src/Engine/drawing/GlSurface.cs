using System.Runtime.InteropServices;
using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>The frame buffer of the current OpenGL context.</summary>
public sealed class GlSurface : Surface
{
    public const int StencilBits = 8;
    private const long GlyphBudgetBytes = 10 << 20;
    private const uint GlRenderer = 0x1F01;

    // What the renderers that draw on the processor call themselves: Mesa's three, the ones of browsers and of the
    // systems' own fallbacks.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "SwiftShader", "Basic Render Driver", "GDI Generic"];

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? frameBuffer;
    private SKSurface? surface;
    private Vector2 size;

    private GlSurface(GRGlInterface functions, GRContext context, string renderer) =>
        (this.functions, this.context, Renderer) = (functions, context, renderer);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate nint GetString(uint name);

    public override Vector2 Size => size;

    /// <summary>What the context says draws it: a graphics card, or a renderer on the processor.</summary>
    public string Renderer { get; }

    private protected override SKSurface Target => surface ?? throw new InvalidOperationException("The surface has no size yet.");

    /// <summary>None when the context lacks something that drawing needs.</summary>
    public static GlSurface? TryCreate(Func<string, nint> findFunction)
    {
        var functions = GRGlInterface.Create(name => findFunction(name));
        string renderer = functions == null ? "" : RendererOf(findFunction);
        // Measured on a renderer on the processor: without a stencil, some shapes, such as a thin frame around a low
        // panel, are drawn in ways that the rest of the interface already uses, where with one each such shape first
        // sets up a way of its own, which held up the frame that first showed it by up to a tenth of a second. A
        // graphics card, on which nobody has measured it, is left to the library's own choice.
        var options = new GRContextOptions { AvoidStencilBuffers = IsSoftware(renderer) };
        if (functions == null || GRContext.CreateGl(functions, options) is not { } context)
        {
            functions?.Dispose();
            return null;
        }
        return new GlSurface(functions, context, renderer);
    }

    /// <summary>Whether the renderer that a context names draws on the processor rather than on a graphics card.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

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

    private static string RendererOf(Func<string, nint> findFunction) =>
        findFunction("glGetString") is not 0 and var getString
            ? Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<GetString>(getString)(GlRenderer)) ?? ""
            : "";
}
