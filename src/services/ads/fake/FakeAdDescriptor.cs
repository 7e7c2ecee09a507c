/*
 * Carries the XML attributes that steer FakeAdProvider: its Init reads the two resource paths, and
 * its ShowAd reads a duration and a result.
 */
using System.Xml.Serialization;
using Ad.Model;

namespace Ad.Descriptor;

/// <summary>How long the test ads last, in seconds, and how they end.</summary>
public sealed class FakeAdDescriptor : IProviderDescriptor
{
    [XmlAttribute("timoOutLoadingAd")]
    public float TimeOutLoadingAd { get; set; }

    [XmlAttribute("timeShowingReward")]
    public float TimeShowingReward { get; set; }

    /// <summary>
    /// Without this attribute the value stays at the first enum member, NotInitialized.
    /// </summary>
    [XmlAttribute("resultShowingReward")]
    public AdResult ResultShowingReward { get; set; }

    /// <summary>
    /// The result of an interstitial that runs its full time; closing it early gives AdClosed
    /// instead.
    /// </summary>
    [XmlAttribute("resultShowingInterstitial")]
    public AdResult InterstitialInterstitial { get; set; }

    [XmlAttribute("timeShowingInterstitial")]
    public float TimeShowingInterstitial { get; set; }

    [XmlAttribute("pathToDialog")]
    public string PathToDialog { get; set; } = "";

    [XmlAttribute("pathToBanner")]
    public string PathToBanner { get; set; } = "";

    [XmlAttribute("enable")]
    public bool Enable { get; set; }
}
