using SDL;
using static SDL.SDL3;

namespace Worldferry.Desktop;

/// <summary>The resizable portrait window, drawn at its true pixel density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private static readonly Vector2 SmallestSize = Canvas.Extent / 4;

    private readonly Presenter presenter;
    private Task<byte[]?>? icon;
    private bool isShown;

    /// <param name="size">None fills most of the display's height.</param>
    /// <param name="waitsForDisplay">Off for measuring how long drawing takes.</param>
    public GameWindow(Vector2? size = null, bool waitsForDisplay = true)
    {
        SDL_SetAppMetadata(WorldferryGame.Title, (string?)null, "worldferry");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("No display is available to open the game's window on.");

        var extent = size ?? OpeningSize();
        presenter = (Presenter?)GlPresenter.TryOpen(extent, waitsForDisplay) ?? new CpuPresenter(extent);
        SDL_SetWindowMinimumSize(Handle, (int)SmallestSize.X, (int)SmallestSize.Y);
    }

    public string Renderer => presenter.Name;

    /// <summary>How many pixels tall the canvas is drawn in the window as it now stands.</summary>
    public float CanvasPixelHeight
    {
        get
        {
            int width, height;
            return SDL_GetWindowSizeInPixels(Handle, &width, &height) ? Surface.Viewport(new Vector2(width, height)).Height : 0;
        }
    }

    internal SDL_Window* Handle => presenter.Window;

    /// <summary>Where the canvas lies, in the units that the mouse is reported in.</summary>
    internal Rect Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Surface.Viewport(new Vector2(width, height));
        }
    }

    /// <summary>The icon appears a moment later; the first frame does not wait for it.</summary>
    public void SetIcon(Sprite sprite) => icon = Task.Run(() => sprite.ToRgba(IconSize, IconSize));

    public void Draw(Stage stage) => Draw(stage, static (stage, surface) => surface.Draw(stage));

    public void Draw<T>(T subject, Action<T, Surface> draw)
    {
        // Not before there is something to draw, so that a start that fails shows no empty window.
        isShown = isShown || SDL_ShowWindow(Handle);
        if (icon is { IsCompleted: true })
            ShowIcon();
        int width, height;
        if ((SDL_GetWindowFlags(Handle) & Unseen) != 0
            || !SDL_GetWindowSizeInPixels(Handle, &width, &height) || width * height == 0)
            return;
        var surface = presenter.SurfaceOfSize(width, height);
        surface.NeverWaitsForPictures = true;
        draw(subject, surface);
        presenter.Present();
    }

    public void Dispose()
    {
        presenter.Dispose();
        SDL_Quit();
    }

    private static Vector2 OpeningSize()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Vector2.Round(Surface.Viewport(new Vector2(usable.w, usable.h) * ShareOfDisplay).Size)
            : Canvas.Extent / 2;
    }

    private void ShowIcon()
    {
        byte[]? rgba = icon!.IsCompletedSuccessfully ? icon.Result : null;
        icon = null;
        if (rgba == null)
            return;
        fixed (byte* pixels = rgba)
        {
            var picture =
                SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSize * sizeof(uint));
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }
    }
}
