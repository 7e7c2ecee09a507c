/*
 * Blends the body between two stances and adds a head bob to the camera and hands. Crouch only
 * flips a flag; each call of Move then carries the blend a step further, works out the bob and
 * places the camera from both. OnCreate must have run first, since it finds the collider and
 * stores the camera's resting position. The freezeControl flag, set by Freeze, blocks a change of
 * stance but not a blend already under way.
 */
using Engine.Dynamics;

namespace Brannik.Effects.SimpleController;

/// <summary>The heights of one stance.</summary>
public record struct PlayerStandState(float ControlCameraHeight, float ColliderHeight, float ColliderCenterHeight);

// Stances and head bob, for a rig that walks by itself. A level's player does not: it is carried from spot to spot.
public sealed partial class PlayerController
{
    private static readonly Curve Rising = Curve.Through((0, 0), (1, 1));

    [Authored] public Headbob HeadBob = new();
    [Authored] public Curve HeadBobBlendCurve = Rising, HeadBobPeriodBlendCurve = Rising, RunIncreaseSpeedCurve = Rising;
    [Authored] public Curve StateChangeCurve = Rising;
    [Authored] public string ForwardAxis = "Vertical", StrafeAxis = "Horizontal";
    [Authored] public SceneObject? DirectionReference, HandsHeadBobTarget;
    [Authored] public float CrouchSpeedMultiplier = 0.75f, RunSpeedMultiplier = 1.5f, RunIncreaseSpeedTime = 1, RunSpeedThreshold = 1;
    [Authored] public float CollisionScale = 1, Speed = 1, Threshold = 0.1f, StickToGround = 9.81f, MaxSpeed = 1, WeightSmooth = 3;
    [Authored] public LayerMask GroundLayer;
    [Authored] public float JumpSpeed = 5, Gravity = 9.81f;
    [Authored] public PlayerStandState StandState, CrouchState;
    [Authored] public float StateChangeSpeed = 3.666f;
    [Authored] public float CameraHeadbobWeight = 1, HandsHeadbobWeight = 0.3f, HandsHeadbobMultiplier = 1;

    public Action? RunStartEvent, JumpStartEvent, JumpFallEvent, JumpEndEvent, CrouchEvent, StandUpEvent;

    private CapsuleCollider charactarCollider = null!;
    /// <summary>
    /// The camera's place without any bob is held in controlCameraPosition; the stance changes only
    /// its Y.
    /// </summary>
    private Vector3 playerVelocity, oldPlayerVelocity, oldHandHeadBobPos, controlCameraPosition;
    private float standStateBlend, defaultHandsHeadbobWeight;
    private bool isCrouching;

    public bool IsRunning => false;

    public bool IsCrouching => isCrouching;

    /// <summary>
    /// The hands' weight as it was at creation, whatever HandsHeadbobWeight has been set to since.
    /// </summary>
    public float DefaultHandsHeadbobWeight => defaultHandsHeadbobWeight;

    /// <summary>Each press changes between standing and crouching.</summary>
    public void Crouch(bool active)
    {
        // Only a press counts: a call with false, such as for a release, must not flip the stance
        // back.
        if (!active || freezeControl)
            return;

        isCrouching = !isCrouching;
        (isCrouching ? CrouchEvent : StandUpEvent)?.Invoke();
    }

    /// <summary>Moves the stance and the head bob on by one frame.</summary>
    public void Move()
    {
        // The stance goes first because it writes the camera height that is read below.
        standStateChange();
        HeadBob.CalcHeadbob(Clock.Time);
        // Set from the resting position rather than added to the last one, so the bob can't pile
        // up.
        ControlCamera.LocalPosition = controlCameraPosition + HeadBob.HeadBobPos * CameraHeadbobWeight;

        var handBob = HeadBob.HeadBobPos * HandsHeadbobWeight * HandsHeadbobMultiplier;
        // Adds just the difference from the last bob, which keeps movement that other code gives
        // the hands. A bob going from 0.01 to 0.03 adds 0.02.
        HandsHeadBobTarget?.LocalPosition += handBob - oldHandHeadBobPos;
        oldHandHeadBobPos = handBob;
    }

    protected override void OnFrame()
    {
        playerVelocity.Y -= Gravity * Clock.DeltaTime;
        if (oldPlayerVelocity.Y > 0 && playerVelocity.Y < 0)
            JumpFallEvent?.Invoke();
        oldPlayerVelocity = playerVelocity;
    }

    private void standStateChange()
    {
        // The blend is 0 standing and 1 crouched. At the default speed of 3.666 a full change
        // takes about 0.27 seconds, and a press midway turns back from the point reached.
        standStateBlend = Scalar.MoveTowards(standStateBlend, isCrouching ? 1 : 0, StateChangeSpeed * Clock.DeltaTime);
        var blend = StateChangeCurve.Evaluate(standStateBlend);
        charactarCollider.Height = Scalar.Lerp(StandState.ColliderHeight, CrouchState.ColliderHeight, blend);
        charactarCollider.Center = Vector3.Up * Scalar.Lerp(StandState.ColliderCenterHeight, CrouchState.ColliderCenterHeight, blend);
        controlCameraPosition.Y = Scalar.Lerp(StandState.ControlCameraHeight, CrouchState.ControlCameraHeight, blend);
    }

    /// <summary>The sway of a walker's head: two curves, read forwards and then backwards.</summary>
    public sealed class Headbob
    {
        public bool Enabled = true;
        public float HeadBobWeight = 1, HeadBobPeriod = 1;
        public Vector2 HeadBobAmount = new(0.11f, 0.08f);
        public Curve HeadBobCurveX = Curve.Through((0, -1), (1, 1)), HeadBobCurveY = Curve.Through((0, 0), (0.5f, -1), (1, 0));

        private Vector3 resultHeadbob;

        public Vector3 HeadBobPos => resultHeadbob;

        public void CalcHeadbob(float time)
        {
            // Time folds into a phase that climbs from 0 to HeadBobPeriod and back. With a period
            // of 1, times 0.5 and 1.5 both give 0.5, while time 2 is back at 0.
            var phase = HeadBobPeriod - MathF.Abs(Scalar.Repeat(time, 2 * HeadBobPeriod) - HeadBobPeriod);
            // With the default curves and amounts, phase 0 gives (-0.11, 0), phase 0.5 has a Y of
            // -0.08 and phase 1 gives (0.11, 0).
            var bob = new Vector2(HeadBobCurveX.Evaluate(phase), HeadBobCurveY.Evaluate(phase)) * HeadBobAmount;
            resultHeadbob = Vector3.Zero.LerpTo(new Vector3(bob, 0), Enabled ? HeadBobWeight : 0);
        }
    }
}
