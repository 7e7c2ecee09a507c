/*
 * Runs one pooled pickup from its drop to its return to the pool. StartEffect resets it, starts
 * the hop and the spin and arms a timer. TakeDamage wears its health down, and at zero Break
 * announces the bonus, hides the pickup and arms the timer again for a shorter wait. Both endings
 * go through ReturnToPoolAfter, which keeps a single release pending. As the object is used again,
 * Reset brings back health, model and collider on enabling, on disabling and at each start.
 */
using Engine.Dynamics;
using Engine.Effects;
using Engine.Injection;
using Engine.Tweening;
using Game.InteractiveObject.Event;
using Game.Player.Controller.Weapon;
using Korvan;
using Korvan.Pooling;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.InteractiveObject.Controller;

/// <summary>The fire-rate pickup. It hops out, spins for a while, and pays its bonus if it is shot to pieces in that time.</summary>
public sealed class DropResourceController : PoolableObject, IDamageable, IAutoShootMarker, ICrossChairTargetMarker
{
    private const float Scatter = 0.5f;
    private const float SecondsPerTurn = 2.5f;
    private const float SecondsBroken = 2;
    private static readonly Vector3 Bounce = new(1.2f);

    [Authored] internal SceneObject _rotationPart = null!;
    [Authored] internal ParticleEmitter _explosionVfx = null!;
    [Authored] internal Collider _collider = null!;
    [Authored] internal float _increaseFireRatePercent = 10;
    /// <summary>
    /// Has to be above zero, because TakeDamage takes a pickup without health for one that is
    /// already broken and ignores the hit.
    /// </summary>
    [Authored] internal float _hpDropResource;
    [Authored] internal float _bounceTime;
    [Authored] internal Vector3 _offsetY = new(0, 0.5f, 0);
    [Authored] internal float _durationMoveUpper = 0.3f;
    [Authored] internal float _delayBeforeDestroy = 8;

    [Inject] private readonly EventDispatcher _eventDispatcher = null!;

    private Tween? _rotationTweenSequence, _bounceSequence, _tweenMove;
    private float _currentResourceHp;
    private IDisposable? _turnOffDisposable;

    public void StartEffect(int dropPercent)
    {
        _increaseFireRatePercent = dropPercent;
        StartEffect();
    }

    public void StartEffect()
    {
        Reset();
        // Measured from where the object stands now, so it must be placed before this call. From x
        // = 3 it lands between 2.5 and 3.5, at an unchanged height.
        var landing = SceneObject.Position + new Vector3(Chance.Range(-Scatter, Scatter), 0, Chance.Range(-Scatter, Scatter));
        _tweenMove = new Sequence()
            .Append(SceneObject.TweenPosition(landing + _offsetY, _durationMoveUpper).WithEase(Ease.OutCubic))
            .Append(SceneObject.TweenPosition(landing, _durationMoveUpper).WithEase(Ease.InCubic));
        _rotationTweenSequence = Tween.Between(0, 360, SecondsPerTurn, yaw => _rotationPart.LocalEuler = Vector3.Up * yaw)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever);
        // Counts from the start of the hop, so at the default values the two legs use up 0.6 of
        // the 8 seconds.
        ReturnToPoolAfter(_delayBeforeDestroy);
    }

    public void TakeDamage(DamageInfo damageInfo)
    {
        // A blast lists its targets before it hits them, so a hit can still arrive after the
        // collider is off. This test keeps the bonus from being paid twice.
        if (_currentResourceHp <= 0)
            return;

        // Harm comes as a negative delta: with 30 health and hits of -10, two hits leave 10 and
        // the third breaks the pickup.
        _currentResourceHp += damageInfo.Delta;
        if (_currentResourceHp <= 0)
        {
            Break();
            return;
        }

        // The running punch is brought to its end first, so that quick hits do not each start from
        // a half-stretched scale.
        _bounceSequence?.Complete();
        _bounceSequence = SceneObject.PunchScale(Bounce, _bounceTime, vibrato: 1, elasticity: 1);
        _eventDispatcher.Dispatch(new DropResourceEvent(DropResourceEvent.DROPPED_RESOURCE_DAMAGED));
    }

    protected override void OnEnable() => Reset();

    // Also runs before destruction.
    protected override void OnDisable() => Reset();

    private void Break()
    {
        _explosionVfx.Play();
        _eventDispatcher.Dispatch(
            new DropResourceEvent(DropResourceEvent.DROPPED_RESOURCE_PICKED, _increaseFireRatePercent, SceneObject.Position));
        SetWhole(false);
        // The object itself stays active for two more seconds, which gives the explosion time to
        // play.
        ReturnToPoolAfter(SecondsBroken);
    }

    private void ReturnToPoolAfter(float seconds)
    {
        // Without this, the timer armed at the start would still fire after a break, and could
        // release the object while it already serves as another pickup.
        _turnOffDisposable?.Dispose();
        _turnOffDisposable = Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => PoolingManager.Required.ReleaseObject(this));
    }

    private void Reset()
    {
        _rotationTweenSequence?.Kill();
        _tweenMove?.Kill();
        // Completed and not just stopped, or the pickup could go into its next use with a
        // distorted scale.
        _bounceSequence?.Kill(complete: true);
        _rotationTweenSequence = _tweenMove = _bounceSequence = null;
        _turnOffDisposable?.Dispose();
        _currentResourceHp = _hpDropResource;
        SetWhole(true);
    }

    private void SetWhole(bool whole)
    {
        _rotationPart.SetActive(whole);
        _collider.Enabled = whole;
    }
}
