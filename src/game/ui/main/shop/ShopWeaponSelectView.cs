/*
 * Exposes the pop-up's rows and button clicks, and writes what the presenter hands over into
 * labels, images and containers. Some setters touch the same buttons, so the order of calls
 * matters: SetSpecialOfferState sets a starting state that SetEquipButtonState and
 * SetUpgradeCurrentWeaponState then override.
 */
using Core.Utils;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Shop;

/// <summary>The pop-up with one weapon's picture, values and price.</summary>
public sealed class ShopWeaponSelectView : UiView
{
    [Authored] internal ShopUpgradeItemCollection _shopUpgradeItemCollection = null!;
    [Authored] internal Image _weaponPreview = null!, _progressCard = null!;
    [Authored] internal Label _upgradePriceSoft = null!, _upgradeLevel = null!;
    [Authored] internal Label _weaponName = null!, _resourceCount = null!, _lockedState = null!;
    [Authored] internal UiParticleInnerRunner _particleInnerRunner = null!;
    [Authored] internal Button _equipButton = null!, _upgradeButton = null!, _closeButton = null!, _specialOfferButton = null!;
    [Authored] internal SceneObject _softContainer = null!, _resourcesContainer = null!;
    [Authored] internal Color _defaultColor, _notEnoughMoneyColor;

    public ShopUpgradeItemCollection Rows => _shopUpgradeItemCollection;
    public Observable<Unit> OnEquipClick => _equipButton.Clicked;
    public Observable<Unit> OnUpgradeClick => _upgradeButton.Clicked;
    public Observable<Unit> OnCloseClick => _closeButton.Clicked;
    public Observable<Unit> OnSpecialOfferClick => _specialOfferButton.Clicked;

    public void SetRenderTexture(Sprite? sprite) => _weaponPreview.Sprite = sprite;

    public void SetWeaponName(string name) => _weaponName.Text = name;

    /// <summary>
    /// The text changes only when both numbers are equal: 10 of 10 reads "MAX Level", 9 of 10 reads
    /// "Level 9".
    /// </summary>
    public void SetUpgradeLevel(int current, int max) => _upgradeLevel.Text = current == max ? "MAX Level" : $"Level {current}";

    /// <summary>The offer takes the place of the upgrade and equip buttons.</summary>
    public void SetSpecialOfferState(bool active)
    {
        _specialOfferButton.SceneObject.SetActive(active);
        _upgradeButton.SceneObject.SetActive(!active);
        // Knows only about the offer, so a caller that must also respect the lock or the equipped
        // state has to call SetEquipButtonState afterwards.
        SetEquipButtonState(!active);
    }

    public void SetEquipButtonState(bool active) => _equipButton.SceneObject.SetActive(active);

    /// <summary>
    /// The flag is inverted: true hides the button. The presenter also passes true for a weapon on
    /// offer.
    /// </summary>
    public void SetUpgradeCurrentWeaponState(bool isLastUpgrade) => _upgradeButton.SceneObject.SetActive(!isLastUpgrade);

    /// <summary>
    /// The text is written even when the label is hidden, so it is already right if the label
    /// appears later.
    /// </summary>
    public void SetUnlockedLabelState(bool unlocked, int level)
    {
        _lockedState.SceneObject.SetActive(!unlocked);
        _lockedState.Text = $"Need base {level}";
    }

    public void SetUpgradePrice(string price) => _upgradePriceSoft.Text = price;

    public void SetEnoughSoftPriceColor(bool hasEnough) => _upgradePriceSoft.Color = hasEnough ? _defaultColor : _notEnoughMoneyColor;

    /// <summary>
    /// The text comes with a space and line break after each kind of card, so "4/10" is followed by
    /// "cards" on a line of its own. Progress is the filled share of the image.
    /// </summary>
    public void SetResources(string text, float progress) => (_resourceCount.Text, _progressCard.Fill) = (text + "cards", progress);

    public void ActiveSoftContainer(bool active) => _softContainer.SetActive(active);

    public void ActiveResourceContainer(bool active) => _resourcesContainer.SetActive(active);

    public void PlayUpgradeVfx() => _particleInnerRunner.PlayParticle();
}
