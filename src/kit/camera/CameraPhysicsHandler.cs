/*
 * Keeps four pairs of springs on one object and combines them into its local pose. Player and
 * shake events push the springs, OnPhysicsStep simulates them, and OnLateFrame writes the smoothed
 * results to the object. CreateSprings must run before a force is added, since the spring fields
 * are null until then. _allSprings holds the pairs in update order: the state pair overwrites the
 * pose, then the force, recoil and shake pairs add to it. Death stops both updates through
 * PhysicsEnabled, and a respawn restarts them with the springs at zero.
 */
using Korvan.Equipment;

namespace Korvan;

/// <summary>
/// Moves the camera by springs: one pair for the way the player moves, and others on top for kicks, recoil and shakes.
/// It overwrites its object's local pose, so that object should do nothing else.
/// </summary>
public sealed partial class CameraPhysicsHandler : PlayerComponent
{
    /// <summary>
    /// A loss of exactly 8 gives no kick, and neither does healing, whose Delta is positive.
    /// </summary>
    private const float SmallestKickingDamage = 8;
    /// <summary>
    /// A divisor, not a cap: a loss of 40 gives half the position kick, and 160 gives twice.
    /// </summary>
    private const float DamageOfFullKick = 80;

    [Authored] internal SpringControlInfo m_SpringController = new();
    [Authored] internal CameraPhysicsPreset? m_CameraPhysicsPreset;

    private readonly List<CameraShake> m_Shakes = [];
    private readonly List<QueuedCameraForce> m_QueuedCamForces = [];
    private Spring m_PositionSpring_Force = null!, m_RotationSpring_Force = null!;
    private Spring m_PositionSpring_Recoil = null!, m_RotationSpring_Recoil = null!;
    private Spring m_PositionShakeSpring = null!, m_RotationShakeSpring = null!;
    private SpringPair _stateSprings = null!;
    private Spring[] _allSprings = [];

    /// <summary>Scales the head bob while aiming.</summary>
    public float AimHeadbobMod { get; set; }

    public bool PhysicsEnabled { get; set; }

    /// <summary>
    /// Changes only stiffness and damping, so a recoil in progress carries on from its present
    /// position and speed.
    /// </summary>
    public void AdjustRecoilSprings(SpringSettings settings)
    {
        m_PositionSpring_Recoil.Adjust(settings.Position);
        m_RotationSpring_Recoil.Adjust(settings.Rotation);
    }

    public void AddPositionForce(Vector3 force, int distribution = 1) => m_PositionSpring_Force.AddForce(force, distribution);

    public void AddRotationForce(Vector3 force, int distribution = 1) => m_RotationSpring_Force.AddForce(force, distribution);

    public void PlayDelayedCameraForces(DelayedCameraForce[]? forces)
    {
        foreach (var force in forces ?? [])
            PlayDelayedCameraForce(force);
    }

    public void PlayDelayedCameraForce(DelayedCameraForce force) =>
        m_QueuedCamForces.Add(new QueuedCameraForce(force, Clock.Time + force.Delay));

    public void ClearQueuedCamForces() => m_QueuedCamForces.Clear();

    /// <summary>
    /// Shakes share one spring pair, so overlapping ones add up.
    /// </summary>
    public void DoShake(CameraShakeSettings settings, float scale) =>
        m_Shakes.Add(new CameraShake(settings, m_PositionShakeSpring, m_RotationShakeSpring, scale));

    public void AddExplosionShake(float scale)
    {
        if (m_CameraPhysicsPreset is { } preset)
            DoShake(preset.CameraShakes.ExplosionShake, scale);
    }

    protected override void OnCreate()
    {
        PhysicsEnabled = true;
        CreateSprings();

        Player.FallImpact.AddListener(OnFallImpact);
        Player.Jump.AddStartListener(() => m_CameraPhysicsPreset?.Jump.Kick(_stateSprings));
        Player.MoveCycleEnded.AddListener(OnStepTaken);
        Player.ChangeHealth.AddListener(OnHealthChanged);
        Player.Death.AddListener(() => PhysicsEnabled = false);
        Player.Respawn.AddListener(OnRespawn);
        ShakeManager.ShakeEvent.AddListener(OnShake);
    }

    /// <summary>
    /// The shake channel belongs to the world and not to this object, so a listener left on it
    /// could still be called after the camera is gone.
    /// </summary>
    protected override void OnDestroy() => ShakeManager.ShakeEvent.RemoveListener(OnShake);

