using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.Dynamics;

/// <summary>A mesh's triangles sorted into nested boxes. All colliders of one mesh share it.</summary>
internal sealed class TriangleTree
{
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> ByMesh = [];

    private readonly Mesh _mesh;

    // Depth first, so that a branch is left out by jumping to its end.
    private readonly List<(Bounds Bounds, int Triangle, int End)> _nodes = [];

    private TriangleTree(Mesh mesh)
    {
        _mesh = mesh;
        var triangles = Enumerable.Range(0, mesh.TriangleCount).Where(HasArea).ToArray();
        if (triangles.Length > 0)
            AddBranch(triangles, new float[triangles.Length]);
    }

    /// <summary>Every corner, once.</summary>
    public Vector3[] Points => field ??= [.. _mesh.Vertices.Select(vertex => vertex.Position).Distinct()];

    public static TriangleTree Of(Mesh mesh) => ByMesh.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>Appends the triangles near a probe, both in the world's space.</summary>
    public void Collect(in Probe probe, in Matrix4x4 toWorld, List<Convex> pieces)
    {
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
            return;

        var local = probe.Transformed(toMesh);
        var (second, third) = toWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < _nodes.Count;)
        {
            var (bounds, triangle, end) = _nodes[i];
            var isNear = local.Touches(bounds);
            i = isNear ? i + 1 : end;
            if (isNear && triangle != Convex.NoTriangle)
            {
                pieces.Add(Convex.Triangle(
                    Vector3.Transform(Corner(triangle, 0), toWorld),
                    Vector3.Transform(Corner(triangle, second), toWorld),
                    Vector3.Transform(Corner(triangle, third), toWorld),
                    triangle));
            }
        }
    }

    private Vector3 Corner(int triangle, int corner) => _mesh.Vertices[_mesh.Indices[triangle * 3 + corner]].Position;

    private bool HasArea(int triangle) =>
        Vector3.Cross(Corner(triangle, 1) - Corner(triangle, 0), Corner(triangle, 2) - Corner(triangle, 0)) != Vector3.Zero;

    private void AddBranch(Span<int> triangles, Span<float> keys)
    {
        var bounds = Bounds.Nothing;
        foreach (var triangle in triangles)
            bounds = bounds.Including(Corner(triangle, 0)).Including(Corner(triangle, 1)).Including(Corner(triangle, 2));

        var index = _nodes.Count;
        _nodes.Add((bounds, triangles[0], index + 1));
        if (triangles.Length == 1)
            return;

        var size = bounds.Size;
        var longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = 0; i < triangles.Length; i++)
            keys[i] = (Corner(triangles[i], 0) + Corner(triangles[i], 1) + Corner(triangles[i], 2))[longest];
        keys.Sort(triangles);

        var half = triangles.Length / 2;
        AddBranch(triangles[..half], keys[..half]);
        AddBranch(triangles[half..], keys[half..]);
        _nodes[index] = (bounds, Convex.NoTriangle, _nodes.Count);
    }
}
