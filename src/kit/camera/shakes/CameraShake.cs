/*
 * Adds an oscillating force to two springs until its time runs out. The constructor fixes the end
 * time and a random sign for each axis; the owner then calls Update in each physics step and drops
 * the shake once IsDone is true.
 */
namespace Korvan;

/// <summary>One running shake, which pushes a pair of springs in every physics step.</summary>
public sealed class CameraShake(CameraShakeSettings settings, Spring positionSpring, Spring rotationSpring, float scale)
{
    private readonly CameraShakeSettings m_Settings = settings;
    private readonly Spring m_PositionSpring = positionSpring, m_RotationSpring = rotationSpring;
    private readonly float m_Speed = settings.Speed, m_Scale = scale;
    private readonly int xSign = RandomSign(), ySign = RandomSign(), zSign = RandomSign();
    private readonly float m_EndTime = Clock.Time + settings.Duration;

    public bool IsDone => Clock.Time > m_EndTime;

    public void Update()
    {
        // A duration of zero would divide by zero below.
        if (IsDone || m_Settings.Duration <= 0)
            return;

        var remaining = m_EndTime - Clock.Time;
        var (sin, cos) = MathF.SinCos(remaining * m_Speed);
        // With a Duration of 2 and 0.5 seconds left, Decay is read at 0.75.
        var strength = m_Scale * m_Settings.Decay.Evaluate(1 - remaining / m_Settings.Duration);
        var swing = new Vector3(xSign * sin, ySign * cos, zSign * sin) * strength;
        m_PositionSpring.AddForce(m_Settings.PositionAmplitude * swing);
        m_RotationSpring.AddForce(m_Settings.RotationAmplitude * swing);
    }

    private static int RandomSign() => Chance.Range(0, 100) > 50 ? 1 : -1;
}
