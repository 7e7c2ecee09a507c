/*
 * Assembles a drone from DroneModel's meshes, DroneEffects and the game's controllers. The root
 * holds the controllers, the Model below it the Animator, and the Hull below that the collider,
 * body, gun flash, lights and rotors, so that these sway and fall together. Build makes the hull
 * first, because the helpers hang their parts on it, and then hands their results to
 * EnemyDroneController. DroneShow goes on the same root, where it looks for its IEnemy.
 */
using Content.Effects;
using Content.Modelling;
using Content.Sound;
using Content.Surfaces;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Game.Effect.Shoot;
using Game.Enemy.Brain;
using Game.Enemy.Controller;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Controller.Vfx;
using Game.Enemy.Model;

namespace Content.Actors;

/// <summary>Puts the drone together.</summary>
internal static class DroneTemplate
{
    private const string Hull = "Hull";

    /// <summary>The hull hangs above the root, so that a drone can start from a marker on the ground.</summary>
    private static readonly Vector3 HullPosition = new(0, 1.1f, 0);

    /// <summary>
    /// The "attack" flag switches between two loops. Hovering draws a figure of eight: after an
    /// eighth of the loop x is 0.085 and y at its peak of 0.07, and after a quarter x is 0.12 and y
    /// is 0 again. Firing shakes the hull between 0.12 and 0.02 backwards, never forwards. Whole
    /// cycles of sine and cosine let the end of each loop meet its start.
    /// </summary>
    private static AnimationGraph Graph => field ??= new(new AnimationLayer()
        .State("hover", AnimationClip.Loop("hover", 3, (phase, pose) => pose
            .Move(Hull, 0.12f * Scalar.Sin(phase * 360), 0.07f * Scalar.Sin(phase * 720), 0)
            .Turn(Hull, 2 * Scalar.Cos(phase * 720), 0, 6 * Scalar.Sin(phase * 360))))
        .State("fire", AnimationClip.Loop("fire", 0.22f, (phase, pose) => pose
            .Move(Hull, 0, 0, -0.07f - 0.05f * Scalar.Cos(phase * 360))
            .Turn(Hull, -2 * Scalar.Cos(phase * 360))))
        .Go("hover", "fire", When.Is("attack"))
        .Go("fire", "hover", When.Is("attack", false), fade: 0.4f));

    public static SceneObject Build()
    {
        var drone = new SceneObject("Drone");
        var model = drone.AddChild("Model");
        var hull = model.AddChild(Hull, HullPosition);
        hull.Add(new MeshRenderer { Mesh = DroneModel.Hull });
        hull.MadeOf(SurfaceLibrary.Plating).Add<AnySurfaceShootEffectReceiver>();
        // The box reaches 0.95 to each side and the front ducts 0.74 + 0.34 = 1.08, so their outer
        // 0.13 is outside it.
        var collider = hull.Add(new BoxCollider { Size = new Vector3(1.9f, 0.85f, 1.4f), IsTrigger = true });
        var outline = hull.Add(new OutlineHighlight { Color = Palette.Danger, Width = 0.012f });

        // Its only task here is to make the pool from which the gun takes its reload effect.
        drone.Add(new EnemyVFXController { _burstVfx = DroneEffects.Charge() });
        drone.Add(new EnemyDroneController
        {
            _enemySimpleHitBoxControllers = [hull.Add(new EnemySimpleHitBoxController { _outline = [outline] })],
            _shootVfxController = Gun(drone, hull),
            _colliders = [collider],
            _animator = model.Add(new Animator { Graph = Graph }),
            _deadParticle = EffectSound.AddTo(drone.AddChild(Burst()), volume: 0.7f, ImpactSounds.Explosion[2]),
            _enemyDissolveController = [Lights(hull.AddChild("Lights"))],
            _ragdollController = drone.Add(Fall(hull, collider)),
        });
        drone.Add(Show(hull));
        return drone.OnLayer(GameLayers.Enemy);
    }

    private static EnemyDissolveController Lights(SceneObject lights)
    {
        var red = Color.Hex(0xFF3A1C);
        var lit = new Material { Color = red }.SetColor(MaterialValue.Emission, red);
        var renderer = lights.Add(new MeshRenderer { Mesh = DroneModel.Lights, SharedMaterial = lit, CastsShadow = false });
        return lights.Add(new EnemyDissolveController { _meshRenderer = renderer, _baseColor = red, _dissolveColor = Palette.Soot });
    }

    private static RagdollController Fall(SceneObject hull, Collider collider)
    {
        // Kinematic at first, so that the animation carries the hull and gravity does not pull it
        // down. With a single body and collider, the drone falls in one piece.
        var body = hull.Add(new Body { Mass = 14, IsKinematic = true, Bounciness = 0.25f, AngularDrag = 1 });
        return new RagdollController
        {
            _ragdollComponents = [new RagdollModel { RagdollCollider = collider, RagdollRigidbody = body }],
            _originalStateModels = [new OriginalStateModel { TransformComponent = hull, Position = HullPosition }],
        };
    }

    private static ShootVfxController Gun(SceneObject drone, SceneObject hull)
    {
        // The flash sits midway between the two barrels, 1.1 - 0.36 = 0.74 above the root, and
        // moves with the hull.
        var flash = hull.AddChild("Muzzle", DroneModel.Muzzle).AddChild(WeaponEffects.MuzzleFlash(size: 2.2f));
        return drone.Add(new ShootVfxController
        {
            _muzzleEffect = EffectSound.AddTo(flash, volume: 0.45f, WeaponSounds.Rifle),
            _bulletPrefab = DroneEffects.Tracer(),
        });
    }

    // It is played at the root, below the hull.
    private static SceneObject Burst()
    {
        var burst = EffectParts.Compose("Burst", EffectParts.Flash(EffectSheet.Glow, Palette.Fire, size: 4, life: 0.15f, HullPosition.Y));
        // At 0.7 * 1.1 = 0.77 above the root, the explosion starts a third of a metre below the
        // hull's origin.
        burst.AddChild(FireEffects.SmallExplosion().Scaled(0.4f)).LocalPosition = HullPosition * 0.7f;
        return burst.OnDemand();
    }

    private static DroneShow Show(SceneObject hull)
    {
        // Hubs lists the right side only, so each one gives a rotor there and another at -X, four
        // in all.
        var show = new DroneShow
        {
            _hull = hull,
            _rotors = [.. DroneModel.Hubs.SelectMany(hub => new[] { Rotor(hub), Rotor(hub with { X = -hub.X }) })],
            _eyeGlow = hull.AddChild("Eye", DroneModel.Eye).AddChild(DroneEffects.EyeGlow()),
            _fire = hull.AddChild(FireEffects.Fire(size: 0.6f)),
            _hum = hull.Add(new AudioSource { Clip = LoopSounds.DroneHum, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 6 }),
        };
        // DroneShow switches the fire only when the eye glow disagrees with IsDead. A new drone is
        // alive with its glow on, so without this line it would burn from the start.
        show._fire.SetActive(false);
        return show;

        SceneObject Rotor(Vector3 hub) => hull.AddChild("Rotor", hub).Add(new MeshRenderer { Mesh = DroneModel.Rotor }).SceneObject;
    }
}
