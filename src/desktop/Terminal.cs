using System.Runtime.InteropServices;
using System.Text;

namespace Desktop;

/// <summary>
/// Lines for whoever started the game from a terminal, which may have been closed since, or may not be read: a terminal paused
/// with Ctrl+S, a launcher that stopped reading, a pager left alone. Telling never waits on it. A thread of its own writes the
/// lines, in the order told, straight to the descriptor; and what waits while the terminal takes nothing is bounded, the lines
/// told after that let go and counted.
/// </summary>
internal sealed unsafe partial class Terminal
{
    /// <summary>How many lines wait at most for a terminal that does not read.</summary>
    internal const int MostWaiting = 500;

    private const int StandardError = 2;

    // One write at most of what a pipe takes whole once it has room at all, so that a write seldom waits inside the system.
    private const int Piece = 4096;

    private const short Writable = 0x4, Invalid = 0x20;
    private const int AtOnce = 0, NoLimit = -1;
    private const int Interrupted = 4, WouldBlock = 11;

    // A terminal that reads takes the last lines within this; one that is seen to take nothing is not waited for at all.
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(500);

    private static readonly Terminal Standard = new(StandardError);

    private readonly int _descriptor;
    private readonly Queue<string> _waiting = new();
    private Thread? _writer;
    private int _letGo;

    // Guarded by the queue: a line taken and not yet written, the terminal seen taking nothing, and gone for good.
    private bool _isWriting, _isStuck, _isGone;

    internal Terminal(int descriptor) => _descriptor = descriptor;

    /// <summary>Hands the line to the terminal's writer, from any thread, and returns at once.</summary>
    public static void Tell(string line) => Standard.Say(line);

    /// <summary>
    /// Call it before the process ends: waits a short while at most for what was told to reach the terminal, and not at all
    /// once the terminal is seen to take nothing.
    /// </summary>
    public static void Settle(TimeSpan? within = null) => Standard.WaitWritten(within ?? Grace);

    internal void Say(string line)
    {
        lock (_waiting)
        {
            if (_isGone)
                return;
            if (_waiting.Count >= MostWaiting)
            {
                _letGo++;
                return;
            }

            // Where they were let go: before the lines told since.
            if (_letGo > 0)
            {
                _waiting.Enqueue(LetGo(_letGo));
                _letGo = 0;
            }

            _waiting.Enqueue(line);
            _writer ??= StartWriter();
            Monitor.PulseAll(_waiting);
        }
    }

    /// <summary>True once every line told has been written, false when the time ran out or the terminal takes nothing.</summary>
    internal bool WaitWritten(TimeSpan within)
    {
        var until = Environment.TickCount64 + (long)within.TotalMilliseconds;
        lock (_waiting)
        {
            while (!_isGone && (_waiting.Count > 0 || _letGo > 0 || _isWriting))
            {
                var left = until - Environment.TickCount64;
                if (_isStuck || left <= 0)
                    return false;
                Monitor.Wait(_waiting, (int)left);
            }

            return true;
        }
    }

    private static string LetGo(int count) => $"({count} lines for the terminal were let go while it took nothing.)";

    private Thread StartWriter()
    {
        var writer = new Thread(Write) { IsBackground = true, Name = "Terminal" };
        writer.Start();
        return writer;
    }

    private void Write()
    {
        while (true)
        {
            string line;
            lock (_waiting)
            {
                _isWriting = false;
                Monitor.PulseAll(_waiting);
                while (_waiting.Count == 0 && _letGo == 0)
                    Monitor.Wait(_waiting);
                _isWriting = true;
                if (!_waiting.TryDequeue(out line!))
                    (line, _letGo) = (LetGo(_letGo), 0);
            }

            if (WriteWhole(Encoding.UTF8.GetBytes(line + "\n")))
                continue;
            lock (_waiting)
            {
                // A terminal that was closed answers every write with an error, and the game goes on without it.
                (_isGone, _isWriting) = (true, false);
                _waiting.Clear();
                Monitor.PulseAll(_waiting);
                return;
            }
        }
    }

    // False once the terminal is gone.
    private bool WriteWhole(byte[] text)
    {
        fixed (byte* start = text)
        {
            for (var written = 0; written < text.Length;)
            {
                if (!WaitForRoom())
                    return false;
                var wrote = WriteTo(_descriptor, start + written, (nuint)Math.Min(Piece, text.Length - written));
                if (wrote > 0)
                    written += (int)wrote;
                else if (wrote == 0 || Marshal.GetLastPInvokeError() is not (Interrupted or WouldBlock))
                    return false;
            }
        }

        return true;
    }

    // Tells whoever waits that the terminal takes nothing for now, and waits on this thread alone until it does.
    private bool WaitForRoom()
    {
        var seen = Poll(AtOnce);
        if (seen == 0)
        {
            SetStuck(true);
            while ((seen = Poll(NoLimit)) == 0)
            {
            }

            SetStuck(false);
        }

        return (seen & Invalid) == 0;
    }

    private void SetStuck(bool isStuck)
    {
        lock (_waiting)
        {
            _isStuck = isStuck;
            Monitor.PulseAll(_waiting);
        }
    }

    // What poll() says of the descriptor: room to write, an error or a hang-up (which the write then meets), or 0 for neither.
    private short Poll(int milliseconds)
    {
        var ready = Polling.Poll(_descriptor, Writable, milliseconds, out var returned);
        if (ready < 0)
            return Marshal.GetLastPInvokeError() == Interrupted ? (short)0 : Invalid;
        return ready == 0 ? (short)0 : returned;
    }

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint WriteTo(int descriptor, byte* bytes, nuint count);
}
