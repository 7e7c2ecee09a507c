using Game.PlayerBase.Descriptor;
using Rovan.Snapshot.Model;

namespace Game.PlayerBase.Model;

/// <summary>How far the base that is being built has come.</summary>
public sealed class PlayerBaseModel : SnapshotModel
{
    public int BaseLevel { get; set; }

    public int SpentResource { get; set; }

    public int BuildingOrderNumber { get; set; }
}

/// <summary>How much of a building stands, from 0 to 1.</summary>
public sealed record BaseProgress(PlayerBaseBuilding Building, float Progress, int BaseLevel);
