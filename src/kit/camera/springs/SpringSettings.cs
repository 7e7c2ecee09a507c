namespace Korvan;

/// <summary>The tuning of a position spring and a rotation spring.</summary>
public record struct SpringSettings(Spring.Data Position, Spring.Data Rotation)
{
    public static SpringSettings Default => new(Spring.Data.Default, Spring.Data.Default);
}

/// <summary>A force, and the number of physics steps it is spread over.</summary>
public struct SpringForce(Vector3 force, int distribution)
{
    public Vector3 Force = force;
    public int Distribution = Math.Max(distribution, 1);

    public static SpringForce operator *(SpringForce force, float factor) => new(force.Force * factor, force.Distribution);
}

/// <summary>The strengths of a kick whose direction is chosen when it is given.</summary>
public struct SimpleSpringForce(float posForceAmount, float rotForceAmount, int distribution)
{
    public float PosForce = posForceAmount;
    public float RotForce = rotForceAmount;
    public int Distribution = Math.Max(distribution, 1);
}

/// <summary>The settings that all springs of one motion handler share.</summary>
public sealed class SpringControlInfo
{
    public float SpringLerpSpeed = Spring.DefaultLerpSpeed;

    /// <summary>Phases of the bob, in radians.</summary>
    public float PositionBobOffset, RotationBobOffset = 0.5f;

    public float SpringForceMultiplier = 1;
}
