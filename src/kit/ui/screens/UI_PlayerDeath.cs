/*
 * Moves the alpha of m_CanvasGroup to 0 on the player's death and to 1 on respawn, through one
 * routine that Fade replaces on each event.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Fades its part of the interface out while the player is dead.</summary>
public sealed class UI_PlayerDeath : UserInterfaceBehaviour
{
    private const float CloseEnough = 0.001f;

    [Authored] internal AlphaGroup m_CanvasGroup = null!;
    [Authored] internal float m_FadeSpeed = 1;

    private Routine? m_CanvasFader;

    public void OnPlayerDeath() => Fade(0);

    public void OnPlayerRespawn() => Fade(1);

    public IEnumerable<Resume> FadeCanvasAlpha(float targetAlpha)
    {
        // Lerp covers a share of what is left, so the tolerance is needed to end the loop. At
        // speed 1 and frames of 0.02 s, alpha goes 1, 0.98, 0.9604.
        while (MathF.Abs(m_CanvasGroup.Alpha - targetAlpha) > CloseEnough)
        {
            m_CanvasGroup.Alpha = Scalar.Lerp(m_CanvasGroup.Alpha, targetAlpha, m_FadeSpeed * Clock.DeltaTime);
            yield return Resume.NextFrame;
        }
    }

    protected override void OnStart()
    {
        Player?.Death.AddListener(OnPlayerDeath);
        Player?.Respawn.AddListener(OnPlayerRespawn);
    }

    protected override void OnDestroy()
    {
        Player?.Death.RemoveListener(OnPlayerDeath);
        Player?.Respawn.RemoveListener(OnPlayerRespawn);
    }

    private void Fade(float alpha)
    {
        // Two fades running at once would pull the alpha both ways.
        m_CanvasFader?.Stop();
        m_CanvasFader = StartRoutine(FadeCanvasAlpha(alpha));
    }
}
