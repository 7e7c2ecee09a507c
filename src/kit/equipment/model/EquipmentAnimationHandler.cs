namespace Korvan.Equipment;

/// <summary>Installs the clips of the held item beside it, for an item that keeps them on its object instead of in an asset.</summary>
public class EquipmentAnimationHandler : Component, IEquipmentComponent
{
    [Authored] internal AnimationOverrideClips m_EquipmentClips = new(), m_FPArmsClips = new();

    private EquipmentItem m_EItem = null!;

    public virtual void Initialize(EquipmentItem equipmentItem)
    {
        m_EItem = equipmentItem;
        EquipmentAnimationInfo.AssignAnimations(m_EItem.Animator, m_EquipmentClips);
    }

    public virtual void OnSelected() => EquipmentAnimationInfo.AssignAnimations(m_EItem.EHandler.FPArmsHandler?.Animator, m_FPArmsClips);
}
