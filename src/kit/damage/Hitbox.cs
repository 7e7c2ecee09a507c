/*
 * Takes hits on one collider, reports them to its own callbacks and forwards them, scaled, to the
 * ChangeHealth of the entity above it. Once that entity has no health, hits push the body instead.
 * Contacts of a moving body play an impact sound once, until the entity's Respawn message rearms
 * it.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>Passes the hits on its collider to its entity, and pushes its body once the entity is dead.</summary>
public class Hitbox : Component, IDamageable, IContactListener
{
    private const float AudibleImpactSpeedSquared = 5;

    [Authored] internal float m_DamageMultiplier = 1;
    [Authored] internal DamageEvent? m_OnDamageEvent;
    [Authored] internal DamageEventSimple? m_OnDamageEventSimple;
    [Authored] internal SoundPlayer m_GroundImpactSound = new();

    private Collider? m_Collider;
    private Body? m_Rigidbody;
    private Entity? m_ParentEntity;
    private bool m_HitboxImpact;

    public delegate void DamageEvent(DamageInfo damageData);

    public delegate void DamageEventSimple(float delta);

    public Collider? Collider => m_Collider;

    public Body? Rigidbody => m_Rigidbody;

    public virtual void TakeDamage(DamageInfo damageData)
    {
        if (!Enabled)
            return;

        // The callbacks run even without an entity, and get the damage before the multiplier.
        m_OnDamageEvent?.Invoke(damageData);
        m_OnDamageEventSimple?.Invoke(damageData.Delta);
        if (m_ParentEntity.IsMissing())
            return;

        // With a multiplier of 2, a hit of -30 asks the entity for -60; resistance is applied
        // later, by its vitals.
        if (m_ParentEntity.Health.Val > 0)
            m_ParentEntity.ChangeHealth.Try(damageData with { Delta = damageData.Delta * m_DamageMultiplier });
        // Health is read again after the change, so the killing blow itself already pushes the
        // body.
        if (!m_Rigidbody.IsMissing() && m_ParentEntity.Health.Is(0))
            m_Rigidbody.AddForceAt(damageData.HitDirection * damageData.HitImpulse, damageData.HitPoint, ForceMode.Impulse);
    }

    public void OnContact(Contact contact)
    {
        // The speed is compared squared, which saves a square root: a contact must be faster than
        // about 2.24. A missing or kinematic body makes no sound.
        if (m_HitboxImpact || m_Rigidbody is not { IsKinematic: false } || contact.RelativeVelocity.LengthSquared() <= AudibleImpactSpeedSquared)
            return;

        m_GroundImpactSound.PlayAtPosition(ItemSelection.Method.RandomExcludeLast, SceneObject.Position);
        m_HitboxImpact = true;
    }

    protected override void OnCreate()
    {
        (m_ParentEntity, m_Collider, m_Rigidbody) = (GetInParents<Entity>(), Get<Collider>(), Get<Body>());
        m_ParentEntity?.Respawn.AddListener(Respawn);
    }

    private void Respawn() => m_HitboxImpact = false;
}
