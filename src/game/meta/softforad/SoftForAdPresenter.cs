/*
 * Runs the offer from its appearance to the payment. Show stores the amount and placement and
 * starts the Appear sequence; the view's buttons lead to Close or PayForAd. Coins are added only
 * after the ad service has answered true, and both ways out end in Close.
 */
using Core.Ad.Service;
using Engine.Injection;
using Engine.Tweening;
using Game.Player.Model;
using Game.Player.Service;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.UI.Screen.View.MainScreen.AdWeaponUpgradeView;
using R3;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;

/// <summary>Offers the coins that an upgrade lacks in return for an ad. Its parameters are the amount and the ad's placement.</summary>
public sealed class SoftForAdPresenter : UiPresenter<SoftForAdView>
{
    private const float BackAlpha = 0.7f, StepTime = 0.5f, CloseGrowTime = 0.4f;

    [Inject] private readonly AdAccessService _adAccessService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly PlayerService _playerService = null!;

    private Sequence? _appearSequence;
    private int _requireMoney;
    private string _adPlacement = "";

    public SoftForAdPresenter(SoftForAdView view) : base(view)
    {
        view.OnCloseButtonClick.Subscribe(_ => Close()).AddTo(Disposables);
        view.OnAdButtonClick.Subscribe(_ => PayForAd().Forget()).AddTo(Disposables);
    }

    /// <summary>
    /// The order is fixed: an int amount first, then a string placement. Anything else fails on the
    /// cast or the index.
    /// </summary>
    public override void Show(params object[] showParameters)
    {
        Show();
        _requireMoney = (int)showParameters[0];
        _adPlacement = (string)showParameters[1];
        // A second Show may come while the last sequence still runs. It has to end before Appear
        // resets the same view parts, or both would write to them.
        _appearSequence?.Complete();
        UiView.SetNotEnoughMoney(_requireMoney);
        _appearSequence = Appear();
    }

    public override void Hide()
    {
        base.Hide();
        _appearSequence?.Kill();
    }

    /// <summary>
    /// The back fades in until 0.5 s and the ad button grows until 1 s. After a pause the close
    /// button starts to work at 1.5 s, and its text is full size at 1.9 s.
    /// </summary>
    private Sequence Appear()
    {
        UiView.CloseButton.Interactable = false;
        UiView.CloseText.LocalScale = UiView.AdButton.LocalScale = Vector3.Zero;
        UiView.Back.Alpha = 0;
        return new Sequence()
            .Append(Tween.Between(0, BackAlpha, StepTime, alpha => UiView.Back.Alpha = alpha))
            .Append(UiView.AdButton.TweenScale(1, StepTime))
            .Wait(StepTime)
            .Call(() => UiView.CloseButton.Interactable = true)
            .Append(UiView.CloseText.TweenScale(1, CloseGrowTime));
    }

    private async Task PayForAd()
    {
        // An ad that was not rewarded leaves the offer open, so the player can try again or close
        // it.
        if (!await _adAccessService.ShowRewardedAd(_uiPresenterService, _adPlacement))
            return;

        _playerService.AddResource(ResourcesConst.SOFT_CONST, _requireMoney);
        _uiPresenterService.ShowGain(_requireMoney);
        Close();
    }

    private void Close() => _uiPresenterService.HidePresenter<SoftForAdPresenter>();
}
