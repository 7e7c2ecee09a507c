using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Hears of the X display going away under the game, which the window system answers by ending the process from inside its
/// own call, wherever the game is. What is to be done first must be done in the handler, on the game's thread, and a close
/// that cannot finish there in time is cut short: a process without a window must not live on.
/// <para>
/// Under Wayland nothing is called when the compositor goes away, and SDL's calls only fail, or wait for it: the game's thread
/// looks at the connection at each frame, and a watch of its own ends the process if that thread does not come back to close
/// the game in time.
/// </para>
/// <para>
/// It also hears each request that the window system refused, which would otherwise end the process too. One about the
/// game's own window, which another program may destroy under it, closes the game in the same way at the start of the next
/// frame; any other is only told.
/// </para>
/// </summary>
internal static unsafe partial class DisplayLoss
{
    /// <summary>What the log says before the process ends.</summary>
    public const string Told = "The display has gone away, so the game ends";

    /// <inheritdoc cref="Told"/>
    public const string WindowTold = "The game's window has gone, so the game ends";

    private const string X11 = "libX11.so.6";

    // What the window system itself ends the process with.
    private const int LostStatus = 1;

    // The window system's codes for a window that is not there, and for anything that cannot be drawn to.
    private const byte NoSuchWindow = 3, NoSuchDrawable = 9;

    // Below this, a request is the window system's own; above, it is an extension's, whose second number tells which.
    private const int FirstExtension = 128;
    private const int TextRoom = 256;

    // A refusal that comes again at every frame must not fill the log.
    private const int RefusalsTold = 50;

    private const int NotBegun = 0, Running = 1, Done = 2;

    private static readonly ManualResetEventSlim Begun = new(), Ended = new();

    // What other threads, and the handlers inside the window system's calls, have for the log, which the game's thread writes:
    // one of its listeners is a game object.
    private static readonly ConcurrentQueue<string> Handed = new();

    private static Action? _ending;
    private static int _close = NotBegun, _gameThread, _refusals;
    private static volatile bool _windowGone;
    private static nint _display, _compositor;
    private static ulong _window;
    private static Dictionary<int, string> _extensions = [];
    private static bool _isInstalled;

    /// <summary>
    /// Has the ending run if the display or the window is lost, or nothing once it is null. Call it once the window is
    /// open, on the game's thread; it does nothing on window systems other than X and Wayland.
    /// </summary>
    public static void Answer(GameWindow window, Action? ending)
    {
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is not ("x11" or "wayland"))
            return;
        if (!_isInstalled && driver == "wayland")
        {
            _compositor = SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
            CompositorWatch.Watch(_compositor, HungUp);
            _isInstalled = true;
        }

        if (!_isInstalled)
        {
            var properties = SDL_GetWindowProperties(window.Handle);
            _display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            _window = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            _extensions = Extensions(_display);
            // Whatever handled the loss before is not called: it would tell the terminal, and end the process only after that.
            SetIoErrorHandler(&Lost);
            // Whatever handled refusals before, the window library's own or the system's, ends the process: it is not called.
            SetErrorHandler(&Refused);
            _isInstalled = true;
        }

