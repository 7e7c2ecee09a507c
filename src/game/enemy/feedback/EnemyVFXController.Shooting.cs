/*
 * Draws an enemy's shots at the player: a tracer, a muzzle flash and a reload effect, the tracer
 * and the reload effect taken from pools that OnStart makes. PlayShootVfxs aims at the player's
 * camera, strays from it for a miss, and passes the point to ShowTracer, which looks along the
 * line for obstacles. All of it is for show, as the tracers carry no damage callback.
 */
using Engine.Dynamics;
using Engine.Effects;
using Game.Bullet;
using Game.Effect.Shoot;
using Game.Player.Controller;
using Game.Waypoint.Model;
using Korvan.Pooling;
using Korvan.Surfaces;

namespace Game.Enemy.Controller;

// The effects of a gun. An enemy without one leaves these fields unset.
public sealed partial class EnemyVFXController
{
    /// <summary>
    /// ShootVfxController asks for its reload effect under this same id, so the two strings must
    /// change together.
    /// </summary>
    private const string BURST_VFX = "burstDelay";
    private const string POOL_BULLET_ID = "bulletPool";
    private const float MIN_RANDOM_DISTANCE = -0.5f;
    private const float MAX_RANDOM_DISTANCE = 0.5f;
    private const float RAY_CAST_DISTANCE = 50;
    private const float LowestMissAtCover = -0.6f;
    private const float HighestMissAtCover = -0.3f;

    [Authored] internal SceneObject? _burstVfx;
    [Authored] internal SceneObject? _bulletPrefab;
    [Authored] internal ParticleEmitter? _muzzleEffect;
    [Authored] internal LayerMask _effectCollideMask;

    private PoolableObject? _burstDelayVfx;

    /// <summary>
    /// Falls back to the enemy's own position when it has no muzzle effect.
    /// </summary>
    private Vector3 Muzzle => (_muzzleEffect?.SceneObject ?? SceneObject).Position;

    public void PlayShootVfxs(IPlayerFacade player, bool canHit)
    {
        var aim = player.PlayerCamera.SceneObject.Position;
        ShowTracer(canHit ? aim : aim + Miss(player.WaypointBodyPosition));
        ShowMuzzleEffect();
    }

    public void ShowMuzzleEffect() => _muzzleEffect?.Play();

    public void StartReloadVfx()
    {
        // Without this the earlier effect would be forgotten and not go back to its pool.
        HideBurstVfx();
        _burstDelayVfx = PoolingManager.Required.GetObject(BURST_VFX);
        _burstDelayVfx?.SceneObject.Position = Muzzle;
        _burstDelayVfx?.Get<ParticleEmitter>()?.Play();
    }

    public void HideBurstVfx()
    {
        // Instance may be null here, unlike Required elsewhere, because Dispose also comes this
        // way and may run when the manager is gone.
        if (_burstDelayVfx is not null)
            PoolingManager.Instance?.ReleaseObject(_burstDelayVfx);
        _burstDelayVfx = null;
    }

    protected override void OnStart()
    {
        if (_bulletPrefab is not null)
            PoolingManager.Required.CreatePool(_bulletPrefab, minSize: 5, maxSize: 7, autoShrink: true, POOL_BULLET_ID, autoReleaseDelay: 1);
        if (_burstVfx is not null)
            PoolingManager.Required.CreatePool(_burstVfx, minSize: 5, maxSize: 7, autoShrink: false, BURST_VFX);
    }

    private static Vector3 Miss(WaypointBodyPosition stance)
    {
        // Against a crouching player the shot drops by 0.3 to 0.6: a camera at height 1 is aimed
        // at between 0.4 and 0.7. Otherwise the height strays by up to 0.5 either way, as the
        // sides do.
        var height = stance == WaypointBodyPosition.Crouch ? Chance.Range(LowestMissAtCover, HighestMissAtCover) : Stray();
        return new Vector3(Stray(), height, Stray());

        static float Stray() => Chance.Range(MIN_RANDOM_DISTANCE, MAX_RANDOM_DISTANCE);
    }

    private void ShowTracer(Vector3 aim)
    {
        var direction = (aim - Muzzle).Normalized;
        // With no tracer to be had, the shot is reduced to its muzzle flash, which the caller
        // plays in any case.
        if (PoolingManager.Required.GetObject(POOL_BULLET_ID, Muzzle, Quaternion.Look(direction), SceneObject) is not BulletTrailMover tracer)
            return;

        // With nothing in the way within 50 the tracer flies to the aimed point.
        if (!Physics.Raycast(new Ray(Muzzle, direction), out var hit, RAY_CAST_DISTANCE, _effectCollideMask))
        {
            tracer.StartBullet(aim, null);
        }
        else if (hit.Collider.Get<IShootEffectReceiver>() is { } receiver)
        {
            // The tracer ends at the obstacle instead of passing through, and the surface shows
            // the impact.
            tracer.StartBullet(hit.Point, null);
            receiver.TryStartShootEffect(hit, SurfaceEffects.BulletHit);
        }
    }
}
