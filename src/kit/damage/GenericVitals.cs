/*
 * Answers ChangeHealth for its entity, so damage, healing and its own regeneration all pass
 * through Try_ChangeHealth. Damage pauses the regeneration that OnFrame would otherwise feed back
 * in small steps.
 */
namespace Korvan;

/// <summary>Decides every change of its entity's health, and regenerates it.</summary>
public class GenericVitals : EntityComponent
{
    [Authored] internal GenericStatData m_HealthStat = new();
    [Authored] internal DamageResistance m_DamageResistance = new();

    public void SetOriginalMaxHealth() => Entity.Health.Set(m_HealthStat.InitialValue);

    protected override void OnCreate()
    {
        Entity.ChangeHealth.SetTryer(Try_ChangeHealth);
        SetOriginalMaxHealth();
    }

    protected override void OnFrame()
    {
        if (m_HealthStat.CanRegenerate && Entity.Health.Val is > 0 and < Entity.FullHealth)
            Entity.ChangeHealth.Try(new DamageInfo(m_HealthStat.RegenDelta));
    }

    protected virtual bool Try_ChangeHealth(DamageInfo healthEventData)
    {
        var (health, delta) = (Entity.Health.Val, healthEventData.Delta);
        // The dead can't be healed or hurt through here, and healing at full health is refused.
        if (health == 0 || delta > 0 && health == Entity.FullHealth)
            return false;

        // Resistance weakens damage but not healing: -50 at a resistance of 0.2 becomes -40. At a
        // resistance of 1 nothing is left, so regeneration isn't paused either.
        if (delta < 0)
            delta *= 1 - m_DamageResistance.GetDamageResistance(healthEventData);
        Entity.Health.Set(Scalar.Clamp(health + delta, 0, Entity.FullHealth));
        if (delta < 0)
            m_HealthStat.Pause();
        return true;
    }
}
