/*
 * Reacts to a loss of health with two image fades: a blood screen, whose strength follows the
 * damage, and an indicator that circles the screen's centre. OnHealthChanged starts the fades and
 * stores the hit point. While the indicator's fader reports Fading, OnFrame turns the indicator to
 * match where the player is looking. Each ImageFader runs its cycle as a routine on this
 * component.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Reddens the screen when the player is hurt, and points to where the hit came from.</summary>
public sealed class UI_DamageGUI : UserInterfaceBehaviour
{
    [Authored] internal ImageFader m_BloodScreenFader = new(), m_DamageIndicatorFader = new();
    [Authored] internal UiRect m_DamageIndicatorRT = null!;
    [Authored] internal float m_DamageIndicatorDistance = 128;

    private Vector3 m_LastHitPoint;

    public override void OnPostAttachment() => Player?.ChangeHealth.AddListener(OnHealthChanged);

    public void OnHealthChanged(DamageInfo dmgInfo)
    {
        if (dmgInfo.Delta >= 0)
            return;

        // Delta is negative here, and the fader takes its absolute value. A loss of a quarter of
        // full health gives 0.25, which the default minimum raises to 0.4.
        if (Player?.Health.Val > 0)
            m_BloodScreenFader.DoFadeCycle(this, dmgInfo.Delta / Entity.FullHealth);
        // A hit point at the origin counts as no known place, so only the indicator is left out.
        if (dmgInfo.HitPoint.Length() < Scalar.Tiny)
            return;

        m_LastHitPoint = dmgInfo.HitPoint;
        m_DamageIndicatorFader.DoFadeCycle(this, 1);
    }

    protected override void OnFrame()
    {
        if (!m_DamageIndicatorFader.Fading || Player is not { } player)
            return;

        // Worked out anew each frame, because the player can move and turn while the indicator
        // shows. Only the flat directions count, so height has no effect.
        var angle = (m_LastHitPoint - player.SceneObject.Position).Flat.SignedAngleTo(player.LookDirection.Val.Flat, Vector3.Up);
        var turn = Quaternion.FromEuler(0, 0, angle);
        // The rotation carries a point above the centre around a circle: an angle of 0 puts it at
        // (0, 128), and 90 at (-128, 0), with the default distance.
        m_DamageIndicatorRT.SceneObject.SetLocalPose(turn * Vector3.Up * m_DamageIndicatorDistance, turn);
    }

    /// <summary>Fades an image in, holds it, and fades it out again.</summary>
    public sealed class ImageFader
    {
        private const float CloseEnough = 0.01f;

        internal Image? m_Image;
        internal float m_MinAlpha = 0.4f;
        internal float m_FadeInSpeed = 25, m_FadeOutSpeed = 0.3f;
        internal float m_FadeOutPause = 0.5f;

        private Routine? m_FadeHandler;

        public bool Fading { get; set; }

        public void DoFadeCycle(Component parent, float targetAlpha)
        {
            if (m_Image is null)
            {
                Log.Error("[ImageFader] - The image to fade is not assigned!");
                return;
            }

            // A new hit replaces the running cycle and fades on from the image's present opacity.
            m_FadeHandler?.Stop();
            m_FadeHandler = parent.StartRoutine(Cycle(m_Image, Scalar.Clamp01(MathF.Max(MathF.Abs(targetAlpha), m_MinAlpha))));
        }

        private static IEnumerable<Resume> Approach(Image image, float alpha, float speed)
        {
            // Each step covers a share of what is left, so the target is only neared; hence the
            // tolerance and the exact value set at the end. At speed 0.3, a fade from 0.4 to 0
            // takes about 12 seconds.
            while (MathF.Abs(image.Alpha - alpha) > CloseEnough)
            {
                image.Alpha = Scalar.Lerp(image.Alpha, alpha, speed * Clock.DeltaTime);
                yield return Resume.NextFrame;
            }

            image.Alpha = alpha;
        }

        private IEnumerable<Resume> Cycle(Image image, float peak)
        {
            Fading = true;
            // The waits are passed on one by one, so the whole cycle is one routine and a single
            // Stop ends it.
            foreach (var wait in Approach(image, peak, m_FadeInSpeed))
                yield return wait;
            if (m_FadeOutPause > 0)
                yield return Resume.After(m_FadeOutPause);
            foreach (var wait in Approach(image, 0, m_FadeOutSpeed))
                yield return wait;
            Fading = false;
        }
    }
}
