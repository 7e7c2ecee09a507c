/*
 * Lists the weapons of one category as cards and answers taps on the cards, the tabs and the base
 * button. Configure has to run before anything is listed, because it creates the WeaponPurchases
 * that prices each card. Tab clicks, finished upgrades, and changes to the wallet, inventory or
 * base level all end in ShowCategory, which sets up the cards and their click handlers afresh.
 * Card taps first wait for Punch, so the action follows the animation and is dropped if the shop
 * was left meanwhile.
 */
using Analytics;
using Core.Ad.Service;
using Core.Ad.Utils;
using Core.Haptic.Utils;
using Engine.Injection;
using Engine.Ui;
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Inventory.Event;
using Game.Inventory.Service;
using Game.Player.Service;
using Game.PlayerBase.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Event;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.View.MainScreen.Shop;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Game.Weapon.Service;
using R3;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen.Shop;

/// <summary>The shop tab. It lists the weapons of one category, sells their upgrades, and leads to the base.</summary>
public sealed class ShopPresenter : UiPresenter<ShopView>, IInternalPresenter
{
    private const string LEVEL_REQUIRED = "Level needed {0}";

    [Inject] private readonly InventoryService _inventoryService = null!;
    [Inject] private readonly PlayerService _playerService = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly PunchButtonProvider _punchButtonProvider = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly PlayerBaseService _playerBaseService = null!;
    [Inject] private readonly FeatureService _featureService = null!;
    [Inject] private readonly SoundUiClickProvider _soundUiClickProvider = null!;
    [Inject] private readonly AdAccessService _adAccessService = null!;

    private readonly MainScreenPresenter _rootScreenPresenter;
    /// <summary>
    /// Click handlers of the cards now listed. They are kept apart from Disposables because they
    /// are replaced on each redraw, while the tab and service subscriptions last as long as the
    /// presenter.
    /// </summary>
    private readonly CompositeDisposable _previewButtonCompositeDisposable = [];
    private WeaponPurchases _purchases = null!;
    private WeaponCategory _currentWeaponCategory = WeaponCategory.Minigun;

    public ShopPresenter(ShopView view, MainScreenPresenter rootScreenPresenter) : base(view)
    {
        _rootScreenPresenter = rootScreenPresenter;
        _previewButtonCompositeDisposable.AddTo(Disposables);
        foreach (var tab in view.Tabs)
            tab.OnButtonClick.Subscribe(_ => ShowCategory(tab.WeaponCategory)).AddTo(Disposables);
    }

    public void Configure()
    {
        // Needs three injected services that the constructor does not receive, so it is built
        // here.
        _purchases = new WeaponPurchases(_weaponService, _playerService, _uiPresenterService);
        // Has no IsShow filter, unlike the subscriptions below, so an inventory change redraws the
        // cards even while the tab is hidden.
        _eventDispatcher.Listen<InventoryEvent>(InventoryEvent.INVENTORY_CHANGED, _ => UpdateCurrentInfo()).AddTo(Disposables);
        _punchButtonProvider.CreatePunchTween(UiView);
        // Price, affordability and the ad offer are all worked out from the wallet, so any change
        // to it makes the cards stale. A hidden tab can skip this, since showing it lists the
        // weapons again.
        _playerService.OnResourceChanged.Where(_ => IsShow()).Subscribe(_ => UpdateCurrentInfo()).AddTo(Disposables);
        UiView.OnOpenBaseButtonClick.Where(_ => IsShow()).Subscribe(_ => OpenPlayerBase().Forget()).AddTo(Disposables);
        _playerBaseService.OnBaseLevelChanged.Where(_ => IsShow()).Subscribe(_ => UpdateCurrentInfo()).AddTo(Disposables);
    }

    public override void Show()
    {
        base.Show();
        ShowCategory(WeaponCategory.Minigun);
        _analyticsFacade.SendEvent("shop_open", []);
        ShowBaseEntry();
        // Sent last, so that listeners find the cards and the base entry already filled in.
        _eventDispatcher.Dispatch(new UiPresenterEvent(UiPresenterEvent.PRESENTER_SHOWED, nameof(ShopPresenter)));
    }

