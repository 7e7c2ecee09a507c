namespace Korvan;

/// <summary>A weapon's kick. Every read of a force gives a slightly different one.</summary>
public sealed class RecoilForce
{
    public int Distribution;
    public ForceJitter JitterForce;

    internal Vector3 m_RotForce;

    /// <summary>In centimetres.</summary>
    internal Vector3 m_PosForce;

    public Vector3 RotationForce => Jitter(m_RotForce);

    public Vector3 PositionForce => Jitter(m_PosForce) / 100;

    private Vector3 Jitter(Vector3 force) => Vector3Utils.JitterVector(force, JitterForce.xJitter, JitterForce.yJitter, JitterForce.zJitter);

    /// <summary>The most randomness on each axis, from 0 to 1.</summary>
    public record struct ForceJitter(float xJitter, float yJitter, float zJitter);
}
