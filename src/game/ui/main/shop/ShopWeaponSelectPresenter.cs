/*
 * Runs the pop-up for a single weapon, whose id is stored by Show and used by all later actions.
 * Each change, whether a purchase, an equip or a wallet update, ends in UpdateCurrentInfo, which
 * reads the services again and redraws values, price and buttons in turn. A null price from
 * WeaponPurchases stands for the last level and switches the pop-up to its version without an
 * upgrade.
 */
using Core.Haptic.Utils;
using Engine.Ui;
using Game.Inventory.Service;
using Game.Offer.Model;
using Game.Offer.Service;
using Game.Offer.Ui.Presenter;
using Game.Player.Model;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Descriptor;
using Game.Weapon.Service;
using R3;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen.Shop;

/// <summary>The pop-up in which one weapon is looked at, upgraded and equipped. It takes the weapon's id.</summary>
public sealed class ShopWeaponSelectPresenter : UiPresenter<ShopWeaponSelectView>
{
    /// <summary>The value that fills a bar. Greater ones are measured against ten times as much.</summary>
    private const float MAX_UPGRADE_VALUE = 1000;

    /// <summary>How far the next level's bar reaches beyond the current one.</summary>
    private const float MIN_PROGRESS_VALUE = 0.05f;

    private readonly WeaponService _weaponService;
    private readonly CacheResourceService _cacheResourceService;
    private readonly PlayerService _playerService;
    private readonly InventoryService _inventoryService;
    private readonly PlayerBaseService _playerBaseService;
    private readonly WeaponPurchases _purchases;
    /// <summary>
    /// Empty until the first Show, so nothing may look a weapon up before then.
    /// </summary>
    private string _currentWeaponId = "";

