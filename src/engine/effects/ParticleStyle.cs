namespace Engine.Effects;

/// <summary>The bounds of a random value. Written as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick(RandomSource random) => random.Range(Min, Max);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>A streak from the particle onwards along its velocity. The texture's top is its head.</summary>
    Velocity,

    /// <summary>Lies flat across the style's axis.</summary>
    Axis,
}

/// <summary>How the particles of an emitter start, move and look. Lengths grow with the emitter's scale.</summary>
public sealed class ParticleStyle : Asset
{
    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The way the emitter points, in its own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>Degrees between a particle's direction and the axis: (0, 180) is every way, 90 a ring.</summary>
    public Between Spread { get; init; }

    /// <summary>Where particles start, in the emitter's own space.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>The size of a box that particles start in, on top of the emitter's radius.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Gravity, lift and wind, in world space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>The strength of a push that swirls as the particle ages.</summary>
    public float Wander { get; init; }

    public Between Size { get; init; } = 0.1f;

    public Curve? SizeOverLife { get; init; }

    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>A factor on each particle's colour.</summary>
    public Between Brightness { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Roll { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A streak's length at rest, in widths.</summary>
    public float Length { get; init; } = 1;

    /// <summary>A streak grows by the way it flies in these seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Draws particles nearer by this share of their size, so that they don't cut into the surface they rise from.</summary>
    public float Lift { get; init; }

    public int MostParticles { get; init; } = 128;
}
