using System.Xml.Serialization;

namespace Ad.Descriptor;

/// <summary>The settings of the ad network.</summary>
public sealed class IronSourceDescriptor : IProviderDescriptor
{
    [XmlAttribute("appToken")]
    public string Token { get; set; } = "";

    [XmlAttribute("enable")]
    public bool Enable { get; set; }

    [XmlAttribute("preInitInterstitial")]
    public bool PreInitInterstitial { get; set; }

    /// <summary>Seconds of game time to wait for the network to start.</summary>
    [XmlAttribute("initTimeOut")]
    public int InitTimeOut { get; set; }

    /// <summary>Whether running out of that time fails the game's start.</summary>
    [XmlAttribute("throwErrorInInit")]
    public bool ThrowErrorInInit { get; set; }

    [XmlAttribute("testSuitCase")]
    public bool TestSuitCase { get; set; }
}
