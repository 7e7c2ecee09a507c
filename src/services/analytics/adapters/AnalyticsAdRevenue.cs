/*
 * Carries one ad's earnings to the adapters as an immutable value, together with the format names
 * that they match against AdUnitFormat.
 */
namespace Analytics.Adapter;

/// <summary>What one shown ad earned.</summary>
public readonly record struct AnalyticsAdRevenue(
    string? AdUnitFormat, string? AdPlacement, string? AdSource, string? AdUnitInstance, string? AdCountry, string? AdPrecision,
    double LifetimeRevenue, double AdRevenueValue)
{
    public const string Currency = "USD";
    public const string InterstitialFormat = "interstitial", RewardedVideoFormat = "rewarded_video", BannerFormat = "banner";
}
