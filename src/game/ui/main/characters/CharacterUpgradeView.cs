/*
 * Turns the decisions of the presenter into visible states and passes button clicks back as
 * observables. The upgrade button is set through HideUpgrade, SetUpgradeButtonStateWithResource or
 * ConfigureUpgradeButtonWithAd, and each of them also sets the advert root, so nothing from the
 * previous character lingers there. The presenter fills Cards and Rows itself.
 */
using Engine.Rendering;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.CharacterUpgrade;

/// <summary>The characters tab: a card for each, the model of one of them, and that one's values and next level.</summary>
public sealed class CharacterUpgradeView : UiView
{
    [Authored] internal CharacterUpgradePreviewCollection _characterUpgradePreview = null!;
    [Authored] internal CharacterStatUpgradeCollection _upgradeCollection = null!;
    [Authored] internal Label _upgradeLvl = null!, _cost = null!;
    [Authored] internal Button _upgrade = null!, _selectCharacter = null!, _offerBought = null!;
    [Authored] internal RawImage _characterRender = null!;
    [Authored] internal SceneObject _rootAdUpgrade = null!, _shadowUpgrade = null!, _selectRoot = null!, _selectedMark = null!;
    [Authored] internal Color _notEnoughMoneyColor, _defaultColor;

    public CharacterUpgradePreviewCollection Cards => _characterUpgradePreview;
    public CharacterStatUpgradeCollection Rows => _upgradeCollection;
    public RawImage CharacterRender => _characterRender;
    public Observable<Unit> OnUpgradeClick => _upgrade.Clicked;
    public Observable<Unit> OnSelectClick => _selectCharacter.Clicked;
    public Observable<Unit> OnOfferClick => _offerBought.Clicked;

    /// <summary>
    /// The word "Level" is added here, so callers pass only the rest: "3" gives "Level 3" and "Max"
    /// gives "Level Max".
    /// </summary>
    public void SetUpgradeInfo(string level, string cost) => (_upgradeLvl.Text, _cost.Text) = ("Level " + level, cost);

    public void SetUpgradeButtonState(bool active) => _upgrade.SceneObject.SetActive(active);

    public void HideUpgrade()
    {
        _rootAdUpgrade.SetActive(false);
        SetUpgradeButtonState(false);
    }

    public void ActiveBoughtOffer(bool active) => _offerBought.SceneObject.SetActive(active);

    public void SetUpgradeButtonStateWithResource(bool hasEnough, bool available)
    {
        // Visibility depends on availability alone. Too little money keeps the button active and
        // changes only the price colour and the shadow.
        SetUpgradeButtonState(available);
        _cost.Color = hasEnough ? _defaultColor : _notEnoughMoneyColor;
        _shadowUpgrade.SetActive(!hasEnough);
        _rootAdUpgrade.SetActive(false);
    }

    public void ConfigureUpgradeButtonWithAd()
    {
        // Comes first because it switches the advert root off; in the reverse order the advert
        // would never show.
        SetUpgradeButtonStateWithResource(hasEnough: false, available: true);
        _rootAdUpgrade.SetActive(true);
    }

    /// <summary>
    /// An unavailable character hides the whole root, an available one shows the button, and the
    /// selected one shows the mark in its place.
    /// </summary>
    public void SetUpSelectButton(bool available, bool selected)
    {
        _selectRoot.SetActive(available);
        _selectCharacter.SceneObject.SetActive(available && !selected);
        _selectedMark.SetActive(available && selected);
    }

    public void SetUpRenderTexture(Texture texture) => _characterRender.Texture = texture;
}
