using System.Net.Sockets;
using System.Runtime.InteropServices;
using Desktop.Windowing;

namespace Tests.Desktop;

/// <summary>A connection to a compositor that this test plays, over a pair of sockets, and then hangs up.</summary>
public sealed partial class CompositorWatchTests
{
    // A local stream socket, as the compositor's is.
    private const int AddressFamily = 1, SocketKind = 1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_compositor_that_hangs_up_is_seen_at_once_and_by_the_watch_but_not_before()
    {
        var (compositor, game) = SocketPair();
        var display = ConnectToSocket(game);
        Assert.NotEqual(0, display);
        try
        {
            using var heard = new ManualResetEventSlim();
            CompositorWatch.Watch(display, heard.Set);
            Assert.False(CompositorWatch.HasHungUp(display));
            Assert.False(heard.Wait(TimeSpan.FromMilliseconds(200)));

            compositor.Dispose();

            Assert.True(heard.Wait(Patience), "the watch did not hear the hang-up");
            Assert.True(CompositorWatch.HasHungUp(display));
        }
        finally
        {
            Disconnect(display);
        }
    }

    [Fact]
    public void No_connection_has_never_hung_up() => Assert.False(CompositorWatch.HasHungUp(0));

    private static (Socket Compositor, int Game) SocketPair()
    {
        var ends = new int[2];
        Assert.Equal(0, MakeSocketPair(AddressFamily, SocketKind, 0, ends));
        return (new Socket(new SafeSocketHandle(ends[0], ownsHandle: true)), ends[1]);
    }

    [LibraryImport("libc", EntryPoint = "socketpair")]
    private static partial int MakeSocketPair(int family, int kind, int protocol, [Out] int[] ends);

    // The connection owns the socket from now on, and closes it as it ends.
    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_connect_to_fd")]
    private static partial nint ConnectToSocket(int socket);

    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_disconnect")]
    private static partial void Disconnect(nint display);
}
