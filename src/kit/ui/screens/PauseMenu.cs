/*
 * Pauses and resumes through TogglePause, which keeps the player's Pause activity, the time scale,
 * the panel and the pointer in step. The pause key and LoadScene both go through it, and a new way
 * to pause should as well.
 */
using Engine.Inputs;

namespace Korvan.UserInterface;

/// <summary>Stops the game and frees the pointer. Its public methods are for the buttons of its panel.</summary>
public sealed class PauseMenu : Component
{
    [Authored] internal Panel m_Panel = null!, m_MapSelectionPanel = null!;
    [Authored] internal bool m_UseKeyToPause = true;
    [Authored] internal Key m_PauseKey = Key.Escape;

    private static Activity? Pause => GameManager.Instance?.CurrentPlayer?.Pause;

    public void TogglePause(bool enable)
    {
        if (enable)
        {
            Pause?.ForceStart();
        }
        else
        {
            Pause?.ForceStop();
            m_MapSelectionPanel.TryShow(false);
        }

        Clock.TimeScale = enable ? 0 : 1;
        m_Panel.TryShow(enable);
        Input.PointerCaptured = !enable;
    }

    public void LoadScene(int index)
    {
        // The time scale is global, so the pause is lifted first; otherwise the next game would
        // begin with time at 0.
        TogglePause(false);
        GameManager.Required.StartGame(index);
    }

    public void ToggleMapSelection() => m_MapSelectionPanel.TryShow(!m_MapSelectionPanel.IsVisible);

    public void Quit() => GameManager.Required.Quit();

    protected override void OnStart() => Input.PointerCaptured = true;

    protected override void OnFrame()
    {
        // Without a current player the pattern fails and the key does nothing.
        if (m_UseKeyToPause && Input.WasPressed(m_PauseKey) && Pause is { } pause)
            TogglePause(!pause.Active);
    }
}
