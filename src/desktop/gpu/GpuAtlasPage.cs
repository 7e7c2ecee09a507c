using Engine.Ui;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>The GPU's copy of an <see cref="AtlasPage"/>, which then holds the page's only pixels. Only new pictures are sent.</summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GpuAtlasPage(GL gl, AtlasPage page)
        : this(gl, page.Width, page.Height)
    {
        var (rows, pixels) = page.HandOver();
        if (rows > 0)
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, (uint)page.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>An empty page of a size, which only <see cref="Bind()"/> can bind.</summary>
    public GpuAtlasPage(GL gl, int width, int height)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Bind(AtlasPage page)
    {
        Bind();
        while (page.TryTakePatch(out var patch))
        {
            _gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, patch.Pixels);
        }
    }

    public void Dispose() => _gl.DeleteTexture(_handle);
}
