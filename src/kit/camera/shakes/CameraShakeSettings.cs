namespace Korvan;

/// <summary>The look of one kind of shake.</summary>
public sealed class CameraShakeSettings : ICloneable
{
    public Vector3 PositionAmplitude, RotationAmplitude;

    /// <summary>The strength over the shake's time, from 0 to 1.</summary>
    public Curve Decay = Curve.Through((0, 1), (1, 0));

    public float Duration = 2;

    /// <summary>Radians a second.</summary>
    public float Speed = 1;

    public object Clone() => MemberwiseClone();
}
