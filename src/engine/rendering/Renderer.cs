namespace Engine.Rendering;

/// <summary>A component that is drawn by every camera whose mask holds its object's layer.</summary>
public abstract class Renderer : Component
{
    private Material[]? _ownMaterials;

    /// <summary>One for each sub-mesh. Other renderers may use the same ones.</summary>
    [Authored]
    public Material[] SharedMaterials { get; set; } = [Material.Default];

    [Authored]
    public bool CastsShadow { get; set; } = true;

    public Material SharedMaterial
    {
        get => SharedMaterials[0];
        set => SharedMaterials = [value];
    }

    /// <summary>This renderer's own copies of its materials, made on first use, and safe to change.</summary>
    public Material[] Materials
    {
        get
        {
            if (_ownMaterials != SharedMaterials)
                SharedMaterials = _ownMaterials = Array.ConvertAll(SharedMaterials, material => material.Copy());
            return SharedMaterials;
        }
    }

    public Material Material => Materials[0];

    /// <summary>The last material also serves every sub-mesh that has none of its own.</summary>
    public Material MaterialOf(int subMesh) =>
        SharedMaterials.Length == 0 ? Material.Default : SharedMaterials[Math.Min(subMesh, SharedMaterials.Length - 1)];

    protected override void OnEnable() => RenderScene.Current.Renderers.Add(this);

    protected override void OnDisable() => RenderScene.Current.Renderers.Remove(this);
}
