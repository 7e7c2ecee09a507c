/*
 * Adapts events to Firebase as lists of named, typed parameters. Init keeps the outcome of
 * TryPrepare in _inited, and SendEvent passes its values through Convert only when that is true.
 * AdRevenue sends one fixed event whose parameter names are the constants below.
 */
using Config.Provider;

namespace Analytics.Adapter;

/// <summary>A named text, double or 64-bit integer.</summary>
public readonly record struct Parameter(string Name, object? Value);

/// <summary>
/// Extends IFirebaseApp so that one service object can be both prepared and logged to.
/// </summary>
public interface IFirebaseAnalytics : IFirebaseApp
{
    void LogEvent(string name, params Parameter[] parameters);
}

/// <summary>Sends doubles and 32-bit integers as numbers, and every other value as text.</summary>
public sealed class FireBaseAnalyticsAdapter(IFirebaseAnalytics service) : IAnalyticsAdapter
{
    private const string AD_ADDITIONAL_INFO_EVENT_NAME = "ad_iron_source_additional_info";
    private const string AD_SOURCE = "ad_source";
    private const string AD_UNIT_NAME = "ad_unit_name";
    private const string AD_FORMAT = "ad_unit_format";
    private const string AD_PLACEMENT = "ad_placement";
    private const string AD_COUNTRY = "ad_country";
    private const string AD_PRECISION = "ad_precision";
    /// <summary>
    /// Reports read the parameter by this exact spelling, which IronSourceAdConst shares, so a
    /// corrected name would count as a different parameter.
    /// </summary>
    private const string AD_LIFETIME_REVENUE = "ad_liftime_revenue";
    /// <summary>
    /// Carries the same amount as AD_REVENUE, so the two must not be added together.
    /// </summary>
    private const string AD_VALUE = "value";
    private const string AD_REVENUE = "revenue";

    private bool _inited;

    /// <summary>
    /// An unsuccessful preparation does not throw here when TryPrepare returns false; later events
    /// are then logged as warnings and dropped.
    /// </summary>
    public async Task Init() => _inited = await service.TryPrepare();

    public void SendEvent(string eventName, Dictionary<string, object?> parameters)
    {
        // Parameters keep the order in which the dictionary yields them.
        if (_inited)
            service.LogEvent(eventName, [.. parameters.Select(parameter => new Parameter(parameter.Key, Convert(parameter.Value)))]);
        else
            Log.Warning("Firebase Not Inited");
    }

    // The unit's name and format look swapped, but the reports built on this event read them so.
    public void AdRevenue(AnalyticsAdRevenue analyticsAdRevenue) => service.LogEvent(
        AD_ADDITIONAL_INFO_EVENT_NAME,
        new Parameter(AD_SOURCE, analyticsAdRevenue.AdSource),
        new Parameter(AD_UNIT_NAME, analyticsAdRevenue.AdUnitFormat),
        new Parameter(AD_FORMAT, analyticsAdRevenue.AdUnitInstance),
        new Parameter(AD_PLACEMENT, analyticsAdRevenue.AdPlacement),
        new Parameter(AD_COUNTRY, analyticsAdRevenue.AdCountry),
        new Parameter(AD_PRECISION, analyticsAdRevenue.AdPrecision),
        new Parameter(AD_LIFETIME_REVENUE, analyticsAdRevenue.LifetimeRevenue),
        new Parameter(AD_VALUE, analyticsAdRevenue.AdRevenueValue),
        new Parameter(AD_REVENUE, analyticsAdRevenue.AdRevenueValue),
        new Parameter("currency", AnalyticsAdRevenue.Currency));

    /// <summary>
    /// Integers are widened because Parameter takes 64-bit ones: 5 goes out as the long 5, and 2.5
    /// stays a double. A float, a long, a bool or null falls to the last arm and goes out as text.
    /// </summary>
    private static object Convert(object? value) => value switch
    {
        double number => number,
        int number => (long)number,
        _ => ParameterText.Of(value),
    };
}
