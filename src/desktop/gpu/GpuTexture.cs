/*
 * Keeps one GL texture in step with a picture by sending the whole image again at bind time,
 * whenever the picture's version differs from the one last sent.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>The GPU's copy of a <see cref="PixelTexture"/>, kept up to date.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private int _version = -1;

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        // These settings go to whichever texture is bound to the active unit, so the caller binds
        // its own first.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    public void Bind(PixelTexture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_version == texture.Version)
            return;

        _version = texture.Version;
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        // The upload replaces level 0 only, and the shrinking filter set below reads the smaller
        // levels, so they are remade after each one.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, GLEnum.LinearMipmapNearest, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public void Dispose() => gl.DeleteTexture(_handle);
}
