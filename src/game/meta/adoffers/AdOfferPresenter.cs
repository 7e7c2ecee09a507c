/*
 * Connects AdOfferService to AdOfferView: a drawn offer fills the view and starts a countdown, and
 * a closed one hides it. SetUpView has to run after injection and before an offer is drawn, since
 * the service's subject does not repeat an offer to a late subscriber. A click stops the service's
 * timer, plays the ad, pays if the ad reports success, and finishes the offer. That closes the
 * view through the same OfferClosed event as an expiry.
 */
using Core.Ad.Service;
using Core.Ad.Utils;
using Engine.Injection;
using Game.AdOffer.Descriptor;
using Game.AdOffer.Service;
using Game.GameResource;
using Game.Player.Model;
using Game.Player.Service;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.UI.Screen.View.MainScreen.Mission.OfferView;
using R3;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen.AdOfferPresenter;

/// <summary>Shows the timed offer with its countdown, plays its ad and pays its reward.</summary>
public sealed class AdOfferPresenter : IDisposable
{
    /// <summary>
    /// The step is both the seconds between ticks and the seconds a tick takes off, so one constant
    /// keeps the countdown in time.
    /// </summary>
    private const float CountdownStep = 0.1f, FlightTime = 1;

    [Inject] private readonly AdOfferService _adOfferService = null!;
    [Inject] private readonly GameResourceService _gameResourceService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly AdAccessService _adAccessService = null!;
    [Inject] private readonly PlayerService _playerService = null!;

    private readonly CompositeDisposable _compositeDisposable = [];
    private readonly SerialDisposable _intervalDisposable = new();
    private AdOfferView _adOfferView = null!;
    private float _timer;
    private bool _adRunning;

    public void SetUpView(AdOfferView view)
    {
        _adOfferView = view;
        view.Hide();
        view.OnAdButtonClick.Subscribe(_ => OnAdButtonClick().Forget()).AddTo(_compositeDisposable);
        _adOfferService.OfferSelected.Subscribe(OnOfferSelected).AddTo(_compositeDisposable);
        _adOfferService.OfferClosed.Subscribe(OnOfferClosed).AddTo(_compositeDisposable);
        _intervalDisposable.AddTo(_compositeDisposable);
    }

    public void Dispose() => _compositeDisposable.Dispose();

    private void OnOfferSelected(AdOfferService.OfferReward reward)
    {
        _adAccessService.TrySendPlacementShowedAnalytics(AdPlacements.AD_OFFER);
        _adOfferView.ActiveView(true);
        _adOfferView.SetResourceIcon(_gameResourceService.GetSprite(reward.ResourceId));
        _adOfferView.SetResourceCount(reward.ResourceCount);
        var showTime = _timer = reward.AdOfferDescriptor.ShowTime;
        // The first step is taken at once, so the view is filled before the first tick: a ShowTime
        // of 10 starts at 9.9, with a progress of 0.99 and the text "10 s".
        CountDown(showTime);
        _intervalDisposable.Disposable = Observable.Interval(TimeSpan.FromSeconds(CountdownStep)).Subscribe(_ => CountDown(showTime));
    }

    private void CountDown(float showTime)
    {
        // Stays at zero if ticks go on past the show time, as they can during the ad, because
        // StartOfferAd stops the service's timer but not this countdown.
        _timer = MathF.Max(_timer - CountdownStep, 0);
        _adOfferView.SetProgress(Scalar.InverseLerp(0, showTime, _timer));
        _adOfferView.SetTimer(Scalar.RoundToInt(_timer));
    }

    /// <summary>Whether its time ran out or its ad has been tried.</summary>
    private void OnOfferClosed(AdOfferDescriptor _)
    {
        _adOfferView.ActiveView(false);
        _intervalDisposable.Disposable = null;
    }

    private async Task OnAdButtonClick()
    {
        // The reward is held in a local across the awaits, and clicks are ignored while an ad is
        // running, so a second click cannot start a second ad.
        if (_adRunning || _adOfferService.CurrentOfferReward is not { } reward)
            return;

        _adRunning = true;
        try
        {
            _adOfferService.StartOfferAd();
            if (await _adAccessService.ShowRewardedAd(_uiPresenterService, AdPlacements.AD_OFFER))
                await Pay(reward);
        }
        finally
        {
            // Reached also when the ad is refused or throws, so the offer is counted and closed
            // either way. It has to follow Pay, because closing the view hides the flying icon.
            _adRunning = false;
            _adOfferService.FinishOffer();
        }
    }

    private async Task Pay(AdOfferService.OfferReward reward)
    {
        // Credited before any animation, so the reward does not depend on the flight reaching its
        // end.
        _playerService.AddResource(reward.ResourceId, reward.ResourceCount);
        if (reward.AdOfferDescriptor.ResourceType == ResourcesConst.SOFT_CONST)
        {
            _uiPresenterService.ShowPresenter<ResourcePanelPresenter>().Show(reward.ResourceCount);
            return;
        }

        // The same object serves each flight, so its scale and position are set back to the start
        // before it flies.
        var icon = _adOfferView.ResourceFlyingItem;
        icon.SetActive(true);
        (icon.LocalScale, icon.Position) = (Vector3.One, _adOfferView.StartPosition.Position);
        _adOfferView.SetResourceIconToFlyingElement(_gameResourceService.GetSprite(reward.ResourceId));
        await IconFlight.Create(icon, _adOfferView.TargetResourceFlyingObject.Position, FlightTime);
    }
}
