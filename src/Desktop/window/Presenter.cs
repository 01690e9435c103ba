using SDL;
using static SDL.SDL3;

namespace Worldferry.Desktop;

/// <summary>A system window together with one way of getting pixels into it.</summary>
internal abstract unsafe class Presenter(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    public abstract string Name { get; }

    public abstract Surface SurfaceOfSize(int width, int height);

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(window);

    // Hidden at first, so that a failed attempt at OpenGL never flashes up.
    protected static SDL_Window* CreateWindow(Vector2 size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        WorldferryGame.Title, (int)size.X, (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
