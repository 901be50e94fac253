using System.Collections.Concurrent;

namespace Blokhaven.Engine;

/// <summary>Brings awaited work back to the main thread, where it resumes at a fixed point of the next frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue(() => d(state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("A worker must not block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }
}
