/*
 * Finds the colliders around its position once, damages those that can take it and pushes their
 * bodies, then plays its effects and sends a shake. It runs from ActivateDamage, from OnStart if
 * set so, or from a direct call to Explode.
 */
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;

namespace Korvan;

/// <summary>A blast that hurts everything within its radius, pushes what is close and shakes the view.</summary>
public class Explosion : DamageDealerObject
{
    /// <summary>
    /// Much shorter than the default damage radius of 15, so many things are hurt without being
    /// pushed.
    /// </summary>
    private const float PushRadius = 2;

    [Authored] internal bool m_DetonateOnStart;
    [Authored] internal float m_Force = 105;
    [Authored] internal float m_Damage = 100;
    [Authored] internal float m_Radius = 15;

    /// <summary>The strength of the shake.</summary>
    [Authored] internal float m_Scale = 1;
    [Authored] internal LayerMask m_AffectedLayers;
    [Authored] internal AudioSource? m_AudioSource;
    [Authored] internal ParticleEmitter? m_ParticleSystem;

    /// <summary>For authoring tools only.</summary>
    [Authored] internal bool m_DrawRadiusGizmo = true;

    public override void ActivateDamage(Entity? source)
    {
        // Detaching keeps the blast alive when its parent goes: Explosive and ExplosiveBarrel
        // destroy themselves right after this call.
        SceneObject.SetParent(null);
        Explode(source);
    }

    public void Explode(Entity? detonator)
    {
        var center = SceneObject.Position;
        foreach (var collider in Physics.OverlapSphere(center, m_Radius, m_AffectedLayers))
        {
            if (collider.Get<IDamageable>() is { } damageable)
            {
                var damage = CreateDamageBasedOnDistance(collider.SceneObject, detonator);
                // With a detonator, the damage goes through that entity's DealDamage, so its
                // handler decides on it. Without one, the target is hurt directly.
                if (detonator.IsMissing())
                    damageable.TakeDamage(damage);
                else
                    detonator.DealDamage.Try(damage, damageable);
            }

            collider.Body?.AddBlastForce(m_Force, center, PushRadius, lift: m_Radius, ForceMode.Impulse);
        }

        m_AudioSource?.Play();
        m_ParticleSystem?.Play();
        ShakeManager.ShakeEvent.Send(new ShakeEventData(center, m_Radius, m_Scale, ShakeType.Explosion));
    }

    public DamageInfo CreateDamageBasedOnDistance(SceneObject col, Entity? detonator)
    {
        var offset = col.Position - SceneObject.Position;
        // Damage falls with the square of the distance: at 7.5 of a radius of 15, 56.25 / 225 =
        // 0.25 is lost and 75 of 100 remains. The limit of 1 matters for a large collider that
        // reaches into the sphere while its object's position lies outside; it gets 0 rather than
        // healing.
        var share = 1 - MathF.Min(offset.LengthSquared() / (m_Radius * m_Radius), 1);
        return new DamageInfo(
            -m_Damage * share, DamageType.Explosion, SceneObject.Position, offset.Normalized, m_Force, Vector3.Zero, detonator?.SceneObject, col);
    }

    protected override void OnStart()
    {
        if (m_DetonateOnStart)
            ActivateDamage(null);
    }
}
