/*
 * Sets a Terminal to write into a real pipe made through libc, while the test holds the reading
 * end and so decides when anything is read. In the first test Fill stuffs the pipe with zeros,
 * Returns guards the calls that must not wait, and ReadUntil then drains the pipe so that the text
 * can be compared. In the second the reading end is closed before the terminal is made. The
 * descriptors are plain numbers that nothing else closes, hence the finally blocks.
 */
using System.Runtime.InteropServices;
using System.Text;
using Desktop;

namespace Tests.Desktop;

/// <summary>The game's lines for a terminal that is a pipe: one that reads nothing for a while, and one that was closed.</summary>
public sealed unsafe partial class TerminalTests
{
    /// <summary>
    /// Linux values for fcntl and, below, for poll; the flag for not waiting has another value on
    /// some other systems.
    /// </summary>
    private const int SetFlags = 4, GetFlags = 3, NoWait = 0x800;
    private const short Readable = 0x1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_terminal_that_reads_nothing_holds_up_nobody_and_gets_the_lines_in_order_once_it_reads()
    {
        var (reader, writer) = Pipe();
        try
        {
            var filled = Fill(writer);
            var terminal = new Terminal(writer);
            // Twenty more than may wait, so some lines have to be let go.
            var told = Terminal.MostWaiting + 20;
            // Long enough that the pipe is full again long before the lines that wait have all been written.
            var padding = new string('.', 1000);

            Assert.True(Returns(() =>
            {
                for (var i = 0; i < told; i++)
                    terminal.Say($"line {i} {padding}");
            }), "telling a full pipe waited on it");
            // Starts as true so that the check below proves that WaitWritten really answered
            // false.
            var settled = true;
            // The hour is far beyond Patience, so the call passes only if it gives up by itself
            // once the terminal takes nothing.
            Assert.True(Returns(() => settled = terminal.WaitWritten(TimeSpan.FromHours(1))), "the end waited on a terminal that takes nothing");
            Assert.False(settled);

            // The terminal reads a little, and a line told meanwhile comes after the word of those let go, which came before it.
            var text = ReadUntil(reader, "line 1 ");
            terminal.Say("after");
            text = [.. text, .. ReadUntil(reader, "after\n")];
            Assert.True(text.Take(filled).All(b => b == 0));
            var lines = Encoding.UTF8.GetString(text[filled..]).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The last two lines are the notice and "after"; those before them were kept, and must
            // be the first ones told, without a gap.
            var kept = lines.Length - 2;
            Assert.Equal(Enumerable.Range(0, kept).Select(i => $"line {i} {padding}"), lines[..kept]);
            Assert.Equal($"({told - kept} lines for the terminal were let go while it took nothing.)", lines[^2]);
            Assert.Equal("after", lines[^1]);
            // With twenty told beyond the limit, 20 or 19 lines are let go.
            Assert.InRange(kept, Terminal.MostWaiting, Terminal.MostWaiting + 1);
            Assert.True(terminal.WaitWritten(Patience));
        }
        finally
        {
            Close(reader);
            Close(writer);
        }
    }

    [Fact]
    public void A_terminal_that_was_closed_is_told_nothing_more()
    {
        var (reader, writer) = Pipe();
        // With no reader left, a write fails at once instead of waiting for room.
        Close(reader);
        try
        {
            var terminal = new Terminal(writer);
            terminal.Say("to nobody");
            // True here means that nothing is left to wait for, not that the line arrived.
            Assert.True(terminal.WaitWritten(Patience), "the end waited on a closed terminal");
            terminal.Say("and again");
            Assert.True(terminal.WaitWritten(Patience));
        }
        finally
        {
            Close(writer);
        }
    }

    /// <summary>
    /// Runs the action on a thread of its own, so that a call that blocks gives false after
    /// Patience instead of hanging the test. As a background thread it cannot keep the process
    /// alive. Keep assertions out of the action, since an exception there would not reach the
    /// caller.
    /// </summary>
    private static bool Returns(Action action)
    {
        var thread = new Thread(() => action()) { IsBackground = true };
        thread.Start();
        return thread.Join(Patience);
    }

    private static (int Reader, int Writer) Pipe()
    {
        var ends = stackalloc int[2];
        Assert.Equal(0, MakePipe(ends));
        return (ends[0], ends[1]);
    }

    // Fills the pipe to its capacity, as a reader that stopped leaves it, and hands it back as the terminal has it: one whose
    // writes wait for room.
    private static int Fill(int writer)
    {
        // While the flag is set, a write to a full pipe returns -1 instead of waiting, which ends
        // the loop. The old flags are put back afterwards.
        var flags = Control(writer, GetFlags, 0);
        Control(writer, SetFlags, flags | NoWait);
        var zeros = stackalloc byte[4096];
        new Span<byte>(zeros, 4096).Clear();
        var filled = 0;
        nint wrote;
        while ((wrote = WriteTo(writer, zeros, 4096)) > 0)
            filled += (int)wrote;
        Control(writer, SetFlags, flags);
        return filled;
    }

    /// <summary>
    /// Returns whatever came up to and beyond the end, since it reads in pieces; the caller must
    /// join the results of successive calls. The whole text is decoded again each round, so an end
    /// split between two reads is still found.
    /// </summary>
    private static byte[] ReadUntil(int reader, string end)
    {
        var read = new List<byte>();
        var piece = stackalloc byte[4096];
        var until = DateTime.UtcNow + Patience;
        while (!Encoding.UTF8.GetString(read.ToArray()).Contains(end, StringComparison.Ordinal))
        {
            // Polling with the time that is left keeps the read below from blocking on an empty
            // pipe.
            var asked = new PollFd { Descriptor = reader, Events = Readable };
            var left = (int)(until - DateTime.UtcNow).TotalMilliseconds;
            Assert.True(left > 0 && Poll(&asked, 1, left) > 0, "the lines did not come");
            var got = ReadFrom(reader, piece, 4096);
            Assert.True(got > 0);
            read.AddRange(new ReadOnlySpan<byte>(piece, (int)got).ToArray());
        }

        return [.. read];
    }

    /// <summary>
    /// Must match the C struct field for field, as poll reads the first two and writes the last.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events, Returned;
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* descriptors, nuint count, int milliseconds);

    [LibraryImport("libc", EntryPoint = "pipe")]
    private static partial int MakePipe(int* ends);

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Control(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint WriteTo(int descriptor, byte* bytes, nuint count);

    [LibraryImport("libc", EntryPoint = "read")]
    private static partial nint ReadFrom(int descriptor, byte* bytes, nuint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
