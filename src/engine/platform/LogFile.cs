using System.Globalization;

namespace Engine.Platform;

/// <summary>Copies the log into the data folder for as long as it lives. If that fails, it says once that the log is lost, and stops.</summary>
public sealed class LogFile : IDisposable
{
    private readonly RollingFile _file;

    public LogFile(string dataFolder)
    {
        _file = new RollingFile(System.IO.Path.Combine(dataFolder, "logs", "dedezu.log"));
        Log.Written += Write;
        Log.Info($"Dedezu {Application.Version}");
    }

    public string Path => _file.Path;

    /// <summary>False once a line could not be written; an older file may still lie at the path.</summary>
    public bool IsKept { get; private set; } = true;

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        try
        {
            var now = TimeProvider.System.GetLocalNow();
            lock (_file)
                _file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            IsKept = false;
            Dispose();
            Log.Error($"The log will not be kept in {Path}: {exception.Message}");
        }
    }
}
