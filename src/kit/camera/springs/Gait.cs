namespace Korvan;

/// <summary>The phase of a bob, whose period is two steps. It follows the player's steps, or runs by itself in a preview.</summary>
internal sealed class Gait
{
    private const float MovingSpeedSquared = 0.2f;

    private int m_LastFootDown;
    private bool m_FirstStepTriggered;

    /// <summary>In radians.</summary>
    public float Phase { get; private set; }

    public static bool IsMoving(Entity entity) => entity.Velocity.Val.LengthSquared() > MovingSpeedSquared;

    public void Restart() => Phase = 0;

    public void ChangeFoot() => m_LastFootDown = 1 - m_LastFootDown;

    /// <summary>Moves on by one physics step. True when a previewed foot comes down.</summary>
    public bool Advance(Player player, float? previewSpeed)
    {
        if (previewSpeed is not { } speed)
        {
            Phase = (player.MoveCycle.Val + m_LastFootDown) * MathF.PI;
            return false;
        }

        Phase += speed * Clock.PhysicsStep * 2;
        if (Phase < (m_FirstStepTriggered ? MathF.Tau : MathF.PI))
            return false;

        if (m_FirstStepTriggered)
            Phase -= MathF.Tau;
        m_FirstStepTriggered = !m_FirstStepTriggered;
        return true;
    }
}
