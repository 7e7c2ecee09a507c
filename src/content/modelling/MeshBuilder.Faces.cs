namespace Content.Modelling;

/// <summary>The sides of a box, for leaving out those that nobody sees.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Right = 1,
    Left = 2,
    Top = 4,
    Bottom = 8,
    Front = 16,
    Back = 32,
}

public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-10f;

    /// <summary>A convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Place(corners[i]);
        AddFace(placed);
        return this;
    }

    /// <summary>A convex face that is seen from both sides: cloth, leaves, paper.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        return Face(corners).Face(reversed);
    }

    /// <summary>A rectangle that faces a direction. Facing up or down, its size is along x and z.</summary>
    public MeshBuilder Quad(Vector3 center, Vector2 size, Vector3 facing)
    {
        var turn = Quaternion.Look(facing);
        Vector3 x = turn * Vector3.Right * size.X / 2, y = turn * Vector3.Up * size.Y / 2;
        return Face(center - x - y, center + x - y, center + x + y, center - x + y);
    }

    /// <summary>A box, with its edges cut back by the bevel. Front is +z. Only a box without a bevel can leave out sides.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Sides omit = Sides.None)
    {
        var half = Vector3.Abs(size) / 2;
        if (bevel > 0)
            return BevelledBox(center, half, MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));

        NoteSolid(new Bounds(center - half, center + half));
        for (var side = 0; side < 6; side++)
        {
            if (((int)omit & 1 << side) != 0)
                continue;

            var (axis, sign) = (side / 2, 1 - side % 2 * 2);
            Vector3 middle = center + Along(half, axis) * sign, u = Along(half, axis + 1) * sign, v = Along(half, axis + 2);
            Face(middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }
        return this;
    }

    /// <summary>A turned box.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Vector3 euler, float bevel = 0)
    {
        using (At(center, euler))
            return Box(Vector3.Zero, size, bevel);
    }

    /// <summary>A box from one point to another: planks, rails, struts.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>An outline in x and y, convex or not, made solid along z, half of the depth each way.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        Vector2[] edge = Outline.Wound(outline), cap = bevel > 0 ? Outline.Inset(edge, bevel) : edge;
        var half = depth / 2;
        if (bevel > 0)
            AddSkin([Lift(cap, -half), Lift(edge, bevel - half), Lift(edge, half - bevel), Lift(cap, half)], [], caps: false);
        else
            AddSkin([Lift(edge, -half), Lift(edge, half)], [], caps: false);

        var triangles = Outline.Triangulate(edge);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using (At(Matrix4x4.CreateScale(1, 1, side)))
            {
                var points = Array.ConvertAll(Lift(cap, half), Place);
                var (first, normal) = (_vertices.Count, NormalOf(points));
                foreach (var point in points)
                    AddVertex(point, normal);
                foreach (var (a, b, c) in triangles)
                    AddTriangle(first + a, first + b, first + c);
            }
        }
        return this;
    }

    /// <summary>A side view, whose points are (z, y), made solid along x: guns, cars, ramps.</summary>
    public MeshBuilder Profile(ReadOnlySpan<Vector2> outline, float width, float bevel = 0, float x = 0)
    {
        using (At(x, 0, 0, yaw: -90))
            return Extrude(outline, width, bevel);
    }

    private static Vector3 Along(Vector3 vector, int axis) => Vector3.Zero.WithElement(axis % 3, vector[axis % 3]);

    private static Vector3[] Lift(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }

    private static Vector3 DirectionOf(Vector3 area) => area.Length() is var length && length > NoArea ? area / length : Vector3.Zero;

    private MeshBuilder BevelledBox(Vector3 center, Vector3 half, float bevel)
    {
        Vector3[] Loop(float y, float inset)
        {
            float x = half.X - inset, z = half.Z - inset, innerX = half.X - bevel, innerZ = half.Z - bevel;
            Vector3[] points =
            [
                new(x, y, innerZ), new(innerX, y, z), new(-innerX, y, z), new(-x, y, innerZ),
                new(-x, y, -innerZ), new(-innerX, y, -z), new(innerX, y, -z), new(x, y, -innerZ),
            ];
            return Array.ConvertAll(points, point => center + point);
        }

        return Skin([Loop(-half.Y, bevel), Loop(bevel - half.Y, 0), Loop(half.Y - bevel, 0), Loop(half.Y, bevel)]);
    }

    private Vector3 NormalOf(ReadOnlySpan<Vector3> placed) => DirectionOf(AreaOf(placed)) * (_brush.Mirrored ? -1 : 1);

    // Corners that coincide are dropped, so that the tip of a cone costs a triangle and not a quad.
    private void AddFace(ReadOnlySpan<Vector3> placed, Color? color = null, ReadOnlySpan<BoneBlend?> bones = default)
    {
        var normal = NormalOf(placed);
        if (normal == Vector3.Zero)
            return;

        var first = _vertices.Count;
        for (var i = 0; i < placed.Length; i++)
        {
            if (placed[i] != placed[(i + 1) % placed.Length])
                AddVertex(placed[i], normal, color, bones.IsEmpty ? null : bones[i % bones.Length]);
        }
        for (var i = first + 2; i < _vertices.Count; i++)
            AddTriangle(first, i - 1, i);
    }
}
