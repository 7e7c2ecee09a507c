/*
 * Listens for PauseEvent from Start to Dispose, and answers by setting the clock's scale and
 * pausing or unpausing the player.
 */
using Engine.Injection;
using Game.GamePause.Event;
using Game.Player.Service;
using Rovan.Dispatcher.Service;

namespace Game.GamePause.Service;

/// <summary>Freezes and resumes the level through the time scale.</summary>
public sealed class PauseService : IEntryPoint, IDisposable
{
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly PlayerLevelService _playerLevelService = null!;

    public void Start() => _eventDispatcher.AddListener<PauseEvent>(PauseEvent.PAUSE, OnPause);

    public void Dispose()
    {
        // Start may not have run, in which case there is no listener to remove.
        if (_eventDispatcher.HasListener<PauseEvent>(PauseEvent.PAUSE, OnPause))
            _eventDispatcher.RemoveListener<PauseEvent>(PauseEvent.PAUSE, OnPause);
    }

    private void OnPause(PauseEvent pause)
    {
        // Resuming sets the scale to 1, whatever it was before the pause.
        Clock.TimeScale = pause.IsPaused ? 0 : 1;
        if (pause.IsPaused)
            _playerLevelService.PausePlayer();
        else
            _playerLevelService.UnPausePlayer();
    }
}
