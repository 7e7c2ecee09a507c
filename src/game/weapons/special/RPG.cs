/*
 * Prepares the launcher in Init, waits out its animations in GetReady and Reload, and has Shot
 * take a Projectile from a pool and send it off. The rocket gets its damage, radius and direction
 * at launch, so later changes to _damage or _radius do not reach one in flight.
 */
using Engine.Dynamics;
using Game.Player.Controller.Weapon;
using Game.Weapon.Descriptor;
using Korvan.Pooling;

namespace Brannik.Effects.SimpleController;

/// <summary>The rocket launcher: raised when the gauge is full, fired once, and reloaded.</summary>
public sealed class RPG : Weapon, IAdditionalWeapon
{
    private const int MostRockets = 10;
    private const float RocketSeconds = 7, AimDistance = 20;

    [Authored] internal SceneObject projectileSpawnPoint = null!, projectilePrefab = null!, playerRoot = null!;
    [Authored] internal float _radius;

    private Collider[] _playerColliders = [];
    private ObjectPool _rockets = null!;

    public override void Init(SceneObject root, WeaponDescriptor weaponDescriptor)
    {
        base.Init(root, weaponDescriptor);
        _radius = UpgradeValue(WeaponUpgradeType.Radius) ?? _radius;
        // Asked for without the existence check that the radius gets, so the catalogue has to hold
        // a damage upgrade for this weapon.
        _damage = _weaponService.RequireUpgradePartDescriptor(WeaponId, WeaponUpgradeType.Damage).Value;
        _playerColliders = playerRoot.GetAllInChildren<Collider>(includeInactive: true);
        handsAnimator.KeepsStateWhenInactive = true;
    }

    public async Task GetReady()
    {
        PlayFromStart("Ready");
        await Wait.Frames(1, Lifetime);
        await Wait.Seconds(handsAnimator.CurrentState().Length, Lifetime);
    }

    public Task Reload()
    {
        PlayFromStart("Reload");
        return Wait.Seconds(handsAnimator.CurrentState().Length, Lifetime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rockets = PoolingManager.Required.CreatePool(
            projectilePrefab, minSize: 1, MostRockets, autoShrink: false, PoolingManager.PoolIdOf(projectilePrefab), RocketSeconds);
    }

    protected override void Shot()
    {
        ShowShot();
        var rocket = _rockets.GetObject()!.Require<Projectile>();
        var start = projectileSpawnPoint.Position;
        // Aims at the point 20 units along the ray through the middle of the screen, to make up
        // for a spawn point beside the eye. From 0.2 units to the right, the rocket crosses the
        // line of sight at 20 and is about 0.2 to the left at 40.
        var direction = (playerCamera.RayThrough(playerCamera.PixelSize / 2).At(AimDistance) - start).Normalized;
        rocket.SceneObject.SetPose(start, Quaternion.Look(direction));
        rocket.SetUpDamage(_damage, _impulse, _radius, CreateBodyPartMultipliers());
        rocket.SetUpMove(direction, _rootObject, _eventDispatcher);
        rocket.SceneObject.SetParent(_rootObject);
        // A rocket goes off at its first trigger touch, so without this the player's own colliders
        // could set it off at launch.
        foreach (var collider in _playerColliders)
            rocket.IgnoreCollision(collider);
    }
}
