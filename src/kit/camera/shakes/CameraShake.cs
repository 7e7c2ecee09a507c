namespace Korvan;

/// <summary>One running shake, which pushes a pair of springs in every physics step.</summary>
public sealed class CameraShake(CameraShakeSettings settings, Spring positionSpring, Spring rotationSpring, float scale)
{
    private readonly float m_Speed = settings.Speed;
    private readonly int xSign = RandomSign(), ySign = RandomSign(), zSign = RandomSign();
    private readonly float m_EndTime = Clock.Time + settings.Duration;

    public bool IsDone => Clock.Time > m_EndTime;

    public void Update()
    {
        if (IsDone || settings.Duration <= 0)
            return;

        var remaining = m_EndTime - Clock.Time;
        var (sin, cos) = MathF.SinCos(remaining * m_Speed);
        var swing = new Vector3(xSign * sin, ySign * cos, zSign * sin) * scale * settings.Decay.Evaluate(1 - remaining / settings.Duration);
        positionSpring.AddForce(settings.PositionAmplitude * swing);
        rotationSpring.AddForce(settings.RotationAmplitude * swing);
    }

    private static int RandomSign() => Chance.Range(0, 100) > 50 ? 1 : -1;
}
