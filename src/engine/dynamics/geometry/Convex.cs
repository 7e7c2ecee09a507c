using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Dynamics;

/// <summary>
/// A shape without dents: a core, padded by a radius. The core is a box, a triangle or the hull of a mesh.
/// A box of no size makes a sphere, and one that has only a length makes a capsule.
/// </summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    public const int NoTriangle = -1;

    /// <summary>The points of a hull, which <see cref="Extents"/> then scales.</summary>
    public Vector3[]? Hull { get; init; }

    public int TriangleIndex { get; private init; } = NoTriangle;

    public JTriangle Corners { get; private init; }

    public bool IsTriangle => TriangleIndex != NoTriangle;

    public bool IsBox => Hull is null && !IsTriangle;

    public Bounds Bounds
    {
        get
        {
            if (IsBox)
            {
                var reach = Vector3.Abs(Rotation * (Vector3.Right * Extents)) + Vector3.Abs(Rotation * (Vector3.Up * Extents))
                    + Vector3.Abs(Rotation * (Vector3.Forward * Extents));
                return new Bounds(Center - reach, Center + reach).Grown(Radius);
            }

            return new Bounds(
                new Vector3(Farthest(-Vector3.Right).X, Farthest(-Vector3.Up).Y, Farthest(-Vector3.Forward).Z),
                new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, MathF.Max(radius, 0));

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c, int index) =>
        Sphere((a + b + c) / 3, 0) with { Corners = new JTriangle(a, b, c), TriangleIndex = index };

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Convex RelativeTo(Vector3 position, Quaternion rotation) =>
        this with { Center = rotation.Inverted * (Center - position), Rotation = rotation.Inverted * Rotation };

    /// <summary>The point of the core that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        if (IsTriangle)
            return FarthestOf([Corners.V0, Corners.V1, Corners.V2], direction);

        var local = Rotation.Inverted * direction;
        return Center + Rotation * (Hull is null ? Vector3.CopySign(Extents, local) : FarthestOf(Hull, local * Extents) * Extents);
    }

    /// <summary>
    /// How far another shape is from this one, negative where they overlap. The normal points towards the other shape
    /// from the nearest point of this one, and is zero when the cores themselves overlap.
    /// </summary>
    public float GapTo(in Convex other, out Vector3 point, out Vector3 normal)
    {
        Vector3 own, theirs;
        if (Hull is null && other.IsBox && other.Extents == Vector3.Zero)
            (own, theirs) = (NearestOnCore(other.Center), other.Center);
        else if (NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out var a, out var b, out _, out _))
            (own, theirs) = (a, b);
        else
            own = theirs = other.Center;

        normal = (theirs - own).Normalized;
        point = own + normal * Radius;
        return Vector3.Distance(own, theirs) - Radius - other.Radius;
    }

    public bool Touches(in Convex other) => GapTo(other, out _, out _) <= Scalar.Tiny;

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private Vector3 NearestOnCore(Vector3 point) => IsTriangle
        ? (Vector3)Corners.ClosestPoint(point)
        : Center + Rotation * Vector3.Clamp(Rotation.Inverted * (point - Center), -Extents, Extents);

    private static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            if (Vector3.Dot(point, direction) is var reach && reach > bestReach)
                (best, bestReach) = (point, reach);
        }

        return best;
    }
}
