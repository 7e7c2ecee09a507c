using Ad.Model;

namespace Ad.Service;

/// <summary>Where the ad layer reports outcomes and revenue.</summary>
public interface IAdAnalytics
{
    void SendAdEvent(string placement, AdResult result, AdType adType);

    void SendEvent(string eventName, Dictionary<string, object?> parameters);

    void AdRevenue(Dictionary<string, object?> data);
}
