using System.Xml.Serialization;
using Core.Config;

namespace Core.Ad.Descriptor;

/// <summary>When the game shows ads unasked.</summary>
[XmlRoot("config")]
public sealed class AdGameSettings : IAbTestConfig
{
    [XmlAttribute("abTestName")]
    public string? AbTestName { get; set; }

    [XmlElement("adInterstitial")]
    public AdInterstitialDescriptor InterstitialDescriptor { get; set; } = new();
}

public sealed class AdInterstitialDescriptor
{
    /// <summary>The level from which interstitials may appear.</summary>
    [XmlAttribute("interstitialAppearLevel")]
    public int InterstitialAppearLevel { get; set; }
}
