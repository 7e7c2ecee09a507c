/*
 * Drives the lights found in OnCreate with one shared set of values per frame. Play and Stop only
 * set flags and the fade weight; OnFrame then advances pulse, flicker and fade, and writes the
 * result to the lights. m_IsPlaying ends with Stop, whereas m_LightsEnabled lasts until a fade-out
 * completes, so the lights go on being updated while they dim.
 */
using Engine.Rendering;

namespace Korvan;

/// <summary>Fades, pulses and flickers the lights on and below its object.</summary>
public sealed class LightEffect : Component
{
    /// <summary>
    /// Floor for durations used as divisors. A fade time of 0 then completes within a frame or so
    /// instead of dividing by zero.
    /// </summary>
    private const float ShortestTime = 0.001f;

    [Authored] internal bool m_PlayOnAwake;
    [Authored] internal float m_Intensity = 1;
    [Authored] internal float m_Range = 1;
    [Authored] internal Color m_Color = Color.Hex(0xFFEB04);
    [Authored] internal float m_FadeInTime = 0.5f;
    [Authored] internal float m_FadeOutTime = 0.5f;
    [Authored] internal PulseSettings m_Pulse = new();
    [Authored] internal NoiseSettings m_Noise = new();

    private bool m_IsPlaying, m_LightsEnabled, m_FadingIn, m_FadingOut, m_PulseActive;
    /// <summary>
    /// Share of full intensity, from 0 to 1. It scales intensity alone, so range and colour do not
    /// fade.
    /// </summary>
    private float m_Weight;
    private PointLight[] m_Lights = [];
    private float m_PulseTimer;

    public enum PlayMode
    {
        Once,
        Loop,
    }

    public float IntensityMultiplier { get; set; } = 1;

    public bool IsPlaying => m_IsPlaying;

    public void Play(bool fadeIn)
    {
        // Repeated calls don't restart the effect. During a fade-out the call does go through,
        // because Stop has already cleared m_IsPlaying.
        if (m_IsPlaying)
            return;

        (m_IsPlaying, m_PulseActive, m_PulseTimer) = (true, true, 0);
        (m_FadingIn, m_FadingOut, m_Weight) = (fadeIn, false, fadeIn ? 0 : 1);
    }

    public void Stop(bool fadeOut)
    {
        (m_IsPlaying, m_PulseActive, m_FadingIn, m_FadingOut) = (false, false, false, fadeOut);
        if (!fadeOut)
            m_Weight = 0;
    }

    protected override void OnCreate()
    {
        // The array is filled once, so lights added below the object later are not driven.
        m_Lights = GetAllInChildren<PointLight>(includeInactive: true);
        SwitchLights(false);
        IntensityMultiplier = 1;
        if (m_PlayOnAwake)
            Play(fadeIn: true);
    }

    protected override void OnFrame()
    {
        // The pulse goes before the fade because its end may call Stop, and the fade-out then
        // begins in this same frame.
        var pulse = AdvancePulse();
        var flicker = m_LightsEnabled && m_Noise.Enabled ? Noise.Perlin(Clock.Time * m_Noise.Speed, 0) * m_Noise.Intensity : 0;
        AdvanceFade();
        if (m_IsPlaying && !m_LightsEnabled)
            SwitchLights(true);
        if (!m_LightsEnabled)
            return;

        foreach (var light in m_Lights)
        {
            // With intensity 2, amplitude 0.5, a full pulse, no flicker, weight 0.5 and multiplier
            // 1, this gives 2 * 1.5 * 0.5 = 1.5.
            light.Intensity = IntensityMultiplier * m_Intensity * (1 + m_Pulse.IntensityAmplitude * pulse + flicker) * m_Weight;
            light.Range = m_Range * (1 + m_Pulse.RangeAmplitude * pulse + flicker);
            light.Color = m_Color.LerpTo(m_Pulse.Color, Scalar.Clamp01(m_Pulse.ColorWeight * pulse));
        }
    }

    /// <summary>How far the pulse has swelled: 0 at the ends of a cycle and 1 half-way.</summary>
    private float AdvancePulse()
    {
        // Without a pulse nothing here ends the effect, so it plays until Stop is called.
        if (!m_IsPlaying || !m_Pulse.Enabled)
            return 0;

        // For a duration of 2, the timer at 0, 0.5 and 1 gives 0, 0.5 and 1, then the value falls
        // back symmetrically.
        var swell = (1 - MathF.Cos(MathF.Tau * m_PulseTimer / MathF.Max(m_Pulse.Duration, ShortestTime))) / 2;
        m_PulseTimer += Clock.DeltaTime;
        if (m_PulseTimer > m_Pulse.Duration)
            (m_PulseTimer, m_PulseActive) = (0, m_Pulse.Mode == PlayMode.Loop);
        // In Once mode the effect ends itself after one cycle, fading out over m_FadeOutTime.
        if (!m_PulseActive)
            Stop(fadeOut: true);
        return swell;
    }

    private void AdvanceFade()
    {
        if (m_FadingIn)
        {
            m_Weight = Scalar.MoveTowards(m_Weight, 1, Clock.DeltaTime / MathF.Max(m_FadeInTime, ShortestTime));
            m_FadingIn = m_Weight < 1;
        }
        else if (m_FadingOut)
        {
            m_Weight = Scalar.MoveTowards(m_Weight, 0, Clock.DeltaTime / MathF.Max(m_FadeOutTime, ShortestTime));
            m_FadingOut = m_Weight > 0;
            if (!m_FadingOut)
                SwitchLights(false);
        }
    }

    private void SwitchLights(bool on)
    {
        // Intensity starts from 0 either way; when switching on, OnFrame writes the real value
        // later in the same frame.
        m_LightsEnabled = on;
        foreach (var light in m_Lights)
            (light.Enabled, light.Intensity) = (on, 0);
    }

    public sealed class PulseSettings
    {
        public bool Enabled;
        public PlayMode Mode;
        public float Duration;
        public Color Color;
        public float IntensityAmplitude;
        public float RangeAmplitude;
        public float ColorWeight;
    }

    public sealed class NoiseSettings
    {
        public bool Enabled;
        public float Intensity = 0.05f;
        public float Speed = 1;
    }
}
