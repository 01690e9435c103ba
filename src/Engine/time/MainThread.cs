using System.Collections.Concurrent;

namespace Worldferry.Engine;

/// <summary>Brings the continuations of awaited tasks back into the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    // Work that posts more work, like a chain of loads, still lets frames be drawn.
    private const int MostPerFrame = 16;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void RunPosted()
    {
        for (int i = 0; i < MostPerFrame && posted.TryDequeue(out var work); i++)
            Stage.Guard(work, static work => work.Callback(work.State));
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
