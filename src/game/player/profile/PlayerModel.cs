using Game.Level.Model;
using Rovan.Snapshot.Model;

namespace Game.Player.Model;

/// <summary>The saved wallet and level progress.</summary>
public sealed class PlayerModel : SnapshotModel
{
    /// <summary>The level to play next; null until the first win.</summary>
    public LevelModel? CurrentLevelModel { get; set; }

    /// <summary>One entry for each level ever finished, won or lost.</summary>
    public List<LevelModel> FinishedLevels { get; set; } = [];

    /// <summary>Counts by resource id. A weapon's id counts its cards. Entries are never removed.</summary>
    public Dictionary<string, int> ResourcesInfo { get; set; } = [];
}
