/*
 * Runs a single healing use from the moment the item is drawn. Equip prepares the arms and model
 * and starts Heal, which gives the health, waits out the remaining time and stops Player.Healing.
 * HealsManager listens for that stop to use up the item and draw the previous one. Putting the
 * item away or disabling it cancels the routine.
 */
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>A held item that uses itself as soon as it is drawn, and then ends the player's healing.</summary>
public class HealingItem : EquipmentItem
{
    private const string UseTrigger = "Use";

    private HealingItemInfo m_H = null!;
    private bool m_IsHealing;

    private HealingItemInfo.HealingSettingsInfo Settings => m_H.HealingSettings;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_H = (HealingItemInfo)EInfo;
    }

    public override void Equip(Item? item)
    {
        // A second call during a heal must not start a second routine.
        if (m_IsHealing)
            return;

        m_IsHealing = true;
        EAnimation?.AssignArmAnimations(EHandler.FPArmsHandler?.Animator);
        EHandler.Animator_SetFloat("Use Speed", Settings.HealAnimSpeed);
        EHandler.Animator_SetTrigger(UseTrigger);
        EModel.UpdateSkinIDProperty(item);
        EModel.UpdateMaterialsFov();
        m_GeneralEvents.OnEquipped?.Invoke(true);
        StartRoutine(Heal());
    }

    public override void Unequip()
    {
        Interrupt();
        m_GeneralEvents.OnEquipped?.Invoke(false);
    }

    protected override void OnDisable() => Interrupt();

    /// <summary>
    /// Stopping before the first wait ends means that no health is given. The flag is cleared so
    /// that the next Equip can start.
    /// </summary>
    private void Interrupt()
    {
        StopAllRoutines();
        m_IsHealing = false;
    }

    private IEnumerable<Resume> Heal()
    {
        // A delay of 1 at speed 2 gives the health after 0.5 s and leaves 0.5 s to wait.
        var untilHealed = Settings.UpdateHealthDelay / Settings.HealAnimSpeed;
        Player.Camera.Physics.PlayDelayedCameraForces(Settings.HealingCameraForces);
        EHandler.PlayDelayedSounds(Settings.HealingAudio);
        EHandler.Animator_SetTrigger(UseTrigger);
        yield return Resume.After(untilHealed);

        m_GeneralEvents.OnUse?.Invoke();
        Player.ChangeHealth.Try(new DamageInfo(Chance.Range(Settings.HealAmount.X, Settings.HealAmount.Y)));
        yield return Resume.After(Settings.UpdateHealthDelay - untilHealed);

        Player.Healing.ForceStop();
        m_IsHealing = false;
    }
}
