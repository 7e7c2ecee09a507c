using Game.Feature.Descriptor;
using Rovan.Snapshot.Model;

namespace Game.Feature.Model;

/// <summary>The features that have been announced.</summary>
public sealed class FeatureModel : SnapshotModel
{
    public List<FeatureType> AlreadyUnlockedFeatures { get; set; } = [];
}
