/*
 * Boots the main scene afresh for a dialog, opens it through UIPresenterService by its presenter
 * type and hands the staged studio to InEveryWindow. Show does the opening, Click presses a
 * control when a dialog should be seen in use, and the extra Run calls in the list let animations
 * play out. Gain and Blueprint go their own way and capture a single picture, Blueprint without
 * any game scene.
 */
using Analytics.Privacy;
using Content.Main;
using Content.Places.Props;
using Core.Ad.Utils;
using Core.Scope;
using Engine.Platform;
using Engine.Rendering;
using Engine.Ui;
using Game.RateUs.Ui.Presenter;
using Game.Reward.Service;
using Game.TechSettings.Presenter;
using Game.Tutorial.Service;
using Game.Tutorial.UI.Presenter;
using Game.UI.Dialog.Presenter;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Dialog.Presenter.Unlock;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using UiKit.Presenter;
using UiKit.Service;
using static Playtest.Shots.WindowShapes;

namespace Playtest.Shots;

/// <summary>Every dialog over the running game, in a small, a square and a wide window.</summary>
internal sealed class DialogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("dialog-win", studio => InEveryWindow(Show<ResultLevelDialogPresenter>(studio, true).Run(4.5f))),
        new("dialog-loss", studio => InEveryWindow(Show<ResultLevelDialogPresenter>(studio, false).Run(3))),
        new("dialog-pause", studio => InEveryWindow(Click(Show<SettingsMenuPresenter>(studio), "Vibration"))),
        new("dialog-hint", studio => InEveryWindow(Show<TutorialPresenter>(studio, TutorialService.TutorialType.Smg))),
        new("dialog-rate-us", studio => InEveryWindow(Click(Show<RateUsPresenter>(studio), "Star 4"))),
        new("dialog-coins-for-ad", studio => InEveryWindow(Show<SoftForAdPresenter>(studio, 120, AdPlacements.AD_WEAPON_UPGRADE).Run(2))),
        new("dialog-warning", studio => InEveryWindow(Show<WarningPresenter>(studio, "Not enough resources"))),
        new("dialog-gain", Gain),
        new("dialog-weapon-progress", studio => InEveryWindow(Show<UnlockWeaponDialogPresenter>(studio))),
        new("dialog-new-weapon", studio => InEveryWindow(Show<RewardUnlockDialogPresenter>(studio, Unlocked("autocannon")).Run(3))),
        new("dialog-blueprint", Blueprint),
    ];

    /// <summary>
    /// Works only once the main scene is running, since the container belongs to a scope object
    /// found on the stage.
    /// </summary>
    private static T Service<T>() where T : notnull => Stage.Find<GameLifetimeScope>()!.Container.Resolve<T>();

    private static RewardFinishLevelService.WeaponLockInfo Unlocked(string weaponId) => new(weaponId, 1, true, 1, 1);

    private static Picture Blueprint(Studio studio)
    {
        // Share still unbuilt, from a car not yet started to a finished one. They stand at x = 0,
        // 3, 6 and 9, and the camera aims at the midpoint, 4.5.
        float[] missing = [1, 0.6f, 0.25f, 0];
        for (var i = 0; i < missing.Length; i++)
        {
            foreach (var part in PropModels.CreateCar().Copy(new Vector3(i * 3, 0, 0), Quaternion.Identity).GetAllInChildren<MeshRenderer>())
                part.Material.SetFloat(MaterialValue.Unbuilt, missing[i]).SetFloat(MaterialValue.Glint, 1);
        }

        return studio.AddFloor().Look(new Vector3(9, 4, 11), new Vector3(4.5f, 0.5f, 0), 35).Run(1).Capture();
    }

    private static Studio Start(Studio studio)
    {
        // Stored before the scene opens, so that startup finds the privacy permission already
        // recorded.
        Preferences.Set(PrivacyService.PERMISSION_RECEIVED, PrivacyService.PERMISSION_RECEIVED);
        return studio.Open(MainScene.Name).Run(6);
    }

    private static Studio Show<T>(Studio studio, params object[] parameters) where T : IUiPresenter
    {
        Start(studio);
        // The parameters are passed on untyped, so a wrong count or type for a presenter is not
        // caught by the compiler.
        Service<UIPresenterService>().ShowPresenter<T>(parameters);
        return studio.Run(0.4f);
    }

    private static Studio Click(Studio studio, string control)
    {
        // The pointer advances the studio through this callback, so a click takes up frames of
        // game time.
        new ScriptedPointer(() => studio.Step()).Click(control);
        return studio;
    }

    private static Picture Gain(Studio studio)
    {
        Show<ResultLevelDialogPresenter>(studio, true).Run(4.5f);
        // Leaves the win dialog by its menu button and captures 1.3 seconds later, to show what
        // follows the click.
        return Click(studio, "Result/Menu").Run(1.3f).Capture();
    }
}
