using Engine.Animation;
using Engine.Tweening;
using Game.Enemy.Controller.Health;
using R3;

namespace Game.Enemy.Controller.EnemyRig;

/// <summary>Marks the object that a soldier's upper body turns towards.</summary>
public sealed class EnemyRigTargetMarker : Component;

/// <summary>Blends a soldier's aim in and out, and leads it from point to point.</summary>
public sealed class EnemyAimController : Component, IDisposable
{
    private const float DURATION = 0.5f;
    private const float MOVE_TO_TARGET_DURATION = 0.5f;

    [Authored] internal EnemyRigTargetMarker _enemyRigTargetMarker = null!;
    [Authored] internal AimRig _rootAnimationRig = null!;

    private IDisposable? _deadDisposable;
    private Tween? _weight, _moveTween;
    private bool _aimEnabled;

    public void Init(EnemyHumanHealthController health)
    {
        DropAim();
        _deadDisposable?.Dispose();
        _deadDisposable = health.OnDead.Subscribe(_ => DropAim());
    }

    public void Active(bool active)
    {
        if (active == _aimEnabled)
            return;

        _aimEnabled = active;
        _weight?.Kill();
        _weight = Tween.Between(active ? 0 : 1, active ? 1 : 0, DURATION, weight => _rootAnimationRig.Weight = weight).WithTarget(this);
    }

    public void SetTarget(Vector3 position)
    {
        _moveTween?.Kill();
        _moveTween = _enemyRigTargetMarker.SceneObject.TweenPosition(position, MOVE_TO_TARGET_DURATION);
    }

    /// <summary>Finds the rig and its target below this object, for whoever builds the template.</summary>
    public void CacheComponent()
    {
        _rootAnimationRig = GetAllInChildren<AimRig>(includeInactive: true).First();
        _enemyRigTargetMarker = GetAllInChildren<EnemyRigTargetMarker>(includeInactive: true).First();
    }

    public void Dispose()
    {
        _deadDisposable?.Dispose();
        _moveTween?.Kill();
    }

    private void DropAim()
    {
        _weight?.Kill();
        (_rootAnimationRig.Weight, _aimEnabled) = (0, false);
    }
}
