using Engine.Rendering;

namespace Engine.Dynamics;

/// <summary>The triangles of a mesh, solid from the front. On a dynamic body it always collides as its hull.</summary>
public class MeshCollider : Collider
{
    [Authored]
    public Mesh? Mesh { get; set => Change(ref field, value); }

    /// <summary>Uses the hull around the mesh instead. Hits then name no triangle.</summary>
    [Authored]
    public bool Convex { get; set => Change(ref field, value); }

    public override Bounds Bounds => Mesh is { TriangleCount: > 0 } ? Mesh.Bounds.Transformed(MeshToWorld) : base.Bounds;

    private Matrix4x4 MeshToWorld => Matrix4x4.CreateTranslation(Center) * SceneObject.LocalToWorld;

    public override void CollectTriangles(List<Vector3> corners)
    {
        if (Mesh is null)
            return;

        var toWorld = MeshToWorld;
        var first = corners.Count;
        foreach (var index in Mesh.Indices)
            corners.Add(Vector3.Transform(Mesh.Vertices[index].Position, toWorld));
        if (toWorld.GetDeterminant() < 0)
            corners.Reverse(first, corners.Count - first);
    }

    internal override Convex Measure() => Mesh is null
        ? Place(Vector3.Zero, 0)
        : Place(Vector3.Zero, 0) with { Hull = TriangleTree.Of(Mesh).Points, Extents = SceneObject.WorldScale };

    internal override void CollectPieces(in Probe probe, List<Convex> pieces)
    {
        if (Mesh is null)
            return;

        if (Convex)
            pieces.Add(Shape);
        else
            TriangleTree.Of(Mesh).Collect(probe, MeshToWorld, pieces);
    }
}
