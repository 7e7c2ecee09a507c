using System.Xml.Serialization;
using Game.Level.Descriptor.Level;
using Game.Offer.Condition;
using Game.Offer.Model;
using Game.Reward.Descriptor;

namespace Game.Offer.Descriptor;

/// <summary>A bundle that the player may take while all its conditions hold.</summary>
public sealed class OfferDescriptor
{
    [XmlAttribute("offerId")]
    public string OfferId { get; set; } = "";

    /// <summary>A second id, for analytics.</summary>
    [XmlAttribute("productId")]
    public string ProductId { get; set; } = "";

    [XmlAttribute("description")]
    public string Description { get; set; } = "";

    [XmlAttribute("title")]
    public string Title { get; set; } = "";

    /// <summary>The dialog shows one large picture instead of a list.</summary>
    [XmlAttribute("oneRewardView")]
    public bool OneRewardView { get; set; }

    [XmlAttribute("offerPlacement")]
    public OfferPlacement Placement { get; set; }

    [XmlElement("condition")]
    public OfferConditionDescriptor[] OfferConditions { get; set; } = [];

    [XmlElement("reward")]
    public RewardDescriptor RewardDescriptor { get; set; } = new();
}

public sealed class OfferConditionDescriptor
{
    [XmlAttribute("type")]
    public OfferConditionType OfferConditionType { get; set; }

    [XmlElement("param")]
    public ParamDescriptor[] ParamDescriptor { get; set; } = [];

    public ParamDescriptor GetParam(string name) => ParamDescriptor.First(parameter => parameter.Name == name);
}
