using Desktop.Gpu;
using Desktop.Windowing;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Brings the 3D picture to the window's size, with smooth edges, a vignette and the running screen effects.</summary>
internal sealed class FinishPass(GpuDevice gpu)
{
    private readonly ShaderFamily _shaders = new(gpu, "finish");

    private ShaderFeatures Ordinary => ShaderFeatures.SmoothEdges.If(gpu.IsSoftware);

    /// <summary>Draws from a small stand-in picture with what an ordinary frame finishes with, so that the driver makes its code now.</summary>
    public void Rehearse()
    {
        using var picture = new RenderTarget(gpu.Gl, new PixelSize(3, 3), multisampled: false);
        _shaders.Use(Ordinary);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gpu.DrawFullScreen();
    }

    public void Draw(RenderTarget picture)
    {
        var (fringing, flash) = (0f, Vector4.Zero);
        foreach (var effects in RenderScene.Current.ScreenEffects)
        {
            var alpha = Scalar.Clamp01(effects.Flash.A);
            fringing = MathF.Max(fringing, effects.Fringing);
            flash = flash * (1 - alpha) + effects.Flash.WithAlpha(1).AsVector() * alpha;
        }

        var program = _shaders.Use(fringing > 0 ? ShaderFeatures.Fringing : Ordinary);
        program.Set("uPicture", new Vector4(Vector2.One / picture.Size.AsVector, fringing, 0));
        program.Set("uFlash", flash);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gpu.DrawFullScreen();
    }
}
