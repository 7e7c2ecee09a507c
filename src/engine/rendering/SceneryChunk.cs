namespace Engine.Rendering;

/// <summary>What static triangles must have in common to be drawn together.</summary>
public readonly record struct SceneryKind(Material Material, int Layer, bool CastsShadow);

/// <summary>Neighbouring static triangles of one kind, in world space. Each sub-mesh holds those that face one way.</summary>
public sealed class SceneryChunk
{
    private const float Aligned = 0.99999f;

    // The last stands for every direction that is not along an axis.
    private static readonly Vector3[] Facings =
        [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward, -Vector3.Up, Vector3.Up, Vector3.Zero];

    private readonly float[] _rearmost = [.. Facings.Select(_ => float.MaxValue)];

    internal SceneryChunk(SceneryKind kind, List<Vertex> source, ReadOnlySpan<SceneryTriangle> triangles)
    {
        var byFacing = Array.ConvertAll(Facings, _ => new List<int>());
        foreach (var (a, b, c, center) in triangles)
        {
            var facing = FacingOf(source[a].Position, source[b].Position, source[c].Position);
            byFacing[facing].AddRange([a, b, c]);
            _rearmost[facing] = MathF.Min(_rearmost[facing], Vector3.Dot(center, Facings[facing]));
        }

        var (vertices, indices, places) = (new List<Vertex>(), new List<int>(triangles.Length * 3), new Dictionary<Vertex, int>());
        var subMeshes = new SubMesh[Facings.Length];
        for (var facing = 0; facing < Facings.Length; facing++)
        {
            subMeshes[facing] = new SubMesh(indices.Count, byFacing[facing].Count);
            foreach (var corner in byFacing[facing])
            {
                if (places.TryAdd(source[corner], vertices.Count))
                    vertices.Add(source[corner]);
                indices.Add(places[source[corner]]);
            }
        }

        (Kind, Mesh) = (kind, new Mesh([.. vertices], [.. indices], subMeshes));
    }

    public SceneryKind Kind { get; }

    public Mesh Mesh { get; }

    /// <summary>False when all of a sub-mesh's triangles turn their backs on a point.</summary>
    public bool MayFace(int subMesh, Vector3 eye) => Vector3.Dot(eye, Facings[subMesh]) >= _rearmost[subMesh];

    private static int FacingOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var (normal, facing) = (Vector3.Cross(b - a, c - a).Normalized, 0);
        while (facing < Facings.Length - 1 && Vector3.Dot(normal, Facings[facing]) < Aligned)
            facing++;
        return facing;
    }
}

internal readonly record struct SceneryTriangle(int A, int B, int C, Vector3 Center);
