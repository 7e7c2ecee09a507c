using Content.Effects;
using Content.Places.Props;
using Content.Sound;
using Content.Surfaces;
using Content.Weapons;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Game.Effect.Shoot;
using Game.InteractiveObject.Controller;

namespace Content.Actors;

/// <summary>Props for a level's scene. Each stands on its origin.</summary>
public static class LevelProps
{
    private const float ScorchSeconds = 9;

    /// <summary>
    /// Kills common zombies within five metres, and sets off the barrels there. It never hurts the player or an ally.
    /// Only three fireballs show at a time, so keep chains to three.
    /// </summary>
    public static SceneObject Barrel()
    {
        // Static, so that zombies walk round it. The model has an object of its own, or it would be merged into the scenery.
        var barrel = new SceneObject("Barrel") { IsStatic = true };
        var size = PropModels.BarrelSize;
        barrel.Add(new ExplodeController
        {
            _damageRadius = 5,
            _producedDamage = 150,
            _hitImpulse = 260,
            _damageLayerMask = LayerMask.Of(GameLayers.Enemy, GameLayers.Prop),
            _interactionEffect = Resources.Require<SceneObject>(ActorTemplates.BarrelBlast),
            _meshRenderer = [Unmerged(barrel.AddChild("Model")).Add(new MeshRenderer { Mesh = PropModels.Barrel })],
            _collider = barrel.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 }),
            _audioSource = barrel.Add(new AudioSource { Clip = ImpactSounds.Explosion[1] }),
        });
        return barrel.OnLayer(GameLayers.Prop);
    }

    /// <summary>A child of a static object is static too, unless it is told otherwise.</summary>
    private static SceneObject Unmerged(SceneObject model)
    {
        model.IsStatic = false;
        return model;
    }

    /// <summary>Stops shots, rocks under them, and is thrown by blasts.</summary>
    public static SceneObject Crate()
    {
        var stand = new SceneObject("Crate");
        var middle = Vector3.Up * PropModels.CrateSize.Y / 2;

        // A blast pushes towards the collider's object. With that above the ground, it also lifts.
        var crate = stand.AddChild("Box", middle);
        crate.AddChild("Model", -middle).Add(new MeshRenderer { Mesh = PropModels.Crate });
        crate.Add(new BoxCollider { Size = PropModels.CrateSize });
        crate.MadeOf(SurfaceLibrary.Wood).Add<AnySurfaceShootEffectReceiver>();
        crate.Add(new PhysicalExplosionReceiverController
        {
            _rigidbody = crate.Add(new Body { Mass = 60, Bounciness = 0.2f }),
            _forcePosition = crate.AddChild("Push", new Vector3(0.08f, 0.12f, 0)),
        });
        return stand.OnLayer(GameLayers.Prop);
    }

    /// <summary>A gun on the ground, which the player seems to pick up at a spot less than two metres from it.</summary>
    public static SceneObject WaitingGun()
    {
        var gun = new SceneObject("WaitingGun");
        gun.AddChild(MachinePistolModel.Build()).SetLocalPose(Vector3.Up * 0.12f, Quaternion.FromEuler(0, 0, 80));
        gun.Add<FakeSmgController>();
        return gun;
    }

    internal static SceneObject BarrelBlast()
    {
        var blast = new SceneObject("BarrelBlast");
        blast.Add<PooledEffect>();
        blast.AddChild(FireEffects.LargeExplosion());
        var scorch = blast.AddChild(ImpactEffects.Scorch());
        scorch.SetLocalPose(Vector3.Up * 0.02f, Quaternion.Look(Vector3.Up));
        scorch.Require<Decal>().Life = ScorchSeconds;
        blast.Add(new AudioSource { Clip = ImpactSounds.Explosion[0], PlayOnEnable = true, SpatialBlend = 1, MinDistance = 22, Volume = 0.6f });
        return blast;
    }
}
