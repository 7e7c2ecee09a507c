using Engine.Rendering;

namespace Korvan.Equipment;

public record struct EquipmentSkin(string Name, Mesh SharedMesh, Material[] SharedMaterials);

/// <summary>How a held item is drawn, and the skins it can wear.</summary>
public sealed class EquipmentModelInfo : Asset
{
    public const float DefaultFOV = 45;

    public string FovProperty = "_FOV";
    public float TargetFOV = DefaultFOV;

    /// <summary>The item property that remembers the chosen skin.</summary>
    public string SkinIDProperty = "Skin ID";
    public FPItemSkinsList Skins = [];

    public bool HasSkins => Skins.Count > 0;
}
