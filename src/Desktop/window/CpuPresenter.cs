/*
 * Draws in ordinary memory and copies the result to the window, for when GlPresenter.TryOpen
 * returns null. GameWindow asks for the surface at the window's pixel size, draws on it, then
 * calls Present.
 */
using SDL;
using static SDL.SDL3;

namespace Worldferry.Desktop;

internal sealed unsafe class CpuPresenter : Presenter
{
    private readonly PixelSurface surface = new(1, 1);

    public CpuPresenter(Vector2 size) : base(CreateWindow(size))
    {
        if (Window == null)
            throw new StartException($"Cannot open the game's window: {SDL_GetError()}");
        // Or SDL would try OpenGL once more, and replace the window to do so.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override string Name => "the processor";

    public override Surface SurfaceOfSize(int width, int height)
    {
        surface.Resize(width, height);
        return surface;
    }

    public override void Present()
    {
        // Fetched anew each frame, because SDL invalidates this surface when the window is
        // resized.
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            return;
        // The window may have changed size since the drawing, so only the area common to both is
        // copied; a larger copy would run past the end of one buffer.
        var (width, height) = ((int)surface.Size.X, (int)surface.Size.Y);
        SDL_ConvertPixels(
            Math.Min(width, target->w), Math.Min(height, target->h), SDL_PIXELFORMAT_BGRX32, surface.Pixels, width * sizeof(uint),
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }
}
