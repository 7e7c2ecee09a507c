using Engine.Rendering;
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>Dresses a held item's model in its skins.</summary>
public sealed class EquipmentModelHandler
{
    internal MeshRenderer? m_EquipmentModel;
    internal EquipmentModelInfo? m_FPModelSettings;

    private ItemProperty? m_AttachedSkinProperty;
    private int m_CurrentSkinIndex;

    public float TargetFOV => m_FPModelSettings?.TargetFOV ?? EquipmentModelInfo.DefaultFOV;

    public bool HasSkins => m_FPModelSettings is { HasSkins: true };

    /// <summary>Puts on the skin that an item remembers.</summary>
    public void UpdateSkinIDProperty(Item? item)
    {
        if (m_FPModelSettings is not { HasSkins: true } settings || item?.GetProperty(settings.SkinIDProperty) is not { } property)
            return;

        (m_AttachedSkinProperty, m_CurrentSkinIndex) = (property, Scalar.Clamp(property.Integer, 0, settings.Skins.Count - 1));
        UpdateItemRenderer(settings.Skins[m_CurrentSkinIndex]);
    }

    /// <summary>Puts on the next skin, and has the item remember it.</summary>
    public void UpdateSkin()
    {
        if (m_FPModelSettings is not { HasSkins: true } settings)
            return;

        var skin = ItemSelection.Select(settings.Skins, ref m_CurrentSkinIndex, ItemSelection.Method.Sequence);
        m_AttachedSkinProperty?.Integer = m_CurrentSkinIndex;
        UpdateItemRenderer(skin);
    }

    public void UpdateItemRenderer(EquipmentSkin skin)
    {
        m_EquipmentModel?.Mesh = skin.SharedMesh;
        m_EquipmentModel?.SharedMaterials = skin.SharedMaterials;
    }

    /// <summary>Does nothing: on equipping, the first-person camera takes the field of view, not the materials.</summary>
    public void UpdateMaterialsFov() { }

    public void UpdateMaterialsFOV(float fov)
    {
        if (m_FPModelSettings is not { } settings || m_EquipmentModel is null)
            return;

        foreach (var material in HasSkins ? settings.Skins.SelectMany(skin => skin.SharedMaterials) : m_EquipmentModel.SharedMaterials)
            material.SetFloat(settings.FovProperty, fov);
    }

    public float GetMaterialFOV() =>
        m_FPModelSettings is null ? 0 : m_EquipmentModel?.SharedMaterial.GetFloat(m_FPModelSettings.FovProperty) ?? 0;
}
