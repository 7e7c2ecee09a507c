/*
 * Owns an offscreen colour texture with depth storage, for drawing that is later sampled, copied
 * or read back. Drawing goes to Framebuffer after Bind; with multisampling that is separate from
 * _resolved, the framebuffer holding the texture, and Resolve carries the colour across. Without
 * it the two are one, so draws land in the texture directly. CopyTo and ReadPixels resolve first
 * by themselves, while a caller that samples Texture must call Resolve.
 */
using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Desktop.Gpu;

/// <summary>A picture off the screen, with a depth buffer. What is drawn reaches its texture at <see cref="Resolve"/>.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _resolved;
    private readonly List<uint> _buffers = [];

    public RenderTarget(GL gl, PixelSize size, bool multisampled = true)
    {
        (_gl, Size, Texture, _resolved) = (gl, size, gl.GenTexture(), gl.GenFramebuffer());
        // Read before the first bind below, so that the caller's draw framebuffer can be bound
        // again at the end.
        var outer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);

        Framebuffer = multisampled ? gl.GenFramebuffer() : _resolved;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (multisampled)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        // Attachments of one framebuffer must agree in sample count: 4 beside the multisampled
        // colour, 0 beside the plain texture.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, multisampled ? Samples : 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, outer);
    }

    public PixelSize Size { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Resolve()
    {
        if (Framebuffer != _resolved)
            Blit(Framebuffer, this);
    }

    /// <summary>
    /// Writes the other target's texture, not its multisampled buffer, so a later Resolve there
    /// overwrites the copy. Resolving here first also lets the sizes differ, since a multisampled
    /// source cannot be scaled.
    /// </summary>
    public void CopyTo(RenderTarget other)
    {
        Resolve();
        Blit(_resolved, other);
    }

    /// <summary>Four bytes a pixel, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        // A 2 by 3 target gives 2 * 3 * 4 = 24 bytes.
        var pixels = new byte[Size.Width * Size.Height * 4];
        Resolve();
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        _gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_resolved, Framebuffer]);
        _gl.DeleteTexture(Texture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Blit(uint source, RenderTarget target)
    {
        // These bindings stay changed afterwards, so call Bind before drawing on.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target._resolved);
        _gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, target.Size.Width, target.Size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        // Kept in the list for Dispose; the storage joins whichever framebuffer is bound now.
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
