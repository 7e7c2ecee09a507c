/*
 * Builds two hidden dialogs about weapon unlocks: one shows a picture that fills up with progress,
 * the other a rendered model of the new weapon. Both place their subject on a lit stage from
 * Showcase and return a view on the dialog's root, which also holds the speaker.
 */
using Content.Menu;
using Content.Sound;
using Content.Ui;
using Engine.Ui;
using Game.UI.Dialog.View.Unlock;

namespace Content.Dialogs;

/// <summary>The way to a new weapon, and its arrival. Each plays its sound as it opens.</summary>
public static class UnlockDialogs
{
    private const float StageHeight = 440;

    public static UnlockDialogView Progress(SceneObject ui)
    {
        var dialog = new Dialog(ui, "Weapon progress", "NEXT WEAPON", width: 1000);
        var stage = Showcase(dialog, Theme.Info);
        var outline = stage.Image("Outline").Sized(736, 414).Tinted(Theme.Ink);
        var picture = outline.Image("Picture").Filling();
        // The picture covers its dark outline exactly, so filling it from the left uncovers the
        // weapon bit by bit over its silhouette.
        picture.FillMode = FillMode.Rightwards;

        var figures = dialog.Body.Row();
        figures.Label("BASES BUILT", TextStyle.Strong with { Color = Theme.Muted });
        var bases = figures.Label("", TextStyle.Heading);
        // The percent label joins this row later, in the initializer below, so it lands after the
        // spacer and is pushed to the right end.
        figures.Spacer();
        return dialog.Root.Hidden().Add(new UnlockDialogView
        {
            _iconWeapon = outline,
            _maskProgress = picture,
            _starStats = bases,
            _percentText = figures.Label("0%", TextStyle.Title with { Color = Theme.Gold }),
            _closeDialog = dialog.Body.Node("Buttons").High(104).Button("Continue", "CONTINUE", ButtonStyle.Main).AsWayBack(),
            _progressAudio = dialog.Root.Speaker(InterfaceSounds.Pickup, playsWhenShown: true),
        });
    }

    public static RewardUnlockDialogView Reward(SceneObject ui)
    {
        var dialog = new Dialog(ui, "New weapon", "NEW WEAPON", width: 1000);
        // The initializer runs from top to bottom and its calls add to the body, so the order of
        // these fields is the order on the screen. The 800 by 600 viewport keeps the 4:3 of
        // RenderStage's picture, and the stage's mask cuts the 160 units of height that exceed
        // 440.
        return dialog.Root.Hidden().Add(new RewardUnlockDialogView
        {
            _renderImage = Showcase(dialog, Theme.Gold).Viewport("Model").Sized(800, 600),
            _weaponName = dialog.Body.Label("", TextStyle.Title with { Color = Theme.Gold }).InCapitals(),
            _closeButton = dialog.Body.Row().Button("ToShop", "TO THE SHOP", ButtonStyle.Main).Wide(420),
            _unlockSound = dialog.Root.Speaker(InterfaceSounds.Upgrade, playsWhenShown: true),
        });
    }

    private static SceneObject Showcase(Dialog dialog, Color light)
    {
        var stage = dialog.Body.Well("Showcase").High(StageHeight).SceneObject;
        // The mask is needed because the radiance (1200) and the model's viewport are both taller
        // than the stage.
        stage.Add<RectMask>();
        stage.Radiance(light.WithAlpha(0.7f), 1200);
        return stage;
    }
}
