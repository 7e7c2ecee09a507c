/*
 * Dresses the two shared arm renderers in one of several looks and writes the held item's field of
 * view into their materials. UpdateArms copies meshes and materials from the chosen look's
 * templates. UpdateFOV listens to OnChangeItem from creation until destruction, so it runs
 * whenever the equipment handler reports a change of item.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Korvan.Equipment;

/// <summary>One look of the arms. Its renderers serve only as templates.</summary>
public record struct FPArmsInfo(string Name, MeshRenderer LeftArm, MeshRenderer RightArm);

/// <summary>The first-person arms, which all held items share.</summary>
public sealed class FPArmsHandler : Component
{
    [Authored] internal Animator? m_Animator;
    [Authored] internal EquipmentHandler m_EquipmentHandler = null!;
    [Authored] internal string m_FovProperty = "_FOV";
    [Authored] internal MeshRenderer m_LeftArm = null!, m_RightArm = null!;
    [Authored] internal FPArmsInfoList m_FPArms = [];

    public Animator? Animator => m_Animator;

    /// <summary>Changes to the next look.</summary>
    public void UpdateArms(ref int selectedArmsIndex)
    {
        // With no looks to choose from, the arms and the caller's index stay as they are.
        if (m_FPArms.Count == 0)
            return;

        var (name, left, right) = ItemSelection.Select(m_FPArms, ref selectedArmsIndex, ItemSelection.Method.Sequence);
        Log.Info($"armsInfo {name} selectedArmsIndex {selectedArmsIndex}");
        (m_LeftArm.Mesh, m_LeftArm.SharedMaterials) = (left.Mesh, left.SharedMaterials);
        (m_RightArm.Mesh, m_RightArm.SharedMaterials) = (right.Mesh, right.SharedMaterials);
    }

    public void UpdateFOV()
    {
        // With empty hands the materials keep the last value written.
        if (m_EquipmentHandler.EquipmentItem is not { } held)
            return;

        foreach (var material in m_LeftArm.SharedMaterials.Concat(m_RightArm.SharedMaterials))
            material.SetFloat(m_FovProperty, held.EModel.TargetFOV);
    }

    protected override void OnCreate() => m_EquipmentHandler.OnChangeItem.AddListener(UpdateFOV);

    protected override void OnDestroy() => m_EquipmentHandler.OnChangeItem.RemoveListener(UpdateFOV);
}
