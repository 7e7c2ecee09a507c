/*
 * Builds the settings menu, the short loss dialog and the hints, and hands each back as a view
 * whose fields point to the controls just made. All three start hidden, so the caller keeps the
 * view and shows it when needed.
 */
using Content.Ui;
using Engine.Ui;
using Game.TechSettings.View;
using Game.Tutorial.UI.View;
using Game.UI.Dialog.View;

namespace Content.Dialogs;

/// <summary>What opens over a running level: the settings, which are also the pause menu, and the hints.</summary>
public static class LevelDialogs
{
    public static SettingsMenuView Settings(SceneObject ui)
    {
        var dialog = new Dialog(ui, "Settings menu", "SETTINGS", width: 920);
        // The initializers run from top to bottom and each adds its row to the body, so their
        // order here is also the order on the screen.
        var view = new SettingsMenuView
        {
            _closeButton = dialog.AddCloseButton(),
            _music = Setting(dialog.Body, Icons.Music, "Music"),
            _sound = Setting(dialog.Body, Icons.Sound, "Sound"),
            _vibration = Setting(dialog.Body, Icons.Vibration, "Vibration"),
            _sensitivity = dialog.Body.FormRow(PackedFiles.Sprite("Texture/Hint/Mouse"), "Aim speed").Slider("Sensitivity"),
        };
        dialog.Body.Divider();
        var buttons = dialog.Body.Row(28);
        // These two are set after the view is made, because their row has to come below the
        // divider. The view is attached only once its fields are filled.
        view._toMenuButton = buttons.Button("ToMenu", "LEAVE", icon: Icons.Home).Wide(390);
        view._resumeButton = buttons.Button("Resume", "RESUME", ButtonStyle.Main, Icons.Play).Wide(390);
        return dialog.Root.Hidden().Add(view);
    }

    /// <summary>The short form of a loss, without the report.</summary>
    public static LoseDialogView Loss(SceneObject ui)
    {
        var dialog = new Dialog(ui, "Loss", "OVERRUN", width: 920);
        dialog.Body.Row().Icon(Icons.Skull, 200);
        var buttons = dialog.Body.Row(28);
        return dialog.Root.Hidden().Add(new LoseDialogView
        {
            _goToMenuButton = buttons.Button("Menu", "MENU", icon: Icons.Home).Wide(390),
            _replayButton = buttons.Button("Replay", "TRY AGAIN", ButtonStyle.Main, Icons.Restart).Wide(390),
        });
    }

    public static TutorialView Hints(SceneObject ui)
    {
        var screen = ui.Screen("Hints");
        return screen.Hidden().Add(new TutorialView
        {
            _smgHint = Hint(screen, "HOLD TO FIRE", "Keep the left button down and drag to aim"),
            _sniperHint = Hint(screen, "AIM FOR THE HEAD", "Hold the left button and drag onto your target"),
            _menuHint = Hint(screen, "GET STRONGER", "Spend your coins on upgrades between levels"),
        });
    }

    private static SettingItemView Setting(SceneObject form, Sprite icon, string name)
    {
        var row = form.FormRow(icon, name);
        // The slash lies across the row's first child, so this relies on FormRow adding the icon
        // before anything else. The view receives it as the part to show while the setting is off.
        var slash = row.Children[0].Image("Off", Skins.Strip).Sized(74, 10).Turned(45).Tinted(Theme.Danger);
        return row.Add(new SettingItemView { _toggle = row.Toggle(name), _shownWhenOff = [slash.SceneObject] });
    }

    private static SceneObject Hint(SceneObject screen, string title, string advice)
    {
        // All hints take the same place above the bottom edge, so they are meant to be seen one at
        // a time.
        var hint = screen.Glass(title).AsRow(24, new Edges(32, 18)).Fitted().At(Anchor.Bottom, 0, 190);
        // The inner Add runs first, so PopIn gets a group that is already on the object. The group
        // lets the pointer through, since the player has to aim and fire while a hint is up.
        hint.SceneObject.Add(new PopIn { Group = hint.SceneObject.Add(new AlphaGroup { BlocksPointer = false }) });

        var gesture = hint.Node("Gesture").Sized(190, 104);
        // The same arrow is used twice, turned half round on the left, so that the pair points
        // both ways from the mouse.
        gesture.Icon(Icons.Arrow, 38).CenteredAt(Anchor.Left, 16).Turned(180);
        gesture.Icon(Icons.Arrow, 38).CenteredAt(Anchor.Right, -16);
        gesture.Icon(PackedFiles.Sprite("Texture/Hint/Mouse"), 104).SceneObject.Add<Sway>();

        var words = hint.Column(4).Aligned(Anchor.Left);
        words.Label(title, TextStyle.Heading with { Color = Theme.Gold, Italic = true });
        words.Label(advice, TextStyle.Body with { Size = 30 });
        return hint.SceneObject;
    }
}
