/*
 * Switches a held light with each accepted use. TryUseOnce starts the sound, animation and camera
 * force, flips the wanted state at once and starts Switch, which brings the light into line after
 * SwitchDuration. The same duration is the shortest time between uses, as set in Initialize.
 */
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>A held light. It stays on or off while it is put away.</summary>
public class Flashlight : EquipmentItem
{
    [Authored] internal FlashlightSettings m_FlashlightSettings = new();

    private FlashlightInfo m_F = null!;
    /// <summary>
    /// The state last asked for, which runs ahead of the light until Switch has waited.
    /// </summary>
    private bool m_LastSwitchState;

    private FlashlightInfo.FlashlightSettingsInfo Settings => m_F.FlashlightSettings;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_F = (FlashlightInfo)EInfo;
        // With 0.5 s, a press at time 10 blocks further ones until 10.5.
        m_UseThreshold = Settings.SwitchDuration;
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        EHandler.Animator_SetFloat("Use Speed", Settings.AnimSwitchSpeed);
    }

    public override bool TryUseOnce(Ray[] itemUseRays, int useType)
    {
        if (Clock.Time < m_NextTimeCanUse)
            return false;

        // Read before the flip below, so true means that this press turns the light off.
        EHandler.PlayDelayedSound(m_LastSwitchState ? Settings.SwitchOffClip : Settings.SwitchOnClip);
        EHandler.Animator_SetTrigger("Use");
        Player.Camera.Physics.PlayDelayedCameraForce(Settings.SwitchPressCamForce);
        (m_LastSwitchState, m_NextTimeCanUse) = (!m_LastSwitchState, Clock.Time + m_UseThreshold);
        // Without a light the use still succeeds, but OnUse is not raised.
        if (m_FlashlightSettings.Light is { } light)
            StartRoutine(Switch(light));
        return true;
    }

    private IEnumerable<Resume> Switch(LightEffect light)
    {
        yield return Resume.After(Settings.SwitchDuration);
        m_GeneralEvents.OnUse?.Invoke();
        if (m_LastSwitchState)
            light.Play(m_FlashlightSettings.LightFadeIn);
        else
            light.Stop(m_FlashlightSettings.LightFadeIn);
    }

    public sealed class FlashlightSettings
    {
        public LightEffect? Light;
        public bool LightFadeIn;
    }
}
