namespace Korvan;

/// <summary>Reports the hits on its collider. It has no entity and changes no health.</summary>
public sealed class TriggerHitbox : Component, IDamageable
{
    [Authored] internal DamageEvent? m_OnDamageEvent;
    [Authored] internal DamageEventSimple? m_OnSimpleDamageEvent;

    public delegate void DamageEvent(DamageInfo damageData);

    public delegate void DamageEventSimple(float delta);

    public void TakeDamage(DamageInfo damageData)
    {
        m_OnDamageEvent?.Invoke(damageData);
        m_OnSimpleDamageEvent?.Invoke(damageData.Delta);
    }
}
