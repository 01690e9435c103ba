namespace Worldferry.Engine;

public sealed partial class Stage
{
    private readonly Queue<Template> rehearsals = new();

    /// <summary>Whether some window still waits to be drawn unseen.</summary>
    public bool IsRehearsing => rehearsals.Count > 0;

    /// <summary>
    /// Has what the template builds drawn once, unseen, in a later frame of a window. Its first real showing then finds
    /// its letters, its kinds of drawing and its pictures prepared, instead of preparing them while the player waits.
    /// </summary>
    public void Rehearse(Template template) => rehearsals.Enqueue(template);

    /// <summary>Builds, lays out and draws the next rehearsal, then throws it away.</summary>
    internal void RehearseNext(Painter painter)
    {
        if (!rehearsals.TryDequeue(out var template))
            return;
        Invoke(() => Guard((template, painter), static job =>
        {
            var built = job.template();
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
    }
}
