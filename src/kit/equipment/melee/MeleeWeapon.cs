/*
 * Runs an attack in two steps: TryUseOnce checks the cooldown, picks a swing and starts its
 * animation, sound and camera kick, and Strike casts for a hit after that swing's delay.
 * Initialize must have run, as it fetches the settings and keeps the first swing. Each swing sets
 * m_NextTimeCanUse, which holds off the next one.
 */
using Engine.Dynamics;
using Korvan.Surfaces;
using static Korvan.Equipment.MeleeWeaponInfo;

namespace Korvan.Equipment;

/// <summary>A held item that is swung, and strikes what is in front of the player a moment later.</summary>
public class MeleeWeapon : EquipmentItem
{
    private MeleeWeaponInfo m_MW = null!;
    private int m_LastFreeSwing;
    private float m_NextResetSwingSelectionTime;

    /// <summary>The first as authored. Choosing swings reorders them.</summary>
    protected SwingData FirstSwing { get; private set; } = null!;

    private MeleeSettingsInfo Settings => m_MW.MeleeSettings;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_MW = (MeleeWeaponInfo)EInfo;
        FirstSwing = Settings.Swings[0];
    }

    public override bool TryUseOnce(Ray[] itemUseRays, int useType)
    {
        if (Clock.Time < m_NextTimeCanUse)
            return false;

        // The pause counts from the start of the last swing, not from the end of its cooldown, so
        // a reset delay shorter than the cooldown makes each swing the first one.
        var swing = Settings.ResetSwingsIfNotUsed && Clock.Time > m_NextResetSwingSelectionTime
            ? FirstSwing
            : ItemSelection.Select(Settings.Swings, ref m_LastFreeSwing, Settings.SwingSelection)!;
        (m_UseThreshold, m_NextTimeCanUse) = (swing.Cooldown, Clock.Time + swing.Cooldown);
        m_NextResetSwingSelectionTime = Clock.Time + Settings.ResetSwingsDelay;

        EHandler.Animator_SetFloat("Swing Index", swing.AnimationIndex);
        EHandler.Animator_SetTrigger("Swing");
        EHandler.Animator_SetFloat("Swing Speed", swing.AnimationSpeed);
        GiveFeedback(swing.SwingCamForces, swing.SwingAudio);
        StartRoutine(Strike(swing));
        return true;
    }

    /// <summary>
    /// Shares the cooldown of a single use, so repeated calls swing again only once it has run out.
    /// </summary>
    public override bool TryUseContinuously(Ray[] itemUseRays, int useType) =>
        Settings.CanContinuouslyAttack && TryUseOnce(itemUseRays, useType);

    protected virtual void SphereCast(Ray ray, SwingData swing)
    {
        if (!Physics.SphereCast(ray, swing.CastRadius, out var hit, Settings.MaxHitDistance, Settings.HitMask, Triggers.Include))
            return;

        SurfaceManager.SpawnEffect(hit, Settings.ImpactEffect, 1);
        hit.Body?.AddForceAt(ray.Direction * swing.HitImpact, hit.Point, ForceMode.Impulse);
        GiveFeedback(swing.HitCamForces, swing.HitAudio);
        // The damage goes in negated: a HitDamage of 15 becomes -15.
        var damage = new DamageInfo(
            -swing.HitDamage, Settings.DamageType, hit.Point, ray.Direction, swing.HitImpact, Player.SceneObject, hit.SceneObject);
        Player.DealDamage.Try(damage, null);
    }

    private IEnumerable<Resume> Strike(SwingData swing)
    {
        yield return Resume.After(swing.CastDelay);
        // Raised at the moment of the blow, whether or not it hits.
        m_GeneralEvents.OnUse?.Invoke();
        // The ray is made now instead of being kept from TryUseOnce, so the blow goes by the state
        // at this moment, not at the press.
        SphereCast(EHandler.GenerateUseRay(), swing);
    }

    private void GiveFeedback(RecoilForce kick, DelayedSound sound)
    {
        Player.Camera.Physics.AddPositionForce(kick.PositionForce);
        Player.Camera.Physics.AddRotationForce(kick.RotationForce);
        EHandler.PlayDelayedSound(sound);
    }
}
