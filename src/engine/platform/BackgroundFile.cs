using System.Collections.Concurrent;

namespace Engine.Platform;

/// <summary>
/// Writes one file on a thread of its own, through <see cref="AtomicFile"/>, so that no frame waits on the disk and no write
/// waits for a busy thread pool. Of the texts given while a write is under way, only the latest is written after it. Each
/// text gets a number, and whether it reached the file is told by that number on the thread that made the writer. A
/// headless host writes the file itself between frames instead, as if the thread were never late.
/// </summary>
public sealed class BackgroundFile : IDisposable
{
    /// <summary>The longest that a close should wait for the file: a disk that never answers must not keep the game.</summary>
    public static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(3);

    private readonly string _path;
    private readonly SynchronizationContext? _owner = SynchronizationContext.Current;
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private readonly ConcurrentQueue<(long Number, Exception? Failure)> _outcomes = new();
    private readonly object _gate = new();
    private readonly HostedWrites? _host;
    private readonly FolderLock? _held;
    private Thread? _thread;
    private (long Number, string Text)? _next;
    private long _numbered;
    private bool _writing, _disposed;

    /// <summary>
    /// Where the file lies in a held folder, each write first sees that the folder is still the one held, and the lock is told
    /// of what each write put there.
    /// </summary>
    public BackgroundFile(string path, FolderLock? held = null)
    {
        (_path, _held) = (path, held);
        if (!HostedWrites.AreOn)
            return;
        _host = HostedWrites.Current;
        _host.Add(this);
    }

    /// <summary>Told of each text that reached the file, by its number, in the owner's next frame or at <see cref="Flush"/>.</summary>
    public event Action<long>? Written;

    /// <summary>
    /// Told of each text that did not reach the file, as <see cref="Written"/> is, or that may not stay there: a
    /// <see cref="NotWrittenOutException"/> tells that the file holds it for now. A text that a later one replaced before its
    /// write is told of neither way.
    /// </summary>
    public event Action<long, Exception>? Failed;

    /// <summary>Returns at once, with the text's number. The text replaces any that is still waiting to be written.</summary>
    public long Write(string text)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _next = (++_numbered, text);
            _idle.Reset();
            if (_host is null && !_writing)
            {
                _writing = true;
                _thread ??= StartThread();
                Monitor.Pulse(_gate);
            }

            return _numbered;
        }
    }

    /// <summary>
    /// Waits, for no longer than the time given, for the writes under way and those waiting, then tells what came of them.
    /// False if the file was still being written when the time ran out.
    /// </summary>
    public bool Flush(TimeSpan longest)
    {
        if (_host is not null)
            WriteWaitingHere();
        var isDone = _idle.Wait(longest);
        TellOutcomes();
        return isDone;
    }

    /// <summary>
    /// Lets the thread end once it is idle. What is still being written goes on, and is told of nowhere. A host that writes
    /// the file between frames writes what is waiting now.
    /// </summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            Monitor.Pulse(_gate);
        }

        if (_host is null)
            return;
        WriteWaitingHere();
        _host.Remove(this);
    }

    /// <summary>Writes what is waiting on the calling thread, as the writer's own thread would: for a host that writes between frames.</summary>
    internal void WriteWaitingHere()
    {
        (long Number, string Text)? next;
        lock (_gate)
            (next, _next) = (_next, null);
        if (next is { } waiting)
            WriteOne(waiting);
        _idle.Set();
    }

    private Thread StartThread()
    {
        // In the background, so that a disk that never answers cannot keep the process alive once the game has let go of it.
        var thread = new Thread(WriteWaiting) { IsBackground = true, Name = $"Writer of {Path.GetFileName(_path)}" };
        thread.Start();
        return thread;
    }

    private void WriteWaiting()
    {
        while (true)
        {
            (long Number, string Text) next;
            lock (_gate)
            {
                while (_next is null)
                {
                    _writing = false;
                    _idle.Set();
                    if (_disposed)
                        return;
                    Monitor.Wait(_gate);
                }

                (next, _next) = (_next.Value, null);
                _writing = true;
            }

            WriteOne(next);
        }
    }

    private void WriteOne((long Number, string Text) next)
    {
        _outcomes.Enqueue((next.Number, TryWrite(next.Text)));
        _owner?.Post(static writer => ((BackgroundFile)writer!).TellOutcomes(), this);
    }

    private Exception? TryWrite(string text)
    {
        try
        {
            _held?.CheckHeld(_path);
            _held?.Expect(_path, text);
            AtomicFile.WriteAllText(_path, text);
            _held?.Know(_path, text);
            return null;
        }
        catch (Exception exception)
        {
            _held?.Missed(_path);
            return exception;
        }
    }

    private void TellOutcomes()
    {
        while (_outcomes.TryDequeue(out var outcome))
        {
            if (outcome.Failure is null)
                Written?.Invoke(outcome.Number);
            else
                Failed?.Invoke(outcome.Number, outcome.Failure);
        }
    }
}
