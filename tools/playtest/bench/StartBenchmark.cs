using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop;

namespace Playtest.Bench;

/// <summary>
/// Starts the game's own executable with a fresh profile, waits for its log to tell of the first frame, and closes it as a
/// player does, so that it keeps what helps the next start. The first start of all has empty caches, as on a new machine.
/// </summary>
internal static partial class StartBenchmark
{
    private const int Starts = 5, Terminate = 15;
    private const string FirstFrame = "The first frame is on the screen";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), TimeToClose = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(3);

    public static Measurement[] Run()
    {
        var caches = Directory.CreateTempSubdirectory("dedezu-cache-");
        try
        {
            var cold = Start(caches);
            var warm = Enumerable.Range(0, Starts).Select(_ => Start(caches)).Order().ElementAt(Starts / 2);
            return [new("first_frame_ms", warm), new("first_frame_cold_ms", cold)];
        }
        finally
        {
            caches.Delete(recursive: true);
        }
    }

    private static double Start(DirectoryInfo caches)
    {
        var profile = Directory.CreateTempSubdirectory("dedezu-");
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "dedezu"))
        {
            Environment = { ["XDG_DATA_HOME"] = profile.FullName, ["XDG_CACHE_HOME"] = caches.FullName },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(command)!;
        try
        {
            while (!profile.EnumerateFiles("*.log", SearchOption.AllDirectories).Any(TellsOfFirstFrame))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new StartupException("The game showed no frame.");
                Thread.Sleep(Glance);
            }

            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            if (SendSignal(game.Id, Terminate) != 0 || !game.WaitForExit(TimeToClose))
                game.Kill();
            game.WaitForExit();
            profile.Delete(recursive: true);
        }
    }

    private static bool TellsOfFirstFrame(FileInfo log)
    {
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(FirstFrame);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);
}
