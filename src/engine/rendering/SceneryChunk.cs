namespace Engine.Rendering;

/// <summary>What static triangles must have in common to be drawn together.</summary>
public readonly record struct SceneryKind(Material Material, int Layer, bool CastsShadow);

/// <summary>
/// Neighbouring static triangles of one kind, in world space, drawn with one call. Each sub-mesh is a patch of a few nearby
/// triangles that face about the same way, so that a camera leaves out the patches it cannot see: those out of its view, and
/// those that turn their backs on it, which culling would drop anyway after their corners had been worked out.
/// </summary>
public sealed class SceneryChunk
{
    private const float Aligned = 0.99999f;

    // Fewer triangles would mean more runs in a draw for less left out.
    private const int MostTrianglesInPatch = 16;

    // Triangles that lie along no axis are sorted by the cell of a cube's face that their normal points through.
    private const int CellsAcross = 4;

    private static readonly Vector3[] Axes = [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward];

    private readonly Patch[] _patches;

    internal SceneryChunk(SceneryKind kind, List<Vertex> source, ReadOnlySpan<SceneryTriangle> triangles)
    {
        var (order, groups, normals) = (new int[triangles.Length], new int[triangles.Length], new Vector3[triangles.Length]);
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = (source[triangles[i].A].Position, source[triangles[i].B].Position, source[triangles[i].C].Position);
            var cross = Vector3.Cross(b - a, c - a);
            normals[i] = cross.Length() is > 0 and var length ? cross / length : Vector3.Zero;
            (order[i], groups[i]) = (i, GroupOf(normals[i]));
        }

        groups.AsSpan().Sort(order.AsSpan());
        var (pieces, along) = (new List<Range>(), new float[triangles.Length]);
        for (int start = 0, end; start < order.Length; start = end)
        {
            for (end = start + 1; end < order.Length && groups[end] == groups[start]; end++)
            {
            }

            Split(order.AsSpan(start..end), start, triangles, along, pieces);
        }

        var (vertices, indices, places) = (new List<Vertex>(), new List<int>(triangles.Length * 3), new Dictionary<Vertex, int>());
        _patches = new Patch[pieces.Count];
        foreach (var (index, piece) in pieces.Index())
        {
            // Where prints lie on a surface in the same plane, the later is drawn over the earlier.
            var members = order.AsSpan(piece);
            members.Sort();
            var first = indices.Count;
            foreach (var member in members)
            {
                foreach (var corner in (ReadOnlySpan<int>)[triangles[member].A, triangles[member].B, triangles[member].C])
                {
                    if (places.TryAdd(source[corner], vertices.Count))
                        vertices.Add(source[corner]);
                    indices.Add(places[source[corner]]);
                }
            }

            var group = groups[piece.Start.Value];
            var run = new SubMesh(first, indices.Count - first);
            _patches[index] = Patch.Of(members, triangles, normals, source, group < Axes.Length ? Axes[group] : null, run);
        }

