/*
 * Puts the main scene's views and the presenters that drive them into the root container. It is a
 * scene component, so its view fields are filled in the scene, and GameLifetimeScope hands the
 * component itself to the ModuleResolver. Init then registers every view as an existing instance,
 * and the presenters by type for the container to construct. A new dialog needs all three: a
 * field, an Instance line and a presenter line.
 */
using Core.Ad.Ui.Presenter;
using Core.Ad.Ui.View;
using Core.Haptic.Utils;
using Core.IocChain.Module;
using Engine.Injection;
using Game.Feature.Ui.Presenter;
using Game.Feature.Ui.View;
using Game.LootBox.Ui.Presenter;
using Game.LootBox.Ui.View;
using Game.Offer.Ui.Presenter;
using Game.Offer.Ui.View;
using Game.RateUs.Ui.Presenter;
using Game.RateUs.Ui.View;
using Game.TechSettings.Presenter;
using Game.TechSettings.View;
using Game.Tutorial.UI.Presenter;
using Game.Tutorial.UI.View;
using Game.UI.Dialog.Presenter;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Dialog.Presenter.Unlock;
using Game.UI.Dialog.View;
using Game.UI.Dialog.View.LevelResult;
using Game.UI.Dialog.View.Unlock;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.Presenter.Alert;
using Game.UI.Screen.Presenter.MainScreen;
using Game.UI.Screen.Presenter.MainScreen.AdWeaponUpgrade;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Game.UI.Screen.Presenter.MainScreen.Shop;
using Game.UI.Screen.View;
using Game.UI.Screen.View.GameScreen;
using Game.UI.Screen.View.GameScreen.Alert;
using Game.UI.Screen.View.MainScreen;
using Game.UI.Screen.View.MainScreen.AdWeaponUpgradeView;
using Game.UI.Screen.View.MainScreen.ResourcePanel;
using Game.UI.Screen.View.MainScreen.Shop;

namespace Core.IocChain.UI.Module;

/// <summary>Registers the main scene's views and their presenters.</summary>
public sealed class UIModule : Component, IChainModule
{
    /// <summary>
    /// The null! initialisers only quiet the compiler's null analysis. Every field must hold its
    /// view before Init runs, because Init passes on the value the field has at that moment, and a
    /// later change to the field would not reach the container.
    /// </summary>
    [Authored] internal GameScreenView _gameScreenView = null!;
    [Authored] internal MainScreenView _mainScreenView = null!;
    [Authored] internal SplashScreenView _splashScreenView = null!;
    [Authored] internal LevelResultDialogView _levelResultDialogView = null!;
    [Authored] internal SettingsMenuView _settingsMenuView = null!;
    [Authored] internal UnlockDialogView _unlockDialogView = null!;
    [Authored] internal RewardUnlockDialogView _rewardUnlockDialog = null!;
    [Authored] internal TutorialView _tutorialView = null!;
    [Authored] internal WarningView warningView = null!;
    [Authored] internal ResourcePanelView _resourcePanelView = null!;
    [Authored] internal AlertView _alertView = null!;
    [Authored] internal LootBoxView _lootBoxView = null!;
    [Authored] internal ShopWeaponSelectView _shopWeaponSelect = null!;
    [Authored] internal HighlightView _highlightView = null!;
    [Authored] internal AdLockView _adLockView = null!;
    [Authored] internal SoftForAdView _softForAdView = null!;
    [Authored] internal OfferRewardDialog _offerRewardDialog = null!;
    [Authored] internal RateUsView _rateUsView = null!;
    [Authored] internal SaveFailureView _saveFailureView = null!;

    /// <summary>
    /// Called by ModuleResolver while the root scope is being configured, after the modules added
    /// before it. Only registration may happen here: nothing can be resolved until the container
    /// has been built.
    /// </summary>
    public void Init(ServiceRegistry builder)
    {
        // Views are registered as instances because they already exist in the scene. Registering
        // them by type would ask the container to construct new ones, detached from what the
        // player sees.
        builder.Instance(_gameScreenView);
        builder.Instance(_mainScreenView);
        builder.Instance(_splashScreenView);
        builder.Instance(_levelResultDialogView);
        builder.Instance(_settingsMenuView);
        builder.Instance(_unlockDialogView);
        builder.Instance(_rewardUnlockDialog);
        builder.Instance(_tutorialView);
        builder.Instance(warningView);
        builder.Instance(_resourcePanelView);
        builder.Instance(_alertView);
        builder.Instance(_lootBoxView);
        builder.Instance(_shopWeaponSelect);
        builder.Instance(_highlightView);
        builder.Instance(_softForAdView);
        builder.Instance(_adLockView);
        builder.Instance(_offerRewardDialog);
        builder.Instance(_rateUsView);
        builder.Instance(_saveFailureView);

        // Singletons, so that whoever shows a presenter and whoever hides it deal with the same
        // object and its state. StartGameEntryPoint relies on this when it shows
        // SplashScreenPresenter and later hides it by type.
        builder.Singleton<RateUsPresenter>();
        builder.Singleton<ShopWeaponSelectPresenter>();
        builder.Singleton<MainScreenPresenter>();
        // StartGameEntryPoint injects this one merely to have it built before the first level, so
        // that it is already listening.
        builder.Singleton<GameScreenPresenter>();
        builder.Singleton<SplashScreenPresenter>();
        builder.Singleton<ResultLevelDialogPresenter>();
        builder.Singleton<SettingsMenuPresenter>();
        // Transient, as are the click sound, win animation and punch button registrations below:
        // each resolve makes a new object, so two users never share its state.
        builder.Transient<HapticUIProvider>();
        builder.Transient<SoundUiClickProvider>();
        builder.Singleton<UnlockWeaponDialogPresenter>();
        builder.Singleton<RewardUnlockDialogPresenter>();
        builder.Singleton<TutorialPresenter>();
        builder.Singleton<WarningPresenter>();
        builder.Singleton<ResourcePanelPresenter>();
        builder.Transient<WinAnimationPresenter>();
        builder.Singleton<AlertPresenter>();
        builder.Singleton<LootBoxPresenter>();
        builder.Singleton<HighlightPresenter>();
        builder.Singleton<AdLockPresenter>();
        builder.Singleton<SoftForAdPresenter>();
        builder.Singleton<OfferRewardDialogPresenter>();
        builder.Transient<PunchButtonProvider>();
        // Used before the menu appears: StartGameEntryPoint calls it while loading the save, if
        // the data folder could not be held.
        builder.Singleton<SaveFailurePresenter>();
    }
}
