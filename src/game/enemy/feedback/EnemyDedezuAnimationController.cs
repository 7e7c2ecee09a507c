/*
 * Turns an enemy's actions into triggers, floats and layer weights of its animator. Construction
 * puts the model back to a neutral pose and rebinds the animator, then ResetState restores the
 * playing speed and, a frame later, the walking speed from the descriptor. After that the moves
 * are mostly single triggers, while being hit and attacking on the move are blended in through
 * layers of their own. EnemyHealthHitController drives the hit layer through the interface.
 */
using Engine.Animation;
using Game.Enemy.Descriptor;

namespace Game.Enemy.Controller.Animation;

/// <summary>An animator that can blend in the pose of being hit.</summary>
public interface IEnemyAnimationController
{
    void SetHitWight(float weight);
}

/// <summary>Knows the parameters and layers of a zombie's animator.</summary>
public sealed class EnemyDedezuAnimationController : IEnemyAnimationController, IEnemyController
{
    private const int HIT_LAYER_INDEX = 1;
    private const int ATTACK_LAYER_INDEX = 2;
    private const string Walking = "walk";
    private const string RunAnimation = "run";
    private const string RunAnimationSpeed = "runAnimationSpeed";
    private const string WalkingSpeed = "walkSpeed";
    private const string Suicide = "suicide";
    private const string Idl = "idl";
    private const string Attack = "attack";
    private const string PauseAttack = "pauseAttack";
    private const string WalkOffset = "walkOffset";
    private const string StartThrowGrenade = "startThrowGrenade";
    private const string HitAnimationState = "HitAnimation";

    private readonly Animator _animator;
    private readonly EnemyDescriptor _enemyDescriptor;

    public EnemyDedezuAnimationController(Animator animator, EnemyDescriptor descriptor)
    {
        (_animator, _enemyDescriptor) = (animator, descriptor);
        // Clears whatever local offset, turn and scale the model had. The rebind comes before
        // ResetState, so that the speeds are written to the freshly bound animator.
        animator.SceneObject.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        animator.SceneObject.LocalScale = Vector3.One;
        animator.Rebind();
        ResetState();
    }

    public void ResetState()
    {
        _animator.Speed = 1;
        // Not awaited, so the caller goes on before the walking speed is set.
        SetWalkSpeedNextFrame().Forget();
    }

    public void ActiveAnimator(bool active) => _animator.Enabled = active;

    public void StartMoveAnimation() => _animator.SetTrigger(Walking);

    public void StartRunAnimation(float runAnimationSpeed)
    {
        // The speed goes in before the trigger, so the run starts at the right pace.
        _animator.SetFloat(RunAnimationSpeed, runAnimationSpeed);
        _animator.SetTrigger(RunAnimation);
    }

    public void StartAttackAnimation()
    {
        // A walk trigger that has not been used yet would stay pending and could pull the enemy
        // out of its attack.
        _animator.ResetTrigger(Walking);
        _animator.SetTrigger(Attack);
    }

    public void StartPauseAnimation() => _animator.SetTrigger(PauseAttack);

    public void StartIdl() => _animator.SetTrigger(Idl);

    public void StartSuicide() => _animator.SetTrigger(Suicide);

    public void StartThrowGrenadeAnimation() => _animator.SetTrigger(StartThrowGrenade);

    /// <summary>Puts it out of step with its neighbours.</summary>
    public void OffsetWalkAnimation() => _animator.SetFloat(WalkOffset, Chance.Value());

    /// <summary>
    /// Full weight lets the attack layer show over the walk without a trigger;
    /// StopAttackWhileMoving takes it back to 0.
    /// </summary>
    public void StartAttackWhileMoving() => _animator.SetLayerWeight(ATTACK_LAYER_INDEX, 1);

    public void StopAttackWhileMoving() => _animator.SetLayerWeight(ATTACK_LAYER_INDEX, 0);

    public void SetHitWight(float weight)
    {
        // Each call rewinds the hit clip to its start. While a tween fades the weight the clip is
        // therefore held at its beginning, and it plays on once the calls stop.
        _animator.Play(HitAnimationState, HIT_LAYER_INDEX, progress: 0);
        _animator.SetLayerWeight(HIT_LAYER_INDEX, weight);
    }

    public void Dispose() { }

    private async Task SetWalkSpeedNextFrame()
    {
        // The wait is tied to the animator's lifetime, as the enemy may be gone before the next
        // frame.
        await Wait.Frames(1, _animator.Lifetime);
        _animator.SetFloat(WalkingSpeed, _enemyDescriptor.WalkAnimationSpeed);
    }
}
