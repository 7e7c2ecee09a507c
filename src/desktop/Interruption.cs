using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Turns SIGINT, SIGTERM and SIGHUP (the terminal that started the game was closed) into a request to close, which the game
/// loop answers at its next frame. From the start of the process, so that a signal while the window opens is answered too; a
/// game that does not answer in time is ended by the signal. A process that holds nothing, as a copy that was refused, is
/// ended at once with the status that it chose, whatever its window does.
/// </summary>
internal sealed partial class Interruption : IDisposable
{
    private const int Nothing = -1;

    private readonly PosixSignalRegistration _interrupt, _terminate, _hangUp;
    private readonly ManualResetEventSlim _closed = new();
    private volatile bool _isRequested;
    private volatile int _statusAtOnce = Nothing;

    public Interruption()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Answer);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Answer);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Answer);
    }

    public bool IsRequested => _isRequested;

    /// <summary>
    /// Tells that the process holds nothing from now on that a close would keep: a signal ends it at once with the status
    /// given. What the runtime writes as the process ends is left out: the draft of the record of compiled code stays behind
    /// for the next start to sweep.
    /// </summary>
    public void EndAtOnceWith(int status) => _statusAtOnce = status;

    /// <summary>Call this last, when everything has been closed: a signal then no longer ends the process itself.</summary>
    public void Dispose()
    {
        _closed.Set();
        _interrupt.Dispose();
        _terminate.Dispose();
        _hangUp.Dispose();
    }

    private void Answer(PosixSignalContext signal)
    {
        _isRequested = true;
        // Whatever its window does: a box whose display is frozen may never come back from SDL to look.
        if (_statusAtOnce is var status and not Nothing)
        {
            Terminal.Settle();
            ExitAtOnce(status);
        }

        signal.Cancel = _closed.Wait(CloseDeadlines.Signal);
        if (signal.Cancel)
            return;
        LastWords.Say($"The game did not close within {CloseDeadlines.Signal.TotalSeconds} s of {signal.Signal}, and ends at once.");
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);
}
