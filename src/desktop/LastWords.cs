using System.Collections.Concurrent;

namespace Desktop;

/// <summary>
/// What a process that is about to end at once says last, on the terminal and in the log file. Neither may hold up the end: a
/// terminal that does not read is not waited for, and a log file on a disk that does not answer is given a short while at most.
/// </summary>
internal static class LastWords
{
    private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(500);

    /// <param name="told">For the terminal and the log, as an error, if anything.</param>
    /// <param name="handed">Lines that another thread had for the log and never wrote, which go before it.</param>
    public static void Say(string? told, ConcurrentQueue<string>? handed = null)
    {
        var until = Environment.TickCount64 + (long)Settling.TotalMilliseconds;
        if (told is not null)
            Terminal.Tell(told);
        // The log's listeners hear only the game's thread, which may be the one that is held: these lines go to the file alone.
        var recorder = new Thread(() =>
        {
            while (handed is not null && handed.TryDequeue(out var line))
                Log.Record(LogLevel.Warning, line);
            if (told is not null)
                Log.Record(LogLevel.Error, told);
        })
        { IsBackground = true, Name = "Last lines of the log" };
        recorder.Start();
        Terminal.Settle(Settling);
        recorder.Join(TimeSpan.FromMilliseconds(Math.Max(0, until - Environment.TickCount64)));
    }
}
