/*
 * Holds a depth texture and the framebuffer that draws into it, both made once at a fixed size. A
 * map is filled after BindForDrawing, or patched from another map with CopyTo, and then sampled by
 * shaders after BindForReading. Every map has the same size and format, which lets CopyTo use one
 * rectangle for both sides.
 */
using Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>A square of depths that can be drawn into, and that shaders compare against.</summary>
internal sealed unsafe class DepthMap
{
    public const int Resolution = 4096;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;

    public DepthMap(GL gl)
    {
        (_gl, _texture, _framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Resolution, Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        // Sampling returns the result of a depth comparison rather than the depth, and linear
        // filtering then blends neighbouring results.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        // There is no colour attachment, so colour drawing and reading are turned off for this
        // framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Leaves the outermost texels empty: they stand for everything outside the map.</summary>
    public void BindForDrawing()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Resolution, Resolution);
        // Lets texels 1 to 4094 be written on each axis; it has effect only while the scissor test
        // is enabled.
        _gl.Scissor(1, 1, Resolution - 2, Resolution - 2);
    }

    public void BindForReading()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        // Back to unit 0, so that a texture bound next does not replace the shadow map.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Copies the texels under a box that is given in clip space.</summary>
    public void CopyTo(DepthMap other, Bounds patch)
    {
        // The right and top edges are exclusive, so a margin of 2 takes in the edge's own texel
        // and one beyond. From -0.5 to 0.5 in clip space, 1024 and 3072 become 1023 and 3074. The
        // clamp keeps a box that leaves the map within 0 to 4096.
        var (left, bottom, right, top) = (Texel(patch.Min.X, -1), Texel(patch.Min.Y, -1), Texel(patch.Max.X, 2), Texel(patch.Max.Y, 2));
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        _gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);

        static int Texel(float clip, int margin) => Scalar.Clamp((int)(Scalar.Clamp01((clip + 1) / 2) * Resolution) + margin, 0, Resolution);
    }
}
