using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Turns SIGINT, SIGTERM and SIGHUP (the terminal that started the game was closed) into a request to close, which the game
/// loop answers at its next frame. From the start of the process, so that a signal while the window opens is answered too; a
/// game that does not answer in time is ended by the signal.
/// </summary>
internal sealed class Interruption : IDisposable
{
    private readonly PosixSignalRegistration _interrupt, _terminate, _hangUp;
    private readonly ManualResetEventSlim _closed = new();
    private volatile bool _isRequested;

    public Interruption()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Answer);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Answer);
        _hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Answer);
    }

    public bool IsRequested => _isRequested;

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
        signal.Cancel = _closed.Wait(CloseDeadlines.Signal);
        if (!signal.Cancel)
            Terminal.Tell($"The game did not close within {CloseDeadlines.Signal.TotalSeconds} s of {signal.Signal}, and ends at once.");
    }
}
