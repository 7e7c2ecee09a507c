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

    // Longer than the watch takes to look whether the window's connection is still there, twice over.
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(800);

    private static readonly TimeSpan ShortDeadline = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void A_compositor_that_hangs_up_is_seen_at_once_and_by_the_watch_but_not_before()
    {
        var (compositor, _, display) = Connect();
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_closed_before_the_compositor_goes_ends_the_watch_whatever_file_takes_its_number_next(bool isNumberTaken)
    {
        var (compositor, game, display) = Connect();
        using var heard = new ManualResetEventSlim();
        CompositorWatch.Watch(display, heard.Set);
        try
        {
            if (isNumberTaken)
            {
                // In one step, so that no other file takes the number between: a pipe whose writer has gone, which reports a
                // hang-up of its own. The connection closes it as it ends.
                var pipe = new int[2];
                Assert.Equal(0, MakePipe(pipe));
                Assert.Equal(game, MoveFile(pipe[0], game));
                CloseFile(pipe[0]);
                CloseFile(pipe[1]);
            }
            else
            {
                Disconnect(display);
            }

            // The watch lets the connection go, so that the compositor sees the game leave.
            compositor.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            Assert.Equal(0, compositor.Receive(new byte[1]));
            compositor.Dispose();
            Assert.False(heard.Wait(Quiet), "the watch called a closed window's connection hung up");
        }
        finally
        {
            if (isNumberTaken)
                Disconnect(display);
        }
    }

    [Fact]
    public void A_compositor_that_hangs_up_as_the_window_closes_is_no_hang_up_to_the_watch()
    {
        var (compositor, _, display) = Connect();
        using var heard = new ManualResetEventSlim();
        CompositorWatch.Watch(display, heard.Set);

        // Both before the watch looks again: it wakes to the hang-up with the window already gone.
        Disconnect(display);
        compositor.Dispose();

        Assert.False(heard.Wait(Quiet), "the watch called a connection hung up after the window had closed it");
    }

    [Fact]
    public void No_connection_has_never_hung_up_nor_is_watched()
    {
        Assert.False(CompositorWatch.HasHungUp(0));
        CompositorWatch.Watch(0, () => Assert.Fail("a watch of no connection called"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_whose_thread_does_not_begin_to_close_in_time_is_ended_and_one_that_begins_is_not(bool closeBegun)
    {
        var (compositor, _, display) = Connect();
        try
        {
            using var begun = new ManualResetEventSlim(closeBegun);
            using var ended = new ManualResetEventSlim();
            var why = "";
            CompositorWatch.Watch(display, () => DisplayLoss.HungUp(begun, ShortDeadline, told =>
            {
                why = told;
                ended.Set();
            }));

            compositor.Dispose();

            Assert.Equal(!closeBegun, ended.Wait(closeBegun ? Quiet : Patience));
            if (!closeBegun)
                Assert.Contains("did not begin to close", why);
        }
        finally
        {
            Disconnect(display);
        }
    }

    // The game's end of the pair, which the connection owns, and the connection over it.
    private static (Socket Compositor, int Game, nint Display) Connect()
    {
        var ends = new int[2];
        Assert.Equal(0, MakeSocketPair(AddressFamily, SocketKind, 0, ends));
        var display = ConnectToSocket(ends[1]);
        Assert.NotEqual(0, display);
        return (new Socket(new SafeSocketHandle(ends[0], ownsHandle: true)), ends[1], display);
    }

    [LibraryImport("libc", EntryPoint = "socketpair")]
    private static partial int MakeSocketPair(int family, int kind, int protocol, [Out] int[] ends);

    [LibraryImport("libc", EntryPoint = "pipe")]
    private static partial int MakePipe([Out] int[] ends);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int MoveFile(int file, int number);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseFile(int file);

    // The connection owns the socket from now on, and closes it as it ends.
    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_connect_to_fd")]
    private static partial nint ConnectToSocket(int socket);

    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_disconnect")]
    private static partial void Disconnect(nint display);
}
