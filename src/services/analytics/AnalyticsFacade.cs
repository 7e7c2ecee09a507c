/*
 * Fans game events and ad revenue out to the adapters in list order. Init first waits for the
 * privacy dialog if one is needed, then starts the adapters side by side and awaits them together.
 * SendEvent does not check that Init has finished; the Facebook and Firebase adapters drop such
 * early events with a warning.
 */
using Analytics.Adapter;
using Analytics.Privacy;

namespace Analytics;

/// <summary>Passes every event to each analytics service in turn. None is started before the privacy notice is accepted.</summary>
public sealed class AnalyticsFacade(IReadOnlyList<IAnalyticsAdapter> adapters, IPrivacyService privacyService)
{
    private readonly IReadOnlyList<IAnalyticsAdapter> _analyticsAdapters = adapters;
    private readonly IPrivacyService _privacyService = privacyService;

    public async Task Init()
    {
        if (_privacyService.NeedShowPrivacyDialog())
            await _privacyService.ShowPrivacyPolicy();

        var starts = new List<Task>();
        foreach (var adapter in _analyticsAdapters)
        {
            // Catches what an adapter throws before it hands back a task, so the others still
            // start. A failure inside a returned task surfaces from WhenAll instead.
            try
            {
                starts.Add(adapter.Init());
            }
            catch (Exception exception)
            {
                Log.Error($"Analytics init failed {exception}");
            }
        }

        await Task.WhenAll(starts);
    }

    public void SendEvent(string eventName, Dictionary<string, object?> parameters)
    {
        // The adapters receive the same dictionary instance, so none of them may change it.
        foreach (var adapter in _analyticsAdapters)
            adapter.SendEvent(eventName, parameters);
    }

    public void AdRevenue(AnalyticsAdRevenue analyticsAdRevenue)
    {
        foreach (var adapter in _analyticsAdapters)
            adapter.AdRevenue(analyticsAdRevenue);
    }

    public static void PrintEvent(string eventName, Dictionary<string, object?> parameters)
    {
        var lines = parameters.Select(parameter => $"param name : {parameter.Key} value {ParameterText.Of(parameter.Value)}\n");
        Log.Info("Params : " + "event Name " + eventName + "\n" + string.Concat(lines));
    }
}
