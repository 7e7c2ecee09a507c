/*
 * Draws a drone's shots as pooled tracers and lets the damage travel with them. StartShoot picks
 * the point to aim at, starts a tracer towards it and plays the muzzle flash. The reload effect is
 * borrowed from a pool under a fixed id, hangs on the muzzle while it plays, and is handed back by
 * StopReloadVfx. OnStart must have made the tracer pool before shots can show.
 */
using Engine.Effects;
using Game.Bullet;
using Game.Player.Controller;
using Korvan;
using Korvan.Pooling;

namespace Game.Enemy.Controller.Vfx;

/// <summary>A drone's gun. Its shots are tracers, and hurt when they arrive.</summary>
public sealed class ShootVfxController : Component
{
    private const string BURST_VFX = "burstDelay";
    private const int MIN_RANDOM_DISTANCE = -1;
    private const int MAX_RANDOM_DISTANCE = 0;

    [Authored] internal ParticleEmitter _muzzleEffect = null!;
    [Authored] internal SceneObject _bulletPrefab = null!;

    private PoolableObject? _burstReload;

    private SceneObject Muzzle => _muzzleEffect.SceneObject;

    private string TracerPool => PoolingManager.PoolIdOf(_bulletPrefab);

    public void StartShoot(ITarget target, DamageInfo info, bool canHit)
    {
        // A shot meant to miss still flies, but to a shifted point and without the callback that
        // deals damage.
        var aim = canHit ? target.TargetPosition : target.TargetPosition + Miss();
        // The damage rides on the tracer: if the pool yields none, the target is not hurt, though
        // the muzzle still flashes.
        if (PoolingManager.Required.GetObject(TracerPool, Muzzle.Position, Quaternion.Look(aim - Muzzle.Position), SceneObject)
            is BulletTrailMover tracer)
            tracer.StartBullet(aim, canHit ? () => target.TakeDamage(info) : null);
        ShowMuzzleEffect();
    }

    public void ShowMuzzleEffect() => _muzzleEffect.Play();

    /// <summary>Shows nothing until an <see cref="EnemyVFXController"/> has made the pool that all enemies share.</summary>
    public void PlayReloadVfx()
    {
        // Hands back the previous effect first, since the field remembers just one.
        StopReloadVfx();
        _burstReload = PoolingManager.Required.GetObject(BURST_VFX, Muzzle.Position, Muzzle.Rotation, Muzzle);
        _burstReload?.Get<ParticleEmitter>()?.Play();
    }

    public void StopReloadVfx()
    {
        // Its pool may have taken it back meanwhile, and lent it to someone else.
        if (_burstReload?.SceneObject.Parent == Muzzle)
            PoolingManager.Required.ReleaseObject(_burstReload);
        _burstReload = null;
    }

    protected override void OnStart() =>
        PoolingManager.Required.CreatePool(_bulletPrefab, minSize: 5, maxSize: 15, autoShrink: false, TracerPool);

    private static Vector3 Miss()
    {
        // The cast to float makes the height vary smoothly between -1 and 0, while the two
        // sideways shifts are whole numbers.
        return new Vector3(Sideways(), Chance.Range((float)MIN_RANDOM_DISTANCE, MAX_RANDOM_DISTANCE), Sideways());

        static int Sideways() => Chance.Range(MIN_RANDOM_DISTANCE, MAX_RANDOM_DISTANCE + 1);
    }
}
