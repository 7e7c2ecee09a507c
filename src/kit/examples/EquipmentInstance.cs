/*
 * Holds the fields of an item description, resets the five main ones and counts how many of those
 * are filled in.
 */
using Korvan.Equipment;

namespace Korvan.Examples;

/// <summary>The description of a held item that is being authored.</summary>
public sealed class EquipmentInstance : Asset
{
    private const int DefaultFov = 50, NarrowestFov = 10;

    internal EquipmentInfo m_EquipmentInfo = new();

    /// <summary>
    /// Touches the same five fields that GetNumberOfDefinedFields counts; the other fields of the
    /// info keep their values.
    /// </summary>
    public void ClearInfo()
    {
        var info = m_EquipmentInfo;
        (info.equipmentName, info.itemCategory, info.player, info.baseEquipmentItem, info.itemFOV) = ("", "", null, null, DefaultFov);
    }

    /// <summary>
    /// Runs from 0 to 5. The default itemFOV of 50 is above the lower bound of 10 and so counts,
    /// which gives 1 right after ClearInfo.
    /// </summary>
    public int GetNumberOfDefinedFields()
    {
        var info = m_EquipmentInfo;
        bool[] defined =
        [
            info.equipmentName.Length > 0, info.itemCategory.Length > 0,
            !info.player.IsMissing(), !info.baseEquipmentItem.IsMissing(), info.itemFOV >= NarrowestFov,
        ];
        return defined.Count(isSet => isSet);
    }

    public sealed class EquipmentInfo
    {
        public bool useCustomCategory;
        public string equipmentName = "", itemCategory = "", equipmentHandlerName = "";
        public Player? player;
        public EquipmentItem? baseEquipmentItem;
        public int itemFOV = DefaultFov;
        public UseConditions useConditions;
    }

    public record struct UseConditions(bool UseWhileAirborne, bool UseWhileRunning, bool CanStopReloading);
}