    /// <summary>Takes the id of the weapon whose category is to be listed.</summary>
    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        // The first parameter must be a string id; an empty array or another type throws here.
        ShowCategory(_weaponService.GetWeaponDescriptor((string)showParameters[0]).Category);
    }

    public override void Hide()
    {
        base.Hide();
        // A warning raised by a failed upgrade or a locked base would otherwise stay up after the
        // shop is gone.
        _uiPresenterService.HidePresenter<WarningPresenter>();
    }

    private void ShowBaseEntry()
    {
        UiView.LockPlayerBase(!_featureService.IsFeatureEnabled(FeatureType.Base));
        UiView.SetBaseLockLevel(_featureService.GetFeatureUnlockedLevel(FeatureType.Base));
        // Levels count from 0 and the view adds 1, so level 0 reads "base 1".
        var level = _playerBaseService.LatestBase.Level;
        UiView.SetUpBaseProgress(_playerBaseService.GetTotalProgress(level));
        UiView.SetBaseIndex(level);
    }

    private async Task OpenPlayerBase()
    {
        // A locked base gives a warning such as "Level needed 5" and the lock sound, then returns
        // without punch or navigation.
        if (!_featureService.IsFeatureEnabled(FeatureType.Base))
        {
            var level = _featureService.GetFeatureUnlockedLevel(FeatureType.Base);
            _uiPresenterService.ShowPresenter<WarningPresenter>(string.Format(LEVEL_REQUIRED, level));
            UiView.PlayLockSound();
            return;
        }

        _soundUiClickProvider.PlayClickSound(UiView.SceneObject);
        if (await Punch(UiView.BaseButton))
            _rootScreenPresenter.GoToPlayerBase(false);
    }

    private void UpdateCurrentInfo() => ShowCategory(_currentWeaponCategory);

    private void ShowCategory(WeaponCategory category)
    {
        // Stored before the redraw so that UpdateCurrentInfo can later repeat it for the same
        // category.
        _currentWeaponCategory = category;
        // Must come before ShowEach, whose callback adds the new cards' handlers to this same set.
        // Clear leaves the set usable; after Dispose, anything added would be disposed at once.
        _previewButtonCompositeDisposable.Clear();
        UiView.Cards.ShowEach(_weaponService.GetWeaponByCategory(category), SetUpWeaponPreview);
        foreach (var tab in UiView.Tabs)
        {
            // The dots are refreshed on all tabs, as one change to the wallet can open or close
            // upgrades in other categories too.
            tab.SetActiveDot(_weaponService.HasAnyAvailableUpgrade(tab.WeaponCategory));
            if (tab.WeaponCategory == category)
                tab.SetActiveState();
            else
                tab.SetDeActivateState();
        }
    }

    private void SetUpWeaponPreview(WeaponPreviewItem card, WeaponDescriptor weapon)
    {
        // The handlers below capture this local, so they keep acting on this weapon whatever id
        // the card holds later.
        var id = card.WeaponId = weapon.WeaponId;
        // Null at the last level: the card then shows no upgrade button and neither price setter
        // is called.
        var price = _purchases.NextPrice(id);
        var isUnlocked = _playerBaseService.GetCurrentBaseLevel() >= weapon.BaseLevelRequire;
        var isBought = _weaponService.IsPremiumWeaponBought(id);
        var canShowAd = _purchases.CanShowAd(price);
        if (canShowAd)
            _adAccessService.TrySendPlacementShowedAnalytics(AdPlacements.AD_WEAPON_UPGRADE);

        card.SetPreviewIcon(_cacheResourceService.Load<Sprite>(weapon.PreviewIcon));
        card.SetLevelText(_weaponService.GetCurrentUpgradeLevel(id));
        card.SetInfo(
            weapon, canUpgrade: price is { IsAffordable: true }, isUnlocked, _inventoryService.IsWeaponEquipped(id),
            hasUpgrade: price is not null, canShowAd, isBought);
        // Missing cards are shown ahead of money. With 4 of 10 cards owned the card reads "4/10";
        // once all 10 are there it shows the money price instead.
        if (price is { HasCards: true })
            card.SetSoftPrice(price.Soft);
        else if (price is not null)
            card.SetCardsPrice(price.CardsText, price.CardsProgress);

        // A plain tap needs the weapon to be unlocked or bought. The premium button has no such
        // condition, so an unbought premium weapon can still be opened to reach its offer.
        card.OnSelectClick.Where(_ => isUnlocked || isBought).Merge(card.OnPremiumClick)
            .Subscribe(_ => OpenDetails(card, id).Forget()).AddTo(_previewButtonCompositeDisposable);
        card.OnUpgradeClick.Subscribe(_ => Upgrade(card, id).Forget()).AddTo(_previewButtonCompositeDisposable);
    }

    private async Task Upgrade(WeaponPreviewItem card, string weaponId)
    {
        if (!await Punch(card.UpgradeButton))
            return;

        // The price is read again because the wallet may have changed during the punch. With the
        // cards in hand, 450 money against a price of 500, and the weapon service allowing an ad,
        // the dialog is given the missing 50. Otherwise TryUpgrade buys the level or shows its own
        // warning.
        if (_purchases.NextPrice(weaponId) is { } price && _purchases.CanShowAd(price))
        {
            _uiPresenterService.ShowPresenter<SoftForAdPresenter>(_purchases.MissingSoft(price), AdPlacements.AD_WEAPON_UPGRADE);
        }
        else if (_purchases.TryUpgrade(weaponId))
        {
            card.PlayUpgradeParticle();
            UpdateCurrentInfo();
        }
    }

    private async Task OpenDetails(WeaponPreviewItem card, string weaponId)
    {
        card.PlayClickSound();
        if (await Punch(card.SceneObject))
            _uiPresenterService.ShowPresenter<ShopWeaponSelectPresenter>(weaponId);
    }

    /// <summary>False if the player has left the shop by the time the punch ends.</summary>
    private async Task<bool> Punch(SceneObject control)
    {
        await _punchButtonProvider.PunchObjectAsync(control);
        return UiView.SceneObject.ActiveInHierarchy;
    }
}
