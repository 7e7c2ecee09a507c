/*
 * Builds the permanent scene and registers the screens that are loaded by path. Build first
 * creates the managers, the spare enemy root, the UI canvas and the menu camera. It then has
 * Screens build the views, and finally adds GameLifetimeScope, which receives references to all of
 * these parts through its fields. A new screen therefore has to be created in Screens and handed
 * over through UIModule.
 */
using Content.Actors;
using Content.Dialogs;
using Content.Hud;
using Content.Menu;
using Content.Offers;
using Content.Sound;
using Content.Surfaces;
using Content.Ui;
using Core.CameraProviders;
using Core.IocChain.UI.Module;
using Core.Scope;
using Core.Sound;
using Engine.Rendering;
using Engine.Sound;
using Engine.Ui;
using Game.Enemy.Service;

namespace Content.Main;

/// <summary>The scene that is always loaded: every screen, the managers, and the root of all services.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(Name, Build);
        StartScreens.Register(catalog);
        AdScreens.Register(catalog);
        DebugScreens.Register(catalog);
        RenderStage.Register(catalog);
        Showroom.Register(catalog);
    }

    private static void Build(Scene scene)
    {
        var managers = scene.Add("Managers");
        managers.Add<CollisionRules>();
        SurfaceLibrary.AddManagers(managers);
        managers.Add(FireRatePickup.Preloader());

        // The root is switched off before anything is put under it, so spare enemies kept here
        // stay inactive as long as they are its children.
        var enemyRoot = scene.Add("Spare enemies");
        enemyRoot.SetActive(false);

        var ui = scene.Add("UI").Filling().Add<Canvas>().SceneObject;
        // With an empty mask the camera draws no layer and just fills the picture with the
        // background colour.
        var camera = scene.Add("Menu camera")
            .Add(new Camera { Mask = default, Background = CameraBackground.Color, BackgroundColor = Theme.Ink });

        // Last, so that everything above has been created when the services are.
        var scope = scene.Add("Game");
        // The screens come before the scope because the failure view below needs the splash view
        // from this module.
        var screens = ui.Add(Screens(ui));
        scope.Add(new GameLifetimeScope
        {
            _uiModule = screens,
            _soundManagerRoot = MusicPlayer(managers),
            uiContainer = ui.Add(new UiContainer { _uiRootContainer = ui, _uiCamera = camera }),
            _enemyRootObjectProvider = enemyRoot.Add<EnemyRootObjectProvider>(),
            _gameRootObject = scope.AddChild("Game root"),
            _startFailureView = StartScreens.Failure(ui, screens._splashScreenView),
        });
    }

    /// <summary>
    /// Initialisers run in the order they are written, so the screens are added to the UI in this
    /// order, from the HUD to the ad lock. Moving a line changes the order of the children.
    /// </summary>
    private static UIModule Screens(SceneObject ui) => new()
    {
        _gameScreenView = HudScreen.AddTo(ui),
        _alertView = HudScreen.Alert(ui),
        _mainScreenView = MainMenu.Build(ui),
        _shopWeaponSelect = WeaponDetails.Build(ui),
        _splashScreenView = StartScreens.Splash(ui),
        _levelResultDialogView = ResultScreen.Build(ui),
        _settingsMenuView = LevelDialogs.Settings(ui),
        _unlockDialogView = UnlockDialogs.Progress(ui),
        _rewardUnlockDialog = UnlockDialogs.Reward(ui),
        _tutorialView = LevelDialogs.Hints(ui),
        warningView = MenuDialogs.Warning(ui),
        _saveFailureView = MenuDialogs.SaveFailure(ui),
        _resourcePanelView = MenuDialogs.ResourcePanel(ui),
        _softForAdView = MenuDialogs.SoftForAd(ui),
        _rateUsView = MenuDialogs.RateUs(ui),
        _lootBoxView = LootBoxScreen.Build(ui),
        _highlightView = HighlightScreen.Build(ui),
        _offerRewardDialog = OfferScreens.RewardDialog(ui),
        _adLockView = AdScreens.Lock(ui),
    };

    private static SoundGameProvider MusicPlayer(SceneObject parent)
    {
        var player = parent.AddChild("Music");
        // Both loops sit on one object and neither plays when enabled, so the provider has to
        // start them. A spatial blend of 0 makes them sound the same wherever the listener is.
        return player.Add(new SoundGameProvider { _ambientMenuAudioSource = Loop(Music.Menu), _ambientLevelAudioSource = Loop(Music.Level) });

        AudioSource Loop(AudioClip clip) => player.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = false, SpatialBlend = 0 });
    }
}
