/*
 * Turns a soldier's actions into animator flags, layer weights and blend values. Most actions go
 * through Enter or Switch, which clear the listed flags and then set the one of the new state. A
 * flag that is not listed keeps its value, so PauseShoot leaves a crouching soldier crouched.
 */
using Engine.Animation;

namespace Game.Enemy.Controller.Animation;

/// <summary>Knows the parameters and layers of a soldier's animator.</summary>
public sealed class EnemyHumanAnimationController : IEnemyAnimationController
{
    private const int WALK_LAYER_INDEX = 1;
    private const int HIT_LAYER_INDEX = 2;
    private const string HIDE_TAG = "HideTag";
    private const string Shooting = "isShooting";
    private const string Paused = "isPauseShooting";
    private const string Walking = "isWalking";
    private const string Running = "IsRunning";
    private const string Crouching = "IsCrouching";
    private const string Throwing = "StartThrowGrenade";
    private const string CoverSide = "IsTakeCower";
    private const float SettingOffDamping = 0.1f;
    private const float TurningDamping = 0.9f;

    private readonly Animator _animator;
    /// <summary>
    /// True while idle was the last state entered, so that repeated idle calls do not draw a new
    /// offset.
    /// </summary>
    private bool _idleAnimation;

    public EnemyHumanAnimationController(Animator animator)
    {
        _animator = animator;
        animator.SetLayerWeight(WALK_LAYER_INDEX, 0);
        animator.SetLayerWeight(HIT_LAYER_INDEX, 0);
    }

    public void StartIdleAnimation()
    {
        // A random offset keeps soldiers from idling in step. Drawing it again during idle would
        // make the pose jump.
        if (!_idleAnimation)
            _animator.SetFloat("AnimationOffset", Chance.Value());
        Enter(null, ending: [Shooting, Walking, Running, Throwing, Paused]);
        // Has to follow Enter, which clears it.
        _idleAnimation = true;
    }

    public void StartWalkAnimation()
    {
        Enter(Walking, ending: [Shooting, Running, Throwing]);
        Steer(Vector3.Forward, SettingOffDamping, Clock.PhysicsStep);
    }

    /// <summary>
    /// Damping advances by the frame's time, so the blend moves on only while this is called frame
    /// after frame.
    /// </summary>
    public void SetDirection(Vector3 direction) => Steer(direction, TurningDamping, Clock.DeltaTime);

    public void StartRunAnimation() => Enter(Running, ending: [Shooting, Paused, Walking, Throwing]);

    public void StartShootAnimation() => Enter(Shooting, ending: [Walking, Running, Paused]);

    public void StartCrouchAnimation() => Enter(Crouching, ending: [Throwing, Walking, Running, Paused]);

    public void StartWallCowerAnimation(int directionTurn)
    {
        Enter(null, ending: [Throwing, Walking, Running, Paused, Crouching]);
        // The side is set before the trigger, so the transition it fires already sees the right
        // value. Standing up puts it back to 0.
        _animator.SetInteger(CoverSide, directionTurn);
        _animator.SetTrigger("WallCowerTrigger");
    }

    public void StartStandUpAnimation()
    {
        Enter(Paused, ending: [Walking, Running, Crouching, Shooting, Throwing]);
        _animator.SetInteger(CoverSide, 0);
    }

    public void PauseShoot() => Enter(Paused, ending: [Walking, Running, Shooting, Throwing]);

    /// <summary>
    /// Leaves walking, running and the layer weights alone, but makes the next idle draw a new
    /// offset.
    /// </summary>
    public void StopShoot()
    {
        End([Shooting, Paused, Throwing]);
        _idleAnimation = false;
    }

    /// <summary>
    /// Uses Switch and not Enter, so the idle flag survives the throw and a soldier who was idle
    /// returns with the same offset.
    /// </summary>
    public void StartThrowGrenadeAnimation() => Switch(Throwing, ending: [Walking, Running, Shooting, Paused]);

    public bool IsInHideState() => _animator.CurrentState().Tag == HIDE_TAG;

    public void SetHitWight(float weight) => _animator.SetLayerWeight(HIT_LAYER_INDEX, weight);

    /// <summary>
    /// Clears the local position as well as the rotation.
    /// </summary>
    public void ResetRootRotation() => _animator.SceneObject.SetLocalPose(Vector3.Zero, Quaternion.Identity);

    private void Enter(string? state, ReadOnlySpan<string> ending)
    {
        Switch(state, ending);
        _idleAnimation = false;
    }

    private void Switch(string? state, ReadOnlySpan<string> ending)
    {
        // Only running shows this layer; each other state, walking included, sets it back to 0.
        _animator.SetLayerWeight(WALK_LAYER_INDEX, state == Running ? 1 : 0);
        End(ending);
        if (state is not null)
            _animator.SetBool(state, true);
    }

    private void End(ReadOnlySpan<string> states)
    {
        foreach (var state in states)
            _animator.SetBool(state, false);
    }

    private void Steer(Vector3 direction, float damping, float seconds)
    {
        _animator.SetFloat("x", direction.X, damping, seconds);
        _animator.SetFloat("z", direction.Z, damping, seconds);
    }
}
