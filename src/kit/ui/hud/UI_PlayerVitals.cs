/*
 * Binds the health and stamina values to a bar each. A change of value goes straight to
 * OnValueChange, which sets the fill and colour and may start the lagging bar. OnFrame calls
 * UpdateHUD, which moves that lagging bar and the background pulse. The two meet in
 * m_FastChangeBarActive and the time beside it.
 */
using Engine.Effects;
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>The health and stamina bars.</summary>
public sealed class UI_PlayerVitals : UserInterfaceBehaviour
{
    [Authored] internal PlayerStatHUD m_HealthHUD = new(), m_StaminaHUD = new();

    /// <summary>
    /// Holds the bars whose TryInitialize succeeded, so one without its main image is not updated
    /// each frame.
    /// </summary>
    private readonly List<PlayerStatHUD> m_PlayerVitalSettings = [];

    public override void OnPostAttachment()
    {
        if (Player is not { } player)
            return;

        if (m_HealthHUD.TryInitialize(player.Health))
            m_PlayerVitalSettings.Add(m_HealthHUD);
        if (m_StaminaHUD.TryInitialize(player.Stamina))
            m_PlayerVitalSettings.Add(m_StaminaHUD);
    }

    protected override void OnFrame()
    {
        foreach (var bar in m_PlayerVitalSettings)
            bar.UpdateHUD();
    }

    /// <summary>A bar for a value from 0 to 100. A second bar behind it lingers after a sudden loss. Speeds are points a frame.</summary>
    public sealed class PlayerStatHUD
    {
        private const float Full = 100;
        private const float PulseEnd = 0.99f;

        internal Image? m_StatBar, m_StatBarBG, m_FastChangeBar;
        internal ColorRamp m_StatColorOverTime = new(), m_StatBGColorOverTime = new();
        internal bool m_FastChangeBarEnabled, m_AnimateStatBarBG;
        internal float m_FastChangeThreshold = 15, m_FastChangeBarStay = 1, m_FastChangeBarSpeed = 0.1f;
        internal float m_StatBGAnimSpeed = 0.1f;

        private Value<float>? m_AttachedStatValue;
        /// <summary>
        /// The second field is the time from which the lagging bar may shrink. The first is the
        /// pulse's place on the colour ramp.
        /// </summary>
        private float m_CurrentAnimStatus, m_NextTimeRestoreFastChangeBar;
        private bool m_FastChangeBarActive;

        public bool TryInitialize(Value<float> eventValue)
        {
            if (m_StatBar is null)
            {
                Log.Warning("Player Vitals GUI doesn't have all of the stat images assigned");
                return false;
            }

            (m_AttachedStatValue = eventValue).AddChangeListener(OnValueChange);
            // Fills the bar at once, since the listener only hears later changes.
            OnValueChange(eventValue.Val);
            return true;
        }

        public void OnValueChange(float statValue)
        {
            m_StatBar?.Fill = statValue / Full;
            m_StatBar?.Color = m_StatColorOverTime.Evaluate(statValue / Full);
            var previous = m_AttachedStatValue?.PrevVal ?? statValue;
            // Only a loss greater than the threshold counts: by default 80 to 60 does, while 80 to
            // 65, exactly 15, does not. A gain gives a negative difference and leaves here too.
            if (!m_FastChangeBarEnabled || m_FastChangeBar is null || previous - statValue <= m_FastChangeThreshold)
                return;

            // Starts from the value before the loss, so a fall from 80 to 60 leaves this bar at
            // 0.8 while the main one drops to 0.6. Another large loss restarts the wait.
            m_FastChangeBar.Fill = previous / Full;
            (m_FastChangeBarActive, m_NextTimeRestoreFastChangeBar) = (true, Clock.Time + m_FastChangeBarStay);
        }

        public void UpdateHUD()
        {
            // At 100 or more, or with no value attached, both the pulse and the lagging bar stand
            // still.
            if (m_AttachedStatValue is not { Val: < Full })
                return;

            if (m_AnimateStatBarBG)
            {
                // The default adds 0.001 a frame, so the pulse goes back to 0 after about 990
                // frames.
                m_CurrentAnimStatus += m_StatBGAnimSpeed / Full;
                m_CurrentAnimStatus = m_CurrentAnimStatus > PulseEnd ? 0 : m_CurrentAnimStatus;
                m_StatBarBG?.Color = m_StatBGColorOverTime.Evaluate(m_CurrentAnimStatus);
            }

            if (m_FastChangeBarActive && m_FastChangeBar is not null && Clock.Time > m_NextTimeRestoreFastChangeBar)
            {
                // The bar shrinks down to zero, not just to the main bar's fill. From 0.8 that is
                // about 800 frames at the default speed.
                m_FastChangeBar.Fill -= m_FastChangeBarSpeed / Full;
                m_FastChangeBarActive = m_FastChangeBar.Fill > 0;
            }
        }
    }
}
