using Desktop.Windowing;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Gpu;

/// <summary>The OpenGL context, its copies of meshes and textures, and the count of what has been drawn in this frame.</summary>
public sealed unsafe class GpuDevice
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<PixelTexture, GpuTexture> _textures;
    private readonly GpuCache<RenderTexture, RenderTarget> _targets;
    private readonly PixelTexture _white = new PixelTexture(1, 1).Paint(_ => Color.White);
    private readonly uint _noVertices;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRasterisers.Any(Name.Contains);
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(_ => new GpuTexture(gl));
        _targets = new(texture => new RenderTarget(gl, new PixelSize(texture.Width, texture.Height)));
        _noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that every sample counts.</summary>
    public bool IsSoftware { get; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        _meshes.FreeDead();
        _textures.FreeDead();
        _targets.FreeDead();
    }

    public RenderTarget TargetOf(RenderTexture texture) => _targets[texture];

    /// <summary>Binds a texture, or plain white for none, to unit 0. That unit is the active one between calls.</summary>
    public void Bind(Texture? texture)
    {
        if (texture is RenderTexture drawn)
        {
            Gl.BindTexture(TextureTarget.Texture2D, _targets[drawn].Texture);
            return;
        }

        var pixels = texture as PixelTexture ?? _white;
        _textures[pixels].Bind(pixels);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void Draw(Mesh mesh) => Draw(mesh, new SubMesh(0, mesh.Indices.Length));

    /// <summary>Draws runs of a mesh's indices with one call.</summary>
    public void Draw(Mesh mesh, params ReadOnlySpan<SubMesh> runs)
    {
        var counts = stackalloc uint[runs.Length];
        var offsets = stackalloc void*[runs.Length];
        var indexCount = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].IndexCount;
            offsets[i] = (void*)(runs[i].FirstIndex * sizeof(int));
            indexCount += runs[i].IndexCount;
        }

        _meshes[mesh].Bind();
        Gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs.Length);
        CountDraw(indexCount / 3);
    }

    /// <summary>Covers the viewport with one triangle, whose corners the vertex shader makes up.</summary>
    public void DrawFullScreen()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
