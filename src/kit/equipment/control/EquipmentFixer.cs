namespace Korvan.Equipment;

/// <summary>Lists a rig's held items for authoring tools. It does nothing in the running game.</summary>
public sealed class EquipmentFixer : Component
{
    [Authored] internal List<EquipmentItem> m_EquipmentItems = [];
}
