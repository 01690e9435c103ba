using System.Diagnostics;
using SkiaSharp;

namespace Worldferry.Engine;

/// <summary>Pixels that the canvas is drawn into, scaled whole and centred.</summary>
public abstract class Surface : IDisposable
{
    // Pictures are kept by the screenful, so that a small window stays small and a large one does not thrash.
    private const int ScreensOfPictures = 6;

    // Windows are drawn unseen a piece a frame, and more only within the first half of the frame's sixtieth of a second,
    // so that the title and the menus over which that happens stay smooth, even in a frame whose own drawing comes
    // heavier than the last one's: a window that the player has just opened, say.
    private const double RehearsingUntilMilliseconds = 1000 / 120.0;

    private readonly Painter painter = new();
    private double stageDrawMilliseconds;

    public abstract Vector2 Size { get; }

    /// <summary>Set for a window: a new picture fades in a moment late rather than hold up the frame.</summary>
    public bool NeverWaitsForPictures
    {
        get => painter.Rasters.InBackground;
        set => painter.Rasters.InBackground = value;
    }

    private protected abstract SKSurface Target { get; }
    private protected long PictureBudgetBytes => (long)(ScreensOfPictures * sizeof(uint) * Size.X * Size.Y);

    /// <summary>Where the canvas lies within an area of the given size.</summary>
    public static Rect Viewport(Vector2 size) =>
        Rect.Around(size / 2, Canvas.Extent * Math.Min(size.X / Canvas.Extent.X, size.Y / Canvas.Extent.Y));

    public void Draw(Stage stage)
    {
        // Drawn and then cleared, at the size that the real showing will have. Each piece is drawn out, and waited for,
        // before the clock is read, so that what it sees is what the piece cost. What the stage's own drawing took last
        // time is left for it.
        if (stage.RehearsesNow)
            Draw((stage, surface: this), static (job, painter) =>
            {
                InCanvasUnits(painter);
                double until = RehearsingUntilMilliseconds - job.surface.stageDrawMilliseconds;
                do
                {
                    job.stage.RehearseNext(painter);
                    job.surface.Target.Flush(submit: true, synchronous: true);
                }
                while (job.stage.IsRehearsing && Stopwatch.GetElapsedTime(job.stage.FrameBegan).TotalMilliseconds < until);
            });
        long began = Stopwatch.GetTimestamp();
        Draw(stage, static (stage, painter) => stage.Draw(InCanvasUnits(painter)), collectsWhileFlushing: stage.TakeCollection());
        stageDrawMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Clears the surface and draws on it in pixels.</summary>
    public void Draw<T>(T subject, Action<T, Painter> draw) => Draw(subject, draw, collectsWhileFlushing: false);

    public virtual void Dispose() => painter.Dispose();

    private void Draw<T>(T subject, Action<T, Painter> draw, bool collectsWhileFlushing)
    {
        painter.Begin(Target.Canvas);
        (painter.SurfaceSize, painter.Rasters.BudgetBytes) = (Size, PictureBudgetBytes);
        painter.Save();
        Stage.Guard((subject, draw, painter), static job => job.draw(job.subject, job.painter));
        Target.Canvas.RestoreToCount(1);
        // The flush is the driver's work, which the collector does not hold up.
        if (collectsWhileFlushing)
            Stage.CollectAside();
        Target.Flush();
    }

    private static Painter InCanvasUnits(Painter painter)
    {
        var viewport = Viewport(painter.SurfaceSize);
        painter.Clip(viewport);
        painter.Translate(viewport.Min);
        painter.Scale(viewport.Size / Canvas.Extent);
        return painter;
    }
}
