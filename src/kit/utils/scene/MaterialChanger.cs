using Engine.Hosting;
using Engine.Rendering;

namespace Korvan;

/// <summary>Switches the meshes below it between their own materials and outlined or highlighted copies.</summary>
public sealed class MaterialChanger : Component
{
    [Authored] internal bool m_EnableOutline;
    [Authored] internal bool m_EnableHighlight;
    // The renderer reads neither default name: a scene that uses this names the values it means, such as MaterialValue.OutlineWidth.
    [Authored] internal string m_OutlineWidthProperty = "_ASEOutlineWidth";
    [Authored] internal float m_OutlineWidth = 0.0065f;
    [Authored] internal string m_HighlightStrengthProperty = "_LineTransparency";

    private RendererSetup[] m_Renderers = [];

    public void SetDefaultMaterial() => SetMaterials(withEffects: false);

    public void SetMaterialWithEffects() => SetMaterials(withEffects: true);

    public void SetMaterials(bool withEffects)
    {
        foreach (var (renderer, id) in m_Renderers)
        {
            var setup = Cache.Current.m_Materials[id];
            renderer.SharedMaterials = withEffects ? setup.MaterialsWithEffects : setup.DefaultMaterials;
        }
    }

    protected override void OnCreate()
    {
        m_Renderers = Array.ConvertAll(GetAllInChildren<MeshRenderer>(includeInactive: true), SetUp);
        SetDefaultMaterial();
    }

    private RendererSetup SetUp(MeshRenderer renderer)
    {
        var (known, materials) = (Cache.Current.m_Materials, renderer.SharedMaterials);
        var id = known.FindIndex(setup => setup.DefaultMaterials.SequenceEqual(materials));
        if (id >= 0)
            return new RendererSetup(renderer, id);

        known.Add(new MaterialSetup(materials, m_EnableOutline || m_EnableHighlight ? Array.ConvertAll(materials, WithEffects) : materials));
        return new RendererSetup(renderer, known.Count - 1);
    }

    private Material WithEffects(Material material)
    {
        // An effect that is off leaves the copy's own value alone.
        var copy = material.Copy();
        copy.Name += "_WithEffects";
        if (m_EnableOutline)
            copy.SetFloat(m_OutlineWidthProperty, m_OutlineWidth);
        if (m_EnableHighlight)
            copy.SetFloat(m_HighlightStrengthProperty, 1);
        return copy;
    }

    private readonly record struct RendererSetup(MeshRenderer Renderer, int Id);

    private sealed record MaterialSetup(Material[] DefaultMaterials, Material[] MaterialsWithEffects);

    /// <summary>Renderers with the same materials share one setup, across all changers. Its place here is its id.</summary>
    private sealed class Cache : WorldSystem<Cache>
    {
        public readonly List<MaterialSetup> m_Materials = [];
    }
}
