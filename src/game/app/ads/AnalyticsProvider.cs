/*
 * Adapts the game's AnalyticsFacade to the interface that the ad layer reports to. Outcomes become
 * an event with three parameters, and revenue is turned from a loose dictionary into a typed
 * record.
 */
using Ad.Model;
using Ad.Service;
using Analytics;
using Analytics.Adapter;
using static Ad.Provider.IronSourceAdConst;

namespace Core.Ad.Analytics;

/// <summary>Passes the ad layer's outcomes and revenue on to analytics.</summary>
public sealed class AnalyticsProvider(AnalyticsFacade analyticsFacade) : IAdAnalytics
{
    public void SendAdEvent(string placement, AdResult result, AdType adType) =>
        SendEvent("Ad", new() { ["ad_type"] = adType, ["placement_id"] = placement, ["ad_result"] = result });

    public void SendEvent(string eventName, Dictionary<string, object?> parameters) => analyticsFacade.SendEvent(eventName, parameters);

    /// <summary>
    /// Each key must be present, as the indexer throws on a missing one. A text value of another
    /// type becomes null through the cast with as, but the two revenue figures must be boxed
    /// doubles: an int throws, and so does null.
    /// </summary>
    public void AdRevenue(Dictionary<string, object?> data) => analyticsFacade.AdRevenue(new AnalyticsAdRevenue(
        AdUnitFormat: data[IRON_SOURCE_AD_FORMAT] as string,
        AdPlacement: data[IRON_SOURCE_AD_PLACEMENT] as string,
        AdSource: data[IRON_SOURCE_AD_SOURCE] as string,
        AdUnitInstance: data[IRON_SOURCE_AD_INSTANCE_NAME] as string,
        AdCountry: data[IRON_SOURCE_AD_COUNTRY] as string,
        AdPrecision: data[IRON_SOURCE_AD_PRECISION] as string,
        LifetimeRevenue: (double)data[IRON_SOURCE_AD_LIFETIME_REVENUE]!,
        AdRevenueValue: (double)data[IRON_SOURCE_AD_REVENUE]!));
}
