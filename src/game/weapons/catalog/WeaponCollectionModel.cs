using Rovan.Snapshot.Model;

namespace Game.Weapon.Model;

/// <summary>The saved weapon upgrades.</summary>
public sealed class WeaponCollectionModel : SnapshotModel
{
    /// <summary>The current upgrade id by weapon id. A weapon without an entry is at its first level.</summary>
    public Dictionary<string, string> AvailableWeapon { get; set; } = [];
}
