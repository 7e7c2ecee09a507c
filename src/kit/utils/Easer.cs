/*
 * Accumulates elapsed time as a share of Duration and maps it through Easings.Interpolate; Reset
 * starts the run again.
 */
namespace Korvan;

public record struct EasingOptions(Easings.Function Function, float Duration);

/// <summary>Runs from 0 to 1 along an easing curve, as its owner feeds it time.</summary>
public sealed class Easer(Easings.Function function, float duration)
{
    private float m_Time;

    public float InterpolatedValue { get; private set; }

    public Easings.Function Function { get; set; } = function;

    public float Duration { get; set; } = duration;

    public void Reset() => InterpolatedValue = m_Time = 0;

    public float Update(float deltaTime)
    {
        // With Duration 2, a step of 0.5 adds 0.25. A zero or negative Duration finishes at once
        // instead of dividing by it.
        m_Time = Duration > 0 ? Scalar.Clamp01(m_Time + deltaTime / Duration) : 1;
        return InterpolatedValue = Easings.Interpolate(m_Time, Function);
    }
}
