using Desktop.Gpu;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Fills what the solid surfaces have left of a picture with the sky: its gradient, the sun, clouds and stars.</summary>
internal sealed class SkyPass(GpuDevice gpu)
{
    private const int CloudResolution = 256;
    private const int Octaves = 5;
    private const int LargestCloudsAcross = 5;

    // Stars come out as the zenith's green falls from the first of these to the second.
    private const float Dusk = 0.26f;
    private const float Night = 0.1f;

    private readonly ShaderFamily _shaders = new(gpu, "sky");
    private readonly PixelTexture _clouds = PaintClouds();

    public void Draw(Camera camera, Atmosphere air)
    {
        var (eye, spread, darkness) = (camera.SceneObject, camera.Spread, Scalar.InverseLerp(Dusk, Night, air.Zenith.G));
        var program = _shaders.Use(ShaderFeatures.Stars.If(darkness > 0));
        program.Set("uAxes", new Vector4(eye.Right * spread.X, 0), new Vector4(eye.Up * spread.Y, 0), new Vector4(eye.Forward, 0));
        program.Set("uZenith", air.Zenith.WithAlpha(air.Clouds).AsVector());
        program.Set("uSun", air.SunColor.Shade(MathF.Sqrt(Scalar.Clamp01(air.SunIntensity))).WithAlpha(darkness).AsVector());
        gpu.Bind(_clouds);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.DrawFullScreen();
    }

    /// <summary>Red is the clouds' thickness; green and blue are its slope, by which the shader lights them.</summary>
    private static PixelTexture PaintClouds()
    {
        const float Step = 3f / CloudResolution;
        return new PixelTexture(CloudResolution, CloudResolution) { Repeats = true }.Paint(uv =>
        {
            var here = Thickness(uv);
            var slope = new Vector2(Thickness(uv + new Vector2(Step, 0)) - here, Thickness(uv + new Vector2(0, Step)) - here);
            return new Color(here, 0.5f + slope.X * 3, 0.5f + slope.Y * 3);
        });
    }

    private static float Thickness(Vector2 uv)
    {
        var sum = 0f;
        for (var octave = 0; octave < Octaves; octave++)
            sum += TilingNoise(uv, LargestCloudsAcross << octave) / (2 << octave);
        return sum;
    }

    private static float TilingNoise(Vector2 uv, int cells)
    {
        var (x, y) = ((int)(uv.X * cells), (int)(uv.Y * cells));
        var within = uv * cells - new Vector2(x, y);
        return Scalar.SmoothStep(Row(y), Row(y + 1), within.Y);

        float Row(int row) => Scalar.SmoothStep(Lattice(x, row), Lattice(x + 1, row), within.X);

        float Lattice(int column, int row)
        {
            var hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + cells * 1442695041);
            hash = (hash ^ hash >> 13) * 1274126177;
            return ((hash ^ hash >> 16) & 0xFFFF) / (float)0xFFFF;
        }
    }
}
