using System.Xml.Serialization;

namespace Config.Descriptor;

/// <summary>The keys and addresses that belong to whoever publishes the game.</summary>
[XmlRoot("productSettings")]
public sealed class ProductSettings
{
    [XmlAttribute("analyticsKey")]
    public string AnalyticsKey { get; set; } = "";

    [XmlAttribute("privacyLink")]
    public string PrivacyLink { get; set; } = "";

    [XmlAttribute("storeLink")]
    public string StoreLink { get; set; } = "";

    [XmlAttribute("feedbackAddress")]
    public string FeedbackAddress { get; set; } = "";
}
