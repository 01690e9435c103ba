/*
 * Draws through OpenGL and shows each frame by swapping the window's buffers. TryOpen builds the
 * window, the context and the surface in that order, and returns null if any of them fails, which
 * makes GameWindow fall back to CpuPresenter.
 */
using SDL;
using static SDL.SDL3;

namespace Worldferry.Desktop;

internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GlSurface surface) : Presenter(window)
{
    public override string Name => $"OpenGL ({surface.Renderer})";

    /// <summary>None where OpenGL is missing or too old.</summary>
    public static GlPresenter? TryOpen(Vector2 size, bool waitsForDisplay)
    {
        // SDL reads these attributes when it creates the window, so setting them afterwards would
        // have no effect on it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;
        var context = SDL_GL_CreateContext(window);
        // Creating the context also makes it current, which the function lookups and the swap
        // interval below rely on.
        if (context != null && GlSurface.TryCreate(FindFunction) is { } surface)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new GlPresenter(window, context, surface);
        }
        // Undone in reverse order, so that the fallback starts without a leftover window.
        if (context != null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public override Surface SurfaceOfSize(int width, int height)
    {
        surface.Resize(width, height);
        return surface;
    }

    public override void Present() => SDL_GL_SwapWindow(Window);

    public override void Dispose()
    {
        // The surface's OpenGL resources need the context, and the context needs the window, which
        // the base class destroys last.
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    // GLX answers any name with a stub, and calling the EGL ones crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
