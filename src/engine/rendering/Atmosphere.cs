namespace Engine.Rendering;

/// <summary>A place's hour and weather: the sun, the light from sky and ground, the sky itself and the fog.</summary>
public sealed class Atmosphere : Asset
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.55f, -0.6f, 0.45f);

    public Color SunColor { get; init; } = Color.Hex(0xFFE2B8);

    public float SunIntensity { get; init; } = 1;

    /// <summary>Light on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8C9CC4);

    /// <summary>Light on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x6B5D5A);

    public Color Zenith { get; init; } = Color.Hex(0x4777B8);

    /// <summary>The sky's lowest colour, and the fog's.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xEBC9A4);

    /// <summary>From 0 (a clear sky) to 1 (overcast).</summary>
    public float Clouds { get; init; } = 0.45f;

    public float FogStart { get; init; } = 25;

    public float FogEnd { get; init; } = 220;

    /// <summary>The part of the place that has cast shadows.</summary>
    public Bounds ShadowArea { get; init; } = new(new Vector3(-60, -1, -60), new Vector3(60, 25, 60));
}
