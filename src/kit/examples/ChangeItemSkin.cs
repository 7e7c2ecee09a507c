/*
 * Calls UpdateSkin on the model of whatever item the EquipmentHandler found through the parents
 * holds when the key is pressed.
 */
using Engine.Inputs;
using Korvan.Equipment;

namespace Korvan.Examples;

/// <summary>A key that goes through the skins of the held item.</summary>
public sealed class ChangeItemSkin : Component
{
    [Authored] internal bool m_EnableChangeItemSkins = true;
    [Authored] internal Key m_ChangeItemSkinKey = Key.U;

    /// <summary>
    /// Null when none is found; the key then does nothing, as it does with empty hands.
    /// </summary>
    private EquipmentHandler? m_EquipmentHandler;

    protected override void OnStart() => m_EquipmentHandler = GetInParents<EquipmentHandler>();

    protected override void OnFrame()
    {
        if (m_EnableChangeItemSkins && Input.WasPressed(m_ChangeItemSkinKey))
            m_EquipmentHandler?.EquipmentItem?.EModel.UpdateSkin();
    }
}
