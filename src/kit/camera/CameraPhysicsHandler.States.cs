/*
 * Picks the motion state that fits what the player is doing and turns it into forces on the state
 * springs. DriveStateSprings enters the state first, because the offset, bob and noise are all
 * read from m_CurrentState. Their sum is scaled by SpringForceMultiplier, while Sway adds its
 * forces to the springs by itself. It has to run once for each physics step, since the aim bob
 * advances by that much.
 */
using Korvan.Equipment;

namespace Korvan;

public sealed partial class CameraPhysicsHandler
{
    private const float BobPositionScale = 0.0001f;
    private const float GroundedFallSway = 15;

    private readonly Gait _gait = new();
    private CameraMotionState? m_CurrentState;
    private CameraMotionState? m_StateToVisualize;
    private float m_VisualizationSpeed = 4;
    private float m_CurrentStaticBobParam;

    /// <summary>Previews a state, with a bob that runs at a speed of its own. Null ends the preview.</summary>
    public void SetStateToVisualize(CameraMotionState? state, float speed)
    {
        (m_StateToVisualize, m_VisualizationSpeed) = (state, speed);
        _gait.Restart();
    }

    private void DriveStateSprings(CameraPhysicsPreset preset)
    {
        Enter(m_StateToVisualize ?? ChooseState(preset));
        var force = Offset() + MovementBob() + AimBob(preset.AimState);
        Sway(preset.Sway);
        // The state's own noise has to be enabled even while aiming; the aim state then only
        // supplies the amplitudes.
        if (m_CurrentState?.Noise is { Enabled: true } noise)
            force += noise.Sample(amplitudes: Player.Aim.Active ? preset.AimState.Noise : noise);
        _stateSprings.AddForce(force * m_SpringController.SpringForceMultiplier);
    }

    /// <summary>
    /// The first match wins, so a moving runner who also leans gets RunState. Running or walking
    /// counts only with real movement: a player with Walk active who stands still falls through to
    /// IdleState.
    /// </summary>
    private CameraMotionState? ChooseState(CameraPhysicsPreset preset) => Player switch
    {
        { Run.Active: true } when Gait.IsMoving(Player) => preset.RunState,
        { Crouch.Active: true } => preset.CrouchState,
        { Prone.Active: true } => preset.ProneState,
        { BiasLeft.Active: true } => preset.BiaseLeft,
        { BiasRight.Active: true } => preset.BiaseRight,
        { Walk.Active: true } when Gait.IsMoving(Player) => preset.WalkState,
        _ => preset.IdleState,
    };

    private void Enter(CameraMotionState? state)
    {
        // Enter and exit forces play only on a change. Null keeps the current state.
        if (state is null || state == m_CurrentState)
            return;

        PlayDelayedCameraForces(m_CurrentState?.ExitForces);
        _stateSprings.Adjust(state.SpringSettings);
        PlayDelayedCameraForces(state.EnterForces);
        // Set last, as the exit forces above are still read from the state being left.
        m_CurrentState = state;
    }

    private Motion Offset() => m_CurrentState?.Offset is { Enabled: true } offset && !Player.Reload.Active ? offset.Force : default;

    private Motion MovementBob()
    {
        if (m_CurrentState?.Bob is not { Enabled: true } bob)
            return default;

        if (_gait.Advance(Player, m_StateToVisualize is null ? null : m_VisualizationSpeed))
            KickForStep();
        return bob.ForceAt(_gait.Phase, m_SpringController, BobPositionScale);
    }

    private Motion AimBob(SimpleCameraMotionState aim)
    {
        if (!Player.Aim.Active)
            return default;

        // Wraps at a full turn so the phase stays small. At a BobSpeed of 10 and a step of 0.02
        // seconds it gains 0.2, or a full turn in about 31 steps.
        m_CurrentStaticBobParam = (m_CurrentStaticBobParam + aim.Bob.BobSpeed * Clock.PhysicsStep) % MathF.Tau;
        return aim.Bob.ForceAt(m_CurrentStaticBobParam, m_SpringController, BobPositionScale) * AimHeadbobMod;
    }

    private void Sway(EquipmentPhysics.SwayModule sway)
    {
        var strength = sway.StrengthFor(Player);
        var velocity = new Vector3(Player.Velocity.Val.X, sway.FallSpeedOf(Player), 0);
        _stateSprings.AddForce(sway.Look(Player) * strength);
        _stateSprings.Rotation.AddForce(sway.Fall(Player, strength, GroundedFallSway));
        _stateSprings.AddForce(sway.Strafe(velocity.WorldToLocal(SceneObject)) * strength);
    }

    private void OnStepTaken()
    {
        if (Gait.IsMoving(Player))
            KickForStep();
        // The foot changes even when the player is not moving and no kick is given.
        _gait.ChangeFoot();
    }

    private void KickForStep()
    {
        if (!Player.Aim.Active)
            m_CurrentState?.StepForce?.Kick(_stateSprings);
    }
}
