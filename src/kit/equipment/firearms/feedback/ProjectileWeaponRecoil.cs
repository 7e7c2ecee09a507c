/*
 * Turns each shot into spring forces on the weapon model and the camera, and a whole streak into a
 * drift of the view that is given back afterwards. Initialize must come first, since Handler goes
 * through m_Weapon; OnSelected then subscribes and OnDisable unsubscribes. The start of use lets
 * OnFrame call Drift, which books the opposite of its movement in m_RecoilToAdd. The end of use
 * starts BeginReturn, which waits and then lets Return feed that rest into the look angles. The
 * forces from AddImpulseRecoil run beside this and leave m_RecoilToAdd alone.
 */
using static Korvan.Equipment.ProjectileWeaponRecoilInfo;

namespace Korvan.Equipment;

/// <summary>Kicks the firearm beside it and the camera with every shot, drifts the view during a streak, and brings it back after.</summary>
public sealed class ProjectileWeaponRecoil : PlayerComponent, IEquipmentComponent
{
    /// <summary>
    /// Compared with a squared length, so the return ends once less than about 0.39 degrees are
    /// left.
    /// </summary>
    private const float NegligibleRestSquared = 0.15f;

    [Authored] internal ProjectileWeaponRecoilInfo m_RecoilInfo = null!;

    private ProjectileWeapon m_Weapon = null!;
    /// <summary>
    /// Never both true: the first lets OnFrame drift, the second lets it return, and both are false
    /// during the wait between the two.
    /// </summary>
    private bool m_AdditiveRecoilActive, m_RecoilControlActive;
    private float m_RecoilStartTime;

    /// <summary>The pitch and yaw still to be given back, now and when the return began.</summary>
    private Vector2 m_RecoilToAdd, m_RecoilToAddStart;
    /// <summary>
    /// The share of the rest to remove per second, before the curve's factor. BeginReturn sets it
    /// once for each return.
    /// </summary>
    private float m_RecoilFrameRemove;
    private Routine? _pendingReturn;

    private WeaponRecoilModule OfModel => m_RecoilInfo.ViewModelRecoil;

    private CameraRecoilModule OfCamera => m_RecoilInfo.CameraRecoil;

    private EquipmentHandler Handler => m_Weapon.EHandler;

    private float AimFactor => Player.Aim.Active ? OfCamera.AimMultiplier : 1;

    public void Initialize(EquipmentItem equipmentItem) => m_Weapon = (ProjectileWeapon)equipmentItem;

    public void OnSelected()
    {
        Handler.EPhysicsHandler?.AdjustRecoilSprings(OfModel.SpringData);
        Player.Camera.Physics.AdjustRecoilSprings(OfCamera.SpringData);
        Handler.UsingItem.AddStartListener(StartRecoil);
        Handler.UsingItem.AddStopListener(StopRecoil);
        m_Weapon.FireHitPoints.AddListener(AddImpulseRecoil);
        m_Weapon.DryFire.AddListener(AddDryFireForce);
        Player.ChangeUseMode.AddListener(ChangeFireModeForce);
    }

    protected override void OnDisable()
    {
        // A return left half done would jerk the view when the weapon is next drawn.
        m_AdditiveRecoilActive = m_RecoilControlActive = false;
        Handler.UsingItem.RemoveStartListener(StartRecoil);
        Handler.UsingItem.RemoveStopListener(StopRecoil);
        m_Weapon.FireHitPoints.RemoveListener(AddImpulseRecoil);
        m_Weapon.DryFire.RemoveListener(AddDryFireForce);
        Player.ChangeUseMode.RemoveListener(ChangeFireModeForce);
    }

    protected override void OnFrame()
    {
        // Without a pattern nothing drifts, so there is nothing to return either.
        if (OfCamera.RecoilPattern.Length == 0)
            return;

        if (m_AdditiveRecoilActive)
            Drift();
        else if (m_RecoilControlActive && OfCamera.HasRecoilControl)
            Return();
    }

    private static bool Opposes(float a, float b) => a >= 0 != b >= 0;

    /// <summary>
    /// Shrinks both axes by the same share, which keeps the direction. The floor of 0 stops a long
    /// frame from overshooting: an amount of 1.3 leaves nothing, not -0.3 of the rest.
    /// </summary>
    private static void RemoveRecoil(ref Vector2 recoil, float amount) => recoil *= MathF.Max(1 - amount, 0);