    public ShopWeaponSelectPresenter(
        ShopWeaponSelectView view, WeaponService weaponService, UIPresenterService uiPresenterService,
        CacheResourceService cacheResourceService, PlayerService playerService, InventoryService inventoryService,
        PlayerBaseService playerBaseService,
        OfferService offerService,
        HapticUIProvider hapticUIProvider, SoundUiClickProvider soundUiClickProvider, PunchButtonProvider punchButtonProvider) : base(view)
    {
        (_weaponService, _cacheResourceService) = (weaponService, cacheResourceService);
        (_playerService, _inventoryService) = (playerService, inventoryService);
        _playerBaseService = playerBaseService;
        _purchases = new WeaponPurchases(weaponService, playerService, uiPresenterService);

        hapticUIProvider.CreateHapticProcessing(view);
        soundUiClickProvider.CreatSoundProcessing(view);
        punchButtonProvider.CreatePunchTween(view);
        view.OnUpgradeClick.Subscribe(_ => TryUpgrade()).AddTo(Disposables);
        view.OnEquipClick.Subscribe(_ => Equip()).AddTo(Disposables);
        view.OnCloseClick.Subscribe(_ => uiPresenterService.HidePresenter<ShopWeaponSelectPresenter>()).AddTo(Disposables);
        view.OnSpecialOfferClick.Subscribe(_ =>
        {
            // The offer is looked up at the moment of the click; if none is active, the click does
            // nothing.
            if (offerService.GetActiveOfferForPlacement(OfferPlacement.NoAdsShopAndMainScreen) is { } offer)
                uiPresenterService.ShowPresenter<OfferRewardDialogPresenter>(offer);
        }).AddTo(Disposables);
        // The IsShow filter also keeps a wallet change before the first Show from looking up an
        // empty id.
        playerService.OnResourceChanged.Where(_ => IsShow()).Subscribe(_ => UpdateCurrentInfo()).AddTo(Disposables);
    }

    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        // Has to be set before UpdateCurrentInfo, which reads it.
        _currentWeaponId = (string)showParameters[0];
        UpdateCurrentInfo();
    }

    private void UpdateCurrentInfo()
    {
        var weapon = _weaponService.GetWeaponDescriptor(_currentWeaponId);
        var price = _purchases.NextPrice(_currentWeaponId);
        UiView.SetRenderTexture(_cacheResourceService.Load<Sprite>(weapon.PreviewIcon));
        ShowValues(isLastUpgrade: price is null);
        // At the last level there is no price to write; ConfigureState hides the upgrade button
        // instead.
        if (price is not null)
            ShowPrice(price);
        ConfigureState(weapon, isLastUpgrade: price is null);
    }

    private void ShowValues(bool isLastUpgrade)
    {
        var current = _weaponService.GetCurrentUpgradeDescriptor(_currentWeaponId);
        // Rows follow the next level's parts, so a row's part.Value is the value after the
        // upgrade. At the last level the current parts are listed, and the next descriptor is not
        // asked for.
        var listed = isLastUpgrade ? current : _weaponService.GetNextUpgradeDescriptor(_currentWeaponId);
        UiView.Rows.ShowEach(listed.UpgradePartDescriptors, (row, part) =>
        {
            row.SetIcon(_cacheResourceService.Load<Sprite>(part.UpgradeType.GetWeaponUpgradeIcon()));
            row.SetDescription(part.UpgradeType.GetWeaponUpgradeDescription());
            // Looks up the same kind of value at the current level, to set it against the next
            // one.
            var value = current.GetUpgradePartDescriptorByType(part.UpgradeType).Value;
            // The scale changes above 1000: 500 gives 0.5 and 1000 gives 1, but 2500 is divided by
            // 10000 and gives 0.25. A bar can therefore drop when an upgrade crosses 1000.
            var proportion = value / (value > MAX_UPGRADE_VALUE ? MAX_UPGRADE_VALUE * 10 : MAX_UPGRADE_VALUE);
            if (isLastUpgrade)
                row.SetNoUpgradeInfo(part);
            else
                row.SetInfo(proportion + MIN_PROGRESS_VALUE, proportion, value, part.Value);
        });
    }

    private void ShowPrice(UpgradePrice price)
    {
        UiView.SetUpgradePrice($"{price.Soft}");
        UiView.SetResources(price.CardsText, price.CardsProgress);
        // Judges the money alone, so the colour does not depend on the cards.
        UiView.SetEnoughSoftPriceColor(_playerService.HasEnoughResource(ResourcesConst.SOFT_CONST, price.Soft));
        // Exactly one of the two containers is visible: the card count while cards are missing,
        // the money price once they are all owned.
        UiView.ActiveSoftContainer(price.HasCards);
        UiView.ActiveResourceContainer(!price.HasCards);
    }

    private void ConfigureState(WeaponDescriptor weapon, bool isLastUpgrade)
    {
        var isUnlocked = _playerBaseService.GetCurrentBaseLevel() >= weapon.BaseLevelRequire;
        var isOnOffer = weapon.Premium && !_weaponService.IsPremiumWeaponBought(weapon.WeaponId);
        // Must come first, because it also sets the equip and upgrade buttons, which the calls
        // below then narrow down. Called later, it would show an equip button for a locked or
        // already equipped weapon.
        UiView.SetSpecialOfferState(isOnOffer);
        UiView.SetEquipButtonState(isUnlocked && !isOnOffer && !_inventoryService.IsWeaponEquipped(weapon.WeaponId));
        UiView.SetUpgradeLevel(_weaponService.GetCurrentUpgradeLevel(weapon.WeaponId), weapon.WeaponUpgradeDescriptor.Count);
        // True hides the upgrade button, both at the last level and while the weapon is still to
        // be bought.
        UiView.SetUpgradeCurrentWeaponState(isOnOffer || isLastUpgrade);
        UiView.SetWeaponName(weapon.WeaponName);
        // Base levels count from 0, so a requirement of 2 is shown as base 3.
        UiView.SetUnlockedLabelState(isUnlocked, weapon.BaseLevelRequire + 1);
    }

    private void TryUpgrade()
    {
        // On failure WeaponPurchases has already warned the player or written to the log, so there
        // is nothing more to show.
        if (!_purchases.TryUpgrade(_currentWeaponId))
            return;
        UiView.PlayUpgradeVfx();
        UpdateCurrentInfo();
    }

    private void Equip()
    {
        // The result is not read; the redraw asks the inventory whether the weapon is equipped and
        // sets the button by that.
        _inventoryService.TryEquip(_currentWeaponId);
        UpdateCurrentInfo();
    }
}
