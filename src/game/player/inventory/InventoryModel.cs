using Rovan.Snapshot.Model;

namespace Game.Inventory.Model;

public enum SlotType
{
    /// <summary>The main weapon.</summary>
    First,

    /// <summary>The launcher.</summary>
    Second,
}

/// <summary>The saved choice of weapons.</summary>
public sealed class InventoryModel : SnapshotModel
{
    public Dictionary<SlotType, string> EquippedWeapon { get; set; } = [];
}

public sealed class BoughtItemModel
{
    public string WeaponId { get; set; } = "";
}
