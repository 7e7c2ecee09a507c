/*
 * Launch arms it and collects the damage dealers below it; then a delay, counted from the launch
 * or from a contact, leads to Detonate. That activates each dealer, hands it the launcher and
 * destroys this object. Two flags guard the path: m_IsDetonating lets Launch work once,
 * _hasDetonated does the same for Detonate.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>Sets off the damage dealers below it, a delay after its launch or after its first contact.</summary>
public class Explosive : Projectile, IContactListener
{
    [Authored] internal bool m_DetonateOnImpact;
    [Authored] internal float m_DetonationDelay = 1.5f;
    [Authored] internal Action? m_OnExplosiveLaunched;
    [Authored] internal Action? m_OnExplosiveDetonate;

    private DamageDealerObject[] m_DamageDealers = [];
    private Entity? m_Detonator;
    private bool m_IsDetonating;
    private bool _hasDetonated;

    /// <summary>An explosive is part of no entity.</summary>
    public Entity? GetEntity() => null;

    public override void Launch(Entity launcher)
    {
        if (m_IsDetonating)
            return;

        m_IsDetonating = true;
        m_OnExplosiveLaunched?.Invoke();
        // Inactive dealers are included because they stay off until Detonate switches them on.
        // This is also the only place that fills the array, so Detonate relies on an earlier
        // Launch.
        m_DamageDealers = GetAllInChildren<DamageDealerObject>(includeInactive: true);
        m_Detonator = launcher;
        if (!m_DetonateOnImpact)
            StartRoutine(DetonateAfterDelay(launcher));
    }

    public virtual void Detonate(Entity? launcher)
    {
        // Several contacts can each start a countdown; the first to finish detonates and the rest
        // end here.
        if (_hasDetonated)
            return;

        (_hasDetonated, m_DetonateOnImpact) = (true, false);
        m_OnExplosiveDetonate?.Invoke();
        foreach (var dealer in m_DamageDealers)
        {
            dealer.SceneObject.SetActive(true);
            dealer.ActivateDamage(launcher);
        }

        SceneObject.Destroy();
    }

    public void OnContact(Contact contact)
    {
        // Contacts before the launch don't count. The delay still applies: a first contact 2
        // seconds into flight detonates at 3.5 by default.
        if (m_DetonateOnImpact && m_IsDetonating)
            StartRoutine(DetonateAfterDelay(m_Detonator));
    }

    private IEnumerable<Resume> DetonateAfterDelay(Entity? launcher)
    {
        yield return Resume.After(m_DetonationDelay);
        Detonate(launcher);
    }
}
