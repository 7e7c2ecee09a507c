using System.Runtime.InteropServices;
using Desktop.Gpu;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>The "View" block of common.glsl: what stays the same through one camera's picture.</summary>
internal sealed class ViewUniforms(GL gl)
{
    // The game's balance of light: a surface in the sun comes out near its own colour and warm, one in the shade cool.
    private const float SunStrength = 1.45f;
    private const float AmbientStrength = 1.15f;

    private readonly uint _buffer = gl.GenBuffer();

    public void Set(in Matrix4x4 worldToClip, Vector3 eye, Atmosphere air, in ShadowProjection shadows)
    {
        var fogDepth = MathF.Max(air.FogEnd - air.FogStart, Scalar.Tiny);
        var block = new Block(
            worldToClip,
            shadows.WorldToClip,
            Eye: new Vector4(eye, Clock.Time),
            ToSun: new Vector4(-air.SunDirection.Normalized, shadows.TexelSize),
            SunLight: new Vector4(air.SunColor.AsLight() * air.SunIntensity * SunStrength, 0),
            SkyLight: new Vector4(air.SkyLight.AsLight() * AmbientStrength, 0),
            GroundLight: new Vector4(air.GroundLight.AsLight() * AmbientStrength, 0),
            Horizon: air.Horizon.AsVector(),
            Fog: new Vector4(1 / fogDepth, -air.FogStart / fogDepth, 0, 0));
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Block(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow,
        Vector4 Eye, Vector4 ToSun, Vector4 SunLight, Vector4 SkyLight, Vector4 GroundLight, Vector4 Horizon, Vector4 Fog);
}
