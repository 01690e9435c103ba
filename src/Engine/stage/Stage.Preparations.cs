namespace Worldferry.Engine;

public sealed partial class Stage
{
    private readonly Queue<(Action Prepare, TaskCompletionSource Done)> preparations = new();
    private readonly Queue<(Template Template, Action<SceneObject>? Fill, TaskCompletionSource Done)> rehearsals = new();
    private Rehearsal? underWay;

    /// <summary>Whether something still waits to be prepared, or some window to be drawn unseen.</summary>
    public bool IsPreparing => preparations.Count > 0 || IsRehearsing;

    internal bool IsRehearsing => underWay != null || rehearsals.Count > 0;

    /// <summary>
    /// Whether the frame being drawn goes on with the rehearsals: not one that answers a click, which has enough of its
    /// own to draw, such as a window opened for the first time.
    /// </summary>
    internal bool RehearsesNow => IsRehearsing && !Pointer.WentUp;

    /// <summary>
    /// Runs work that makes a later moment quicker, such as a first character made and put back, in a coming frame before
    /// that frame's own work: one such piece a frame, counted in frames and not by the clock, so that the frames around it
    /// stay smooth and the same inputs still give the same game. Completes when it has run.
    /// </summary>
    public Task Prepare(Action prepare)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        preparations.Enqueue((prepare, done));
        return done.Task;
    }

    /// <summary>
    /// Has what the template builds, filled by <paramref name="fill"/> with what its first real showing will hold, drawn
    /// once, unseen, in a coming frame of the window. That showing then finds its letters, its kinds of drawing and its
    /// pictures prepared, instead of preparing them while the player waits. Completes when that is done, at once where no
    /// window draws the stage (<see cref="Host.RehearsesWindows"/>).
    /// </summary>
    public Task Rehearse(Template template, Action<SceneObject>? fill = null)
    {
        if (!Host.RehearsesWindows)
            return Task.CompletedTask;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        rehearsals.Enqueue((template, fill, done));
        return done.Task;
    }

    /// <summary>
    /// Drops the rehearsals, not yet begun, of what the template builds: it is shown for real, which is its first sight.
    /// </summary>
    public void SkipRehearsals(Template template)
    {
        for (int left = rehearsals.Count; left > 0; left--)
        {
            var next = rehearsals.Dequeue();
            if (next.Template == template)
                next.Done.SetResult();
            else
                rehearsals.Enqueue(next);
        }
    }

    /// <summary>
    /// Draws the next piece of the rehearsal under way, beginning the next rehearsal when none is: one widget by itself,
    /// so that what a first sight costs is spread over frames, a kind of drawing or a picture at a time. The copy waits
    /// between frames switched off, so that nothing of it runs, and is thrown away after its last piece.
    /// </summary>
    internal void RehearseNext(Painter painter) => Invoke(() =>
    {
        if (underWay == null && !BeginRehearsal())
            return;
        var rehearsal = underWay!;
        if (!rehearsal.Copy.IsDestroyed && rehearsal.Next < rehearsal.Pieces.Count)
            Guard((rehearsal.Pieces[rehearsal.Next++], painter), static piece => piece.Item1.DrawAlone(piece.painter));
        if (rehearsal.Copy.IsDestroyed || rehearsal.Next >= rehearsal.Pieces.Count)
        {
            underWay = null;
            rehearsal.Copy.Destroy();
            rehearsal.Done.SetResult();
        }
    });

    private bool BeginRehearsal()
    {
        if (!rehearsals.TryDequeue(out var next))
            return false;
        SceneObject? copy = null;
        var pieces = new List<Widget>();
        Guard(next, next =>
        {
            copy = next.Template();
            next.Fill?.Invoke(copy);
            if (copy is Widget widget)
            {
                widget.Place(new Rect(Vector2.Zero, Canvas.Extent));
                widget.CollectSeen(pieces);
            }
        });
        if (copy == null)
        {
            next.Done.SetResult();
            return false;
        }
        copy.Active = false;
        underWay = new Rehearsal(copy, pieces, next.Done);
        return true;
    }

    /// <summary>What was being prepared for a scene goes with it when it is left.</summary>
    private void DropPreparations()
    {
        foreach (var (_, done) in preparations)
            done.SetResult();
        foreach (var (_, _, done) in rehearsals)
            done.SetResult();
        preparations.Clear();
        rehearsals.Clear();
        if (underWay is { } rehearsal)
        {
            underWay = null;
            rehearsal.Copy.Destroy();
            rehearsal.Done.SetResult();
        }
    }

    private void PrepareNext()
    {
        if (!preparations.TryDequeue(out var next))
            return;
        Guard(next.Prepare, static prepare => prepare());
        next.Done.SetResult();
    }

    private sealed class Rehearsal(SceneObject copy, List<Widget> pieces, TaskCompletionSource done)
    {
        public SceneObject Copy { get; } = copy;
        public List<Widget> Pieces { get; } = pieces;
        public TaskCompletionSource Done { get; } = done;
        public int Next { get; set; }
    }
}
