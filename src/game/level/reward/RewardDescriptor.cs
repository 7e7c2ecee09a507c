/*
 * Describes in XML what a reward holds, with each kind of prize optional. RewardService grants
 * every kind, while the level's own payment reads just the resources and the loot box.
 */
using System.Xml.Serialization;

namespace Game.Reward.Descriptor;

/// <summary>What a level or an offer pays.</summary>
[XmlRoot("reward")]
public sealed class RewardDescriptor
{
    [XmlAttribute("lootBoxId")]
    public string? LootBoxId { get; set; }

    /// <summary>
    /// The entries are wrapped in one resourceRewards element; a reward without it keeps an empty
    /// list, so readers need no null check.
    /// </summary>
    [XmlArray("resourceRewards")]
    [XmlArrayItem("resourceReward")]
    public List<ResourceReward> ResourceRewards { get; set; } = [];

    /// <summary>When present, the reward ends interstitial ads.</summary>
    [XmlElement("noAdRewardDescriptor")]
    public AdRewardDescriptor? NoAds { get; set; }

    [XmlElement("characterReward")]
    public CharacterRewardDescriptor? CharacterRewardDescriptor { get; set; }

    /// <summary>
    /// Takes the first entry whose id matches exactly, case included, and gives null if there is
    /// none. A second entry for the same resource is not added to the count.
    /// </summary>
    public ResourceReward? TryGetResourceByType(string resourceId) => ResourceRewards.Find(reward => reward.ResourceId == resourceId);
}

public sealed class ResourceReward
{
    [XmlAttribute("resourceId")]
    public string ResourceId { get; set; } = "";

    [XmlAttribute("countResource")]
    public int CountResource { get; set; }

    /// <summary>Offers show this in place of the resource's own icon.</summary>
    [XmlAttribute("additionallyResourceIcon")]
    public string? AdditionalResourceIcon { get; set; }
}

public sealed class AdRewardDescriptor
{
    /// <summary>The path of the icon that offers show.</summary>
    [XmlAttribute("noAdResource")]
    public string NoAdResource { get; set; } = "";
}

public sealed class CharacterRewardDescriptor
{
    [XmlAttribute("characterId")]
    public string CharacterId { get; set; } = "";

    [XmlAttribute("characterIcon")]
    public string CharacterIcon { get; set; } = "";
}

[XmlRoot("starReward")]
public sealed class StarReward
{
    [XmlAttribute("starCount")]
    public int StarCount { get; set; }

    [XmlAttribute("score")]
    public int Score { get; set; }

    [XmlAttribute("money")]
    public int Money { get; set; }
}
