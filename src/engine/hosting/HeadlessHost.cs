using Engine.Platform;

namespace Engine.Hosting;

/// <summary>
/// Runs a world without a window, on simulated time, so that it plays fast and the same way each time. Its background
/// files are written between frames, on this thread, so that a slow disk changes nothing that a frame sees.
/// A logged error that nobody takes with <see cref="TakeErrors"/> makes <see cref="Dispose"/> throw.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _errors = [];
    private readonly DirectoryInfo? _temporaryFolder;

    /// <summary>Without a data folder, the world gets a temporary one that is removed with it.</summary>
    public HeadlessHost(ResourceCatalog? catalog = null, int seed = 1, string? dataFolder = null)
    {
        dataFolder ??= (_temporaryFolder = Directory.CreateTempSubdirectory("dedezu-")).FullName;
        World = new World(catalog ?? new ResourceCatalog(), Time, seed, dataFolder);
        HostedWrites.Current.IsOn = true;
        Log.Written += Record;
    }

    public World World { get; }

    public SimulatedTime Time { get; } = new();

    public int FramesPerSecond { get; set; } = 60;

    public IReadOnlyList<LogEntry> Logged => _log;

    public HeadlessHost Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(1.0 / FramesPerSecond);
            World.RunFrame();
            HostedWrites.Current.WriteWaiting();
        }

        return this;
    }

    /// <summary>Runs for a span of real time.</summary>
    public HeadlessHost Run(float seconds) => Step(Scalar.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Runs until a condition holds, and throws if that takes too long.</summary>
    public HeadlessHost RunUntil(Func<bool> condition, float timeout = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > timeout * FramesPerSecond)
                throw new TimeoutException(string.Join('\n', [$"Still waiting after {timeout} s.", .. TakeErrors()]));
            Step();
        }

        return this;
    }

    /// <summary>The errors logged since the last call, which then count as expected.</summary>
    public string[] TakeErrors()
    {
        var errors = _errors.ToArray();
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        if (Directory.Exists(_temporaryFolder?.FullName))
            _temporaryFolder.Delete(recursive: true);
        if (TakeErrors() is { Length: > 0 } errors)
            throw new InvalidOperationException(string.Join('\n', ["The game logged errors:", .. errors.Distinct()]));
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message);
    }
}
