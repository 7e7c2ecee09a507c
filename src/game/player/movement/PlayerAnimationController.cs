/*
 * Passes movement to the Animator found under the skin, as a run flag and two direction values.
 * PlayerThirdPersonMoveController sets the flag when a run begins and then updates the direction
 * as it goes.
 */
using Engine.Animation;

namespace Game.Player.Controller.Animation;

/// <summary>Tells a skin's animator whether it runs, and which way.</summary>
public sealed class PlayerAnimationController(SceneObject skin)
{
    private const string IsRunning = "isRunning", X = "x", Z = "z";
    private const float DampTime = 0.2f;

    private readonly Animator _thirdPersonAnimator =
        skin.GetInChildren<Animator>() ?? throw new InvalidOperationException($"The skin '{skin}' has no animator.");

    public void StartRunAnimation() => _thirdPersonAnimator.SetBool(IsRunning, true);

    public void StopRunAnimation() => _thirdPersonAnimator.SetBool(IsRunning, false);

    /// <param name="direction">In the player's own space.</param>
    public void SetDirection(Vector3 direction)
    {
        // Damping softens sudden turns; it advances by the physics step because the running
        // updates come from OnPhysicsStep.
        _thirdPersonAnimator.SetFloat(X, direction.X, DampTime, Clock.PhysicsStep);
        _thirdPersonAnimator.SetFloat(Z, direction.Z, DampTime, Clock.PhysicsStep);
    }
}
