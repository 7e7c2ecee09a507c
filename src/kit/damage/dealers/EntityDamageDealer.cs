/*
 * Answers DealDamage for its entity by finding who takes the damage and calling TakeDamage on it.
 */
namespace Korvan;

/// <summary>Delivers the damage that its entity deals.</summary>
public class EntityDamageDealer : EntityComponent
{
    protected override void OnStart() => Entity.DealDamage.SetTryer(DealDamage);

    protected virtual bool DealDamage(DamageInfo damageInfo, IDamageable? damageable)
    {
        // A target given by the caller wins over a search on the hit object. Without either, the
        // attempt fails and nothing is hurt.
        if ((damageable ?? damageInfo.HitObject?.Get<IDamageable>()) is not { } target)
            return false;

        DealDamage(target, damageInfo);
        return true;
    }

    protected virtual void DealDamage(IDamageable damageable, DamageInfo damageInfo) => damageable.TakeDamage(damageInfo);
}
