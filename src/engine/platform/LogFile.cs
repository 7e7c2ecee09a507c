using System.Globalization;

namespace Engine.Platform;

/// <summary>
/// Copies the log into the data folder for as long as it lives. Lines that cannot be written, on a full disk say, are kept and
/// tried again every few seconds, so that the file begins, or goes on, once the disk takes writes again; it says once that
/// they wait, and tells in the file itself how many it had to let go. It also takes what is recorded from any thread, into the
/// file alone, in the order of the lines.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>How many lines are kept while the file cannot be written. Older ones are let go.</summary>
    public const int MostWaiting = 2000;

    private static readonly TimeSpan DefaultRetryPeriod = TimeSpan.FromSeconds(3);

    private readonly RollingFile _file;
    private readonly Queue<string> _waiting = new();
    private readonly Timer _retry;
    private readonly TimeSpan _retryPeriod;
    private int _lost;
    private bool _isFailing, _isDisposed;

    // A failure first met by a line recorded from another thread, for the game's thread to tell with its next line.
    private Exception? _untold;

    /// <param name="held">The lock on the data folder, if it is held: a folder that another copy holds now is not written.</param>
    public LogFile(string dataFolder, TimeSpan? retryPeriod = null, FolderLock? held = null)
    {
        _file = new RollingFile(System.IO.Path.Combine(dataFolder, "logs", "dedezu.log"), held: held);
        _retryPeriod = retryPeriod ?? DefaultRetryPeriod;
        // Off the game's thread, and into the file alone: nothing that listens to the log may hear from another thread.
        _retry = new Timer(_ => Retry());
        Log.Written += Write;
        Log.Recorded += Keep;
        Log.Info($"Dedezu {Application.Version}");
    }

    public string Path => _file.Path;

    /// <summary>False while lines wait to be written; an older file may still lie at the path.</summary>
    public bool IsKept
    {
        get
        {
            lock (_waiting)
                return _waiting.Count == 0;
        }
    }

    /// <summary>Tries the waiting lines once more, and stops.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        Log.Recorded -= Keep;
        lock (_waiting)
        {
            _isDisposed = true;
            _retry.Dispose();
            TryWriteWaiting();
        }
    }

    private void Write(LogEntry entry)
    {
        Keep(entry);
        Exception? failure;
        lock (_waiting)
            (failure, _untold) = (_untold, null);
        if (failure is not null)
            Log.Error($"The log cannot be written to {Path} for now, and is kept until it can be. {PlainReason.Of(failure, Path)}");
    }

    private void Keep(LogEntry entry)
    {
        var now = TimeProvider.System.GetLocalNow();
        var line = string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
        lock (_waiting)
        {
            if (_isDisposed)
                return;
            if (_waiting.Count == MostWaiting)
                (_, _lost) = (_waiting.Dequeue(), _lost + 1);
            _waiting.Enqueue(line);
            // While failing, the timer tries: a line that the failure itself logs must not try again within this one.
            if (_isFailing)
                return;
            var failure = TryWriteWaiting();
            if (failure is null)
                return;
            (_isFailing, _untold) = (true, failure);
            _retry.Change(_retryPeriod, _retryPeriod);
        }
    }

    private void Retry()
    {
        lock (_waiting)
        {
            if (_isDisposed || TryWriteWaiting() is not null)
                return;
            _isFailing = false;
            _retry.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    // The error, or null once every waiting line is in the file.
    private Exception? TryWriteWaiting()
    {
        try
        {
            if (_lost > 0)
            {
                _file.AppendLine($"({_lost} lines of the log were let go while it could not be written.)");
                _lost = 0;
            }

            while (_waiting.TryPeek(out var line))
            {
                _file.AppendLine(line);
                _waiting.Dequeue();
            }

            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }
}
