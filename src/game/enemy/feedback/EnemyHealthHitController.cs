/*
 * Plays a short flinch by fading the animator's hit layer in and out while the enemy moves at a
 * reduced speed. Both a health change and a helmet hit, which arrives over the bus, lead to
 * Flinch. The running sequence marks the enemy as busy, and its end leads to Recover, which frees
 * the field and restores the speed.
 */
using Engine.Tweening;
using Game.Enemy.Controller.Health;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller.Animation;

/// <summary>Makes a hit enemy flinch and slow down for a moment. A hit during a flinch neither restarts nor extends it.</summary>
public sealed class EnemyHealthHitController : IEnemyController
{
    private const float TRANSACTION_DURATION = 0.1f;

    private readonly IEnemyAnimationController _enemyHumanAnimationController;
    private readonly EnemyMoveController _enemyMoveController;
    private readonly EventDispatcher _eventDispatcher;
    private readonly IEnemy _enemy;
    private readonly bool _activeWhileMoving;
    private readonly EnemyDescriptor _enemyDescriptor;
    private readonly IDisposable _onHealthChanged;
    private Sequence? _sequenceChangeWight;

    public EnemyHealthHitController(
        EnemyHumanHealthController health, IEnemyAnimationController animation, EnemyMoveController move, EventDispatcher eventDispatcher,
        IEnemy enemy, bool activeWhileMoving, EnemyDescriptor descriptor)
    {
        (_enemyHumanAnimationController, _enemyMoveController, _eventDispatcher) = (animation, move, eventDispatcher);
        (_enemy, _activeWhileMoving, _enemyDescriptor) = (enemy, activeWhileMoving, descriptor);
        _onHealthChanged = health.OnHealthChanged.Subscribe(_ => Flinch());
        eventDispatcher.AddListener<EnemyHelmetHit>(EnemyHelmetHit.ENEMY_HELMET_HIT, OnHelmetHit);
    }

    public void Dispose()
    {
        // Zeroes the weight by hand, because the kill below does not ask the sequence to complete.
        // That kill still leads to Recover, so the normal speed returns too.
        _enemyHumanAnimationController.SetHitWight(0);
        _onHealthChanged.Dispose();
        _sequenceChangeWight?.Kill();
        _eventDispatcher.RemoveListener<EnemyHelmetHit>(EnemyHelmetHit.ENEMY_HELMET_HIT, OnHelmetHit);
    }

    private void OnHelmetHit(EnemyHelmetHit hit)
    {
        // The bus carries the helmet hits of all enemies, so those of others are dropped here.
        if (hit.EnemyGuid == _enemy.EnemyGuid)
            Flinch();
    }

    private void Flinch()
    {
        // An enemy not set to react on the move flinches only while it stands. A descriptor
        // without a hit reaction turns flinching off altogether.
        var ignoresHit = !_activeWhileMoving && _enemyMoveController.IsMoving();
        if (ignoresHit || _sequenceChangeWight is not null || _enemyDescriptor.EnemyHitDescriptor is not { } reaction)
            return;

        _enemyMoveController.SetSpeed(reaction.EnemySpeed);
        // With a DecreaseSpeedTime of 0.5 the whole flinch takes 0.1 + 0.5 + 0.1 = 0.7, and the
        // enemy stays slow for all of it.
        _sequenceChangeWight = new Sequence()
            .Append(Tween.Between(0, 1, TRANSACTION_DURATION, _enemyHumanAnimationController.SetHitWight))
            .Wait(reaction.DecreaseSpeedTime)
            .Append(Tween.Between(1, 0, TRANSACTION_DURATION, _enemyHumanAnimationController.SetHitWight))
            .OnKill(Recover);
    }

    private void Recover()
    {
        _sequenceChangeWight = null;
        _enemyMoveController.SetSpeed(_enemyDescriptor.MoveSpeed);
    }
}
