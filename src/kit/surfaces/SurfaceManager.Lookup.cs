/*
 * Finds the surface that a ray hit. A SurfaceIdentity on the collider decides first; otherwise a
 * texture is taken from the terrain's heaviest layer or from the mesh's material and matched
 * against the known surfaces. Terrains are looked up in a cache keyed by collider, which
 * CacheTerrains rebuilds.
 */
using Engine.Dynamics;
using Engine.Rendering;

namespace Korvan.Surfaces;

public sealed partial class SurfaceManager
{
    private Dictionary<Collider, TerrainInfo> m_SceneTerrains = [];

    private static ReadOnlySpan<float> GetTerrainTextureMix(Vector3 point, TerrainInfo terrain)
    {
        // A point on the far edge lies one cell outside the map, and reads as the nearest cell.
        var cell = (point - terrain.Position) / terrain.Data.Size * terrain.Data.Resolution;
        return terrain.Data.WeightsAt((int)cell.X, (int)cell.Z);
    }

    private static int GetTerrainTextureIndex(Vector3 point, TerrainInfo terrain)
    {
        var weights = GetTerrainTextureMix(point, terrain);
        var heaviest = 0;
        for (var i = 1; i < weights.Length; i++)
        {
            // Strictly greater, so the lower index wins a tie.
            if (weights[i] > weights[heaviest])
                heaviest = i;
        }

        return heaviest;
    }

    private static Texture? GetMeshTextureId(Collider collider, int triangleIndex)
    {
        if (collider.Get<Renderer>()?.SharedMaterials is not [{ Texture: { } firstTexture }, ..] materials)
            return null;
        // Only a non-convex mesh collider is resolved by triangle; others use the first material.
        if (collider is not MeshCollider { Convex: false, Mesh.SubMeshes: var subMeshes })
            return firstTexture;

        for (var i = 0; i < Math.Min(subMeshes.Length, materials.Length); i++)
        {
            // Three indices make a triangle: triangle 10 starts at index 30, which is offset 6 in
            // a submesh that begins at 24.
            if (triangleIndex * 3 - subMeshes[i].FirstIndex is >= 0 and var offset && offset < subMeshes[i].IndexCount)
                return materials[i].Texture;
        }

        return firstTexture;
    }

    private SurfaceInfo? Internal_GetSurfaceInfo(RayHit hitInfo)
    {
        if (m_Surfaces.Length == 0)
            return null;
        if (hitInfo.Collider.Get<SurfaceIdentity>() is { } identity)
            return GetSurfaceWithName(identity.Surface?.Name);

        var texture = m_SceneTerrains.TryGetValue(hitInfo.Collider, out var terrain)
            ? terrain.GetSplatmapPrototypeId(GetTerrainTextureIndex(hitInfo.Point, terrain))
            : GetMeshTextureId(hitInfo.Collider, hitInfo.TriangleIndex);
        // The first surface listing the texture wins; no texture or no match gives the default.
        foreach (var surface in m_Surfaces)
        {
            if (texture is not null && surface.HasTexture(texture))
                return surface;
        }

        return m_DefaultSurface;
    }

    /// <summary>
    /// Terrains without data are left out, so hits on them take the mesh path.
    /// </summary>
    private void CacheTerrains(Scene? loaded) => m_SceneTerrains = Stage.FindAll<Terrain>()
        .Where(terrain => terrain.Data is not null).ToDictionary(Collider (terrain) => terrain, terrain => new TerrainInfo(terrain));
}
