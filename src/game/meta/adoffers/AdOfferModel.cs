using Rovan.Snapshot.Model;

namespace Game.AdOffer.Model;

/// <summary>How often each ad offer has been tried on the day of the last save.</summary>
public sealed class AdOfferModel : SnapshotModel
{
    [TakenAt]
    public DateTime LastSavedTime { get; set; }

    public Dictionary<string, int> ShowedOfferInOneDay { get; set; } = [];
}
