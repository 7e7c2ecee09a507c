using Brannik.Effects;
using Content.Effects;
using Content.Sound;
using Engine.Effects;
using Engine.Sound;
using Game;
using Korvan;

namespace Content.FiringRange;

/// <summary>An explosion that waits, inactive, inside whatever sets it off, and clears itself away afterwards.</summary>
internal static class RangeBlast
{
    public static Explosion Of(float damage, float radius)
    {
        var blast = new SceneObject("Blast");
        blast.SetActive(false);
        blast.Add(new AutoDestroyer { destroyDelay = FireEffects.ExplosionSeconds });
        blast.Add<Upright>();
        return blast.Add(new Explosion
        {
            m_Damage = damage,
            m_Radius = radius,
            m_AffectedLayers = LayerMask.Of(GameLayers.Default, GameLayers.Prop, GameLayers.Enemy, GameLayers.Player),
            m_ParticleSystem = blast.AddChild(FireEffects.LargeExplosion().OnDemand()).Require<ParticleEmitter>(),
            m_AudioSource = blast.Add(new AudioSource { Clip = ImpactSounds.Explosion[0], SpatialBlend = 0.4f, PlayOnEnable = false }),
        });
    }

    /// <summary>Smoke rises however the grenade has come to lie.</summary>
    private sealed class Upright : Component
    {
        protected override void OnEnable() => SceneObject.Rotation = Quaternion.Identity;
    }
}
