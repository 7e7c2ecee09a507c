/*
 * Holds two layouts, a list and a single picture, each with its own title, buy button and close
 * button. SetOneRewardView picks the one that is active. The merged click streams and the paired
 * titles let the presenter work without caring which it is.
 */
using Engine.Ui;
using R3;
using UiKit.Presenter;
using UiKit.View;

namespace Game.Offer.Ui.View;

/// <summary>Presents one offer, either as a list of rewards or as one large picture.</summary>
public sealed class OfferRewardDialog : UiView
{
    [Authored] internal OfferRewardCollection _offerRewardCollection = null!;
    [Authored] internal Label _offerTitle = null!;
    [Authored] internal Label _titleOneItem = null!;
    [Authored] internal Label _description = null!;
    [Authored] internal SceneObject _manyItemsView = null!;
    [Authored] internal SceneObject _oneItemView = null!;
    [Authored] internal Image _oneItemImage = null!;
    [Authored] internal Button _buyButton = null!;
    [Authored] internal Button _buyOneItem = null!;
    [Authored] internal Button _closeButton = null!;
    [Authored] internal Button _closeButtonOneItem = null!;

    public OfferRewardCollection OfferRewardCollection => _offerRewardCollection;

    public Observable<Unit> OnBuyButtonClick => _buyButton.Clicked.Merge(_buyOneItem.Clicked);

    public Observable<Unit> OnCloseButtonClick => _closeButton.Clicked.Merge(_closeButtonOneItem.Clicked);

    /// <summary>
    /// The answer depends on the active layout, so ask for it when the click comes and don't store
    /// it.
    /// </summary>
    public SceneObject BuyButton => Visible(_buyButton, _buyOneItem);

    public SceneObject CloseButton => Visible(_closeButton, _closeButtonOneItem);

    /// <summary>
    /// Fills both titles, so it may be called before or after the layout is chosen.
    /// </summary>
    public void SetTitle(string title) => _offerTitle.Text = _titleOneItem.Text = title;

    public void SetDescription(string description) => _description.Text = description;

    public void SetOneRewardView(bool one)
    {
        _oneItemView.SetActive(one);
        _manyItemsView.SetActive(!one);
    }

    /// <summary>
    /// Without a sprite the image is switched off, so that no blank rectangle is drawn.
    /// </summary>
    public void SetOnItemSprite(Sprite? sprite) => (_oneItemImage.Sprite, _oneItemImage.Enabled) = (sprite, sprite is not null);

    /// <summary>
    /// ActiveInHierarchy also takes the parents into account, which is how the chosen layout shows
    /// through. If the list's button is inactive, the other is returned without a check.
    /// </summary>
    private static SceneObject Visible(Button inList, Button underPicture) =>
        (inList.SceneObject.ActiveInHierarchy ? inList : underPicture).SceneObject;
}

public sealed class OfferRewardCollection : UiCollection<OfferRewardItem>;

public sealed class OfferRewardItem : UiView
{
    [Authored] internal Image _rewardIcon = null!;
    [Authored] internal Label _rewardDescriptionText = null!;

    public void SetRewardIcon(Sprite? icon) => _rewardIcon.Sprite = icon;

    public void SetRewardDescription(string text) => _rewardDescriptionText.Text = text;
}
