/*
 * Builds the full-screen layers over the range and connects them to the kit. AddTo makes the
 * curtain and the death notice, then AddPause makes two dialogs whose buttons call one PauseMenu.
 * Panels come from Reveals.AsPanel, which starts them at zero opacity, so each waits for its
 * trigger.
 */
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Korvan;
using Korvan.UserInterface;
using R3;

namespace Content.FiringRange;

/// <summary>What covers the range: the fade from and to black, the word of death, and the pause menu.</summary>
internal static class RangeScreens
{
    public static void AddTo(SceneObject ui)
    {
        var curtain = ui.Image("Curtain").Filling().Tinted(Theme.Ink);
        curtain.SceneObject.Add(new UI_ScreenFader { m_Image = curtain, m_FadeSpeed = 0.3f, m_FadePause = 0.1f });

        var notice = ui.Column().Named("Death");
        notice.Icon(Icons.Skull, 150);
        notice.Label("YOU DIED", TextStyle.Banner).Tinted(Theme.Danger);
        notice.Label("Your gear lies where you fell");
        notice.Add<DeathNotice>()._panel = notice.AsPanel();
        AddPause(ui);
    }

    private static void AddPause(SceneObject ui)
    {
        // Both dialogs come first because the menu holds their panels, and the button handlers in
        // turn capture the menu.
        var (pause, maps) = (new Dialog(ui, "Pause", "PAUSED", width: 720), new Dialog(ui, "Maps", "MAPS", width: 720));
        var menu = ui.Add(new PauseMenu { m_Panel = pause.Root.AsPanel(), m_MapSelectionPanel = maps.Root.AsPanel() });
        Offer(pause.Body.Button("Resume", "RESUME", ButtonStyle.Main, Icons.Play), () => menu.TogglePause(false));
        Offer(pause.Body.Button("Restart", "RESTART", icon: Icons.Restart), () => menu.LoadScene(GameManager.ActiveSceneIndex));
        Offer(pause.Body.Button("ChooseMap", "MAPS", icon: Icons.Home), menu.ToggleMapSelection);
        Offer(pause.Body.Button("Quit", "QUIT", ButtonStyle.Danger), menu.Quit);
        // The numbers are scene indices, so these two buttons depend on the order in which the
        // scenes are registered.
        Offer(maps.Body.Button("Day", "RANGE BY DAY"), () => menu.LoadScene(0));
        Offer(maps.Body.Button("Night", "RANGE BY NIGHT"), () => menu.LoadScene(1));
        Offer(maps.AddCloseButton(), menu.ToggleMapSelection);
    }

    /// <summary>
    /// The click is played before the action, which may load a scene or quit. With no AudioUtils
    /// instance the sound is skipped and the action still runs.
    /// </summary>
    private static void Offer(Button button, Action act) => button.Clicked.Subscribe(_ =>
    {
        AudioUtils.Instance?.Play2D(InterfaceSounds.Click, 1);
        act();
    });

    /// <summary>Shows its panel while the player is dead.</summary>
    private sealed class DeathNotice : UserInterfaceBehaviour
    {
        [Authored] internal Panel _panel = null!;

        public override void OnAttachment()
        {
            // The panel is assigned only after this component has been added, so it is read inside
            // the listeners and not here. Without a player no listener is registered.
            Player?.Death.AddListener(() => _panel.TryShow(true));
            Player?.Respawn.AddListener(() => _panel.TryShow(false));
        }
    }
}
