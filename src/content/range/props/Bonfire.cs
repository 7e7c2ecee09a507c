/*
 * Builds a fire with light, sound and a damaging trigger, and starts its damage once the entity
 * itself starts, naming that entity as the source.
 */
using Content.Effects;
using Content.Sound;
using Engine.Dynamics;
using Engine.Sound;
using Game;
using Korvan;

namespace Content.FiringRange;

/// <summary>A fire that never goes out. A fire only burns in some entity's name, so this is that entity.</summary>
internal sealed class Bonfire : Entity
{
    [Authored] private Fire _fire = null!;

    public static SceneObject Build()
    {
        var root = new SceneObject("Bonfire");
        var flames = root.AddChild("Flames", Vector3.Up * 0.2f);
        flames.Layer = GameLayers.Projectile;
        flames.AddChild(FireEffects.Fire(size: 1.9f));
        flames.Add(new SphereCollider { Radius = 1.1f, IsTrigger = true });
        flames.Add(new AudioSource { Clip = LoopSounds.Fire, Loop = true, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 3 });
        root.Add<EntityDamageDealer>();
        // Build fills in _fire straight after adding the component, because OnStart uses it
        // without a check. The infinite lifetime keeps the fire from running out, and its mask
        // takes in players and props.
        root.Add<Bonfire>()._fire = flames.Add(new Fire
        {
            m_LayerMask = LayerMask.Of(GameLayers.Player, GameLayers.Prop),
            m_Lifetime = float.PositiveInfinity,
            m_DamagePerTick = 6,
        });
        return root;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _fire.ActivateDamage(this);
    }
}
