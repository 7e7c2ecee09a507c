using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>The kinds of a vertex's fields. Each value is the field's size in four-byte words.</summary>
public enum VertexField
{
    /// <summary>Four bytes, which a shader reads as 0 to 1.</summary>
    Bytes = 1,
    Float2,
    Float3,
    Float4,
}

/// <summary>A vertex buffer and an index buffer. The fields lie side by side, and take the shader's locations in order.</summary>
public sealed unsafe class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexArray(GL gl, params VertexField[] fields)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var (stride, offset) = ((uint)fields.Sum(field => (int)field) * sizeof(float), 0);
        for (var location = 0u; location < fields.Length; location++)
        {
            var (words, bytes) = ((int)fields[location], fields[location] == VertexField.Bytes);
            var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, bytes ? 4 : words, type, bytes, stride, (void*)offset);
            offset += words * sizeof(float);
        }
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        Bind();
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
