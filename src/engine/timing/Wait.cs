using Engine.Hosting;

namespace Engine.Timing;

/// <summary>
/// Waits for asynchronous code, which resumes on the main loop. Pass an object's <see cref="SceneMember.Lifetime"/>
/// and the waiting code ends quietly when that object is destroyed.
/// </summary>
public static class Wait
{
    /// <summary>Waits in game time, so not past a pause. Like the waits below, it never ends in the frame it began.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Waiting.Current.Add(Resume.After(seconds), 1, cancellation);

    public static Task UnscaledSeconds(float seconds, CancellationToken cancellation = default) =>
        Waiting.Current.Add(Resume.AfterUnscaled(seconds), 1, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default) =>
        Waiting.Current.Add(Resume.NextFrame, Math.Max(count, 1), cancellation);

    /// <summary>Tests a condition once a frame; does not wait at all if it already holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        !cancellation.IsCancellationRequested && condition() ? Task.CompletedTask : Waiting.Current.Add(Resume.When(condition), 0, cancellation);

    /// <summary>Lets a task run on without anyone awaiting it. Its failure is logged as soon as it happens.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    // Not async void: a test runner would wait for ever for a task that its world has left unfinished.
    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private sealed class Waiting : WorldSystem<Waiting>
    {
        private readonly List<Entry> _entries = [];

        public Waiting() => On(FramePhase.Timers, Poll);

        public Task Add(Resume resume, int frames, CancellationToken cancellation)
        {
            var entry = new Entry(resume, Clock.FrameCount + frames, cancellation);
            _entries.Add(entry);
            return entry.Task;
        }

        private void Poll()
        {
            for (int i = 0, count = _entries.Count; i < count; i++)
                _entries[i].Poll();
            _entries.RemoveAll(static entry => entry.Task.IsCompleted);
        }
    }

    private sealed class Entry(Resume resume, long firstFrame, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (Clock.FrameCount >= firstFrame && resume.IsDue)
                    SetResult();
            }
            catch (Exception exception)
            {
                SetException(exception);
            }
        }
    }
}
