/*
 * Plays a soft footstep every 0.2 seconds while the agent moves. One repeating timer, started at
 * creation and tied to the component's lifetime, calls Step, which decides on each tick.
 */
using Korvan.Surfaces;
using R3;

namespace Game.Player.Controller;

/// <summary>The player's footsteps while running.</summary>
public sealed class PlayerSound : Component
{
    private const float StepInterval = 0.2f;
    private const float StepVolume = 0.5f;

    [Authored] internal PlayerThirdPersonMoveController _playerThirdPersonMoveController = null!;
    [Authored] internal SurfaceInfo _surfaceInfo = null!;

    protected override void OnCreate() => Observable.Interval(TimeSpan.FromSeconds(StepInterval)).Subscribe(_ => Step()).AddTo(this);

    private void Step()
    {
        // The timer keeps ticking while the object is inactive, so that is checked here.
        if (SceneObject.ActiveInHierarchy && _playerThirdPersonMoveController.IsMoving())
            SurfaceManager.SpawnEffect(_surfaceInfo, SurfaceEffects.SoftFootstep, StepVolume, SceneObject, SceneObject.Position, Vector3.One);
    }
}
