using Engine.Ui;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>The GPU's copy of an <see cref="AtlasPage"/>. Only rows that have changed are sent.</summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public GpuAtlasPage(GL gl, AtlasPage page)
        : this(gl, page.Width, page.Height)
    {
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
        if (page.TakeChangedRows() is (var first, > 0 and var count))
        {
            _gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, (uint)page.Width, (uint)count,
                PixelFormat.Rgba, PixelType.UnsignedByte, page.Pixels.AsSpan(first * page.Width * AtlasPage.BytesPerPixel));
        }
    }

    public void Dispose() => _gl.DeleteTexture(_handle);
}