    protected override void OnPhysicsStep()
    {
        if (!PhysicsEnabled)
            return;

        if (m_CameraPhysicsPreset is { } preset)
            DriveStateSprings(preset);
        foreach (var spring in _allSprings)
            spring.PhysicsStep();

        // Finished shakes go first, so that the loop runs over live ones. Their pushes come after
        // the springs have stepped and are damped from the next step on.
        m_Shakes.RemoveAll(static shake => shake.IsDone);
        foreach (var shake in m_Shakes)
            shake.Update();
    }

    protected override void OnLateFrame()
    {
        if (!PhysicsEnabled)
            return;

        foreach (var spring in _allSprings)
            spring.FrameUpdate();

        // Forces that are due go in after the springs have written the pose, so they show from the
        // next frame. They are removed in a second pass because a list can't change during its own
        // foreach.
        foreach (var queued in m_QueuedCamForces)
        {
            if (queued.IsDue)
                m_RotationSpring_Force.AddForce(queued.DelayedForce.Force);
        }

        m_QueuedCamForces.RemoveAll(static queued => queued.IsDue);
    }

    private void CreateSprings()
    {
        var shakeSettings = m_CameraPhysicsPreset?.CameraShakes.ShakeSpringSettings ?? SpringSettings.Default;
        _stateSprings = SpringPair.Overriding(SceneObject).Adjust(SpringSettings.Default);
        (m_PositionSpring_Force, m_RotationSpring_Force) = SpringPair.Adding(SceneObject).Adjust(SpringSettings.Default);
        (m_PositionSpring_Recoil, m_RotationSpring_Recoil) =
            SpringPair.Adding(SceneObject, m_SpringController.SpringLerpSpeed).Adjust(SpringSettings.Default);
        (m_PositionShakeSpring, m_RotationShakeSpring) = SpringPair.Adding(SceneObject).Adjust(shakeSettings);
        _allSprings =
        [
            _stateSprings.Position, _stateSprings.Rotation, m_PositionSpring_Force, m_RotationSpring_Force,
            m_PositionSpring_Recoil, m_RotationSpring_Recoil, m_PositionShakeSpring, m_RotationShakeSpring,
        ];
    }

    private void OnRespawn()
    {
        PhysicsEnabled = true;
        foreach (var spring in _allSprings)
            spring.Reset();
    }

    private void OnFallImpact(float speed)
    {
        if (m_CameraPhysicsPreset?.FallImpact is not { } fall || MathF.Abs(speed) <= fall.FallImpactRange.X)
            return;

        // With a range of (5, 20), a speed of 10 gives 0.5, and 20 or more gives 1. Just above 5
        // the kick starts at about a quarter, not at zero.
        var strength = Scalar.Clamp01(MathF.Abs(speed) / fall.FallImpactRange.Y);
        AddPositionForce(ToLocal(fall.PosForce.Force) * strength, fall.PosForce.Distribution);
        AddRotationForce(fall.RotForce.Force * strength, fall.RotForce.Distribution);
    }

    private void OnHealthChanged(DamageInfo hit)
    {
        if (m_CameraPhysicsPreset?.GetHitForce is not { } kick || hit.Delta >= -SmallestKickingDamage)
            return;

        // A hit whose direction normalises to zero is given a random one.
        var direction = hit.HitDirection.Normalized is var known && known != Vector3.Zero ? known : Chance.OnSphere();
        AddPositionForce(ToLocal(direction * -hit.Delta / DamageOfFullKick) * kick.PosForce);
        AddRotationForce(Chance.OnSphere() * kick.RotForce);
    }

    private void OnShake(ShakeEventData shake)
    {
        var (distanceSquared, radiusSquared) = (Vector3.DistanceSquared(SceneObject.Position, shake.Position), shake.Radius * shake.Radius);
        // Falls off with the squares: at half the radius, three quarters of the scale is left. A
        // radius of zero fails the strict test, so there is no division by zero.
        if (shake.ShakeType == ShakeType.Explosion && distanceSquared < radiusSquared)
            AddExplosionShake((1 - distanceSquared / radiusSquared) * shake.Scale);
    }

    private Vector3 ToLocal(Vector3 vector) => vector.WorldToLocal(SceneObject) / SceneObject.WorldScale;
}
