/*
 * Streams corners through one vertex array: Send replaces the vertices, then Draw picks ranges of
 * them through an index buffer that is kept between sends.
 */
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>Quads that are sent anew for every picture, as four corners each, in order around the quad.</summary>
public sealed unsafe class QuadStream<TCorner>(GpuDevice gpu, params VertexField[] fields) where TCorner : unmanaged
{
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray _array = new(gpu.Gl, fields);
    private int _capacity;

    public void Send(ReadOnlySpan<TCorner> corners)
    {
        _array.SetVertices(corners, BufferUsageARB.StreamDraw);
        // Indices depend only on the quad count, so they are rebuilt only when too few, for twice
        // the need: 40 corners are 10 quads, and make room for 20.
        if (corners.Length / 4 > _capacity)
            Grow(corners.Length / 2);
    }

    public void Draw(int firstCorner, int cornerCount)
    {
        var (firstIndex, indexCount) = (firstCorner / 4 * TwoTriangles.Length, cornerCount / 4 * TwoTriangles.Length);
        _array.Bind();
        gpu.Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        gpu.CountDraw(indexCount / 3);
    }

    private void Grow(int quads)
    {
        _capacity = quads;
        // Quad 1 gets 4, 5, 6, 4, 6, 7.
        _array.SetIndices([.. Enumerable.Range(0, quads).SelectMany(quad => TwoTriangles.Select(corner => quad * 4 + corner))]);
    }
}
