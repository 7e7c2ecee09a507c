/*
 * Translates the phases of a touch into calls on PlayerFacade. Between touches a listener keeps
 * _selectedTarget up to date, so CanShoot only reads a flag. Configure must run before the first
 * Process, and Dispose ends the listening.
 */
using Core.Console;
using Game.Player.Event;
using Rovan.Dispatcher.Service;

namespace Game.Player.Controller.GameInput.Processor;

/// <summary>Pressing zooms, holding fires and turns, and letting go launches the special weapon if it is ready.</summary>
public sealed class AutoShootProcessor : IGesturesProcessorStrategy, IDisposable
{
    private PlayerFacade _playerFacade = null!;
    private IDisposable? _listening;
    private bool _selectedTarget;

    public void Configure(PlayerFacade playerFacade, EventDispatcher eventDispatcher)
    {
        _playerFacade = playerFacade;
        _listening = eventDispatcher.Listen<PlayerAutoShootSelected>(
            PlayerAutoShootSelected.AUTO_SHOOT_SELECTED, change => _selectedTarget = change.TargetSelected);
    }

    public void Process(PlayerTouchEvent data)
    {
        switch (data.PlayerTouchPhase)
        {
            case PlayerTouchPhase.Start:
                _playerFacade.Aim(true);
                break;
            case PlayerTouchPhase.Continue:
                _playerFacade.RotateFirstPerson(data.TouchDeltaPosition);
                // Asked again in each frame of the hold, so firing can start or stop while the
                // finger stays down.
                if (CanShoot())
                    TryShoot();
                break;
            case PlayerTouchPhase.End:
                _playerFacade.Aim(false);
                _playerFacade.RotateFirstPerson(Vector2.Zero);
                EndShoot().Forget();
                break;
        }
    }

    /// <summary>
    /// With ShootOnlyInCrossChair off, holding fires with or without a target.
    /// </summary>
    public bool CanShoot() => !ConsoleParameters.ShootOnlyInCrossChair || _selectedTarget;

    public void TryShoot() => _playerFacade.Shoot();

    public void Dispose() => _listening?.Dispose();

    private async Task EndShoot()
    {
        try
        {
            // Process does not wait for this task, so a failure is logged here or would go
            // unnoticed. Cancellation is left out of the log because it is not an error.
            await _playerFacade.EndShoot();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"ShootCanceled: {error}");
        }
    }
}
