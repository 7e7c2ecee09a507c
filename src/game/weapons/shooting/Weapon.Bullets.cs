/*
 * Works out a shot from the camera, while its tracer leaves from the muzzle. TryHit casts one ray,
 * walks the hits, and sends damage and effects to what was struck; StartBulletTrail separately
 * takes a tracer from the pool that CreateTracerPool sets up. The hit buffer and the set of
 * damaged owners are reused between shots, so each shot clears the set and reads only the hits
 * just reported.
 */
using System.Diagnostics;
using Core.Settings.Service;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Injection;
using Game.Effect.Shoot;
using Game.Enemy.Controller;
using Game.Enemy.Model;
using Game.InteractiveObject.Controller;
using Korvan;
using Korvan.Pooling;
using Korvan.Surfaces;

namespace Brannik.Effects.SimpleController;

// A bullet's way: the ray, what it strikes, and the tracer that shows it.
public partial class Weapon
{
    private const int MAX_RAYCAST_HITS = 5;
    private const float MAX_RAY_DISTANCE = 100;
    private const int MAX_DAMAGE_HURT_COUNT = 3;
    private const string IGNORE_PHYSICS_TAG = "IgnoreShootPhysics";
    private const int FewestTracers = 15, MostTracers = 25;
    private const float TracerSeconds = 1, AimedTracerDistance = 50;
    private const float DebugLineSeconds = 3, DebugMissLength = 1000;

    [Inject] private readonly SettingsService _settingsService = null!;

    private readonly RayHit[] _hits = new RayHit[MAX_RAYCAST_HITS];
    private readonly HashSet<Guid> _damagedOwners = [];
    private ObjectPool? _tracers;

    private Ray ViewRay => new(playerCamera.SceneObject.Position, playerCamera.SceneObject.Forward);

    private Vector3 MuzzlePosition => (_startBulletPosition ?? _rootObject).Position;

    /// <summary>
    /// Pushes at the hit point rather than the centre, so an off-centre hit also spins the body. A
    /// hit without a body, or on a tagged one, does nothing.
    /// </summary>
    public static void TryApplyImpulseToObject(Ray ray, RayHit hit, float impulse)
    {
        if (hit.Body is { } body && body.SceneObject.Tag != IGNORE_PHYSICS_TAG)
            body.AddForceAt(ray.Direction * impulse, hit.Point, ForceMode.Impulse);
    }

    /// <summary>In a debug build, shows a ray for a while: green up to its hit, or red if it has none.</summary>
    [Conditional("DEBUG")]
    public static void DebugShot(Ray ray, RayHit hit)
    {
        var (end, color) = hit.Collider is null ? (ray.At(DebugMissLength), new Color(1, 0, 0)) : (hit.Point, new Color(0, 1, 0));
        SceneObject.Create(nameof(DebugShot)).Add(new Line { Points = [ray.Origin, end], StartColor = color, EndColor = color })
            .SceneObject.Destroy(DebugLineSeconds);
    }

    /// <summary>
    /// A body part listed twice in the descriptor makes ToDictionary throw.
    /// </summary>
    private protected Dictionary<BodyPart, float> CreateBodyPartMultipliers() =>
        _weaponDescriptor.MultiplyDamageBodyPartDescriptor.ToDictionary(part => part.BodyPart, part => part.Multiplier);

    private void CreateTracerPool()
    {
        if (_bulletPrefab is not null)
        {
            _tracers = PoolingManager.Required.CreatePool(
                _bulletPrefab, FewestTracers, MostTracers, autoShrink: true, PoolingManager.PoolIdOf(_bulletPrefab), TracerSeconds);
        }
    }

    private void TryHit()
    {
        var ray = ViewRay;
        var count = Physics.Raycast(ray, _hits, MAX_RAY_DISTANCE, ShotMask);
        _damagedOwners.Clear();
        // The buffer holds 5 hits but at most 3 are handled: a count of 5 gives 3, a count of 2
        // gives 2. The early return below makes their order matter.
        foreach (var hit in _hits.AsSpan(0, Math.Min(count, MAX_DAMAGE_HURT_COUNT)))
        {
            var (damageable, receiver) = (hit.Collider.Get<IDamageable>(), hit.Collider.Get<IShootEffectReceiver>());
            // Add returns false for an ID already in the set, so an owner struck on two colliders
            // is hurt once a shot. Targets without a marker skip this check.
            if (damageable is not ISingleDamageMarker marker || _damagedOwners.Add(marker.ID))
            {
                damageable?.TakeDamage(BulletHit(ray, hit));
                TryStartEffect(receiver, hit);
            }

            // A collider without IDamageable stops the bullet after showing its effect, and so
            // does an IDamageObstacles. Other damageable targets let it through to the next hit.
            if (damageable is null or IDamageObstacles)
                return;
        }
    }

    /// <summary>
    /// Damage travels as a negative amount: a _damage of 20 is sent as -20.
    /// </summary>
    private DamageInfo BulletHit(Ray ray, RayHit hit) => new(
        -_damage, Korvan.DamageType.Bullet, hit.Point, ray.Direction, _impulse, hit.Normal,
        _rootObject, hit.SceneObject, CreateBodyPartMultipliers(), MuzzlePosition);

    private void TryStartEffect(IShootEffectReceiver? receiver, RayHit hit)
    {
        if (!_settingsService.DeactivateVisual())
            receiver?.TryStartShootEffect(hit, SurfaceEffects.BulletHit);
    }

    private void StartBulletTrail()
    {
        // Without a pool, or when it hands out nothing, the shot simply shows no tracer.
        if (_tracers?.GetObject()?.SceneObject is not { } tracer)
            return;

        // When aiming, the tracer heads for the point 50 units along the view ray, so it meets the
        // line of sight there. Otherwise it runs parallel to the view, offset by the muzzle's
        // position.
        var direction = isAiming ? ViewRay.At(AimedTracerDistance) - MuzzlePosition : ViewRay.Direction;
        tracer.SetParent(_rootObject);
        tracer.SetPose(MuzzlePosition, Quaternion.Look(direction));
    }
}
