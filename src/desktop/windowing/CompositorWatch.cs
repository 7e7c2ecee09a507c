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

    // What poll() reports, unasked, of a socket that is broken or whose other end is gone, and of one that is closed.
    private const short HungUp = 0x8 | 0x10, Closed = 0x20;
    private const int AtOnce = 0, NoLimit = -1;

    /// <summary>Whether the connection has broken: the compositor hung up, or ended it for an error of its own.</summary>
    /// <param name="display">The compositor's connection, as SDL holds it.</param>
    public static bool HasHungUp(nint display) =>
        display != 0 && (GetError(display) != 0 || Poll(GetSocket(display), AtOnce) == HungUp);

    /// <summary>Has a thread of its own call <paramref name="hungUp"/> once, as soon as the compositor hangs up.</summary>
    public static void Watch(nint display, Action hungUp)
    {
        var socket = GetSocket(display);
        if (socket < 0)
            return;
        new Thread(() =>
        {
            short seen;
            while ((seen = Poll(socket, NoLimit)) == 0)
            {
            }

            // A socket that SDL has closed is no hang-up: the window went first.
            if (seen == HungUp)
                hungUp();
        })
        { IsBackground = true, Name = "Compositor watch" }.Start();
    }

    // Asks for no event, since those that tell of a broken socket come anyway: HungUp, Closed, or 0 for neither.
    private static short Poll(int socket, int milliseconds)
    {
        var asked = new PollFd { Socket = socket };
        if (PollSockets(&asked, 1, milliseconds) <= 0)
            return 0;
        return (asked.Returned & Closed) != 0 ? Closed : (asked.Returned & HungUp) != 0 ? HungUp : (short)0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Socket;
        public short Events, Returned;
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int PollSockets(PollFd* sockets, nuint count, int milliseconds);

    [LibraryImport(Wayland, EntryPoint = "wl_display_get_fd")]
    private static partial int GetSocket(nint display);

    [LibraryImport(Wayland, EntryPoint = "wl_display_get_error")]
    private static partial int GetError(nint display);
}
