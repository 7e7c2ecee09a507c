/*
 * Animates the progress towards the next weapon and then decides where the player goes. Show asks
 * the reward service for the progress; with nothing left to unlock it goes straight to the main
 * screen. Otherwise one sequence fills the picture and counts the percentage, and OnFilled runs at
 * its end. If the reward is due, OnFilled hands the same info to RewardUnlockDialogPresenter; if
 * not, the dialog waits for its close button.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Engine.Injection;
using Engine.Tweening;
using Engine.Ui;
using Game.Reward.Service;
using Game.UI.Dialog.View.Unlock;
using Game.UI.Screen.Presenter.MainScreen;
using Game.Weapon.Service;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;
using static Game.Reward.Service.RewardFinishLevelService;

namespace Game.UI.Dialog.Presenter.Unlock;

/// <summary>Shows how near the base has come to the next weapon, and hands over to that weapon's dialog once it is there.</summary>
public sealed class UnlockWeaponDialogPresenter : UiPresenter<UnlockDialogView>
{
    private const float DURATION_FILL_PROGRESS = 1.6f;
    private const float PauseBeforeReward = 0.5f;

    [Inject] private readonly RewardFinishLevelService _rewardFinishLevelService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private Sequence? _progressSequence;

    public UnlockWeaponDialogPresenter(UnlockDialogView view) : base(view) => view._closeDialog.Clicked.Subscribe(_ => Close()).AddTo(Disposables);

    public override void Show()
    {
        base.Show();
        // A sequence left from an earlier showing would go on writing to the same picture and
        // text.
        _progressSequence?.Kill();
        if (_rewardFinishLevelService.GetInfoToUnlockWeapon() is not { } info)
        {
            Close();
            return;
        }

        var picture = UiView._maskProgress;
        picture.Sprite = UiView._iconWeapon.Sprite = _cacheResourceService.Load<Sprite>(_weaponService.GetWeaponDescriptor(info.WeaponId).PreviewIcon);
        picture.Fill = 0;
        UiView._starStats.Text = $"{info.CurrentStarCount}/{info.RequiredBaseLevel}";
        // Hidden until OnFilled, so that the player can't leave while the picture is still
        // filling.
        UiView._closeDialog.SceneObject.SetActive(false);
        // Join runs the count alongside the fill, so both take 1.6 seconds. A progress of 0.45
        // ends at a fill of 0.45 and the text "45%". The extra half second comes only before a
        // reward, to let the full picture be seen.
        _progressSequence = new Sequence()
            .Append(Tween.Between(0, info.Progress, DURATION_FILL_PROGRESS, fill => picture.Fill = fill).WithEase(Ease.OutCubic))
            .Join(Tween.Between(0, info.Progress, DURATION_FILL_PROGRESS, share => UiView.SetTextProgress(Scalar.RoundToInt(share * 100))))
            .Wait(info.NeedReward ? PauseBeforeReward : 0)
            .OnComplete(() => OnFilled(info));
    }

    public override void Hide()
    {
        base.Hide();
        _progressSequence?.Kill();
    }

    private void OnFilled(WeaponLockInfo info)
    {
        UiView._closeDialog.SceneObject.SetActive(true);
        _eventDispatcher.Dispatch(new HapticEvent(HapticEvent.PROVIDE_HAPTIC, HapticType.Height));
        if (!info.NeedReward)
            return;

        _uiPresenterService.HidePresenter<UnlockWeaponDialogPresenter>();
        _uiPresenterService.ShowPresenter<RewardUnlockDialogPresenter>(info);
    }

    /// <summary>
    /// Reached from the button and also from Show, when there is no weapon to make progress
    /// towards.
    /// </summary>
    private void Close()
    {
        _uiPresenterService.HidePresenter<UnlockWeaponDialogPresenter>();
        _uiPresenterService.ShowPresenter<MainScreenPresenter>().Show(true);
    }
}
