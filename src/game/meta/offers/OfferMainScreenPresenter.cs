/*
 * Keeps three offer buttons in step with the offers that are active. Configure stores the view and
 * subscribes to its clicks and to purchases, so it has to run before Show. Each refresh asks the
 * service anew for the offer of each placement. Two of the buttons open the dialog, and the third
 * takes its offer directly.
 */
using Engine.Injection;
using Game.Offer.Model;
using Game.Offer.Service;
using Game.Offer.Ui.View;
using R3;
using UiKit.Service;

namespace Game.Offer.Ui.Presenter;

/// <summary>Shows a button on the missions tab for each placement that has an offer.</summary>
public sealed class OfferMainScreenPresenter : IDisposable
{
    [Inject] private readonly OfferService _offerService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;

    private readonly CompositeDisposable _subscriptions = [];
    private OfferMainScreenView _view = null!;

    public void Configure(OfferMainScreenView view)
    {
        _view = view;
        view.OnNoAdsButtonClick.Subscribe(_ => TakeNoAdsOffer()).AddTo(_subscriptions);
        view.OnNoAdsAndShopButtonClick.Subscribe(_ => OpenDialog(OfferPlacement.NoAdsShopAndMainScreen)).AddTo(_subscriptions);
        view.OnCharacterButtonClick.Subscribe(_ => OpenDialog(OfferPlacement.Character)).AddTo(_subscriptions);
        // One purchase refreshes all three blocks, as other offers can have conditions that depend
        // on it.
        _offerService.OnOfferBought.Subscribe(_ => SetUpView()).AddTo(_subscriptions);
    }

    public void Show() => SetUpView();

    public void Dispose() => _subscriptions.Dispose();

    private void SetUpView()
    {
        SetUpBlock(OfferPlacement.NoAdsOnly, _view.ActiveNoAdsOffer, _view.SetNoAdsTitle);
        SetUpBlock(OfferPlacement.NoAdsShopAndMainScreen, _view.ActiveMainScreenAndShop, _view.SetNoAdsAndMainScreenTitle);
        SetUpBlock(OfferPlacement.Character, _view.ActiveCharacter, _view.CharacterPlacementText);
    }

    /// <summary>
    /// The view's setters come in as delegates, so the three placements share one path. A block
    /// without an offer is hidden and keeps its old title, which the next offer replaces.
    /// </summary>
    private void SetUpBlock(OfferPlacement placement, Action<bool> setActive, Action<string> setTitle)
    {
        var offer = _offerService.GetActiveOfferForPlacement(placement);
        setActive(offer is not null);
        if (offer is null)
            return;

        setTitle(offer.Title);
        // Runs at each refresh that finds an offer, not just when the block first appears.
        _offerService.TrySendOfferShowedEvent(offer.OfferId);
    }

    private void OpenDialog(OfferPlacement placement)
    {
        // Looks the offer up again at the click, since it may have changed after the button was
        // drawn; with none left, nothing opens.
        if (_offerService.GetActiveOfferForPlacement(placement) is { } offer)
            _uiPresenterService.ShowPresenter<OfferRewardDialogPresenter>(offer);
    }

    private void TakeNoAdsOffer()
    {
        if (_offerService.GetActiveOfferForPlacement(OfferPlacement.NoAdsOnly) is not { } offer)
            return;

        // No dialog opens for this placement, so the event that the dialog sends for the others is
        // sent here.
        _offerService.SendOfferOpenedEvent(offer);
        _offerService.BuyOffer(offer.OfferId);
    }
}
