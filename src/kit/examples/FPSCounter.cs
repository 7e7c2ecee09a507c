/*
 * Counts frames over half-second periods of real time and, at the end of each, writes the rate and
 * colours the label if there is a gradient.
 */
using Engine.Effects;
using Engine.Ui;

namespace Korvan.Examples;

/// <summary>Writes the frame rate into the label on its object.</summary>
public sealed class FPSCounter : Component
{
    private const float MeasurePeriod = 0.5f;

    /// <summary>The rate that earns the gradient's last colour.</summary>
    [Authored] internal float m_RequiredFPS;
    [Authored] internal ColorRamp? m_ColorGradient;

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private Label m_Text = null!;

    protected override void OnStart() => (m_FpsNextPeriod, m_Text) = (Clock.RealTime + MeasurePeriod, Require<Label>());

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime <= m_FpsNextPeriod)
            return;

        // 30 frames in a period of 0.5 s give 60. The cast drops any fraction.
        var rate = (int)(m_FpsAccumulator / MeasurePeriod);
        m_FpsAccumulator = 0;
        // Moved on from the planned end, not from the present time, so a late frame doesn't shift
        // the schedule.
        m_FpsNextPeriod += MeasurePeriod;
        m_Text.Text = $"{rate} Avg FPS";
        if (m_ColorGradient is not null)
            m_Text.Color = m_ColorGradient.Evaluate(rate / m_RequiredFPS);
    }
}
