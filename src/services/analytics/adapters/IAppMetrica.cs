/*
 * Describes the AppMetrica calls that AppMetricAdapter makes, with plain records for their
 * arguments. Event parameters travel as one JSON text, while ad revenue has typed fields and a
 * payload for extras.
 */
namespace Analytics.Adapter;

public enum AppMetricaAdType
{
    Other,
    Interstitial,
    Rewarded,
    Banner,
}

public sealed record AppMetricaConfig(string ApiKey, bool FirstActivationAsUpdate);

public sealed record AppMetricaAdRevenue(
    double Amount, string Currency, AppMetricaAdType AdType, string? AdNetwork, string? AdPlacementId, string? AdPlacementName,
    string? AdUnitId, string? Precision, Dictionary<string, string?> Payload);

public interface IAppMetrica
{
    void Activate(AppMetricaConfig config);

    void ReportEvent(string name, string json);

    void ReportAdRevenue(AppMetricaAdRevenue revenue);

    void SendEventsBuffer();
}
