using System.Diagnostics;
using Desktop;

namespace Playtest.Bench;

/// <summary>Starts the game's own executable with a fresh profile, and waits for its log to tell of the first frame.</summary>
internal static class StartBenchmark
{
    private const int Starts = 5;
    private const string FirstFrame = "The first frame is on the screen";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Glance = TimeSpan.FromMilliseconds(3);

    public static Measurement[] Run() => [new("first_frame_ms", Enumerable.Range(0, Starts).Select(_ => Start()).Order().ElementAt(Starts / 2))];

    private static double Start()
    {
        var profile = Directory.CreateTempSubdirectory("dedezu-");
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "dedezu")) { Environment = { ["XDG_DATA_HOME"] = profile.FullName } };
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
}
