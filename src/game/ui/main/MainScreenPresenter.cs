/*
 * Runs the menu's four inner presenters as tabs, of which HideTabs closes all before another is
 * shown. The constructor creates, injects and configures them, then subscribes to the navigation
 * buttons. A button goes through the lock check in OnTabClick to Open, while GoToShop and
 * GoToPlayerBase show their tab directly and mark the shop button. The resource panel is a
 * separate presenter, shown and hidden through UIPresenterService.
 */
using Core.Haptic.Utils;
using Engine.Injection;
using Game.Character.Service;
using Game.Feature.Descriptor;
using Game.Feature.Service;
using Game.Player.Service;
using Game.PlayerBase.Ui.Presenter;
using Game.TechSettings.Presenter;
using Game.UI.Dialog.Presenter;
using Game.UI.Screen.Presenter.MainScreen.Mission;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Game.UI.Screen.View.MainScreen;
using Game.UI.Screen.View.MainScreen.Navigation;
using Game.Weapon.Service;
using R3;
using UiKit.Presenter;
using UiKit.Service;

namespace Game.UI.Screen.Presenter.MainScreen;

/// <summary>The menu between levels. It shows one tab at a time, and marks those that are locked or have something to buy.</summary>
public sealed class MainScreenPresenter : UiPresenter<MainScreenView>
{
    private const string LOCK_LEVEL_TEXT = "Level {0} needed";

    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly FeatureService _featureService = null!;
    [Inject] private readonly PunchButtonProvider _punchButtonProvider = null!;
    [Inject] private readonly WeaponService _weaponService = null!;
    [Inject] private readonly CharacterService _characterService = null!;

    /// <summary>
    /// Keyed by each tab's concrete class, which is how Tab&lt;T&gt; finds it.
    /// </summary>
    private readonly OrderedDictionary<Type, IInternalPresenter> _internalPresenters = [];
    private readonly SoundUiClickProvider _soundUiClickProvider;

    /// <summary>
    /// Fields marked Inject can be filled only once the object exists, so what the constructor
    /// itself needs comes in as parameters. The click handlers may use the fields, as they run
    /// later.
    /// </summary>
    public MainScreenPresenter(
        IResolver objectResolver, MainScreenView view, HapticUIProvider hapticUIProvider, SoundUiClickProvider soundUiClickProvider,
        PlayerService playerService) : base(view)
    {
        _soundUiClickProvider = soundUiClickProvider;
        IInternalPresenter[] tabs =
        [
            new MissionPresenter(view.MissionView, this),
            new ShopPresenter(view.ShopView, this),
            new CharacterUpgradePresenter(view.CharacterUpgradeView),
            new BaseProgressPresenter(view.BaseProgressView),
        ];
        foreach (var tab in tabs)
        {
            _internalPresenters.Add(tab.GetType(), tab);
            // Injection comes first, so that Configure can use the tab's injected services.
            objectResolver.Inject(tab).Configure();
        }

        // No feature is given, so the mission tab skips the lock check. The base has no button
        // here and is reached through GoToPlayerBase.
        OnTabClick<MissionPresenter>(view.MissionNavigationTab);
        OnTabClick<ShopPresenter>(view.ShopNavigationTab, FeatureType.Shop);
        OnTabClick<CharacterUpgradePresenter>(view.CharacterUpgradeNavigationTab, FeatureType.Character);
        view.OnSettingsButtonClick.Subscribe(_ => _uiPresenterService.ShowPresenter<SettingsMenuPresenter>()).AddTo(Disposables);
        // Changes are ignored while the menu is hidden. Nothing is lost, because Show refreshes
        // the dots itself.
        playerService.OnResourceChanged.Where(_ => IsShow()).Subscribe(_ => TryChangeRedDotButtonsState()).AddTo(Disposables);
        hapticUIProvider.CreateHapticProcessing(view);
    }

    public override void Show(params object[] showParameters)
    {
        base.Show(showParameters);
        TryChangeRedDotButtonsState();
        // The menu opens on the mission tab each time, and that tab receives the parameters given
        // to the menu.
        Open<MissionPresenter>(UiView.MissionNavigationTab, showParameters);
    }

    public override void Hide()
    {
        base.Hide();
        // The panel is not one of the inner tabs, so hiding the menu must close it separately.
        _uiPresenterService.HidePresenter<ResourcePanelPresenter>();
    }

    /// <summary>Opens the shop at a weapon's category.</summary>
    public void GoToShop(string weaponId)
    {
        HideTabs();
        // The weapon id travels as a show parameter, and the shop presenter receives it in Show.
        Tab<ShopPresenter>().Show(weaponId);
        _uiPresenterService.ShowPresenter<ResourcePanelPresenter>();
        MarkShopTab();
    }

