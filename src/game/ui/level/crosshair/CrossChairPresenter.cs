/*
 * Turns player, weapon and hit events into three displays: the main cross-hair, the zoom reticle
 * and the damage cross. View and weapon changes go through ShowForWeapon, which picks by weapon
 * category, while the PlayerAimed events set _aimed and _aimEnabled, and either of these keeps the
 * main cross-hair hidden. Shots and hits push the springs, and each physics step adds the force
 * that holds them open. Hits also run two fades on the damage canvas, which Hide cuts short.
 */
using Engine.Injection;
using Engine.Tweening;
using Game.Enemy.Event;
using Game.Flow.Event;
using Game.InteractiveObject.Event;
using Game.Player.Event;
using Game.Player.Model;
using Game.UI.Screen.View.GameScreen.CrossChair;
using Game.Weapon.Event;
using Game.Weapon.Model;
using Game.Weapon.Service;
using Korvan.UserInterface;
using R3;

namespace Game.UI.Screen.Presenter.GameScreen.CrossChair;

/// <summary>Picks the cross-hair for the weapon and the zoom, spreads it with each shot and flashes a cross for each hit.</summary>
public sealed class CrossChairPresenter : HudPresenter<CrossChairView>
{
    /// <summary>
    /// A hit fades in over 0.3 s and its fade-out starts 0.5 s after the hit, so the cross stays
    /// full for 0.2 s and is gone at 0.8 s.
    /// </summary>
    private const float FADE_TIME = 0.3f, FADE_TIMER = 0.5f;

    private static readonly Vector2 StartForce = new(30);

    [Inject] private readonly WeaponService _weaponService = null!;

    private Tween? _damagedCrossChair, _fadeTween;
    private bool _aimed, _aimEnabled;

    public CrossChairPresenter(CrossChairView uiView) : base(uiView)
    {
        Dress(uiView.Main, uiView._crosshairInfo);
        Dress(uiView._damageCrossChair, uiView._damagedCrosshairInfo);
        // Only the opacity goes to 0; the cross itself must stay active, or FlashHit would skip
        // the hits.
        uiView._damageCanvas.Alpha = 0;
    }

    private UI_SpringForce ShotForce => UiView._crosshairInfo.ScaleInfo.ItemUseScaleForce;

