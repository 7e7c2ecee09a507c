/*
 * Switches the game between menu and level, and makes and disposes the level's scope on the way.
 * ChangeState refuses the state already held, ForceChangeState enters it regardless, and both end
 * in EnterMenu or EnterLevel. Each of these tears down an earlier scope through TryClearScope
 * before it announces the new state on the dispatcher. CurrentGameState is set last, so listeners
 * to those announcements still see the state being left.
 */
using Core.CameraProviders.Event;
using Core.IocChain.Provider;
using Engine.Injection;
using Game.Enemy.Factory;
using Game.Flow.Event;
using Game.Flow.Model;
using Game.Scope;
using Game.TechSettings.Service;
using Game.UI.Dialog.Presenter.ResultLevel;
using Game.UI.Screen.Presenter;
using Game.UI.Screen.Presenter.MainScreen;
using Game.UI.Screen.Presenter.MainScreen.ResourcePanel;
using Korvan.Pooling;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using Rovan.Snapshot.Event;
using UiKit.Service;

namespace Game.Flow.Service;

/// <summary>The switch between the menu and a level. It owns the level's scope.</summary>
public sealed class GameFlowService
{
    [Inject] private readonly GameRootProvider _gameRootProvider = null!;
    [Inject] private readonly UIPresenterService _uiPresenterService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly PlayerAudioService _playerAudioService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly EnemyFactory _enemyFactory = null!;

    private LevelLifetimeScope? _levelScope;

    /// <summary>Changes once the new state has been announced.</summary>
    public GameState CurrentGameState { get; private set; }

    public void ChangeState(GameState state)
    {
        // Before the first change the state is the enum's zero, InGame, so a first
        // ChangeState(InGame) only warns; ForceChangeState gets in.
        if (state == CurrentGameState)
            Log.Warning($"Already in {state} state");
        else
            ForceChangeState(state);
    }

    /// <summary>Enters a state even from itself, which replays a level.</summary>
    public void ForceChangeState(GameState state)
    {
        if (state == GameState.Menu)
            EnterMenu();
        else
            EnterLevel();
        // ProgressSaver needs this order: on LEVEL_STARTED it saves only while the state still
        // reads Menu, so setting InGame earlier would skip that save.
        CurrentGameState = state;
    }

    /// <summary>Takes a finished level away from behind its result.</summary>
    public void ClearLevelScope()
    {
        _eventDispatcher.Dispatch(new CameraChangeEvent(CameraChangeEvent.CAMERA_CHANGED));
        _playerAudioService.ChangeToMenuAudioListener();
        TryClearScope();
    }

    public void TryClearScope()
    {
        // Clearing twice is allowed: once ClearLevelScope has dropped the scope, the EnterMenu or
        // EnterLevel that follows finds null here and returns.
        if (_levelScope is null)
            return;

        _enemyFactory.TryClearNotUsedEnemy();
        PoolingManager.Required.ResetPool();
        _cacheResourceService.Dispose();
        _levelScope.ClearScope();
        _levelScope = null;
    }

    private void EnterLevel()
    {
        _uiPresenterService.HidePresenter<MainScreenPresenter>();
        _uiPresenterService.HidePresenter<ResultLevelDialogPresenter>();
        _uiPresenterService.HidePresenter<ResourcePanelPresenter>();
        _uiPresenterService.ShowPresenter<SplashScreenPresenter>();
        // The splash is already up while the old level goes. The old scope must be disposed before
        // the field is overwritten below, or this class would lose its only hold on it.
        TryClearScope();

        // The game root lies below the root scope, which so becomes this one's parent.
        _levelScope = _gameRootProvider.GameRoot.AddChild(nameof(LevelLifetimeScope)).Add<LevelLifetimeScope>();
        _eventDispatcher.Dispatch(new GameFlowEvent(GameFlowEvent.LEVEL_STARTED));
        _playerAudioService.PlayGameAmbient();
    }

    private void EnterMenu()
    {
        _uiPresenterService.HidePresenter<GameScreenPresenter>();
        TryClearScope();

        // A level that was still loading leaves its splash behind.
        _uiPresenterService.HidePresenter<SplashScreenPresenter>();
        _uiPresenterService.ShowPresenter<MainScreenPresenter>();
        _eventDispatcher.Dispatch(new GameFlowEvent(GameFlowEvent.MENU_OPENED));
        _playerAudioService.PlayMenuAmbient();
        _playerAudioService.ChangeToMenuAudioListener();
        _eventDispatcher.Dispatch(new CreateSnapshotEvent(CreateSnapshotEvent.CREATE_SNAPSHOT));
    }
}
