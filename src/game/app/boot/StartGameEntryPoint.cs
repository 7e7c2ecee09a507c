using Ad.Service;
using Analytics;
using Core.Config;
using Core.Haptic.Service;
using Core.IocChain.Provider;
using Core.Settings.Service;
using Core.Snapshot.Model;
using Engine.Injection;
using Engine.Platform;
using Engine.Sound;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Controller;
using Game.Rating.Service;
using Game.TechSettings.Service;
using Game.Tutorial.Service;
using Game.UI.Dialog.Presenter;
using Game.UI.Screen.Presenter;
using Rovan.Snapshot.Service;
using UiKit.Service;

namespace Core.Scope.EntryPoint;

/// <summary>Brings the game from the splash screen to the menu, or a new player straight into the first level.</summary>
public sealed class StartGameEntryPoint : IAsyncEntryPoint
{
    private const int FramesBeforeAds = 5;

    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly GameFlowService _gameFlowService = null!;
    [Inject] private readonly LaunchGameService _launchGameService = null!;
    [Inject] private readonly SnapshotService<GameSnapshot> _snapshotService = null!;
    [Inject] private readonly AnalyticsFacade _analyticsFacade = null!;
    [Inject] private readonly SettingsService _settingsService = null!;
    [Inject] private readonly AdFacade _adFacade = null!;
    [Inject] private readonly ConfigLoader _configLoader = null!;
    [Inject] private readonly PreloadPoolItemsSingleton _preloadPoolItemsSingleton = null!;

    // Asked for only so that they exist, and listen, before the game starts.
    [Inject] internal readonly GameScreenPresenter _gameScreenPresenter = null!;
    [Inject] internal readonly ResourceManager.ResourceManager _resourceManager = null!;
    [Inject] internal readonly PlayerAudioService _playerAudioService = null!;
    [Inject] internal readonly HapticService _hapticService = null!;
    [Inject] internal readonly GameRootProvider _gameRootProvider = null!;
    [Inject] internal readonly SoundManager _soundManager = null!;
    [Inject] internal readonly PlayerScoreService _playerScoreService = null!;
    [Inject] internal readonly TutorialService _tutorialService = null!;
    [Inject] internal readonly SaveFailurePresenter _saveFailurePresenter = null!;

    public async Task StartAsync(CancellationToken cancellation)
    {
        _uiPresenterService.ShowPresenter<SplashScreenPresenter>();
        _preloadPoolItemsSingleton.Init();
        await InitAnalytics();
        await _configLoader.Init();
        await Wait.Frames(FramesBeforeAds, cancellation);
        await _adFacade.Init();
        LoadSave();
        _settingsService.TryApplySettings();
        _uiPresenterService.HidePresenter<SplashScreenPresenter>();
        _gameFlowService.ForceChangeState(_launchGameService.NeedToRunLevelInStart() ? GameState.InGame : GameState.Menu);
    }

    private async Task InitAnalytics()
    {
        try
        {
            await _analyticsFacade.Init();
        }
        catch (Exception exception)
        {
            Log.Warning($"Can't init analytics , {exception}");
        }
    }

    // A new player goes straight into a level, and would win it before the first save could fail. A save that cannot be
    // written is the graver news, and is told last, in the same note.
    private void LoadSave()
    {
        if (_snapshotService.IsAnythingAtPath())
            _snapshotService.LoadSnapshot();
        else
            _snapshotService.CreateDefaultSnapshot();
        if (HostLink.Current.DataFolderUnheld is { } unheld)
            _saveFailurePresenter.TellUnheld(unheld);
        _snapshotService.CheckWritable();
    }
}
