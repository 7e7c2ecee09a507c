/*
 * Decides each shot at the moment it is fired: a roll settles whether it hits, and damage, effects
 * and the event follow in the same call. A timer then reopens the gun, so callers must ask
 * CanShoot before Shoot. The level's modification scales chance, damage and bursts.
 */
using Game.Enemy.Controller.EnemyRig;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Level.Descriptor;
using Game.Player.Controller;
using Korvan;
using R3;
using Rovan.Dispatcher.Service;

namespace Game.Enemy.Controller.Attack;

/// <summary>A soldier's gun: each shot hits at once or misses by chance, and the next has to wait.</summary>
public sealed class EnemyShootController(
    EnemyDescriptor enemyDescriptor, Entity entity, EventDispatcher eventDispatcher, EnemyVFXController enemyVfxController,
    EnemySoundController enemySoundController, EnemyAimController enemyAimController, EnemyModification? enemyModification) : IDisposable
{
    private const float MAX_RANDOM_TIME_BETWEEN_SHOOT = 0.2f;

    private readonly EnemyModification _enemyModification = enemyModification ?? new EnemyModification();
    private bool _canShoot = true;
    private IDisposable? _shootDisposable;

    public bool CanShoot() => _canShoot;

    public void Shoot(IPlayerFacade player)
    {
        if (!_canShoot)
        {
            Log.Error("Can't Shoot");
            return;
        }

        // Closed before anything else runs, so a listener that calls Shoot again during this shot
        // is refused.
        _canShoot = false;
        enemyAimController.SetTarget(player.PlayerCamera.SceneObject.Position);
        // A factor of 0.5 on a maximum of 0.8 gives 0.4. Without a probability record the chance
        // is null, and a comparison with null is false, so the soldier always misses.
        var chance = _enemyModification.HitProbabilityModification * enemyDescriptor.EnemyHitsProbability?.MaxEnemyHitProbability;
        var hits = player.CanGetDamage() && Chance.Value() < chance;
        enemySoundController.StartShootSound();
        if (hits)
            Hurt(player);
        enemyVfxController.PlayShootVfxs(player, hits);
        eventDispatcher.Dispatch(new EnemyShootEvent(player, entity));

        // The random extra keeps soldiers from firing in step: a delay of 1 becomes 1 to 1.2
        // seconds.
        var cooldown = enemyDescriptor.ShootDelay + Chance.Range(0, MAX_RANDOM_TIME_BETWEEN_SHOOT);
        _shootDisposable = Observable.Timer(TimeSpan.FromSeconds(cooldown)).Subscribe(_ => _canShoot = true);
    }

    public void Aim(bool aim) => enemyAimController.Active(aim);

    public void StartReloadVfx() => enemyVfxController.StartReloadVfx();

    public void StopReload() => enemyVfxController.HideBurstVfx();

    public float GetBurstDuration() => enemyDescriptor.BurstDuration * _enemyModification.BurstDurationModification;

    public float GetBurstDelay() => enemyDescriptor.BurstDelay * _enemyModification.BurstDelayModification;

    public void Dispose()
    {
        // Cancelling the timer would otherwise leave the gun shut for good, so it is reopened
        // here.
        _canShoot = true;
        _shootDisposable?.Dispose();
    }

    private void Hurt(IPlayerFacade player)
    {
        // The sign comes from the record, where negative harms: -10 with a factor of 2 takes 20.
        var delta = enemyDescriptor.ShootDamage * _enemyModification.DamageModification;
        var way = (player.TargetPosition - entity.SceneObject.Position).Normalized;
        player.TakeDamage(new DamageInfo(delta, DamageType.Bullet, player.TargetPosition, way, 0, entity.SceneObject, null));
    }
}
