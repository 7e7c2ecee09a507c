using Rovan.Snapshot.Model;

namespace Game.Character.Model;

/// <summary>The saved characters.</summary>
public sealed class CharacterModel : SnapshotModel
{
    public string? CurrentCharacterId { get; set; }

    public List<string> BoughtCharacters { get; set; } = [];
}

/// <summary>The saved character upgrades.</summary>
public sealed class CharacterUpgradeModel : SnapshotModel
{
    /// <summary>The level by character id. A character without an entry is at level 0.</summary>
    public Dictionary<string, int> BoughtUpgrades { get; set; } = [];
}
