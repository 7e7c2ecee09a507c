/*
 * Draws one camera into a render target: solid surfaces, then the sky, see-through surfaces,
 * effects, and last a full-screen image effect. Draw fixes that order and hands each step to a
 * pass, once Clear has prepared the target. Depth writing is off and blending on for the later
 * steps only, and both are set back at the end because the next camera shares the GL state.
 */
using Desktop.Gpu;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Drawing;

/// <summary>Draws one camera's picture.</summary>
internal sealed class CameraPass(GpuDevice gpu, ViewUniforms view, Poses poses, SunShadows shadows)
{
    private readonly GL _gl = gpu.Gl;
    private readonly SurfacePass _surfaces = new(gpu, poses, shadows);
    private readonly SkyPass _sky = new(gpu);
    private readonly EffectPass _effects = new(gpu, shadows);
    private readonly ShaderFamily _imageEffect = new(gpu, "afterimage");

    public static Atmosphere AtmosphereOf(Camera camera) => camera.Atmosphere ?? Stage.Active.Atmosphere;

    /// <summary>The effects first: they are the first to be seen in a fight, and have the fewest variants.</summary>
    public IEnumerable<Action> Rehearsals(Mesh nothing, Texture[] textures) =>
        [.. _effects.Rehearsals(textures), .. _surfaces.Rehearsals(nothing, textures)];

    /// <param name="isFirst">Whether the target holds nothing of this frame yet.</param>
    public void Draw(Camera camera, Scenery scenery, RenderTarget target, bool isFirst)
    {
        var air = AtmosphereOf(camera);
        target.Bind();
        Clear(camera, isFirst);
        view.Set(camera.WorldToClip, camera.SceneObject.Position, air, shadows.ProjectionFor(air));
        _surfaces.Collect(camera, scenery.Chunks);
        _surfaces.DrawSolid();

        // Later steps still test against the depths of the solid surfaces, but add none of their
        // own, so they cannot hide one another.
        _gl.DepthMask(false);
        if (camera.Background == CameraBackground.Sky)
            _sky.Draw(camera, air);
        _gl.Enable(EnableCap.Blend);
        _surfaces.DrawSeeThrough();
        _effects.Draw(camera, scenery.Unmerged);
        if (camera.Get<ImageEffect>() is { Enabled: true } effect)
            Apply(effect, target);
        _gl.Disable(EnableCap.Blend);
        // Clearing depth obeys this mask, so the next camera's Clear would leave old depths behind
        // if it stayed off.
        _gl.DepthMask(true);
    }

    private void Clear(Camera camera, bool isFirst)
    {
        var color = camera.Background == CameraBackground.Color ? camera.BackgroundColor : Color.Clear;
        // Keep clears colour only for the first camera in a target; a later one draws over what is
        // there. Sky clears none, as the sky pass fills what the surfaces leave.
        var clearsColor = camera.Background == CameraBackground.Color || (camera.Background == CameraBackground.Keep && isFirst);
        // Multiplied by alpha to suit blending with One and OneMinusSrcAlpha: red 0.8 at alpha 0.5
        // is stored as 0.4.
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (clearsColor ? ClearBufferMask.ColorBufferBit : 0));
    }

    private void Apply(ImageEffect effect, RenderTarget target)
    {
        // Copied before the effect is drawn, so the capture lacks it, and even when there is no
        // material. Resetting the request makes it one copy per request.
        if (effect.CaptureInto is { } capture)
        {
            target.CopyTo(gpu.TargetOf(capture));
            target.Bind();
            effect.CaptureInto = null;
        }

        if (effect.Material is not { } material)
            return;

        var amounts = new Vector4(material.GetFloat(MaterialValue.Whiteout), material.GetFloat(MaterialValue.Afterimage), 0, 0);
        _imageEffect.Use().Set("uAmounts", Vector4.Clamp(amounts, Vector4.Zero, Vector4.One));
        gpu.Bind(material.Texture);
        _gl.Disable(EnableCap.CullFace);
        gpu.DrawFullScreen();
    }
}
