/*
 * Carries a use of a firearm from the request to the spent round. TryUseOnce checks the time, the
 * rounds and the fire mode, then calls Shoot or starts FireBurst, which calls it for each shot;
 * derived weapons extend Shoot to send something out. The fire mode sets m_UseThreshold, from
 * which ShotInterval works out the wait before the next use. Initialize must come first, as the
 * settings are read through m_PW.
 */
using Korvan.Items;
using static Korvan.Equipment.ProjectileWeaponInfo;

namespace Korvan.Equipment;

/// <summary>The base of every firearm: its fire modes and rate, its ammunition, and its reloads.</summary>
public partial class ProjectileWeapon : EquipmentItem
{
    private const float SecondsPerMinute = 60;
    private const float DryFirePause = 0.1f;
    private const float ShortestIntervalFactor = 0.1f, LongestIntervalFactor = 10;
    /// <summary>
    /// The index is 0 or 2 for the alternating animation, plus 1 while aiming, so shots use 0 to 3
    /// and 4 is left for the dry fire.
    /// </summary>
    private const int AimedFireIndex = 1, AlternativeFireIndex = 2, DryFireIndex = 4;

    private ProjectileWeaponInfo m_PW = null!;
    private int m_CurrentFireAnimIndex;
    private Routine? _burst;

    /// <summary>Where the rays of one shot ended.</summary>
    public Message<Vector3[]> FireHitPoints { get; } = new();

    public Message DryFire { get; } = new();

    /// <summary>One flag of <see cref="FireMode"/>, as items store it.</summary>
    public int SelectedFireMode { get; protected set; } = (int)FireMode.SemiAuto;

    public int MagazineSize => Shooting.MagazineSize;

    public bool AmmoEnabled => Shooting.EnableAmmo;

    /// <summary>The share of a magazine fired in the current streak, which the curves over time are read at.</summary>
    public float StreakProgress => (float)EHandler.ContinuouslyUsedTimes / Math.Max(MagazineSize, 1);

    protected ShootingInfo Shooting => m_PW.Shooting;

    /// <summary>
    /// With a threshold of 0.1 seconds, a fire rate factor of 2 gives 0.05. The clamp keeps a
    /// factor near 0 from stopping the weapon: the wait is at most ten times the threshold, here 1
    /// second.
    /// </summary>
    private float ShotInterval =>
        m_UseThreshold * Scalar.Clamp(1 / Shooting.FireRateOverTime.Evaluate(StreakProgress), ShortestIntervalFactor, LongestIntervalFactor);

    public override void Initialize(EquipmentHandler eHandler)
    {
        base.Initialize(eHandler);
        m_PW = (ProjectileWeaponInfo)EInfo;
        // A weapon that never selects a mode gets its threshold only here.
        UpdateFireModeSettings(SelectedFireMode);
    }

    public override void Equip(Item? item)
    {
        base.Equip(item);
        AttachAmmo(item);
        SetFloatAnimationSpeed();
    }

    // A round spent while the weapon is being put away would change its holster slot, and so select it again.
    public override void Unequip()
    {
        base.Unequip();
        _burst?.Stop();
    }

    public override bool TryUseOnce(Ray[] itemUseRays, int useType)
    {
        if (Clock.Time <= m_NextTimeCanUse)
            return false;

        if (!HasRounds || SelectedFireMode == (int)FireMode.Safety)
        {
            if (!Player.Reload.Active)
                Click();
            return false;
        }

        // A burst does not use the given rays, since each of its shots generates its own. The
        // whole burst counts as one use, with one OnUse.
        if (SelectedFireMode == (int)FireMode.Burst)
            _burst = StartRoutine(FireBurst());
        else
            Shoot(itemUseRays);
        m_NextTimeCanUse = Clock.DoneAt(m_NextTimeCanUse) + ShotInterval;
        m_GeneralEvents.OnUse?.Invoke();
        return true;
    }

