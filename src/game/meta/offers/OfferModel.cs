using System.Xml.Serialization;
using Rovan.Snapshot.Model;

namespace Game.Offer.Model;

public enum OfferPlacement
{
    [XmlEnum("noAdsOnly")] NoAdsOnly,
    [XmlEnum("noAdsShop")] NoAdsShopAndMainScreen,
    [XmlEnum("character")] Character,
}

/// <summary>What is saved about offers.</summary>
public sealed class OfferModel : SnapshotModel
{
    public List<string> BoughtOffers { get; set; } = [];

    /// <summary>The offers whose first showing has been reported.</summary>
    public List<string> OfferOneTimeShowedToPlayer { get; set; } = [];
}
