/*
 * Searches a skinned mesh by brute force: it poses the vertices in world space, finds the nearest
 * point on each triangle and keeps the closest. Nothing is kept between calls, so a result holds
 * only for the pose of that moment, and the cost grows with the mesh.
 */
using Engine.Rendering;

namespace Game.Enemy.Controller;

/// <summary>Finds the triangle of a skinned mesh, as it is posed now, that lies nearest to a point.</summary>
public sealed class EnemyBaryCenterDistanceController(SkinnedMeshRenderer skinnedMeshRenderer)
{
    /// <summary>Everything is in world space. For a mesh without triangles the triangle is -1, infinitely far away.</summary>
    public Result GetClosestTriangleByPoint(Vector3 point)
    {
        var closest = new Result(float.PositiveInfinity, -1, default, default, default);
        if (skinnedMeshRenderer.Mesh is not { } mesh)
            return closest;

        // Triangles share vertices, so each one is posed once here and then looked up by index.
        var corners = Array.ConvertAll(mesh.Vertices, vertex => Posed(vertex, mesh));
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = (corners[mesh.Indices[i * 3]], corners[mesh.Indices[i * 3 + 1]], corners[mesh.Indices[i * 3 + 2]]);
            var normal = Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
            var nearest = NearestOnTriangle(point, a, b, c, normal);
            var squareDistance = Vector3.DistanceSquared(point, nearest);
            // Squared distances order the same way as real ones and save a root per triangle. On a
            // tie the earlier triangle stays.
            if (squareDistance < closest.SquareDistance)
                closest = new Result(squareDistance, i, normal, (a + b + c) / 3, nearest);
        }

        return closest;
    }

    private static Vector3 NearestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        // If the point lies over the face, its projection on the plane is the answer; otherwise,
        // or when the triangle has no normal, the nearest point is on an edge.
        if (normal != Vector3.Zero && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return a + (point - a).ProjectOnPlane(normal);

        return Nearer(OnEdge(a, b), Nearer(OnEdge(b, c), OnEdge(c, a)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        // The dot product over the squared length is the share of the edge: 1 along an edge of 4
        // gives 4 / 16 = 0.25.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            from.LerpTo(to, Scalar.InverseLerp(0, (to - from).LengthSquared(), Vector3.Dot(point - from, to - from)));

        Vector3 Nearer(Vector3 first, Vector3 second) =>
            Vector3.DistanceSquared(point, first) <= Vector3.DistanceSquared(point, second) ? first : second;
    }

    private Vector3 Posed(Vertex vertex, Mesh mesh)
    {
        // Without bind poses the mesh simply follows its object. Otherwise the vertex is blended
        // between two bones, so a second weight of 0.25 leaves three quarters to the first.
        return mesh.BindPoses.Length == 0
            ? skinnedMeshRenderer.SceneObject.TransformPoint(vertex.Position)
            : Following(vertex.Bone).LerpTo(Following(vertex.SecondBone), vertex.SecondBoneWeight);

        Vector3 Following(int bone) => skinnedMeshRenderer.Bones[bone].TransformPoint(Vector3.Transform(vertex.Position, mesh.BindPoses[bone]));
    }

    /// <summary>One triangle, and its point that is nearest to the one asked for.</summary>
    public readonly record struct Result(float SquareDistance, int Triangle, Vector3 Normal, Vector3 Centre, Vector3 ClosestPoint)
    {
        public float GetDistance() => MathF.Sqrt(SquareDistance);
    }
}
