namespace Korvan;

/// <summary>How a stat starts, and how it comes back after a pause.</summary>
public sealed class GenericStatData
{
    internal float m_InitialValue = 100;
    internal bool m_RegenEnabled = true;
    internal float m_RegenPause = 2;
    internal float m_RegenSpeed = 10;

    private float m_NextRegenTime;

    public float InitialValue => m_InitialValue;

    public bool CanRegenerate => m_RegenEnabled && !IsPaused;

    public bool IsPaused => Clock.Time < m_NextRegenTime;

    /// <summary>What comes back in this frame.</summary>
    public float RegenDelta => m_RegenSpeed * Clock.DeltaTime;

    public void Pause() => m_NextRegenTime = Clock.Time + m_RegenPause;
}
