/*
 * Drives the special weapon's gauge, its ready signs and their pulse from events.
 * WEAPON_POINT_UPDATED moves the gauge, WEAPON_POINT_REACHED starts the pulse, and level start or
 * menu opening resets both. _rocketActive records whether the gauge may be shown, and the view and
 * cutscene handlers combine it with their own condition.
 */
using Engine.Tweening;
using Game.Cutscene.Event;
using Game.Flow.Event;
using Game.LevelFlow.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.UI.Screen.View.GameScreen.Weapon;
using Game.WeaponPoint.Event;

namespace Game.UI.Screen.Presenter.GameScreen.Weapon;

/// <summary>Fills the special weapon's gauge, and calls for the shot once it is full.</summary>
public sealed class WeaponPointPresenter(WeaponPointView uiView) : HudPresenter<WeaponPointView>(uiView)
{
    private const float DURATION_FILL_PROGRESS = 0.4f;
    private const float PulseScale = 1.25f, PulseTime = 0.4f, PulsePause = 0.5f;

    private Tween? _fillProgress, _tweenScale;
    private bool _rocketActive;

    public override void Configure()
    {
        Listen<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_UPDATED, OnPointsUpdated);
        Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, view => SetShown(_rocketActive && view.PlayerSwitch == PlayerState.FirstPerson));
        // Leaves _rocketActive as it was, so a switch to first person can show the gauge again.
        Listen(ChangePlayer.CREATE_PLAYER, Hide);
        Listen(GameFlowEvent.LEVEL_STARTED, Reset);
        Listen(GameFlowEvent.MENU_OPENED, Reset);
        Listen(WeaponPointEvent.WEAPON_POINT_REACHED, OnFull);
        Listen(WeaponPointEvent.WEAPON_POINT_USED, () => UiView.ActivateWeaponIndicator(false));
        // Stores the flag as well as applying it, since later view and cutscene events depend on
        // it.
        Listen<ActiveRocketEvent>(ActiveRocketEvent.ACTIVE_ROCKET, rocket => SetShown(_rocketActive = rocket.RocketActive));
        Listen<CutsceneEvent>(CutsceneEvent.CUTSCENE_EVENT, cutscene => SetShown(_rocketActive && !cutscene.IsCutscenePlaying));
    }

    private void OnPointsUpdated(WeaponPointEvent points)
    {
        // Stops the old fill where it is. The new one starts from the slider's present value, so
        // the gauge doesn't jump.
        _fillProgress?.Kill();
        // The cast keeps the fraction: 3 of 4 points give 0.75, where whole-number division would
        // give 0.
        var share = (float)points.CurrentPoints / points.MaxPoints;
        _fillProgress = Tween.Between(UiView._fillPointsSlider.Value, share, DURATION_FILL_PROGRESS, UiView.FillProgress).WithTarget(UiView);
    }

    private void OnFull()
    {
        UiView.ActivateWeaponIndicator(true);
        StopPulse();
        // One round takes 1.3 seconds: 0.4 up, 0.4 down and a pause of 0.5. It repeats until
        // StopPulse kills it.
        _tweenScale = new Sequence()
            .Append(UiView._releaseMark.TweenScale(PulseScale, PulseTime))
            .Append(UiView._releaseMark.TweenScale(1, PulseTime))
            .Wait(PulsePause)
            .WithLoops(Tween.Forever)
            .WithTarget(UiView);
    }

    private void StopPulse()
    {
        _tweenScale?.Kill();
        // A kill can catch the mark half-grown, so its scale is put back by hand.
        UiView._releaseMark.LocalScale = Vector3.One;
    }

    private void Reset()
    {
        _rocketActive = true;
        // Must come before FillProgress(0), or a running fill would raise the gauge again.
        _fillProgress?.Kill();
        StopPulse();
        Show();
        UiView.FillProgress(0);
        UiView.ActivateWeaponIndicator(false);
    }
}