    private void Drift()
    {
        var pattern = OfCamera.RecoilPattern;
        // The first shot takes entry 0; with 3 entries, the fifth shot's index of 4 is held at 2.
        // The frame time turns the entry into a rate per second.
        var drift = pattern[Scalar.Clamp(Handler.ContinuouslyUsedTimes - 1, 0, pattern.Length - 1)]
            * OfCamera.RecoilPatternMultiplier * Clock.DeltaTime * AimFactor;
        Player.Camera.MoveCamera(drift.X, drift.Y);
        m_RecoilToAdd -= drift;
        Discount(-Player.Camera.LastMovement);
    }

    private void Return()
    {
        Discount(Player.Camera.LastMovement);
        var before = m_RecoilToAdd;
        // With 4 degrees of pitch at the start and 1 left, 0.75 is returned. Only pitch is
        // measured, and a return without any gives 0 / 0, a NaN that is read as the curve's start.
        var returned = 1 - before.X / m_RecoilToAddStart.X;
        var pace = OfCamera.RecoilControlCurve.Evaluate(float.IsNaN(returned) ? 0 : Scalar.Clamp01(returned));
        RemoveRecoil(ref m_RecoilToAdd, pace * Clock.DeltaTime * m_RecoilFrameRemove);
        Player.Camera.LookAngles += before - m_RecoilToAdd;
        m_RecoilControlActive = m_RecoilToAdd.LengthSquared() >= NegligibleRestSquared;
    }

    /// <summary>Takes the player's own turning off what is still to be given back.</summary>
    private void Discount(Vector2 movement)
    {
        m_RecoilToAdd = new Vector2(Discounted(m_RecoilToAdd.X, movement.X), Discounted(m_RecoilToAdd.Y, movement.Y));

        static float Discounted(float rest, float moved) => rest != 0 && Opposes(moved, rest) ? MathF.Max(rest + moved, 0) : rest;
    }

    private void StartRecoil()
    {
        (m_RecoilStartTime, m_RecoilToAdd) = (Clock.Time, Vector2.Zero);
        (m_AdditiveRecoilActive, m_RecoilControlActive) = (true, false);
        // A return still waiting from the last streak would otherwise switch on in the middle of
        // this one.
        _pendingReturn?.Stop();
    }

    private void StopRecoil()
    {
        m_AdditiveRecoilActive = false;
        _pendingReturn?.Stop();
        _pendingReturn = StartRoutine(BeginReturn());
    }

    private IEnumerable<Resume> BeginReturn()
    {
        yield return Resume.After(OfCamera.RecoilControlDelay);
        var haste = MathF.Max(1 - 1 / (OfCamera.RecoilControlSpeedMod * (Clock.Time - m_RecoilStartTime)), 1);
        // The range bounds the rate however much is left: by default at least 2 and at most 7.
        m_RecoilFrameRemove = Scalar.Clamp(m_RecoilToAdd.X * haste, OfCamera.RecoilControlSpeedRange.X, OfCamera.RecoilControlSpeedRange.Y);
        (m_RecoilControlActive, m_RecoilToAddStart) = (true, m_RecoilToAdd);
    }

    private void AddImpulseRecoil(Vector3[] impactPoints)
    {
        var strength = OfModel.RecoilOverTime.Evaluate(m_Weapon.StreakProgress);
        // One kick for each impact point, so a shot with 8 points kicks 8 times, while the shake
        // below comes once.
        for (var i = 0; i < impactPoints.Length; i++)
        {
            ApplyModelRecoilForce(Player.Aim.Active ? OfModel.AimShootForce : OfModel.ShootForce, strength);
            ApplyCamRecoilForce(OfCamera.ShootForce, AimFactor);
        }

        if (OfCamera.ShootShake is var shake && (shake.PositionAmplitude != Vector3.Zero || shake.RotationAmplitude != Vector3.Zero))
            Player.Camera.Physics.DoShake(shake, 1);
    }

    private void AddDryFireForce() => ApplyModelRecoilForce(OfModel.DryFireForce, 1);

    private void ChangeFireModeForce() => ApplyModelRecoilForce(OfModel.ChangeFireModeForce, 1);

    private void ApplyModelRecoilForce(RecoilForce force, float forceMultiplier)
    {
        Handler.EPhysicsHandler?.ApplyPositionRecoil(force.PositionForce * forceMultiplier);
        Handler.EPhysicsHandler?.ApplyRotationRecoil(force.RotationForce * forceMultiplier);
    }

    private void ApplyCamRecoilForce(RecoilForce force, float forceMultiplier)
    {
        Player.Camera.Physics.AddPositionForce(force.PositionForce * forceMultiplier, force.Distribution);
        Player.Camera.Physics.AddRotationForce(force.RotationForce * forceMultiplier, force.Distribution);
    }
}
