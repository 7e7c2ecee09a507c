using System.Runtime.InteropServices;
using Engine.Platform;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Hears of the X display going away under the game, which the window system answers by ending the process from inside its
/// own call, wherever the game is. What is to be done first must be done in the handler, on the game's thread, and a close
/// that cannot finish there in time is cut short: a process without a window must not live on.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    /// <summary>What the log says before the process ends.</summary>
    public const string Told = "The display has gone away, so the game ends";

    private const string X11 = "libX11.so.6";

    // What the window system itself ends the process with.
    private const int LostStatus = 1;

    // The close waits for the save for a bounded time, but the log and the records lie in the same folder, and a folder that
    // never answers would hold up any line written there: past this, the process ends without them.
    private static readonly TimeSpan LongestEnding = BackgroundFile.LongestFlush + TimeSpan.FromSeconds(2);

    private static readonly ManualResetEventSlim Ended = new();
    private static Action? _ending;
    private static int _gameThread;
    private static bool _isInstalled;
    private static delegate* unmanaged<nint, int> _previous;

    /// <summary>
    /// Has the ending run if the display is lost, or nothing once it is null. Call it once the window is open; it does nothing
    /// on other window systems.
    /// </summary>
    public static void Answer(Action? ending)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        if (!_isInstalled)
        {
            _previous = SetIoErrorHandler(&Lost);
            _isInstalled = true;
        }

        _ending = ending;
        _gameThread = Environment.CurrentManagedThreadId;
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        if (Environment.CurrentManagedThreadId == _gameThread)
        {
            if (Interlocked.Exchange(ref _ending, null) is { } ending)
            {
                new Thread(EndIfStuck) { IsBackground = true, Name = "End after the display" }.Start();
                Log.Warning(Told);
                Log.Guard(ending);
            }

            Ended.Set();
        }
        else if (Volatile.Read(ref _ending) is not null)
        {
            // The world is the game thread's alone. That thread meets the same loss at its next call to the display, and closes
            // there: the window system's end, which follows this call, must wait for it.
            Log.Warning($"{Told}, seen first on thread {Environment.CurrentManagedThreadId}; the game's own thread closes it.");
            Ended.Wait(LongestEnding);
        }

        // The window library's own handler, and the system's after it, end the process.
        return _previous is null ? 0 : _previous(display);
    }

    private static void EndIfStuck()
    {
        Thread.Sleep(LongestEnding);
        Terminal.Tell($"The game could not close within {LongestEnding.TotalSeconds} s of losing the display, and ends at once.");
        ExitAtOnce(LostStatus);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);

    [LibraryImport(X11, EntryPoint = "XSetIOErrorHandler")]
    private static partial delegate* unmanaged<nint, int> SetIoErrorHandler(delegate* unmanaged<nint, int> handler);
}
