/*
 * Tracks the player's camera through game events and toggles the menu's camera. Every listener
 * ends in Follow, which swaps the remembered player camera, or in ActiveUiCamera, which turns the
 * menu camera on or off, and both then fire OnCameraChanged. GetCurrentCamera chooses by the game
 * state and not by which camera is active, so subscribers should ask it again on each signal.
 */
using Core.CameraProviders.Event;
using Engine.Rendering;
using Game.Flow.Event;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Player.Event;
using Game.Scenario.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Core.CameraProviders;

/// <summary>Knows which camera the player is looking through, and switches the menu's camera off during a level.</summary>
public sealed class CameraProvider : IDisposable
{
    private readonly Subject<Unit> _cameraChanged = new();
    private readonly CompositeDisposable _listeners = [];
    private readonly UiContainer _uiContainer;
    private readonly GameFlowService _gameFlowService;
    /// <summary>
    /// Holds the last camera followed. Leaving a level does not clear it; the next Follow replaces
    /// it.
    /// </summary>
    private Camera? _playerGameCamera;

    public CameraProvider(EventDispatcher eventDispatcher, UiContainer uiContainer, GameFlowService gameFlowService)
    {
        (_uiContainer, _gameFlowService) = (uiContainer, gameFlowService);
        eventDispatcher.Listen<ChangePlayer>(ChangePlayer.CREATE_PLAYER, data => Follow(data.CurrentPlayer.PlayerCamera)).AddTo(_listeners);
        eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.LEVEL_STARTED, _ => ActiveUiCamera(false)).AddTo(_listeners);
        eventDispatcher.Listen<GameFlowEvent>(GameFlowEvent.MENU_OPENED, _ => ActiveUiCamera(true)).AddTo(_listeners);
        // Camera.Main is read when the event arrives, not when the listener is added, so the
        // switch must have taken effect before the event is sent.
        eventDispatcher.Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, _ => Follow(Camera.Main)).AddTo(_listeners);
        eventDispatcher.Listen<ChangeAnimationCameraEvent>(ChangeAnimationCameraEvent.CHANGE_ANIMATION_CAMERA, _ => Follow(Camera.Main))
            .AddTo(_listeners);
        eventDispatcher.Listen<ScenarioEvent>(ScenarioEvent.SCENARIO_FINISHED, _ => ActiveUiCamera(true)).AddTo(_listeners);
        eventDispatcher.Listen<CameraChangeEvent>(CameraChangeEvent.CAMERA_CHANGED, _ => ActiveUiCamera(true)).AddTo(_listeners);
    }

    /// <summary>Fires when <see cref="GetCurrentCamera"/> may have another answer.</summary>
    public Observable<Unit> OnCameraChanged => _cameraChanged;

    /// <summary>Missing in a level until its player has been created.</summary>
    public Camera? GetCurrentCamera() => _gameFlowService.CurrentGameState == GameState.Menu ? _uiContainer.UICamera : _playerGameCamera;

    public void Dispose() => _listeners.Dispose();

    /// <summary>
    /// The field is set before the signal, so a subscriber that calls GetCurrentCamera in its
    /// handler already gets the new camera.
    /// </summary>
    private void Follow(Camera? camera)
    {
        _playerGameCamera = camera;
        _cameraChanged.OnNext(Unit.Default);
    }

    /// <summary>
    /// Signals even if the camera was already in the wanted state, so a signal does not prove a
    /// change.
    /// </summary>
    private void ActiveUiCamera(bool active)
    {
        _uiContainer.UICamera.SceneObject.SetActive(active);
        _cameraChanged.OnNext(Unit.Default);
    }
}