        _gameThread = Environment.CurrentManagedThreadId;
        TellHanded();
        _ending = ending;
    }

    /// <summary>
    /// Call it at the start of each frame, and before a close that the window asked for, on the game's thread: it tells the
    /// log what was handed over since, and if the game's window or the compositor has gone, closes the game and ends the process.
    /// </summary>
    public static void Look()
    {
        TellHanded();
        var told = _windowGone ? WindowTold : CompositorWatch.HasHungUp(_compositor) ? Told : null;
        if (told is not null && TryTakeClose())
        {
            Close(told);
            Terminal.Settle();
            ExitAtOnce(LostStatus);
        }
    }

    // Only on the game's thread, and only once.
    private static bool TryTakeClose() => Environment.CurrentManagedThreadId == _gameThread && Volatile.Read(ref _ending) is not null
        && Interlocked.CompareExchange(ref _close, Running, NotBegun) == NotBegun;

    // Everything that may wait on the disk comes after the deadline has begun, and the world's end, which writes the save, before
    // the terminal, which is told without waiting.
    private static void Close(string told)
    {
        var ending = Interlocked.Exchange(ref _ending, null);
        Begun.Set();
        new Thread(EndIfStuck) { IsBackground = true, Name = "End after the display" }.Start();
        TellHanded();
        Log.Warning(told);
        Log.Guard(ending);
        Terminal.Tell(told);
        Volatile.Write(ref _close, Done);
        Ended.Set();
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        // The window library's own handler, and the system's after it, would tell the terminal and end the process as it
        // closes in order: this one ends it itself, and waits on nothing outside it.
        if (Environment.CurrentManagedThreadId == _gameThread)
        {
            if (TryTakeClose())
            {
                Close(Told);
            }
            else if (Volatile.Read(ref _close) == NotBegun)
            {
                TellHanded();
                Log.Warning(Told);
                Terminal.Tell(Told);
            }

            Terminal.Settle();
            ExitAtOnce(LostStatus);
        }

        // With no world to close, there is nothing to wait for.
        if (Volatile.Read(ref _ending) is null && Volatile.Read(ref _close) == NotBegun)
        {
            Handed.Enqueue(Told);
            Terminal.Tell(Told);
            EndNow(null);
        }

        var told = $"{Told}, seen first on thread {Environment.CurrentManagedThreadId}; the game's own thread is to close it.";
        Handed.Enqueue(told);
        Terminal.Tell(told);
        // The world is the game thread's alone, and a close under way there must not be cut short by this end. One not yet
        // begun is waited for too, though it may never begin: while this thread is in here, the window system holds back the
        // game thread's own calls to the display, and so the loss it would meet.
        if (!Ended.Wait(CloseDeadlines.Loss))
            EndNow($"The game could not close within {CloseDeadlines.Loss.TotalSeconds} s of losing its display");
        Terminal.Settle();
        ExitAtOnce(LostStatus);
        return 0;
    }

    // On the compositor's watch. The game's thread closes the game at its next frame, or once SDL's request to quit has ended
    // its loop: that frame may come at the end of a level's load. One held inside a call that waits on the compositor would never
    // come back, and is not waited for past that; a close once begun has its own deadline.
    private static void HungUp() => HungUp(Begun, CloseDeadlines.NextFrame, EndNow);

    /// <summary>
    /// Has the game's thread told to close the game, and <paramref name="end"/> end the process unless <paramref name="begun"/>
    /// is set within <paramref name="nextFrame"/>. The deadline runs from before anybody is told, on a thread of its own, so
    /// that nothing told, however slow to take it, holds up the end.
    /// </summary>
    internal static void HungUp(ManualResetEventSlim begun, TimeSpan nextFrame, Action<string> end)
    {
        new Thread(() =>
        {
            if (!begun.Wait(nextFrame))
                end($"The game did not begin to close within {nextFrame.TotalSeconds} s of losing its display");
        })
        { IsBackground = true, Name = "End unless closing" }.Start();
        var told = $"{Told}, seen first on thread {Environment.CurrentManagedThreadId}; the game's own thread is to close it.";
        Handed.Enqueue(told);
        Terminal.Tell(told);
    }

    [UnmanagedCallersOnly]
    private static int Refused(nint display, RefusalEvent* refusal)
    {
        try
        {
            if (display == _display && MeansGone(refusal->Code, refusal->Resource, _window))
                _windowGone = true;
            var told = Interlocked.Increment(ref _refusals);
            if (told <= RefusalsTold)
                Handed.Enqueue(Describe(display, refusal));
            else if (told == RefusalsTold + 1)
                Handed.Enqueue($"The window system has refused {RefusalsTold} requests; those that follow are not told.");
        }
        catch (Exception exception)
        {
            Handed.Enqueue($"A request that the window system refused could not be told: {exception.Message}");
        }

        // Returning lets the call that was refused go on as failed.
        return 0;
    }

    /// <summary>
    /// Whether a refused request tells that the window is no more: one about it, as a window or as something to draw to, that
    /// found nothing there. Another program that destroys the window leaves both kinds, in any order.
    /// </summary>
    internal static bool MeansGone(byte code, ulong resource, ulong window) =>
        window != 0 && resource == window && code is NoSuchWindow or NoSuchDrawable;

    private static string Describe(nint display, RefusalEvent* refusal)
    {
        var isOwn = refusal->Request < FirstExtension;
        var number = isOwn ? $"{refusal->Request}" : $"{refusal->Request}.{refusal->Minor}";
        var request = isOwn ? Text("XRequest", number, display)
            : _extensions.TryGetValue(refusal->Request, out var extension)
                ? $"{extension} {Text("XRequest", $"{extension}.{refusal->Minor}", display)}".TrimEnd()
                : "a request";
        var code = stackalloc byte[TextRoom];
        GetErrorText(display, refusal->Code, code, TextRoom);
        var thread = Environment.CurrentManagedThreadId == _gameThread ? "" : $", on thread {Environment.CurrentManagedThreadId}";
        return $"The window system refused {request} ({number}) about 0x{refusal->Resource:x}{thread}: "
            + $"{Marshal.PtrToStringUTF8((nint)code)} (error {refusal->Code})";
    }

    // Said by the window system's own list of names, or empty where it has none.
    private static string Text(string kind, string name, nint display)
    {
        var text = stackalloc byte[TextRoom];
        GetErrorDatabaseText(display, kind, name, "", text, TextRoom);
        return Marshal.PtrToStringUTF8((nint)text) ?? "";
    }

    // Asked for before anything is refused: a handler must not make requests of its own.
    private static Dictionary<int, string> Extensions(nint display)
    {
        var extensions = new Dictionary<int, string>();
        if (display == 0)
            return extensions;
        int count;
        var names = ListExtensions(display, &count);
        if (names is null)
            return extensions;
        for (var i = 0; i < count; i++)
        {
            int major, firstEvent, firstError;
            if (QueryExtension(display, names[i], &major, &firstEvent, &firstError) != 0)
                extensions[major] = Marshal.PtrToStringUTF8((nint)names[i]) ?? "";
        }

        FreeExtensionList(names);
        return extensions;
    }

    private static void TellHanded()
    {
        if (Environment.CurrentManagedThreadId != _gameThread)
            return;
        while (Handed.TryDequeue(out var line))
            Log.Warning(line);
    }

    private static void EndIfStuck()
    {
        Thread.Sleep(CloseDeadlines.Loss);
        EndNow($"The game could not close within {CloseDeadlines.Loss.TotalSeconds} s of losing its window");
    }

    // From a thread other than the game's, which may be the one held: what that thread has yet to log goes to the log file from
    // here, and neither the file nor the terminal is waited for past a short while.
    private static void EndNow(string? why)
    {
        LastWords.Say(why is null ? null : $"{why}, and ends at once.", Handed);
        ExitAtOnce(LostStatus);
    }

    /// <summary>What the window system tells of a request that it refused.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct RefusalEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code, Request, Minor;
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int status);

    [LibraryImport(X11, EntryPoint = "XSetIOErrorHandler")]
    private static partial delegate* unmanaged<nint, int> SetIoErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    internal static partial delegate* unmanaged<nint, RefusalEvent*, int> SetErrorHandler(delegate* unmanaged<nint, RefusalEvent*, int> handler);

    [LibraryImport(X11, EntryPoint = "XGetErrorText")]
    private static partial int GetErrorText(nint display, int code, byte* text, int length);

    [LibraryImport(X11, EntryPoint = "XGetErrorDatabaseText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GetErrorDatabaseText(nint display, string kind, string name, string fallback, byte* text, int length);

    [LibraryImport(X11, EntryPoint = "XListExtensions")]
    private static partial byte** ListExtensions(nint display, int* count);

    [LibraryImport(X11, EntryPoint = "XQueryExtension")]
    private static partial int QueryExtension(nint display, byte* name, int* major, int* firstEvent, int* firstError);

    [LibraryImport(X11, EntryPoint = "XFreeExtensionList")]
    private static partial int FreeExtensionList(byte** names);
}
