/*
 * Names the entries that IronSourceAdProvider writes for each impression, so that a reader of the
 * map passed to IAdAnalytics.AdRevenue can look them up by the same text.
 */
namespace Ad.Provider;

/// <summary>The keys of the revenue map that the network provider reports.</summary>
public static class IronSourceAdConst
{
    public const string IRON_SOURCE_AD_SOURCE = "ad_source";
    public const string IRON_SOURCE_AD_FORMAT = "ad_unit_format";
    public const string IRON_SOURCE_AD_INSTANCE_NAME = "ad_instance_name";
    public const string IRON_SOURCE_AD_PLACEMENT = "ad_placement";
    public const string IRON_SOURCE_AD_COUNTRY = "ad_country";
    public const string IRON_SOURCE_AD_PRECISION = "ad_precision";
    /// <summary>
    /// The spelling is part of the key, and FireBaseAnalyticsAdapter sends its parameter under the
    /// same text.
    /// </summary>
    public const string IRON_SOURCE_AD_LIFETIME_REVENUE = "ad_liftime_revenue";
    public const string IRON_SOURCE_AD_ENCRYPTED_CPM = "ad_encrypted_CPM";
    public const string IRON_SOURCE_AD_REVENUE = "revenue";
}