    /// <summary>Opens the base, either over the whole menu or as a part of the shop tab.</summary>
    public void GoToPlayerBase(bool fullScreen)
    {
        HideTabs();
        Tab<BaseProgressPresenter>().Show(fullScreen);
        if (fullScreen)
        {
            // As the last sibling, the base is drawn over the rest of the menu. This branch
            // doesn't ask for the resource panel.
            UiView.BaseProgressView.SceneObject.MoveToLastSibling();
        }
        else
        {
            _uiPresenterService.ShowPresenter<ResourcePanelPresenter>();
            // Index 0 puts the base behind its siblings, which also undoes an earlier full-screen
            // opening.
            UiView.BaseProgressView.SceneObject.SiblingIndex = 0;
        }

        MarkShopTab();
    }

    public bool IsPresenterShowed<T>() where T : IInternalPresenter => Tab<T>().IsShow();

    public override void Dispose()
    {
        base.Dispose();
        // The tabs were created by this presenter, so it must dispose of them too.
        foreach (var tab in _internalPresenters.Values)
            tab.Dispose();
    }

    /// <summary>
    /// T must be the exact class of one of the four tabs. Any other type, the interface included,
    /// has no key and makes the lookup throw.
    /// </summary>
    private IInternalPresenter Tab<T>() where T : IInternalPresenter => _internalPresenters[typeof(T)];

    /// <summary>
    /// Ties a button to tab T. With a feature given, a click on a locked one shows the warning,
    /// plays the lock sound and stops there, leaving the open tab in place.
    /// </summary>
    private void OnTabClick<T>(NavigationTabView tab, FeatureType? feature = null) where T : IInternalPresenter =>
        tab.OnNavigationButtonClick.Subscribe(_ =>
        {
            // Runs before the lock check, so even a refused click refreshes the dots.
            TryChangeRedDotButtonsState();
            if (feature is { } needed && TryShowWarning(needed))
            {
                UiView.PlayLockButtonSound();
                return;
            }

            _soundUiClickProvider.PlayClickSound(UiView.MissionNavigationTab.SceneObject);
            _punchButtonProvider.PunchObject(tab.SceneObject);
            Open<T>(tab);
        }).AddTo(Disposables);

    private void Open<T>(NavigationTabView tab, object[]? showParameters = null) where T : IInternalPresenter
    {
        HideTabs();
        // All three buttons are cleared first, so the caller needn't know which was selected
        // before.
        UiView.MissionNavigationTab.SetNotSelectedState();
        UiView.ShopNavigationTab.SetNotSelectedState();
        UiView.CharacterUpgradeNavigationTab.SetNotSelectedState();
        tab.SetSelectedState();
        // Comes after the selection states, so a locked button receives its lock state last.
        TryLockButtons();

        // A click passes nothing and gets the plain Show(). The menu's own Show passes its array
        // on, even an empty one.
        if (showParameters is null)
            Tab<T>().Show();
        else
            Tab<T>().Show(showParameters);
        _uiPresenterService.ShowPresenter<ResourcePanelPresenter>();
    }

    private void HideTabs()
    {
        // Hides every tab, shown or not, so no record of the current one is needed.
        foreach (var tab in _internalPresenters.Values)
            tab.Hide();
    }

    private void MarkShopTab()
    {
        UiView.MissionNavigationTab.SetNotSelectedState();
        UiView.ShopNavigationTab.SetSelectedState();
    }

    private void TryChangeRedDotButtonsState()
    {
        // Both conditions must hold, so a locked shop gets no dot even when an upgrade could be
        // bought.
        UiView.ShopNavigationTab.ActiveRedDot(_weaponService.HasAnyAvailableUpgrade() && _featureService.IsFeatureEnabled(FeatureType.Shop));
        UiView.CharacterUpgradeNavigationTab.ActiveRedDot(
            _characterService.HasAnyAvailableUpgrade() && _featureService.IsFeatureEnabled(FeatureType.Character));
    }

    private void TryLockButtons()
    {
        TryLock(UiView.ShopNavigationTab, FeatureType.Shop);
        TryLock(UiView.CharacterUpgradeNavigationTab, FeatureType.Character);
    }

    private void TryLock(NavigationTabView tab, FeatureType feature)
    {
        // Only sets locks. For an open feature, the button keeps the state it already has.
        if (!_featureService.IsFeatureEnabled(feature))
            tab.SetLockState(_featureService.GetFeatureUnlockedLevel(feature));
    }

    /// <summary>Says which level a locked feature needs. False, and silent, for one that is open.</summary>
    internal bool TryShowWarning(FeatureType feature)
    {
        if (_featureService.IsFeatureEnabled(feature))
            return false;
        // A feature unlocked at level 5 gives "Level 5 needed".
        _uiPresenterService.ShowPresenter<WarningPresenter>(string.Format(LOCK_LEVEL_TEXT, _featureService.GetFeatureUnlockedLevel(feature)));
        return true;
    }
}
