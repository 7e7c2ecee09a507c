using System.Xml.Serialization;

namespace Game.AdOffer.Descriptor;

/// <summary>The rewarded-ad offers that come up now and then on the main screen.</summary>
[XmlRoot("adOfferConfig")]
public sealed class AdOfferConfig
{
    [XmlAttribute("unlockLevel")]
    public int UnlockLevel { get; set; }

    [XmlAttribute("timeBetweenOffersInSeconds")]
    public int TimeBetweenOffersInSeconds { get; set; }

    [XmlElement("offer")]
    public List<AdOfferDescriptor> OfferDescriptors { get; set; } = [];

    public AdOfferDescriptor GetOfferById(string offerId) => OfferDescriptors.First(offer => offer.OfferId == offerId);
}

public sealed class AdOfferDescriptor
{
    [XmlAttribute("offerId")]
    public string OfferId { get; set; } = "";

    [XmlAttribute("resourceType")]
    public string ResourceType { get; set; } = "";

    [XmlAttribute("rewardCount")]
    public int RewardCount { get; set; }

    /// <summary>With <see cref="FromLevelReward"/>, the factor on the current level's reward.</summary>
    [XmlAttribute("multiplayer")]
    public float Multiplayer { get; set; }

    /// <summary>The offer comes up until it has been tried more often than this in a day.</summary>
    [XmlAttribute("maxShowCountPerDay")]
    public float MaxShowCountPerDay { get; set; }

    [XmlAttribute("showProbability")]
    public float ShowProbability { get; set; }

    [XmlAttribute("showTime")]
    public float ShowTime { get; set; }

    [XmlAttribute("fromLevelReward")]
    public bool FromLevelReward { get; set; }
}
