using Engine.Rendering;

namespace Desktop.Drawing;

/// <summary>The sun's view of a place, and the width in metres of one texel of its shadow map.</summary>
internal readonly record struct ShadowProjection(Matrix4x4 WorldToClip, float TexelSize)
{
    /// <summary>Puts every point nearer to the sun than anything in the map, so that none is in shadow.</summary>
    public static readonly ShadowProjection None = new(new Matrix4x4 { M43 = -1, M44 = 1 }, 0);

    public static ShadowProjection Of(Atmosphere air, int resolution)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Look(air.SunDirection).Inverted);
        var seen = air.ShadowArea.Grown(1).Transformed(view);
        var fit = Matrix4x4.CreateTranslation(-seen.Center) * Matrix4x4.CreateScale(new Vector3(2) / seen.Size);
        return new ShadowProjection(view * fit, MathF.Max(seen.Size.X, seen.Size.Y) / resolution);
    }
}
