using System.Diagnostics;

namespace Worldferry.Engine;

public sealed partial class Stage
{
    // What one frame of the loading text may spend on rehearsals, so that it still moves.
    private const double RehearsalMillisecondsAFrame = 12;

    private readonly Queue<(Template Template, TaskCompletionSource Done)> rehearsals = new();

    /// <summary>Whether some window still waits to be drawn unseen.</summary>
    public bool IsRehearsing => rehearsals.Count > 0;

    /// <summary>
    /// Has what the template builds drawn once, unseen, in a coming frame of the window. Its first real showing then
    /// finds its letters, its kinds of drawing and its pictures prepared, instead of preparing them while the player
    /// waits. Completes when that is done, at once where no window draws the stage (<see cref="Host.RehearsesWindows"/>).
    /// </summary>
    public Task Rehearse(Template template)
    {
        if (!Host.RehearsesWindows)
            return Task.CompletedTask;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        rehearsals.Enqueue((template, done));
        return done.Task;
    }

    /// <summary>Builds, lays out and draws waiting rehearsals for a share of a frame, throwing each away after.</summary>
    internal void Rehearse(Painter painter)
    {
        var spent = Stopwatch.StartNew();
        while (spent.Elapsed.TotalMilliseconds < RehearsalMillisecondsAFrame && rehearsals.TryDequeue(out var next))
        {
            Invoke(() => Guard((next.Template, painter), static job =>
            {
                var built = job.Template();
                try
                {
                    if (built is Widget widget)
                    {
                        widget.Place(new Rect(Vector2.Zero, Canvas.Extent));
                        widget.DrawTree(job.painter);
                    }
                }
                finally
                {
                    built.Destroy();
                }
            }));
            next.Done.SetResult();
        }
    }
}
