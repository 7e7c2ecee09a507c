/*
 * Offers a visibility switch, a title setter and a click stream for each of three blocks. It
 * doesn't know which offer a block stands for; the presenter ties blocks to placements.
 */
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.Offer.Ui.View;

/// <summary>The three offer buttons on the missions tab.</summary>
public sealed class OfferMainScreenView : UiView
{
    [Authored] internal SceneObject _noAdsOffer = null!;
    [Authored] internal SceneObject _mainScreenAndShop = null!;
    [Authored] internal SceneObject _characterOfferPlacement = null!;
    [Authored] internal Button _noAdsButton = null!;
    [Authored] internal Button _mainScreenAndShopButton = null!;
    [Authored] internal Button _characterPlacementButton = null!;
    [Authored] internal Label _noAdsTitle = null!;
    [Authored] internal Label _mainScreenAndShopTitle = null!;
    [Authored] internal Label _characterPlacementTitle = null!;

    public Observable<Unit> OnNoAdsButtonClick => _noAdsButton.Clicked;

    /// <summary>
    /// Belongs to the same block as ActiveMainScreenAndShop and SetNoAdsAndMainScreenTitle,
    /// although the three names differ.
    /// </summary>
    public Observable<Unit> OnNoAdsAndShopButtonClick => _mainScreenAndShopButton.Clicked;

    public Observable<Unit> OnCharacterButtonClick => _characterPlacementButton.Clicked;

    /// <summary>
    /// This and the two switches below are passed to the presenter's SetUpBlock as
    /// Action&lt;bool&gt;, so they must keep the same signature.
    /// </summary>
    public void ActiveNoAdsOffer(bool active) => _noAdsOffer.SetActive(active);

    public void ActiveMainScreenAndShop(bool active) => _mainScreenAndShop.SetActive(active);

    public void ActiveCharacter(bool active) => _characterOfferPlacement.SetActive(active);

    /// <summary>
    /// The title setters are likewise passed as Action&lt;string&gt;. They may be called while the
    /// block is inactive, and don't make it visible.
    /// </summary>
    public void SetNoAdsTitle(string title) => _noAdsTitle.Text = title;

    public void SetNoAdsAndMainScreenTitle(string title) => _mainScreenAndShopTitle.Text = title;

    public void CharacterPlacementText(string title) => _characterPlacementTitle.Text = title;
}
