/*
 * Turns solid, static meshes into world-space chunks. Refresh sorts renderers into mergeable ones
 * and Unmerged on every call, but runs Merge only when the hash of the mergeable ones differs from
 * the last. Merge has Append gather vertices in one list and triangles by kind, then has Split cut
 * each kind into pieces that become chunks.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// The solid meshes of static objects, merged into chunks. They are merged anew when one of them comes, goes or changes its mesh,
/// material or layer, but not when it moves.
/// </summary>
public sealed class Scenery
{
    private const int MostTrianglesInChunk = 3000;

    private int _fingerprint;

    /// <summary>A new array whenever the scenery has changed.</summary>
    public SceneryChunk[] Chunks { get; private set; } = [];

    /// <summary>The renderers that the chunks do not stand for.</summary>
    public List<Renderer> Unmerged { get; } = [];

    public void Refresh(List<Renderer> renderers)
    {
        var fingerprint = new HashCode();
        Unmerged.Clear();
        foreach (var renderer in renderers)
        {
            // The hash follows list order, so a new order also merges anew. A pose is left out: a
            // moved object keeps its old place in the chunks until something else changes the
            // hash.
            if (CanMerge(renderer))
                fingerprint.Add((renderer.Id, ((MeshRenderer)renderer).Mesh!.Id, renderer.SharedMaterial.Id, renderer.SceneObject.Layer));
            else
                Unmerged.Add(renderer);
        }

        var latest = fingerprint.ToHashCode();
        if (latest != _fingerprint)
            (_fingerprint, Chunks) = (latest, Merge(renderers.Where(CanMerge).Cast<MeshRenderer>()));
    }

    /// <summary>
    /// A skinned renderer is a MeshRenderer too, but its bones bend it, so it is excluded. One
    /// material is the least, since Refresh reads element 0 through SharedMaterial.
    /// </summary>
    private static bool CanMerge(Renderer renderer) =>
        renderer is MeshRenderer { Mesh: not null, SceneObject.IsStatic: true, SharedMaterials.Length: > 0 } and not SkinnedMeshRenderer
        && Array.TrueForAll(renderer.SharedMaterials, static material => material.IsSolid);

    private static SceneryChunk[] Merge(IEnumerable<MeshRenderer> renderers)
    {
        var (vertices, byKind) = (new List<Vertex>(), new Dictionary<SceneryKind, List<SceneryTriangle>>());
        foreach (var renderer in renderers)
            Append(renderer, vertices, byKind);

        // Split sorts a kind's array in place and is done before it returns, so the slices hold
        // still while chunks are built from them in parallel.
        var pieces = byKind.SelectMany(pair => Split(pair.Value.ToArray()).Select(triangles => (Kind: pair.Key, Triangles: triangles)));
        return [.. pieces.AsParallel().AsOrdered().Select(piece => new SceneryChunk(piece.Kind, vertices, piece.Triangles.Span))];
    }

    private static void Append(MeshRenderer renderer, List<Vertex> vertices, Dictionary<SceneryKind, List<SceneryTriangle>> byKind)
    {
        var (mesh, pose, first) = (renderer.Mesh!, renderer.SceneObject.LocalToWorld, vertices.Count);
        // The inverse transpose keeps normals perpendicular to their surface under uneven scale.
        var forNormals = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : pose;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, pose), Normal = normal });
        }

        // A mirroring pose has a negative determinant and reverses the winding, so corners 0, 1, 2
        // are taken as 0, 2, 1.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        foreach (var (index, (start, count)) in mesh.SubMeshes.Index())
        {
            var kind = new SceneryKind(renderer.MaterialOf(index), renderer.SceneObject.Layer, renderer.CastsShadow);
            var triangles = CollectionsMarshal.GetValueRefOrAddDefault(byKind, kind, out _) ??= [];
            for (var i = start; i < start + count; i += 3)
            {
                var (a, b, c) = (first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
                triangles.Add(new SceneryTriangle(a, b, c, (vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3));
            }
        }
    }

    /// <summary>Halves a heap of triangles across its longest side until the pieces are small enough.</summary>
    private static IEnumerable<Memory<SceneryTriangle>> Split(Memory<SceneryTriangle> triangles)
    {
        if (triangles.Length <= MostTrianglesInChunk)
            return triangles.IsEmpty ? [] : [triangles];

        var bounds = Bounds.Nothing;
        foreach (var triangle in triangles.Span)
            bounds = bounds.Including(triangle.Center);
        var along = new float[triangles.Length];
        for (var i = 0; i < along.Length; i++)
            along[i] = bounds.Size.X > bounds.Size.Z ? triangles.Span[i].Center.X : triangles.Span[i].Center.Z;
        along.AsSpan().Sort(triangles.Span);
        // Halved by count, not by distance: 7000 triangles become two heaps of 3500, then four of
        // 1750. Height is ignored.
        return Split(triangles[..(along.Length / 2)]).Concat(Split(triangles[(along.Length / 2)..]));
    }
}
