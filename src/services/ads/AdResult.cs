using System.Xml.Serialization;

namespace Ad.Model;

/// <summary>How an ad ended. Only <see cref="Successfully"/> earns a reward, which the caller pays.</summary>
public enum AdResult
{
    [XmlEnum("notInitialized")] NotInitialized,
    [XmlEnum("failLoad")] FailLoad,
    [XmlEnum("failShow")] FailShow,
    [XmlEnum("networkError")] NetworkError,
    [XmlEnum("adClosed")] AdClosed,
    [XmlEnum("adNotReady")] AdNotReady,
    [XmlEnum("successfully")] Successfully,
}
