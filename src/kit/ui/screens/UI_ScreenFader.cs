/*
 * Moves the alpha of one image toward a target: it starts opaque and clears after a pause, turns
 * opaque on death, and clears again after a pause on respawn. Requests go through Restart, which
 * stops the running fade so that two routines do not fight over m_Image and m_CurrentFadeSpeed.
 */
using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>Covers the screen at the start and while the player is dead.</summary>
public sealed class UI_ScreenFader : Component
{
    [Authored] internal Image m_Image = null!;
    [Authored] internal float m_FadeSpeed = 0.3f;
    [Authored] internal float m_FadePause = 1;

    private float m_CurrentFadeSpeed = 1;

    public static Color MoveTowardsAlpha(Color color, float alpha, float maxDelta) => color.WithAlpha(Scalar.MoveTowards(color.A, alpha, maxDelta));

    public void FadeScreen(float targetAlpha) => Restart(targetAlpha, pause: 0);

    public void On_Death() => FadeScreen(1);

    public void On_Respawn() => Restart(0, m_FadePause);

    /// <summary>The fade speeds up as it goes.</summary>
    public IEnumerable<Resume> C_FadeScreen(float targetAlpha, float pause)
    {
        m_CurrentFadeSpeed = 1;
        yield return Resume.After(pause);
        // The exact comparison can end the loop because MoveTowards stops on the target instead of
        // overshooting it.
        while (m_Image.Alpha != targetAlpha)
        {
            m_Image.Color = MoveTowardsAlpha(m_Image.Color, targetAlpha, Clock.DeltaTime * m_FadeSpeed * m_CurrentFadeSpeed);
            // The factor grows by 1 a second, so at m_FadeSpeed 0.3 a full fade takes about 1.8 s
            // instead of 3.3 s.
            m_CurrentFadeSpeed += Clock.DeltaTime;
            yield return Resume.NextFrame;
        }
    }

    protected override void OnStart()
    {
        var player = GameManager.Instance?.CurrentPlayer;
        player?.Death.AddListener(On_Death);
        player?.Respawn.AddListener(On_Respawn);
        m_Image.Alpha = 1;
        Restart(0, m_FadePause);
    }

    private void Restart(float alpha, float pause)
    {
        StopAllRoutines();
        StartRoutine(C_FadeScreen(alpha, pause));
    }
}
