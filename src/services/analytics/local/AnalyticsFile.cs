using Engine.Platform;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Analytics.Local;

/// <summary>Keeps what one analytics service would have received, as lines of JSON in the data folder.</summary>
public sealed class AnalyticsFile(string service)
{
    private static readonly StringEnumConverter EnumsByName = new();

    private readonly RollingFile _file = new(PathFor(service), held: HostLink.Current.DataFolderLock);
    private bool _failed;

    public static string PathFor(string service) => Path.Combine(Application.DataFolder, "analytics", service + ".jsonl");

    /// <summary>A file that can't be written is reported once and then left alone: analytics must not stop the game.</summary>
    public void Append(object call)
    {
        try
        {
            if (!_failed)
                _file.AppendLine(JsonConvert.SerializeObject(call, EnumsByName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _failed = true;
            // A warning: a data folder that cannot be written is told to the player at start-up.
            Log.Warning($"Cannot write {_file.Path}: {exception.Message}");
        }
    }
}
