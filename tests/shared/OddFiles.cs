using System.Diagnostics;

namespace Tests;

/// <summary>What a player's folder may hold where the game expects a file, and a guard for code that must not wait on one.</summary>
internal static class OddFiles
{
    public const string Folder = "folder", Pipe = "pipe";

    // Long, since the machine may be busy; only a read that waits for a writer takes longer.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Puts a folder or a named pipe at the path, making the folders above it.</summary>
    public static void Make(string kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == Folder)
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Runs the action on this thread, and fails if it is still waiting, as a read of a pipe without a writer does for ever.</summary>
    public static void Unhindered(Action action)
    {
        // Not disposed: the watch may still be waking when the action is done.
        var done = new ManualResetEventSlim();
        var watch = new Thread(() =>
        {
            if (!done.Wait(Patience))
                Environment.FailFast("Still waiting on a pipe or a folder in place of a file.");
        })
        { IsBackground = true };
        watch.Start();
        try
        {
            action();
        }
        finally
        {
            done.Set();
        }
    }
}