    /// <summary>
    /// HasRounds is checked first, so holding the trigger on an empty magazine does not click.
    /// </summary>
    public override bool TryUseContinuously(Ray[] itemUseRays, int useType) =>
        HasRounds && SelectedFireMode == (int)FireMode.FullAuto && TryUseOnce(itemUseRays, useType);

    public override void OnUseEnd() => EHandler.PlayPersistentAudio(Shooting.ShootTailAudio, 1);

    public override float GetTimeBetweenUses() => ShotInterval;

    /// <summary>
    /// Looks at the rounds alone, not at the fire mode, so Safety does not make the controller
    /// reload a loaded weapon.
    /// </summary>
    public override bool CanBeUsed() => HasRounds;

    public override void OnAimStart()
    {
        base.OnAimStart();
        EHandler.PlaySound(EInfo.Aiming.AimSounds, 1);
    }

    /// <summary>Spends a round, with the sound and motion of a shot. What flies out is up to the kind of firearm.</summary>
    public virtual void Shoot(Ray[] itemUseRays)
    {
        EHandler.PlaySound(Shooting.ShootAudio, 1);
        EHandler.PlayDelayedSounds(Shooting.HandlingAudio);
        if (Player.IsGrounded.Val)
            EHandler.PlayDelayedSounds(Shooting.CasingDropAudio);

        PlayFireAnimation(m_CurrentFireAnimIndex * AlternativeFireIndex + (Player.Aim.Active ? AimedFireIndex : 0));
        if (Shooting.HasAlternativeFireAnim)
            m_CurrentFireAnimIndex = 1 - m_CurrentFireAnimIndex;

        Player.Camera.Physics.PlayDelayedCameraForces(Shooting.HandlingCamForces);
        // Nothing here checks that a round is left; callers do so before they shoot.
        if (AmmoEnabled)
            m_AmmoProperty?.Integer -= 1;
    }

    public void SetFloatAnimationSpeed()
    {
        EHandler.Animator_SetFloat("Fire Speed", Shooting.FireAnimationSpeed);
        EHandler.Animator_SetFloat("Empty Reload Speed", Reloading.EmptyReloadAnimationSpeed);
        EHandler.Animator_SetFloat("Reload Speed", Reloading.ReloadAnimationSpeed);
    }

    /// <summary>
    /// 600 rounds a minute give 60 / 600 = 0.1 seconds. The threshold of a burst spans its shots
    /// and the pause after them. An unknown mode leaves the threshold as it was.
    /// </summary>
    protected virtual void UpdateFireModeSettings(int selectedMode) => m_UseThreshold = (FireMode)selectedMode switch
    {
        FireMode.Safety or FireMode.SemiAuto => Shooting.FireDuration,
        FireMode.Burst => Shooting.BurstDuration + Shooting.BurstPause,
        FireMode.FullAuto => SecondsPerMinute / Shooting.RoundsPerMinute,
        _ => m_UseThreshold,
    };

    private IEnumerable<Resume> FireBurst()
    {
        // Rounds are checked before each shot, so a burst of three with two rounds left ends after
        // two.
        for (var shot = 0; shot < Shooting.BurstLength && CanBeUsed(); shot++)
        {
            Shoot(EHandler.GenerateItemUseRays(Player, EHandler.ItemUseTransform, GetUseRaysAmount(), GetUseRaySpreadMod()));
            yield return Resume.After(Shooting.BurstDuration / Shooting.BurstLength);
        }
    }

    private void Click()
    {
        EHandler.PlaySound(Shooting.DryShootAudio, 1);
        if (Shooting.HasDryFireAnim)
            PlayFireAnimation(DryFireIndex);
        DryFire.Send();
        // Keeps clicks at least 0.1 seconds apart, and holds back a shot for as long.
        m_NextTimeCanUse = Clock.Time + DryFirePause;
    }

    private void PlayFireAnimation(int index)
    {
        // The index goes first, so that it is in place when the trigger takes effect.
        EHandler.Animator_SetFloat("Fire Index", index);
        EHandler.Animator_SetTrigger("Fire");
    }
}
