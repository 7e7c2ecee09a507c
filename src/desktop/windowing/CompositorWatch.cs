using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Tells whether the Wayland compositor has hung up on the process. Unlike the X window system, the compositor's library calls
/// nothing when the connection breaks: each call only fails, and SDL answers with a request to quit, or not at all while it
/// waits on the connection itself. So the socket is asked directly, by the game's thread as it likes and by a thread of its own
/// that waits for the hang-up.
/// </summary>
internal static unsafe partial class CompositorWatch
{
    private const string Wayland = "libwayland-client.so.0";

    // What poll() reports, unasked, of a socket that is broken or whose other end is gone, and of a number that names nothing.
    private const short HungUp = 0x8 | 0x10, Closed = 0x20;
    private const int AtOnce = 0;

    // How often the watch looks whether SDL has closed the connection, which wakes nothing: the watch waits on a copy of its own.
    private const int Glance = 250;

    private const int CopyOnExec = 1030, Interrupted = 4;

    /// <summary>Whether the connection has broken: the compositor hung up, or ended it for an error of its own.</summary>
    /// <param name="display">The compositor's connection, as SDL holds it.</param>
    public static bool HasHungUp(nint display) =>
        display != 0 && (GetError(display) != 0 || Poll(GetSocket(display), AtOnce) == HungUp);

    /// <summary>
    /// Has a thread of its own call <paramref name="hungUp"/> once, as soon as the compositor hangs up, unless SDL has closed the
    /// connection first: the window went before the compositor, and the process has no more need of it. No connection has no watch.
    /// </summary>
    public static void Watch(nint display, Action hungUp)
    {
        var socket = display == 0 ? -1 : GetSocket(display);
        // Its own copy of the socket, which SDL cannot close under it nor the process give to another file.
        var own = socket < 0 ? -1 : Copy(socket, CopyOnExec, 0);
        if (own < 0)
            return;
        var connection = Named(own);
        new Thread(() =>
        {
            short seen;
            // SDL's own number names the socket for as long as SDL keeps the connection; once another file has it, or none, SDL closed it.
            while ((seen = Poll(own, Glance)) == 0 && Named(socket) == connection)
            {
            }

            // A copy that something else has closed may have given its number to another file since.
            if (seen != Closed)
                CloseFile(own);
            if (seen == HungUp && Named(socket) == connection)
                hungUp();
        })
        { IsBackground = true, Name = "Compositor watch" }.Start();
    }

    // Asks for no event, since those that tell of a broken socket come anyway: HungUp, Closed, or 0 for neither, also when poll()
    // fails. It fails only for want of the kernel's memory, which passes: the watch tries again after the time it was to wait.
    private static short Poll(int socket, int milliseconds)
    {
        var ready = Polling.Poll(socket, 0, milliseconds, out var returned);
        if (ready < 0 && Marshal.GetLastPInvokeError() != Interrupted && milliseconds > 0)
            Thread.Sleep(milliseconds);
        if (ready <= 0)
            return 0;
        return (returned & Closed) != 0 ? Closed : (returned & HungUp) != 0 ? HungUp : (short)0;
    }

    // What the number names: the socket and its node, or nothing once the number is closed.
    private static string? Named(int file) => new FileInfo($"/proc/self/fd/{file}").LinkTarget;

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Copy(int file, int command, int lowest);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseFile(int file);

    [LibraryImport(Wayland, EntryPoint = "wl_display_get_fd")]
    private static partial int GetSocket(nint display);

    [LibraryImport(Wayland, EntryPoint = "wl_display_get_error")]
    private static partial int GetError(nint display);
}
