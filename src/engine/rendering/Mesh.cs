namespace Engine.Rendering;

/// <summary>A corner of a triangle. On a skinned mesh it follows a blend of two bones.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    public Vector2 Uv { get; set; }

    /// <summary>From 0 (lit like any surface) to 1 (shines in its own colour): lamps, eyes, windows by night.</summary>
    public float Glow { get; set; }

    public byte Bone { get; set; }

    public byte SecondBone { get; set; }

    // Declared here, it fills the room that the bytes above leave before the next float.

    /// <summary>0 keeps the colour as made; a number from 1 to <see cref="MostSwatches"/> lets a renderer change it.</summary>
    /// <seealso cref="SkinnedMeshRenderer.SwatchTints"/>
    public byte Swatch { get; set; }

    public float SecondBoneWeight { get; set; }

    public const int MostSwatches = 7;
}

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. For a triangle a, b, c, the cross product of b - a and c - a points out of its front.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null) : Asset
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public SubMesh[] SubMeshes { get; } = subMeshes ?? [new SubMesh(0, indices.Length)];

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Nothing, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space into the bone's, at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>
    /// For each bone of a skinned mesh, the bone whose box in <see cref="ShadowHull"/> holds what it carries: a small part that
    /// turns little against its neighbour casts with it. Empty where each bone has its own.
    /// </summary>
    public byte[] ShadowCarriers { get; init; } = [];

    /// <summary>
    /// A copy with fewer triangles, drawn in its place where it is seen small; it may have a coarser one of its own.
    /// None until it is ready, when it is being made on another thread.
    /// </summary>
    public Mesh? Coarser => CoarserCopy is { IsCompletedSuccessfully: true } copy ? copy.Result : null;

    public Task<Mesh>? CoarserCopy { get; init; }

    /// <summary>For a coarser copy, how far its surface may stray from the original's, in the mesh's units.</summary>
    public float Deviation { get; init; }

    public int TriangleCount => Indices.Length / 3;
}
