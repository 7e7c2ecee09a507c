/*
 * Works out the forces that drive the motion springs in each physics step. DriveMotionSprings
 * takes the previewed state or chooses one from what the player is doing, enters it if it is new,
 * and then adds sway, offset, bob and noise. The current state, the end time of its entry offset
 * and the eased share of its own offset are kept between steps.
 */
namespace Korvan.Equipment;

public sealed partial class EquipmentPhysicsHandler
{
    private const float BobPositionScale = 0.00001f;
    private const float GroundedFallSway = 30;
    private const float RunDelayAfterUse = 0.3f;
    private const float ForceAroundAiming = 0.15f;
    private const float StillSpeedSquared = 0.1f;

    private readonly Gait _gait = new();
    /// <summary>
    /// Null after ClearCurrentState; the next step then enters a state afresh, with no exit force.
    /// </summary>
    private EquipmentMotionState? m_CurrentState;
    private EquipmentMotionState? m_StateToVisualize;
    private float m_VisualizationSpeed = 4;
    private float m_ChangeToDefaultOffestTime;
    /// <summary>
    /// The share of the state's own offset now in force, from 0 on entry towards 1.
    /// </summary>
    private float m_LerpedOffset;

    public void ReadjustSprings()
    {
        if (m_CurrentState is not null)
            _motionSprings.Adjust(m_CurrentState.SpringSettings);
    }

    /// <summary>Previews a state, with a bob that runs at a speed of its own. Null ends the preview.</summary>
    public void SetStateToVisualize(EquipmentMotionState? state, float speed)
    {
        (m_StateToVisualize, m_VisualizationSpeed) = (state, speed);
        _gait.Restart();
    }

    private void DriveMotionSprings(EquipmentPhysicsInfo physics)
    {
        var state = m_StateToVisualize ?? ChooseState(physics);
        // This must come before Offset, which reads the end time and the share that are set on
        // entry.
        TrySetState(state, physics);
        var force = Offset(state) + Bob(state.Bob);

        var (sway, strength) = (physics.Sway, physics.Sway.StrengthFor(Player));
        _motionSprings.AddForce(sway.Look(Player) * strength);
        // Fall gets the bare physics step, so aiming weakens the look and strafe sway but not this
        // one.
        _motionSprings.Rotation.AddForce(sway.Fall(Player, Clock.PhysicsStep, GroundedFallSway));
        _motionSprings.AddForce(sway.Strafe(Player.Velocity.Val.WorldToLocal(SceneObject)) * strength);

        if (state.Noise.Enabled)
            force += state.Noise.Sample(state.Noise);
        // The multiplier scales offset, bob and noise; the sway has been added without it.
        _motionSprings.AddForce(force * m_SpringController.SpringForceMultiplier);
    }

    /// <summary>
    /// The first match wins, so aiming outranks crouching, and leaning counts only when neither
    /// applies. After a use at time 10, running is passed over until the clock is beyond 10.3, and
    /// a later case decides.
    /// </summary>
    private EquipmentMotionState ChooseState(EquipmentPhysicsInfo physics) => Player switch
    {
        { Run.Active: true } when Gait.IsMoving(Player) && Clock.Time > Player.UseItem.LastExecutionTime + RunDelayAfterUse => physics.RunState,
        { Aim.Active: true } => physics.AimState,
        { Crouch.Active: true } => physics.CrouchState,
        { Prone.Active: true } => physics.ProneState,
        { BiasLeft.Active: true } => physics.BiasLeft,
        { BiasRight.Active: true } => physics.BiasRight,
        { WallCoverState.Active: true } => physics.WallCover,
        { Walk.Active: true } when Gait.IsMoving(Player) => physics.WalkState,
        _ => physics.IdleState,
    };

    private void TrySetState(EquipmentMotionState state, EquipmentPhysicsInfo physics)
    {
        var left = m_CurrentState;
        if (state == left)
            return;

        var startsAiming = state == physics.AimState;
        // No exit force is given if there is no old state, if its entry offset still holds, or if
        // the player goes from crouching to aiming.
        if (left is not null && !IsEntering(left) && !(startsAiming && left == physics.CrouchState))
            Push(left.PosExitForce, left.ExitForce, softly: startsAiming);

        (m_CurrentState, m_LerpedOffset) = (state, 0);
        // The springs read m_CurrentState, so it has to be replaced first.
        ReadjustSprings();
        if (state.EntryOffset.Enabled)
            m_ChangeToDefaultOffestTime = Clock.Time + state.EntryOffset.EntryOffsetDuration;
        Push(state.PosEnterForce, state.EnterForce, softly: left == physics.AimState);
    }

    private void Push(SpringForce position, SpringForce rotation, bool softly)
    {
        var strength = softly ? ForceAroundAiming : 1;
        _motionSprings.AddForce(position * strength, rotation * strength);
    }

    /// <summary>
    /// Checking Enabled first keeps an end time left over from an earlier state from counting.
    /// </summary>
    private bool IsEntering(EquipmentMotionState state) => state.EntryOffset.Enabled && Clock.Time < m_ChangeToDefaultOffestTime;

    private Motion Offset(EquipmentMotionState state)
    {
        // Reloading returns before the easing below, so the share waits while the entry time runs
        // on.
        if (!state.Offset.Enabled || Player.Reload.Active)
            return default;
        if (IsEntering(state))
            return state.EntryOffset.Offset.Force;

        // Each step covers a part of the remaining way: at speed 4 and a step of 0.02 s the share
        // goes 0, 0.08, 0.1536. Without an entry offset it is 1 at once.
        m_LerpedOffset = state.EntryOffset.Enabled ? Scalar.Lerp(m_LerpedOffset, 1, Clock.PhysicsStep * state.EntryOffset.LerpToOffsetSpeed) : 1;
        return state.Offset.Force * m_LerpedOffset;
    }

    private Motion Bob(EquipmentMotionState.BobModule bob)
    {
        // Standing still stops the bob only while aiming, and the gait does not advance then.
        if (!bob.Enabled || Player.Aim.Active && Player.Velocity.Val.LengthSquared() < StillSpeedSquared)
            return default;

        if (_gait.Advance(Player, m_StateToVisualize is null ? null : m_VisualizationSpeed))
            KickForStep();
        return bob.ForceAt(_gait.Phase, m_SpringController, BobPositionScale);
    }
}
