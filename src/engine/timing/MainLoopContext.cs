using System.Collections.Concurrent;

namespace Engine.Timing;

/// <summary>
/// Keeps asynchronous code on the main thread. A task that completes there resumes its waiter inline;
/// whatever cannot be resumed inline is queued here and runs in the frame's timer phase.
/// </summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var posted))
            Log.Guard(posted, static call => call.Callback(call.State));
    }
}
