/*
 * Shows one weapon as a card: level, lock, price, and the marks for equipped, upgradable and ad.
 * The presenter fills it with SetInfo, then calls either SetSoftPrice or SetCardsPrice if there is
 * a next level. Both go through ShowPrice, which swaps the money and card displays so that they
 * are not seen together.
 */
using Core.Utils;
using Engine.Sound;
using Engine.Ui;
using Game.Weapon.Descriptor;
using R3;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Shop;

/// <summary>A weapon's card in the shop.</summary>
public sealed class WeaponPreviewItem : UiView
{
    [Authored] internal UiParticleInnerRunner _particleInnerRunner = null!;
    [Authored] internal Image _cardProgress = null!, _preview = null!, _fade = null!;
    [Authored] internal Label _levelText = null!, _price = null!, _cardsCount = null!, _weaponName = null!, _unlockLevel = null!;
    [Authored] internal AudioSource _clickSound = null!;
    [Authored] internal Button _selectPreviewWeapon = null!, _upgradeButton = null!, _premiumButton = null!;
    [Authored] internal SceneObject _priceContainer = null!, _softPriceContainer = null!, _cardProgressContainer = null!;
    [Authored] internal SceneObject _canUpgradeMark = null!, _lockRootContainer = null!, _maxUpgradeContainer = null!, _adIcon = null!;
    [Authored] internal SceneObject _selectedMark = null!, _equippedBackground = null!;
    [Authored] internal Color _notEnoughMoneyColor, _defaultColor;

    public string WeaponId { get; set; } = "";

    public SceneObject UpgradeButton => _upgradeButton.SceneObject;
    public Observable<Unit> OnSelectClick => _selectPreviewWeapon.Clicked;
    public Observable<Unit> OnUpgradeClick => _upgradeButton.Clicked;
    public Observable<Unit> OnPremiumClick => _premiumButton.Clicked;

    public void SetPreviewIcon(Sprite? sprite) => _preview.Sprite = sprite;

    public void SetLevelText(int level) => _levelText.Text = $"LVL {level}";

    public void SetInfo(
        WeaponDescriptor descriptor, bool canUpgrade, bool isUnlocked, bool isWeaponEquipped, bool hasUpgrade, bool canShowAd,
        bool isPremiumWeaponBought)
    {
        _canUpgradeMark.SetActive(canUpgrade);
        // A premium weapon needs to be bought, whatever the base level; any other needs to be
        // unlocked and have a level left.
        _cardProgressContainer.SetActive(descriptor.Premium ? isPremiumWeaponBought : isUnlocked && hasUpgrade);
        _premiumButton.SceneObject.SetActive(descriptor.Premium && !isPremiumWeaponBought);
        // A premium weapon never shows the lock, since buying it takes the place of reaching the
        // base level. Once bought, it shows neither the lock nor the premium button.
        _lockRootContainer.SetActive(!descriptor.Premium && !isUnlocked);
        _selectedMark.SetActive(isWeaponEquipped);
        _equippedBackground.SetActive(isWeaponEquipped);
        _maxUpgradeContainer.SetActive(!hasUpgrade);
        // The card is faded unless tapping upgrade can lead somewhere, by paying or by an ad. That
        // includes a weapon at its last level.
        _fade.SceneObject.SetActive(!canUpgrade && !canShowAd);
        _adIcon.SetActive(canShowAd);
        UpgradeButton.SetActive(hasUpgrade);

        _weaponName.Text = descriptor.WeaponName;
        // The requirement counts from 0, so 0 is shown as "base 1".
        _unlockLevel.Text = $"base {descriptor.BaseLevelRequire + 1} ";
        // canUpgrade covers cards as well as money, but the money price is only shown once the
        // cards are there, so the warning colour then means that money is short.
        _price.Color = canUpgrade ? _defaultColor : _notEnoughMoneyColor;
    }

    public void SetSoftPrice(int price)
    {
        ShowPrice(inSoft: true);
        _price.Text = $"{price}";
    }

    public void SetCardsPrice(string text, float progress)
    {
        ShowPrice(inSoft: false);
        (_cardsCount.Text, _cardProgress.Fill) = (text, progress);
    }

    /// <summary>
    /// Not awaited: the caller goes on to redraw the cards while the effect runs.
    /// </summary>
    public void PlayUpgradeParticle() => _particleInnerRunner.PlayDelayedParticle().Forget();

    public void PlayClickSound() => SoundManager.Current.PlayOneShot(_clickSound);

    private void ShowPrice(bool inSoft)
    {
        _priceContainer.SetActive(inSoft);
        _softPriceContainer.SetActive(inSoft);
        // Takes the opposite value to the two containers above, so the card count gives way to the
        // money price and back.
        _cardsCount.SceneObject.SetActive(!inSoft);
    }
}

public sealed class WeaponPreviewItemCollection : UiCollection<WeaponPreviewItem>;
