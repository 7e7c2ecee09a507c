/*
 * Announces a newly won weapon and takes the player on to it in the shop. Show looks up the
 * weapon's record, has the render service draw its prefab into a texture for the view, and sets
 * the turntable turning; Hide stops the turning and the rendering again. The close button does
 * more than close: GoToShop swaps this dialog for the main screen and passes on the weapon id that
 * Show stored.
 */
using Analytics;
using Game.Render.Controller;
using Game.Render.Service;
using Game.UI.Dialog.View.Unlock;
using Game.UI.Screen.Presenter.MainScreen;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Game.Weapon.Service;
using R3;
using UiKit.Presenter;
using UiKit.Service;
using static Game.Reward.Service.RewardFinishLevelService;

namespace Game.UI.Dialog.Presenter.Unlock;

/// <summary>Presents a new weapon and leads to it in the shop. Its one parameter is a <see cref="WeaponLockInfo"/>.</summary>
public sealed class RewardUnlockDialogPresenter : UiPresenter<RewardUnlockDialogView>
{
    private readonly RenderService _renderService;
    private readonly UIPresenterService _uiPresenterService;
    private readonly WeaponService _weaponService;
    private readonly AnalyticsFacade _analyticsFacade;
    private readonly RotateRenderPresenter _rotation;
    private string _weaponId = "";

    public RewardUnlockDialogPresenter(
        RewardUnlockDialogView view,
        RenderService renderService,
        UIPresenterService uiPresenterService,
        WeaponService weaponService,
        AnalyticsFacade analyticsFacade) : base(view)
    {
        _renderService = renderService;
        _uiPresenterService = uiPresenterService;
        _weaponService = weaponService;
        _analyticsFacade = analyticsFacade;
        _rotation = new RotateRenderPresenter(view._renderImage).AddTo(Disposables);
        view._closeButton.Clicked.Subscribe(_ => GoToShop()).AddTo(Disposables);
    }

    public override void Show(params object[] showParameters)
    {
        Show();
        // The first parameter must be a WeaponLockInfo. An empty list or another type throws here,
        // when the dialog has already been shown.
        _weaponId = ((WeaponLockInfo)showParameters[0]).WeaponId;
        var weapon = _weaponService.GetWeaponDescriptor(_weaponId);
        (UiView._renderImage.Texture, var turntable) = _renderService.Show<RenderRotationController>(weapon.RenderPrefabPath);
        _rotation.Active(turntable);
        _rotation.StartRotation();
        UiView._weaponName.Text = weapon.WeaponName;
        _analyticsFacade.SendEvent("weapon_unlock", new() { ["weapon_id"] = _weaponId });
    }

    public override void Hide()
    {
        base.Hide();
        _rotation.DeActive();
        _renderService.Hide();
    }

    private void GoToShop()
    {
        // Hide leaves _weaponId untouched, so the id is still there for the shop after this dialog
        // has gone.
        _uiPresenterService.HidePresenter<RewardUnlockDialogPresenter>();
        ((MainScreenPresenter)_uiPresenterService.ShowPresenter<MainScreenPresenter>()).GoToShop(_weaponId);
    }
}
