/*
 * Turns the speed of a landing into a health change. The change goes through ChangeHealth, so the
 * resistance and regeneration pause of the base class apply to falls too.
 */
namespace Korvan;

/// <summary>Vitals that hard landings hurt.</summary>
public class EntityVitals : GenericVitals
{
    [Authored] internal FallImpactModule m_FallDamage = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.FallImpact.AddListener(On_FallImpact);
    }

    private void On_FallImpact(float impactSpeed)
    {
        // From the threshold on, the loss is proportional to speed: landing at 15 with a fatal
        // speed of 30 asks for -100 * 15 / 30 = -50.
        if (m_FallDamage.Enabled && impactSpeed >= m_FallDamage.MinFallSpeed)
            Entity.ChangeHealth.Try(new DamageInfo(-Entity.FullHealth * impactSpeed / m_FallDamage.FatalFallSpeed));
    }

    public sealed class FallImpactModule
    {
        public bool Enabled = true;
        public float MinFallSpeed = 12;

        /// <summary>The landing speed that takes full health, before resistance.</summary>
        public float FatalFallSpeed = 30;
    }
}
