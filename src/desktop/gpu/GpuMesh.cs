using System.Diagnostics;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>A mesh's buffers, laid out as the surface shader reads them.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray _array;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _array = new VertexArray(gl, VertexField.Float3, VertexField.Float2, VertexField.Bytes, VertexField.Float3, VertexField.Bytes);
        _array.SetVertices<Packed>(Array.ConvertAll(mesh.Vertices, Pack), BufferUsageARB.StaticDraw);
        _array.SetIndices(mesh.Indices);
    }

    public void Bind() => _array.Bind();

    public void Dispose() => _array.Dispose();

    // A bone's number takes the low five bits of its byte, and the first byte's high three hold the swatch.
    private const int BoneBits = 5;

    private static Packed Pack(Vertex vertex)
    {
        Debug.Assert(SkinnedMeshRenderer.MaxBones <= 1 << BoneBits && vertex.Swatch <= Vertex.MostSwatches);
        var shares = new Color(0, 0, vertex.SecondBoneWeight, vertex.Glow).Pack();
        var first = vertex.Bone | (uint)vertex.Swatch << BoneBits;
        return new Packed(vertex.Position, vertex.Uv, vertex.Color.Pack(), vertex.Normal, first | (uint)vertex.SecondBone << 8 | shares);
    }

    private readonly record struct Packed(Vector3 Position, Vector2 Uv, uint Color, Vector3 Normal, uint BonesAndGlow);
}
