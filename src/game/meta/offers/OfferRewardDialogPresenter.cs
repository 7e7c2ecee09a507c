/*
 * Fills the dialog from one offer and carries out the player's single answer. Show stores the
 * offer, chooses the layout and fills in either the picture or the rows; Hide gives the rows back.
 * Both buttons lead to Answer, which waits for the button's punch, takes the offer if asked to,
 * and hides the dialog.
 */
using Core.Haptic.Utils;
using Engine.Injection;
using Engine.Ui;
using Game.GameResource;
using Game.LootBox.LootBoxService;
using Game.Offer.Descriptor;
using Game.Offer.Service;
using Game.Offer.Ui.View;
using Game.Reward.Descriptor;
using R3;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.Offer.Ui.Presenter;

/// <summary>Shows what an offer holds, and lets the player take it. Its one show parameter is the offer.</summary>
public sealed class OfferRewardDialogPresenter : UiPresenter<OfferRewardDialog>
{
    [Inject] private readonly GameResourceService _gameResourceService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly OfferService _offerService = null!;
    [Inject] private readonly PunchButtonProvider _punchButtonProvider = null!;
    [Inject] private readonly LootBoxService _lootBoxService = null!;

    private OfferDescriptor _offer = null!;

    // Set by the first click, so that a second one during the button's punch can't take the offer again.
    private bool _answered;

    public OfferRewardDialogPresenter(OfferRewardDialog view) : base(view)
    {
        // The button is looked up inside the lambda, at the click, because the layout isn't chosen
        // yet when the constructor runs.
        view.OnBuyButtonClick.Subscribe(_ => Answer(view.BuyButton, take: true).Forget()).AddTo(Disposables);
        view.OnCloseButtonClick.Subscribe(_ => Answer(view.CloseButton, take: false).Forget()).AddTo(Disposables);
    }

    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        (_offer, _answered) = ((OfferDescriptor)showParameters[0], false);
        UiView.SetTitle(_offer.Title);
        UiView.SetDescription(_offer.Description);
        UiView.SetOneRewardView(_offer.OneRewardView);
        var reward = _offer.RewardDescriptor;
        // The picture for removed ads comes first and the character's icon is the fallback. With
        // neither, the path is null and the image is switched off.
        if (_offer.OneRewardView)
            UiView.SetOnItemSprite(SpriteAt(reward.NoAds?.NoAdResource ?? reward.CharacterRewardDescriptor?.CharacterIcon));
        else
            ListRewards(reward);
        _offerService.SendOfferOpenedEvent(_offer);
    }

    public override void Hide()
    {
        base.Hide();
        // Rows are given back here, so the next Show starts with an empty list. The copy keeps the
        // loop independent of changes to the collection.
        foreach (var row in UiView.OfferRewardCollection.GetItems().ToArray())
            UiView.OfferRewardCollection.DeactivateItem(row);
    }

    private void ListRewards(RewardDescriptor reward)
    {
        foreach (var resource in reward.ResourceRewards)
        {
            var info = _gameResourceService.GetInfo(resource.ResourceId);
            // An icon given with the reward replaces the resource's usual one.
            AddRow(info.Name, string.IsNullOrEmpty(resource.AdditionalResourceIcon) ? info.Icon : resource.AdditionalResourceIcon);
        }

        if (reward.NoAds is not null)
            AddRow("No Ads", reward.NoAds.NoAdResource);
        // The text is the same for each crate. An id with no descriptor still gets its row, but
        // without an icon.
        if (!string.IsNullOrEmpty(reward.LootBoxId))
            AddRow("Large crates", _lootBoxService.GetLootBoxDescriptor(reward.LootBoxId)?.PreviewIcon);
    }

    private void AddRow(string text, string? iconPath)
    {
        var row = UiView.OfferRewardCollection.AddItem();
        // Puts the row last whatever place it had before, so that rows follow the order of the
        // AddRow calls.
        row.SceneObject.MoveToLastSibling();
        row.SetRewardDescription(text);
        row.SetRewardIcon(SpriteAt(iconPath));
    }

    private Sprite? SpriteAt(string? path) => path is null ? null : _cacheResourceService.Load<Sprite>(path);

    private async Task Answer(SceneObject button, bool take)
    {
        // One flag serves both buttons, so whichever is clicked first decides and the other is
        // ignored until the next Show.
        if (_answered)
            return;

        _answered = true;
        await _punchButtonProvider.PunchObjectAsync(button);
        if (take)
        {
            // The purchase comes first, because TryShowLootBox opens only a crate that is already
            // waiting in the queue and returns at once if there is none.
            _offerService.BuyOffer(_offer.OfferId);
            // Not awaited: that task lasts until the crate's pop-up is closed, and this dialog
            // should be gone long before.
            _lootBoxService.TryShowLootBox().Forget();
        }

        _uiPresenterService.HidePresenter<OfferRewardDialogPresenter>();
    }
}
