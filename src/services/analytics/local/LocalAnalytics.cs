/*
 * Turns each analytics call into an anonymous object, whose member call names the method, and
 * hands it to AnalyticsFile to be added as one line of JSON. A method with nothing to record
 * answers at once and writes no line. An IOException met while appending is caught in
 * AnalyticsFile, so it does not reach the game code that reported the event.
 */
using Analytics.Adapter;
using Config.Provider;

// Stand-ins for the four analytics services. Nothing leaves the machine: each writes its calls to a file of its own.
namespace Analytics.Local;

public sealed class LocalGameAnalytics : IGameAnalytics
{
    private readonly AnalyticsFile _file = new("game-analytics");

    public void Initialize() => _file.Append(new { call = nameof(Initialize) });

    public void NewDesignEvent(string eventId) => _file.Append(new { call = nameof(NewDesignEvent), eventId });

    /// <summary>
    /// Enum values are written by name, because AnalyticsFile serializes with a
    /// StringEnumConverter.
    /// </summary>
    public void NewAdEvent(GameAnalyticsAdAction action, GameAnalyticsAdType type, string? sdkName, string? placement) =>
        _file.Append(new { call = nameof(NewAdEvent), action, type, sdkName, placement });
}

public sealed class LocalFirebaseAnalytics : IFirebaseAnalytics
{
    private readonly AnalyticsFile _file = new("firebase");

    /// <summary>
    /// Answers at once, so TryPrepare on this service logs "All ok" and returns true.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// The parameters become one JSON object keyed by name, so names must differ within a call:
    /// ToDictionary throws ArgumentException on a repeat, before Append is entered.
    /// </summary>
    public void LogEvent(string name, params Parameter[] parameters) =>
        _file.Append(new { call = nameof(LogEvent), name, parameters = parameters.ToDictionary(entry => entry.Name, entry => entry.Value) });
}

public sealed class LocalAppMetrica : IAppMetrica
{
    private readonly AnalyticsFile _file = new("app-metrica");

    // The key stays out of the file.
    public void Activate(AppMetricaConfig config) => _file.Append(new { call = nameof(Activate), config.FirstActivationAsUpdate });

    public void ReportEvent(string name, string json) => _file.Append(new { call = nameof(ReportEvent), name, json });

    public void ReportAdRevenue(AppMetricaAdRevenue revenue) => _file.Append(new { call = nameof(ReportAdRevenue), revenue });

    public void SendEventsBuffer()
    {
        // Every line is written at once, so there is no buffer.
    }
}

public sealed class LocalFacebook : IFacebook
{
    private readonly AnalyticsFile _file = new("facebook");

    public bool IsInitialized { get; private set; }

    public void Init(Action onAnswer, Action<bool> onHide)
    {
        // Set before the callback, which runs inside this call and may already ask IsInitialized.
        IsInitialized = true;
        onAnswer();
    }

    public void ActivateApp() => _file.Append(new { call = nameof(ActivateApp) });

    public void LogAppEvent(string name, float? valueToSum, Dictionary<string, object?> parameters) =>
        _file.Append(new { call = nameof(LogAppEvent), name, valueToSum, parameters });
}
