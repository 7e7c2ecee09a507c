/*
 * Runs a reload as a small state machine. TryStartReload fixes m_AmmoToAdd and begins the first
 * phase; IsDoneReloading waits for each phase to end, inserts rounds and begins the next, until it
 * returns true. A progressive reload inserts round by round, other kinds all at once. OnReloadStop
 * clears the state after a finished or a broken-off reload, and rounds inserted by then stay in
 * the magazine.
 */
using static Korvan.Equipment.ProjectileWeaponInfo;

namespace Korvan.Equipment;

// A reload is started once and then polled every frame: first its start phase runs out, then its steps.
public partial class ProjectileWeapon
{
    private int m_AmmoToAdd;
    private bool m_ReloadLoopStarted, m_EndReload;
    private float m_ReloadLoopEndTime, m_ReloadStartTime;

    private ReloadingInfo Reloading => m_PW.Reloading;

    private bool IsProgressive => Reloading.ReloadType == ReloadType.Progressive;

    private bool IsEmptyReload => InMagazine == 0 && Reloading.HasEmptyReload;

    public override bool TryStartReload()
    {
        // The free space or the reserve, whichever is smaller: 12 of 30 rounds with 10 in reserve
        // give min(18, 10) = 10.
        var rounds = Math.Min(MagazineSize - InMagazine, CurrentAmmoInfo.Val.CurrentInStorage);
        if (m_ReloadLoopEndTime >= Clock.Time || !AmmoEnabled || rounds < 1)
            return false;

        m_AmmoToAdd = rounds;
        EHandler.ClearDelayedSounds();
        if (IsProgressive)
        {
            m_ReloadStartTime = IsEmptyReload ? BeginEmptyPhase() : BeginStartPhase();
        }
        else
        {
            m_ReloadLoopEndTime = IsEmptyReload ? BeginEmptyPhase() : BeginStep();
            UpdateAmmoInfo();
        }

        m_GeneralEvents.OnReload?.Invoke(true);
        return true;
    }

    public override bool IsDoneReloading()
    {
        if (!m_ReloadLoopStarted)
            return Clock.Time > m_ReloadStartTime && StartLoop();
        if (Clock.Time < m_ReloadLoopEndTime)
            return false;

        // A progressive reload of an empty magazine also fills it in one go, unless
        // ProgressiveEmptyReload is set.
        if (!IsProgressive || InMagazine == 0 && !Reloading.ProgressiveEmptyReload)
            Insert(m_AmmoToAdd);
        else
            FinishStep();
        UpdateAmmoInfo();
        // While the end phase plays, m_EndReload is true, so inserting the last round does not yet
        // finish the reload.
        return !m_EndReload && m_AmmoToAdd == 0;
    }

    public override void OnReloadStop()
    {
        (m_ReloadLoopEndTime, m_EndReload, m_ReloadLoopStarted) = (Clock.Time, false, false);
        EHandler.ClearDelayedSounds();
        m_GeneralEvents.OnReload?.Invoke(false);
    }

    /// <summary>True if that already ends the reload: the empty reload has chambered the only round there was.</summary>
    private bool StartLoop()
    {
        m_ReloadLoopStarted = true;
        if (!IsEmptyReload)
        {
            m_ReloadLoopEndTime = BeginStep();
            return false;
        }

        if (!IsProgressive || !Reloading.ProgressiveEmptyReload)
            return false;

        // With several rounds to add, the first goes in when this start phase has ended, through
        // FinishStep. A single round goes in at once, with no further phase.
        if (m_AmmoToAdd > 1)
            m_ReloadLoopEndTime = BeginStartPhase();
        else
            Insert(1);
        return m_AmmoToAdd == 0;
    }

    private void FinishStep()
    {
        if (m_AmmoToAdd > 0)
            Insert(1);

        if (m_AmmoToAdd > 0)
        {
            m_ReloadLoopEndTime = BeginStep();
            return;
        }

        // Reached twice with nothing left to add: the first time turns m_EndReload on and begins
        // the end phase, the second turns it off, which lets IsDoneReloading return true. With two
        // rounds, the order is step, step, end phase, done.
        m_EndReload = !m_EndReload;
        if (m_EndReload)
            m_ReloadLoopEndTime = BeginPhase("End Reload", Reloading.ReloadEndDuration, Reloading.ReloadEndCamForces,
                Reloading.ReloadEndSounds);
    }

    private void Insert(int rounds)
    {
        GetAmmoFromInventory(rounds);
        m_AmmoProperty?.Integer += rounds;
        m_AmmoToAdd -= rounds;
    }

    private float BeginStep() => BeginPhase("Reload", Reloading.ReloadDuration, Reloading.ReloadLoopCamForces, Reloading.ReloadSounds);

    private float BeginStartPhase() =>
        BeginPhase("Start Reload", Reloading.ReloadStartDuration, Reloading.ReloadStartCamForces, Reloading.ReloadStartSounds);

    private float BeginEmptyPhase() =>
        BeginPhase("Empty Reload", Reloading.EmptyReloadDuration, Reloading.EmptyReloadLoopCamForces, Reloading.EmptyReloadSounds);

    /// <summary>Returns the time at which the phase ends.</summary>
    private float BeginPhase(string trigger, float duration, DelayedCameraForce[] forces, DelayedSound[] sounds)
    {
        EHandler.Animator_SetTrigger(trigger);
        Player.Camera.Physics.PlayDelayedCameraForces(forces);
        EHandler.PlayDelayedSounds(sounds);
        return Clock.Time + duration;
    }
}
