/*
 * Puts raising and lowering the arms in front of the melee swing. Equip subscribes to the player's
 * run, jump and ground changes and Unequip undoes it; the handlers pass these states to the
 * animator, and landing or ending a run also delays the next punch. TryUseOnce either raises
 * hidden arms or hands on to the base swing, and OnFrame lowers them once m_NextTimeToHideArms has
 * passed.
 */
using Korvan.Items;

namespace Korvan.Equipment;

/// <summary>The empty hands: a melee weapon whose arms come up on the first press and sink again after a while.</summary>
public class Unarmed : MeleeWeapon
{
    private const string Hide = "Hide", Airborne = "Airborne", Jumping = "Jumping", Running = "Running";

    private UnarmedInfo m_U = null!;
    private float m_NextTimeToHideArms = 1;
    private bool m_ArmsAreVisible;

    private UnarmedInfo.UnarmedSettingsInfo Settings => m_U.UnarmedSettings;

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_U = (UnarmedInfo)EInfo;
    }

    public override void Equip(Item? item)
    {
        EAnimation?.AssignArmAnimations(EHandler.FPArmsHandler?.Animator);
        if (Settings.AlwaysShowArms || Player.Run.Active)
            ChangeArmsVisibility(true);
        DelayNextPunch();

        Player.Run.AddStartListener(OnStartRunning);
        Player.Run.AddStopListener(OnStopRunning);
        Player.Jump.AddStartListener(OnStartJumping);
        Player.IsGrounded.AddChangeListener(OnStartFalling);
        m_GeneralEvents.OnEquipped?.Invoke(true);
        EHandler.Animator_SetFloat("Run Speed", Settings.RunAnimSpeed);
    }

    public override void Unequip()
    {
        // Must be read before ChangeArmsVisibility clears the flag below; arms already down need
        // no trigger.
        if (m_ArmsAreVisible)
            EHandler.Animator_SetTrigger(Hide);

        Player.Run.RemoveStartListener(OnStartRunning);
        Player.Run.RemoveStopListener(OnStopRunning);
        Player.Jump.RemoveStartListener(OnStartJumping);
        Player.IsGrounded.RemoveChangeListener(OnStartFalling);
        // The ground listener is gone by now, so a landing would no longer clear this.
        EHandler.Animator_SetBool(Airborne, false);
        ChangeArmsVisibility(false);
        m_GeneralEvents.OnEquipped?.Invoke(false);
    }

    public override bool TryUseOnce(Ray[] itemUseRays, int useType)
    {
        if (!Player.IsGrounded.Val)
            return false;

        // Set before the base checks its cooldown, so even a press too early for a punch puts off
        // the hiding: by default, one at 10 seconds moves it to 13.
        m_NextTimeToHideArms = Clock.Time + Settings.ArmsShowDuration;
        if (m_ArmsAreVisible)
            return base.TryUseOnce(itemUseRays, useType);

        EHandler.PlayDelayedSound(Settings.ShowArmsAudio);
        ChangeArmsVisibility(true);
        // The press that raises the arms is spent on that and reports no use; a later one can
        // punch.
        return false;
    }

    /// <summary>
    /// Keeps the field and the animator in step; TryUseOnce and OnFrame decide by the field.
    /// </summary>
    public void ChangeArmsVisibility(bool show) => EHandler.Animator_SetBool("Arms Are Visible", m_ArmsAreVisible = show);

    /// <summary>
    /// Runs on both changes, leaving the ground and landing, and the flag tells which.
    /// </summary>
    protected virtual void OnStartFalling(bool isGrounded)
    {
        EHandler.Animator_SetBool(Airborne, !isGrounded);
        if (!isGrounded)
        {
            EHandler.Animator_SetTrigger("Falling");
            return;
        }

        EHandler.Animator_SetBool(Jumping, false);
        DelayNextPunch();
    }

    protected virtual void OnStartRunning() => EHandler.Animator_SetBool(Running, true);

    protected virtual void OnStopRunning()
    {
        EHandler.Animator_SetBool(Running, false);
        DelayNextPunch();
        ChangeArmsVisibility(false);
    }

    protected virtual void OnStartJumping()
    {
        EHandler.Animator_SetBool(Airborne, true);
        EHandler.Animator_SetBool(Jumping, true);
    }

    protected override void OnFrame()
    {
        if (!m_ArmsAreVisible || Settings.AlwaysShowArms || Clock.Time <= m_NextTimeToHideArms)
            return;

        ChangeArmsVisibility(false);
        EHandler.Animator_SetTrigger(Hide);
    }

    /// <summary>
    /// Takes the first swing's cooldown whichever swing comes next: landing at 12 seconds with a
    /// cooldown of 1 blocks punches until 13.
    /// </summary>
    private void DelayNextPunch() => m_NextTimeCanUse = Clock.Time + FirstSwing.Cooldown;
}
