/*
 * Drives the character controller from a velocity kept in the player's local space. Each frame
 * first moves by the velocity worked out the frame before, then handles landing and head bumps,
 * and only then computes the next velocity, by air or ground rules. Grounding is published last,
 * which ends walking and running when the player leaves the ground. The rules installed in OnStart
 * change the same velocity, movement state and controller height between those steps.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>Moves the player by its move input, and decides when it may run, jump, crouch and lie down.</summary>
public sealed partial class PlayerMovement : PlayerComponent
{
    private const float SnapDistance = 3, SnapClearance = 0.08f;
    /// <summary>
    /// Compared with a squared speed, so walking begins at about 0.22 units a second.
    /// </summary>
    private const float WalkingSpeedSquared = 0.05f;
    private const float SlideDamping = 10;

    [Authored] internal CharacterMover m_Controller = null!;
    [Authored] internal LayerMask m_ObstacleCheckMask = LayerMask.All;
    [Authored] internal float m_Gravity = 20;
    [Authored] internal CoreMovementModule m_CoreMovement = new();
    [Authored] internal MovementStateModule m_RunState = new();
    [Authored] internal LowerHeightStateModule m_CrouchState = new(), m_ProneState = new();
    [Authored] internal JumpStateModule m_JumpState = new();
    [Authored] internal SlidingStateModule m_SlidingState = new();

    /// <summary>
    /// Null means plain walking; running and the low stances put their module here.
    /// </summary>
    private MovementStateModule? m_CurrentMovementState;
    private Vector3 m_DesiredVelocityLocal;
    private Vector3 m_SlideVelocity;
    /// <summary>
    /// Grounding at the end of the previous frame, by which OnFrame tells a landing or a step off a
    /// ledge.
    /// </summary>
    private bool m_PreviouslyGrounded;
    private float m_LastLandTime, m_NextTimeCanChangeHeight;
    private float m_DistMovedSinceLastCycleEnded, m_CurrentStepLength;

    public bool IsGrounded => m_Controller.IsGrounded;

    public Vector3 Velocity => m_Controller.Velocity;

    public float SlopeLimit => m_Controller.SlopeLimit;

    /// <summary>Of the surface touched last.</summary>
    public Vector3 SurfaceNormal { get; private set; }

    /// <summary>The height when standing.</summary>
    public float DefaultHeight { get; private set; }

    private bool IsLeaningOrInCover => Player.BiasLeft.Active || Player.BiasRight.Active || Player.WallCoverState.Active;

    private bool IsLow => Player.Crouch.Active || Player.Prone.Active;

    protected override void OnCreate()
    {
        m_Controller.Touched += hit => SurfaceNormal = hit.Normal;
        // Starts one unit above the object so that ground level with its feet is still hit; the
        // reach of 3 thus finds ground up to 2 below.
        var down = new Ray(SceneObject.Position + SceneObject.Up, -SceneObject.Up);
        if (Physics.Raycast(down, out var ground, SnapDistance, triggers: Triggers.Ignore))
            SceneObject.Position = ground.Point + Vector3.Up * SnapClearance;
    }

    protected override void OnStart()
    {
        // Read before any stance can shrink the controller, since standing up returns to this
        // height.
        DefaultHeight = m_Controller.Height;
        InstallRules();
        Player.IsGrounded.AddChangeListener(OnGroundingChanged);
        Player.Run.AddStopListener(() => m_CurrentMovementState = null);
        Player.Death.AddListener(() => m_DesiredVelocityLocal = Vector3.Zero);
    }

    protected override void OnFrame()
    {
        var touched = m_Controller.Move(NextMotion());
        if ((touched & ContactSides.Below) != 0 && !m_PreviouslyGrounded)
            Land();
        if ((touched & ContactSides.Above) != 0 && !IsGrounded && m_DesiredVelocityLocal.Y > 0)
            m_DesiredVelocityLocal.Y *= -m_CoreMovement.HeadBounceFactor;

        // While a jump is active but the controller still reports ground, neither update runs: the
        // grounded one would pull the launch speed towards 0.
        if (!IsGrounded)
            UpdateAirborne(TargetVelocity());
        else if (!Player.Jump.Active)
            UpdateGrounded(TargetVelocity());

        Player.IsGrounded.Set(IsGrounded);
        Player.Velocity.Set(Velocity);
        m_PreviouslyGrounded = IsGrounded;
    }

    private Vector3 NextMotion()
    {
        var motion = SceneObject.TransformDirection(m_DesiredVelocityLocal) * Clock.DeltaTime;
        // The downward push is a fixed distance per frame, not scaled by time, and replaces the
        // vertical velocity. A jump is exempt, or it could not leave the ground.
        if (IsGrounded && !Player.Jump.Active)
            motion.Y = -m_CoreMovement.AntiBumpFactor;
        if (IsLeaningOrInCover)
            motion.Y = m_DesiredVelocityLocal.Y = 0;
        return motion;
    }

    private void Land()
    {
        // Read before the stop clears it; likewise the impact is sent before the clamp below
        // shortens the fall speed.
        var jumped = Player.Jump.Active;
        Player.Jump.ForceStop();
        Player.FallImpact.Send(MathF.Abs(m_DesiredVelocityLocal.Y));
        m_LastLandTime = Clock.Time;
        if (jumped)
            m_DesiredVelocityLocal = m_DesiredVelocityLocal.ClampLength(1);
    }

    private Vector3 TargetVelocity()
    {
        var input = Player.MoveInput.Val.ClampLength(1);
        var speed = input.Y < 0 ? m_CoreMovement.BackSpeed : input.X != 0 ? m_CoreMovement.SideSpeed : m_CoreMovement.ForwardSpeed;
        // With a base speed of 2.5, a crouch multiplier of 0.5 gives 1.25, while a run multiplier
        // of 4.5 is itself the speed. Moving backwards in a run keeps the base speed.
        if (m_CurrentMovementState is { } state)
            speed = !Player.Run.Active ? speed * state.SpeedMultiplier : input.Y < 0 ? speed : state.SpeedMultiplier;
        return new Vector3(input.X, 0, input.Y) * speed * Player.MovementSpeedFactor.Val;
    }

    private void UpdateAirborne(Vector3 target)
    {
        // Stepping off a ledge starts the fall from zero; a jump keeps its launch speed.
        if (m_PreviouslyGrounded && !Player.Jump.Active)
            m_DesiredVelocityLocal.Y = 0;
        // Input adds to the velocity instead of replacing it, so momentum carries through the air.
        m_DesiredVelocityLocal += target * m_CoreMovement.Acceleration * m_CoreMovement.AirborneControl * Clock.DeltaTime;
        m_DesiredVelocityLocal.Y -= m_Gravity * Clock.DeltaTime;
    }

    private void UpdateGrounded(Vector3 target)
    {
        var slope = Vector3.Up.AngleTo(SurfaceNormal);
        target *= m_CoreMovement.SlopeSpeedMult.Evaluate(slope / SlopeLimit);
        var speedSquared = target.LengthSquared();
        var rate = speedSquared > 0 ? m_CoreMovement.Acceleration : m_CoreMovement.Damping;
        // The target's Y is 0, so fall speed left from a landing fades here too. At rate 5 and
        // 0.02 seconds, a tenth of the gap closes each frame.
        m_DesiredVelocityLocal = m_DesiredVelocityLocal.LerpTo(target, rate * Clock.DeltaTime);

        if (Player.Run.Active || IsLow || IsLeaningOrInCover || speedSquared < WalkingSpeedSquared)
            Player.Walk.ForceStop();
        else if (speedSquared > WalkingSpeedSquared)
            Player.Walk.ForceStart();
        if (speedSquared == 0 || Player.MoveInput.Val.Y < 0 || Player.Stamina.Is(0))
            Player.Run.ForceStop();

        if (m_SlidingState.Enabled)
            Slide(slope);
        CountSteps();
    }

    private void Slide(float slope)
    {
        // Normal minus up points downhill: on a 45 degree slope it is about 0.71 sideways and 0.29
        // down.
        if (slope > m_SlidingState.SlideTreeshold && Player.MoveInput.Is(Vector2.Zero))
            m_SlideVelocity += (SurfaceNormal - Vector3.Up) * m_SlidingState.SlideSpeed * Clock.DeltaTime;
        else
            m_SlideVelocity = m_SlideVelocity.LerpTo(Vector3.Zero, Clock.DeltaTime * SlideDamping);
        m_DesiredVelocityLocal += SceneObject.InverseTransformDirection(m_SlideVelocity);
    }

    private void CountSteps()
    {
        m_DistMovedSinceLastCycleEnded += m_DesiredVelocityLocal.Length() * Clock.DeltaTime;
        var stepLength = m_CurrentMovementState?.StepLength ?? m_CoreMovement.StepLength;
        // Stride length changes by one unit a second, so going from 1.2 to 1.9 takes 0.7 seconds.
        m_CurrentStepLength = Scalar.MoveTowards(m_CurrentStepLength, stepLength, Clock.DeltaTime);
        if (m_DistMovedSinceLastCycleEnded > m_CurrentStepLength)
        {
            // Subtracting keeps the overshoot: 1.25 moved at a stride of 1.2 leaves 0.05 for the
            // next cycle.
            m_DistMovedSinceLastCycleEnded -= m_CurrentStepLength;
            Player.MoveCycleEnded.Send();
        }

        Player.MoveCycle.Set(m_CurrentStepLength > 0 ? m_DistMovedSinceLastCycleEnded / m_CurrentStepLength : 0);
    }

    private void OnGroundingChanged(bool grounded)
    {
        if (grounded)
            return;

        Player.Walk.ForceStop();
        Player.Run.ForceStop();
    }
}