    public override void Configure()
    {
        Listen(GameFlowEvent.LEVEL_STARTED, OnLevelStarted);
        Listen<AimStateChanged>(AimStateChanged.AIM_STATE_CHANGED, OnAimStateChanged);
        Listen<PlayerAimed>(PlayerAimed.AIM_ENABLED, OnAimEnabled);
        Listen<PlayerAimed>(PlayerAimed.AIMED_START, OnAimStarted);
        Listen(PlayerSkinDeactivate.PLAYER_SKIN_DEACTIVATE, Hide);
        Listen(PlayerUseItemEvent.PLAYER_USED_ITEM, OnShot);
        Listen(PlayerItemEquipped.WEAPON_EQUIPPED, Show);
        Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, OnViewSwitched);
        // IsActive true shows the cross-hair, whatever the event's name suggests.
        Listen<PlayerTurnOffGameInput>(PlayerTurnOffGameInput.TURN_OFF_GAME_INPUT, input => SetShown(input.IsActive));
        Listen<PlayerTargetInCrossChairChanged>(
            PlayerTargetInCrossChairChanged.TARGET_IN_CROSS_CHAIR_CHANGED, target => UiView.ShowDots(target.TargetInCrossChair));
        Listen(EnemyDamaged.ON_ENEMY_DAMAGED, FlashHit);
        // The id is looked up at once, so a finished change must carry one.
        Listen<PlayerChangeWeapon>(PlayerChangeWeapon.FINISH_CHANGE_WEAPON, change => ShowForWeapon(change.WeaponId!));
        Listen(DropResourceEvent.DROPPED_RESOURCE_DAMAGED, FlashHit);
        Disposables.Add(UiView.PhysicsSteps.Subscribe(_ =>
        {
            HoldOpen(UiView.Main, UiView._crosshairInfo);
            HoldOpen(UiView._damageCrossChair, UiView._damagedCrosshairInfo);
        }));
    }

    public override void Hide()
    {
        base.Hide();
        // Without this, a fade still waiting would go on after Hide and change the opacity set
        // below.
        StopFades();
        UiView._damageCanvas.Alpha = 0;
    }

    private static void Dress(UI_Crosshair crosshair, UI_CrosshairInfo info)
    {
        crosshair.UpdateInfo(info, 0);
        crosshair.ChangeColor(info.GraphicsInfo.NormalColor);
    }

    // The spring of a hidden cross-hair stands still, so any force would pile up in it.
    private static void HoldOpen(UI_Crosshair crosshair, UI_CrosshairInfo info)
    {
        if (crosshair.IsActiveAndEnabled)
            crosshair.AddSpringForce(new Vector2(info.ScaleInfo.AimScaleMultiplier));
    }

    private void OnLevelStarted()
    {
        _aimed = _aimEnabled = false;
        UiView.ShowDots(false);

        // A level that was left in first person never hid it.
        Hide();
    }

    private void OnAimStateChanged(AimStateChanged aim)
    {
        // The main cross-hair goes off both ways: after zooming out it waits for OnAimStarted or
        // ShowForWeapon to bring it back.
        ShowReticles(zoom: aim.IsAimed, main: false);
        if (aim.IsAimed)
            UiView.PlayZoom();
    }

    private void OnAimEnabled(PlayerAimed aim)
    {
        _aimEnabled = aim.AimEnabled;
        UiView.ShowMain(false);
    }

    private void OnAimStarted(PlayerAimed aim)
    {
        // Aimed may be false, and the main cross-hair then returns unless _aimEnabled still holds
        // it back.
        _aimed = aim.Aimed;
        UiView.ShowReticle(_aimed);
        UiView.ShowMain(!_aimed && !_aimEnabled);
    }

    private void OnViewSwitched(PlayerSwitchView view)
    {
        if (view.PlayerSwitch == PlayerState.FirstPerson)
            ShowForWeapon(view.WeaponId);
        else
            Hide();
    }

    private void ShowForWeapon(string weaponId)
    {
        var rapidFire = _weaponService.GetWeaponDescriptor(weaponId).Category != WeaponCategory.Rpg;
        ShowReticles(zoom: false, main: rapidFire && !_aimed && !_aimEnabled);
        // An Rpg weapon gets no main cross-hair, so the springs are left as they are.
        if (!rapidFire)
            return;

        UiView.Main.ResetStartState(StartForce);
        UiView._damageCrossChair.ResetStartState(StartForce);
    }

    private void ShowReticles(bool zoom, bool main)
    {
        Show();
        UiView.ShowReticle(zoom);
        UiView.ShowMain(main);
    }

    private void OnShot()
    {
        if (UiView.Main.IsActiveAndEnabled)
            UiView.Main.AddSpringForce(ShotForce);
    }

    private void FlashHit()
    {
        if (!UiView._damageCrossChair.IsActiveAndEnabled)
            return;

        // The last hit's fade-out may still be waiting and would dim the new flash. With hits at 0
        // s and 0.4 s, the one due at 0.5 s is dropped and the new one starts at 0.9 s.
        StopFades();
        _fadeTween = UiView._damageCanvas.TweenAlpha(1, FADE_TIME).WithTarget(UiView);
        _damagedCrossChair = UiView._damageCanvas.TweenAlpha(0, FADE_TIME).WithDelay(FADE_TIMER).WithTarget(UiView);
        UiView._damageCrossChair.AddSpringForce(ShotForce);
    }

    private void StopFades()
    {
        _fadeTween?.Kill();
        _damagedCrossChair?.Kill();
    }
}
