/*
 * Builds round solids by stretching a surface over a row of point loops. Rods and spheres become
 * rings for Loft, while Lathe and Tube lay out their own loops, and both ways end in AddSkin.
 * There the loops are put the right way round, placed in the mesh's space, noted as a solid for
 * DarkenCreases, and joined by flat or smooth bands, as the brush says. Until AddSkin places them,
 * loops are in the current frame's coordinates.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A tapered rod between two points. A radius of 0 makes a spike.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 6, bool caps = true) =>
        Loft([new Ring(from, fromRadius), new Ring(to, toRadius)], sides, caps);

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, bool caps = true) =>
        Limb(from, to, radius, radius, sides, caps);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8, int bands = 5) =>
        Sphere(center, new Vector3(radius), sides, bands);

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 8, int bands = 5)
    {
        var rings = new Ring[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var angle = 180f * i / bands;
            // The sine of 180 degrees need not come out as exactly 0 in floats, so the last width
            // is forced to 0 and the top closes in one point.
            var width = i == bands ? 0 : Scalar.Sin(angle);
            rings[i] = new Ring(center - Vector3.Up * radii.Y * Scalar.Cos(angle), radii.X * width, radii.Z * width);
        }
        return Loft(rings, sides);
    }

    /// <summary>Turns a profile, whose points are (radius, y), round the frame's y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 8, bool caps = true)
    {
        var rings = new Ring[profile.Length];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = new Ring(Vector3.Up * profile[i].Y, profile[i].X);
        // The axes are fixed, not taken from the first and last ring as in Loft, so a profile may
        // end at the height where it began.
        return Skin(Array.ConvertAll(rings, ring => LoopOf(ring, Vector3.Right, Vector3.Forward, sides)), caps);
    }

    /// <summary>A body through parallel rings, which lie across the line from the first to the last.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Ring> rings, int sides = 8, bool caps = true)
    {
        // The rings share one axis and one x, so equal point numbers line up and the sides don't
        // twist. The first and last centre must differ, or there is no axis.
        var axis = (rings[^1].Center - rings[0].Center).Normalized;
        var x = Across(axis);
        var loops = new Vector3[rings.Length][];
        for (var i = 0; i < rings.Length; i++)
            loops[i] = LoopOf(rings[i], x, Vector3.Cross(axis, x), sides);
        return AddSkin(loops, rings, caps);
    }

    /// <summary>A rod that bends along a path: wires, pipes, handles, tails.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 5, bool caps = true)
    {
        var loops = new Vector3[path.Length][];
        var x = Across((path[1] - path[0]).Normalized);
        for (var i = 0; i < path.Length; i++)
        {
            var axis = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            // Carrying x on from the loop before, and only flattening it against the new axis,
            // keeps neighbouring loops from twisting against each other along the bend.
            x = x.ProjectOnPlane(axis).Normalized;
            loops[i] = LoopOf(new Ring(path[i], radius), x, Vector3.Cross(axis, x), sides);
        }
        return Skin(loops, caps);
    }

    /// <summary>A body through convex loops of equally many points, which all run the same way round, either way.</summary>
    public MeshBuilder Skin(Vector3[][] loops, bool caps = true) => AddSkin(loops, [], caps);

    /// <summary>The same, with each loop taking its colour and its bones from a ring.</summary>
    public MeshBuilder Skin(Vector3[][] loops, ReadOnlySpan<Ring> rings, bool caps = true) => AddSkin(loops, rings, caps);

    /// <summary>
    /// Gives a unit vector at right angles to the axis. Within about 26 degrees of x it starts from
    /// Forward, as Right would lose nearly all its length in the projection.
    /// </summary>
    private static Vector3 Across(Vector3 axis) =>
        (MathF.Abs(axis.X) < 0.9f ? Vector3.Right : Vector3.Forward).ProjectOnPlane(axis).Normalized;

    // Half a step round, so that four or eight sides give flats, not corners, towards the axes.
    private static Vector3[] LoopOf(in Ring ring, Vector3 x, Vector3 y, int sides)
    {
        var loop = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            // Squareness pushes points out from the ellipse towards its box. With four sides the
            // first angle is 45 degrees: reach goes from 1 at squareness 0 to 1.41 at 1, which
            // puts that corner at the full radius both ways.
            var reach = Scalar.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), ring.Squareness);
            loop[i] = ring.Center + (x * cos * ring.RadiusX + y * sin * ring.RadiusY) * reach;
        }
        return loop;
    }

    // The sign of the enclosed volume tells which way round the loops run.
    private static bool IsInsideOut(Vector3[][] loops)
    {
        var volume = 0f;
        for (var i = 1; i < loops.Length; i++)
            volume += Vector3.Dot(AreaOf(loops[i - 1]) + AreaOf(loops[i]), SumOf(loops[i]) - SumOf(loops[i - 1]));
        return volume < 0;
    }

    private static Vector3 SumOf(Vector3[] points) => points.Aggregate(Vector3.Add);

    private MeshBuilder AddSkin(Vector3[][] loops, ReadOnlySpan<Ring> rings, bool caps)
    {
        var (insideOut, bounds) = (IsInsideOut(loops), Bounds.Nothing);
        var placed = new Vector3[loops.Length][];
        for (var i = 0; i < loops.Length; i++)
        {
            placed[i] = new Vector3[loops[i].Length];
            for (var j = 0; j < loops[i].Length; j++)
            {
                // Filling from the back reverses a loop that runs the wrong way, so the bands and
                // caps below can rely on one direction.
                placed[i][insideOut ? ^(j + 1) : j] = Place(loops[i][j]);
                bounds = bounds.Including(loops[i][j]);
            }
        }
        // Must come before any vertex is added, because NoteSolid takes the current vertex count
        // as this shape's start. The box is in local coordinates, as it is stored with the frame.
        NoteSolid(bounds);

        // Default rings have neither colour nor bones, which leaves both to the brush.
        rings = rings.IsEmpty ? new Ring[loops.Length] : rings;
        if (_brush.Smooth)
            AddSmoothBands(placed, rings);
        else
            AddFlatBands(placed, rings);

        if (caps)
        {
            AddFace(placed[^1], rings[^1].Color ?? rings[^2].Color, [rings[^1].Bones]);
            // The bottom cap faces the other way. This reverses the array in place, so it has to
            // follow the bands, which read it too.
            Array.Reverse(placed[0]);
            AddFace(placed[0], rings[0].Color, [rings[0].Bones]);
        }
        return this;
    }

    private void AddFlatBands(Vector3[][] loops, ReadOnlySpan<Ring> rings)
    {
        for (var i = 1; i < loops.Length; i++)
        {
            var (low, high) = (loops[i - 1], loops[i]);
            ReadOnlySpan<BoneBlend?> bones = [rings[i - 1].Bones, rings[i - 1].Bones, rings[i].Bones, rings[i].Bones];
            for (var j = 0; j < low.Length; j++)
            {
                var next = (j + 1) % low.Length;
                AddFace([low[j], low[next], high[next], high[j]], rings[i - 1].Color, bones);
            }
        }
    }

    private void AddSmoothBands(Vector3[][] loops, ReadOnlySpan<Ring> rings)
    {
        var (first, sides) = (_vertices.Count, loops[0].Length);
        for (var i = 0; i < loops.Length; i++)
        {
            foreach (var point in loops[i])
                AddVertex(point, Vector3.Zero, rings[i].Color, rings[i].Bones);
        }

        // Taken once all the vertices are in, since a growing list can move to a new array and
        // leave the span behind. The triangles add only indices.
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        for (var low = first; low < vertices.Length - sides; low++)
        {
            // The last point of a loop joins its first: with 6 sides, the point 5 after the start
            // leads back to low - 5.
            var next = (low - first + 1) % sides == 0 ? low + 1 - sides : low + 1;
            AddSmoothTriangle(vertices, low, next, next + sides);
            AddSmoothTriangle(vertices, low, next + sides, low + sides);
        }
        foreach (ref var vertex in vertices[first..])
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : DirectionOf(vertex.Normal);
    }

    private void AddSmoothTriangle(Span<Vertex> vertices, int a, int b, int c)
    {
        var normal = NormalOf([vertices[a].Position, vertices[b].Position, vertices[c].Position]);
        // Triangles without area, as where a loop shrinks to a point, are left out and give no
        // normal.
        if (normal == Vector3.Zero)
            return;

        AddTriangle(a, b, c);
        foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            vertices[corner].Normal += normal;
    }
}
