using Rovan.Snapshot.Model;

namespace Core.Ad.Model;

/// <summary>What is saved about ads.</summary>
public sealed class AdModel : SnapshotModel
{
    /// <summary>The placements whose first offer has been reported.</summary>
    public List<string> AdPlacementShowed { get; set; } = [];

    /// <summary>The player has earned the end of interstitial ads.</summary>
    public bool NoAdsBought { get; set; }
}
