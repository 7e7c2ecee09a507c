/*
 * Translates game events and ad revenue into AppMetrica's calls. Init activates the service with a
 * flag from IsFirstLaunch, which leaves a lasting marker in the preferences. SendEvent builds its
 * JSON by hand, and AdRevenue maps the format text to an ad type.
 */
using Engine.Platform;
using Newtonsoft.Json;

namespace Analytics.Adapter;

/// <summary>Sends each event's parameters as a JSON object of texts.</summary>
public sealed class AppMetricAdapter(IAppMetrica service, string apiKey) : IAnalyticsAdapter
{
    private const string APP_METRIC_PLAYER_PREFS_KEY = "appMetrickFirstTime";

    private readonly string _apiKey = apiKey;

    public Task Init()
    {
        // IsFirstLaunch also writes its marker, so a second call would return false. The flag is
        // false on the first launch and true on later ones.
        service.Activate(new AppMetricaConfig(_apiKey, FirstActivationAsUpdate: !IsFirstLaunch()));
        return Task.CompletedTask;
    }

    public void SendEvent(string eventName, Dictionary<string, object?> parameters)
    {
        // Escaped, so that a quote, a backslash or a line break in a name or a value cannot break the object or forge a member.
        var members = parameters.Select(parameter =>
            $"    {JsonConvert.ToString(parameter.Key)}: {JsonConvert.ToString(ParameterText.Of(parameter.Value))}");
        // Values are quoted, numbers included. With no parameters the text is an empty but valid
        // object.
        service.ReportEvent(eventName, "{\n" + string.Join(",\n", members) + "\n}");
        service.SendEventsBuffer();
    }

    public void AdRevenue(AnalyticsAdRevenue analyticsAdRevenue)
    {
        // Deconstruction goes by position, and the six texts share a type: reordering the record's
        // parameters would still compile but mix up the values.
        var (format, placement, source, instance, country, precision, lifetimeRevenue, revenue) = analyticsAdRevenue;
        var type = format switch
        {
            AnalyticsAdRevenue.InterstitialFormat => AppMetricaAdType.Interstitial,
            AnalyticsAdRevenue.RewardedVideoFormat => AppMetricaAdType.Rewarded,
            AnalyticsAdRevenue.BannerFormat => AppMetricaAdType.Banner,
            _ => AppMetricaAdType.Other,
        };
        var payload = new Dictionary<string, string?> { ["ad_lifetime_revenue"] = ParameterText.Of(lifetimeRevenue), ["ad_country"] = country };
        // The placement fills both the id and the name, as the revenue record has one text for the
        // two.
        service.ReportAdRevenue(
            new AppMetricaAdRevenue(revenue, AnalyticsAdRevenue.Currency, type, source, placement, placement, instance, precision, payload));
    }

    private static bool IsFirstLaunch()
    {
        if (Preferences.Has(APP_METRIC_PLAYER_PREFS_KEY))
            return false;

        // Only the presence of the key is checked, not this value.
        Preferences.Set(APP_METRIC_PLAYER_PREFS_KEY, "app");
        return true;
    }
}
