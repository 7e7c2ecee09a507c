using System.Collections.Concurrent;

namespace Engine.Platform;

/// <summary>
/// Writes one file on another thread, through <see cref="AtomicFile"/>, so that no frame waits on the disk. Of the texts
/// given while a write is under way, only the latest is written after it. Failures are told on the thread that made the writer.
/// </summary>
public sealed class BackgroundFile
{
    private readonly string _path;
    private readonly SynchronizationContext? _owner = SynchronizationContext.Current;
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly Lock _gate = new();
    private string? _next;
    private bool _writing;
    private int _written;

    public BackgroundFile(string path) => _path = path;

    /// <summary>Told of each write that failed, on the thread that made the writer, in its next frame or at <see cref="Flush"/>.</summary>
    public event Action<Exception>? Failed;

    /// <summary>How many texts have reached the file.</summary>
    public int Written => Volatile.Read(ref _written);

    /// <summary>Returns at once. The text replaces any that is still waiting to be written.</summary>
    public void Write(string text)
    {
        lock (_gate)
        {
            _next = text;
            if (_writing)
                return;
            _writing = true;
            _idle.Reset();
        }

        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.WriteWaiting(), this, preferLocal: false);
    }

    /// <summary>Waits for the writes under way and those waiting, then tells of any that failed.</summary>
    public void Flush()
    {
        _idle.Wait();
        TellFailures();
    }

    private void WriteWaiting()
    {
        while (true)
        {
            string text;
            lock (_gate)
            {
                if (_next is null)
                {
                    _writing = false;
                    _idle.Set();
                    return;
                }

                (text, _next) = (_next, null);
            }

            try
            {
                AtomicFile.WriteAllText(_path, text);
                Interlocked.Increment(ref _written);
            }
            catch (Exception exception)
            {
                _failures.Enqueue(exception);
                _owner?.Post(static writer => ((BackgroundFile)writer!).TellFailures(), this);
            }
        }
    }

    private void TellFailures()
    {
        while (_failures.TryDequeue(out var failure))
            Failed?.Invoke(failure);
    }
}
