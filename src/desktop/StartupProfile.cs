using System.Runtime;
using Engine.Platform;

namespace Desktop;

/// <summary>
/// Compiles on other threads, from the second start on, the code that the last start of the game needed. The runtime writes
/// what a run compiled over the file it played back, once the recording stops: so each run plays back a draft of its own,
/// which goes in the record's place only if the run got as far as the game. A run that only printed its help, was refused, or
/// failed before the game leaves the record as it was. A start that cannot keep the record, or finds something other than a
/// file in its place, simply compiles as it goes.
/// </summary>
internal sealed class StartupProfile : IDisposable
{
    private const string Record = "startup.jit", DraftPrefix = "startup-", DraftExtension = ".jit";

    private static volatile bool _gameReached;

    private readonly string? _folder;

    private StartupProfile(string? folder) => _folder = folder;

    private string Draft => Path.Combine(_folder!, $"{DraftPrefix}{Environment.ProcessId}{DraftExtension}");

    /// <summary>
    /// Plays back the record in the folder, and records this run. Call it first, since only later code gains, and once: the
    /// runtime keeps the folder that a process named first.
    /// </summary>
    public static StartupProfile Begin(string folder)
    {
        _gameReached = false;
        var profile = new StartupProfile(folder);
        try
        {
            Directory.CreateDirectory(folder);
            // The record is read before the first line of the game, and a pipe there would hold it up for good.
            var record = Path.Combine(folder, Record);
            RegularFile.Check(record);
            // What a run that was ended at once left behind. A draft of a run still going is made again when that run stops.
            foreach (var draft in Directory.EnumerateFiles(folder, $"{DraftPrefix}*{DraftExtension}"))
                File.Delete(draft);
            if (File.Exists(record))
                File.Copy(record, profile.Draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new StartupProfile(null);
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Path.GetFileName(profile.Draft));
        return profile;
    }

    /// <summary>Tells that the game is really running, so that this run's record is kept when it ends.</summary>
    public static void KeepThisRun() => _gameReached = true;

    /// <summary>Stops the recording, and keeps it only if the game was reached.</summary>
    public void Dispose()
    {
        if (_folder is null)
            return;

        // Writes the draft now, and leaves nothing for the runtime to write as the process ends.
        ProfileOptimization.StartProfile(null);
        try
        {
            if (_gameReached)
                File.Move(Draft, Path.Combine(_folder, Record), overwrite: true);
            else
                File.Delete(Draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
