/*
 * Builds the templates of what a weapon fires: a tracer that moves itself, or a rocket whose
 * projectile carries a blast. WeaponRig.Arm asks for one or the other, depending on whether the
 * design has a rocket model. Rocket calls Blast, and the blast leaves its sound, shake and scorch
 * mark to a BlastShock, which acts after the blast is enabled.
 */
using Brannik.Effects;
using Brannik.Effects.SimpleController;
using Content.Effects;
using Content.Sound;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;
using Game;
using Game.Bullet;

namespace Content.Weapons;

/// <summary>The templates of what the player's weapons fire.</summary>
internal static class Ammunition
{
    private const float TracerMetresPerFrame = 1f;

    // Wider than any rocket, so that one that grazes a crowd goes off in it.
    private const float RocketReach = 0.3f;

    public static SceneObject Tracer(WeaponDesign design) =>
        WeaponEffects.Tracer(design.TracerColor).Add(new InfinityBulletTrailMover { _speed = TracerMetresPerFrame }).SceneObject;

    /// <summary>
    /// Only for a design whose Rocket is not null: the ! below merely quiets the compiler, and a
    /// gun's design would throw there.
    /// </summary>
    public static SceneObject Rocket(WeaponDesign design)
    {
        // On the player's own layer, where the bullets that follow it pass through.
        var rocket = new SceneObject($"{design.Name}Rocket") { Layer = GameLayers.Player };
        rocket.AddChild(design.Rocket!());
        rocket.AddChild(WeaponEffects.RocketTrail());
        rocket.Add(new SphereCollider { Radius = RocketReach, IsTrigger = true });
        rocket.Add(new Projectile
        {
            explosionPrefab = Blast(design.BlastSize),
            _moveSpeed = design.RocketSpeed,
            _damageLayerMask = LayerMask.Of(GameLayers.Enemy, GameLayers.Prop, GameLayers.Projectile),
        });
        return rocket;
    }

    private static SceneObject Blast(float size)
    {
        var blast = new SceneObject("RocketBlast");
        blast.AddChild(FireEffects.LargeExplosion()).LocalScale *= size;
        // The mark is sized by its argument, 4 * 1.45 = 5.8 for the siege launcher, while the fire
        // is scaled on its object.
        var scorch = blast.AddChild(ImpactEffects.Scorch(4 * size));
        scorch.Require<Decal>().Life = FireEffects.ExplosionSeconds;
        // The source must not start by itself, since BlastShock plays it once the blast has been
        // moved.
        blast.Add(new BlastShock
        {
            _scorch = scorch.Add(new CollisionPlacer { mask = LayerMask.Of(GameLayers.Default), autoPlaceMaxDistance = 3 }),
            _boom = blast.Add(new AudioSource { Clip = ImpactSounds.Explosion[0], SpatialBlend = 0.4f, PlayOnEnable = false }),
        });
        return blast;
    }
}