        (Kind, Mesh) = (kind, new Mesh([.. vertices], [.. indices], Array.ConvertAll(_patches, static patch => patch.Run)));
    }

    public SceneryKind Kind { get; }

    public Mesh Mesh { get; }

    /// <summary>
    /// Adds the runs of indices that may be seen from a point within a view, joining those that follow one another. Whether a
    /// patch faces the point is only asked when culling would drop the triangles that do not.
    /// </summary>
    public void Collect(Vector3 eye, in Frustum frustum, bool culled, List<SubMesh> runs)
    {
        var first = runs.Count;
        foreach (var patch in _patches)
        {
            if ((culled && !patch.MayFace(eye)) || !frustum.Touches(patch.Bounds))
                continue;

            if (runs.Count > first && runs[^1] is var last && last.FirstIndex + last.IndexCount == patch.Run.FirstIndex)
                runs[^1] = last with { IndexCount = last.IndexCount + patch.Run.IndexCount };
            else
                runs.Add(patch.Run);
        }
    }

    /// <summary>Along an axis, or else through one cell of the cube round the directions; an unknown direction has its own.</summary>
    private static int GroupOf(Vector3 normal)
    {
        for (var axis = 0; axis < Axes.Length; axis++)
        {
            if (Vector3.Dot(normal, Axes[axis]) >= Aligned)
                return axis;
        }

        var size = Vector3.Abs(normal);
        if (size == Vector3.Zero)
            return int.MaxValue;

        var (along, u, v) = size.X >= size.Y && size.X >= size.Z ? (0, normal.Y, normal.Z)
            : size.Y >= size.Z ? (1, normal.X, normal.Z) : (2, normal.X, normal.Y);
        var major = along switch { 0 => normal.X, 1 => normal.Y, _ => normal.Z };
        var face = along * 2 + (major < 0 ? 1 : 0);
        return Axes.Length + (face * CellsAcross + Cell(u / MathF.Abs(major))) * CellsAcross + Cell(v / MathF.Abs(major));

        static int Cell(float across) => Math.Clamp((int)((across + 1) / 2 * CellsAcross), 0, CellsAcross - 1);
    }

    /// <summary>Halves a heap of triangles across its longest side until the pieces are small enough.</summary>
    /// <param name="at">Where the heap starts among all.</param>
    private static void Split(Span<int> heap, int at, ReadOnlySpan<SceneryTriangle> triangles, Span<float> along, List<Range> pieces)
    {
        if (heap.Length <= MostTrianglesInPatch)
        {
            pieces.Add(at..(at + heap.Length));
            return;
        }

        var bounds = Bounds.Nothing;
        foreach (var member in heap)
            bounds = bounds.Including(triangles[member].Center);
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (var i = 0; i < heap.Length; i++)
            along[i] = triangles[heap[i]].Center[axis];
        along[..heap.Length].Sort(heap);
        var half = heap.Length / 2;
        Split(heap[..half], at, triangles, along, pieces);
        Split(heap[half..], at + half, triangles, along, pieces);
    }

    /// <summary>
    /// A patch turns its back on a point when, for each triangle, the point lies behind the triangle's plane. With the patch's
    /// mean direction, its normals' greatest distance from it, the nearest that a corner comes along it and a sphere round the
    /// corners, that holds for every triangle when it holds for the worst that these allow.
    /// </summary>
    private readonly record struct Patch(SubMesh Run, Bounds Bounds, Vector3 Direction, float Spread, float Rearmost, float Radius)
    {
        public static Patch Of(
            ReadOnlySpan<int> members, ReadOnlySpan<SceneryTriangle> triangles, Vector3[] normals, List<Vertex> source, Vector3? axis, SubMesh run)
        {
            var (sum, bounds) = (Vector3.Zero, Bounds.Nothing);
            foreach (var member in members)
            {
                sum += normals[member];
                foreach (var corner in (ReadOnlySpan<int>)[triangles[member].A, triangles[member].B, triangles[member].C])
                    bounds = bounds.Including(source[corner].Position);
            }

            var direction = axis ?? sum.Normalized;
            var (spread, rearmost) = (0f, float.MaxValue);
            foreach (var member in members)
            {
                // A triangle too small to have a direction may face anywhere.
                var normal = normals[member];
                spread = MathF.Max(spread, normal == Vector3.Zero || direction == Vector3.Zero ? 2 : Vector3.Distance(normal, direction));
                foreach (var corner in (ReadOnlySpan<int>)[triangles[member].A, triangles[member].B, triangles[member].C])
                    rearmost = MathF.Min(rearmost, Vector3.Dot(source[corner].Position, direction));
            }

            return new Patch(run, bounds, direction, spread, rearmost, bounds.Size.Length() / 2);
        }

        public bool MayFace(Vector3 eye) =>
            Vector3.Dot(eye, Direction) + Spread * (Vector3.Distance(eye, Bounds.Center) + Radius) >= Rearmost;
    }
}

internal readonly record struct SceneryTriangle(int A, int B, int C, Vector3 Center);
