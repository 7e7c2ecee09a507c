/*
 * Keeps a list of the objects inside its trigger and hurts them at intervals through the entity
 * that lit it. ActivateDamage starts two routines side by side: Burn runs the effects and the
 * fading, DealTicks deals the damage. They share m_DamageMod, which Burn lowers at the end, and
 * m_CanDamage, which it clears to end the ticks.
 */
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;

namespace Korvan;

/// <summary>Burns whatever is inside its trigger, in the name of the entity that lit it, and dies down after a while.</summary>
public class Fire : DamageDealerObject, ITriggerListener
{
    private const float LongestDrop = 10;

    [Authored] internal LightEffect? m_LightEffect;
    [Authored] internal ParticleEmitter? m_FireParticles;
    [Authored] internal AudioSource? m_AudioSource;
    [Authored] internal LayerMask m_LayerMask;
    [Authored] internal float m_Lifetime = 5;
    [Authored] internal float m_TickDuration = 0.25f;
    [Authored] internal float m_DamagePerTick = 10;
    [Authored] internal float m_StopDuration = 1;

    private readonly Dictionary<SceneObject, IDamageable?> m_AffectedDamageables = [];
    private Entity? m_DamageDealer;
    private bool m_CanDamage = true;
    private float m_DamageMod = 1;

    public override void ActivateDamage(Entity? source)
    {
        // Lets the fire outlive the explosive that carried it, which is destroyed after setting it
        // off.
        SceneObject.SetParent(null);
        m_DamageDealer = source;
        StartRoutine(Burn());
        StartRoutine(DealTicks());
    }

    public void OnTriggerEnter(Collider other)
    {
        // The key is the object, so a second collider on it doesn't add a second helping. An
        // object without a damageable is kept with null.
        if (m_LayerMask.Contains(other.SceneObject.Layer))
            m_AffectedDamageables.TryAdd(other.SceneObject, other.Get<IDamageable>());
    }

    public void OnTriggerExit(Collider other)
    {
        if (m_LayerMask.Contains(other.SceneObject.Layer))
            m_AffectedDamageables.Remove(other.SceneObject);
    }

    private IEnumerable<Resume> Burn()
    {
        m_FireParticles?.Stop();
        m_FireParticles?.Duration = m_Lifetime;
        m_FireParticles?.Play();
        m_LightEffect?.Play(fadeIn: true);
        // Moves the flames onto ground up to 10 below; with none in reach they stay where they
        // are.
        if (Physics.Raycast(new Ray(SceneObject.Position, -Vector3.Up), out var ground, LongestDrop))
            SceneObject.SetPose(ground.Point, Quaternion.FromEuler(ground.Normal));

        yield return Resume.After(m_Lifetime);
        for (var end = Clock.Time + m_StopDuration; Clock.Time < end;)
        {
            var loss = Clock.DeltaTime / m_StopDuration;
            m_AudioSource?.Volume -= loss;
            // Fades to zero over the stop duration: halfway through, a tick of 10 does about 5.
            // The lower limit keeps a long last frame from turning damage into healing.
            m_DamageMod = MathF.Max(m_DamageMod - loss, 0);
            yield return Resume.NextFrame;
        }

        m_FireParticles?.Stop();
        m_LightEffect?.Stop(fadeOut: true);
        m_CanDamage = false;
    }

    private IEnumerable<Resume> DealTicks()
    {
        while (m_CanDamage)
        {
            // Without a living dealer object the loop goes on, but nobody is hurt, since damage
            // needs an entity to deal it.
            if (!m_DamageDealer.IsMissing())
                Tick(m_DamageDealer);
            yield return Resume.After(m_TickDuration);
        }
    }

    private void Tick(Entity dealer)
    {
        var (center, delta) = (SceneObject.Position, -m_DamagePerTick * m_DamageMod);
        foreach (var (target, damageable) in m_AffectedDamageables)
        {
            // A destroyed object may still be listed, so it is dropped here. In modern .NET,
            // removing from a Dictionary doesn't break the loop over it, but adding would.
            if (target.IsDestroyed)
            {
                m_AffectedDamageables.Remove(target);
                continue;
            }

            var direction = (target.Position - center).Normalized;
            // The impulse is 0, so burning doesn't push bodies. If the damageable is null,
            // EntityDamageDealer searches the target object itself.
            dealer.DealDamage.Try(new DamageInfo(delta, DamageType.Fire, center, direction, 0, dealer.SceneObject, target), damageable);
        }
    }
}
