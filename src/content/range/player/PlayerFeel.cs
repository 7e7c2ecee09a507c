/*
 * Holds the tuning of the player's movement and camera as ready-made settings for the kit's
 * components. RangePlayer.Build takes them and attaches each to its own level of the camera
 * hierarchy, so stance, lean, field of view and springs can act at once. Apart from the shared
 * Springs preset, each call returns a fresh object.
 */
using Content.Players;
using Engine.Dynamics;
using Korvan;

namespace Content.FiringRange;

/// <summary>How the range's player moves, and how the view moves with them.</summary>
internal static class PlayerFeel
{
    private const Easings.Function Ease = Easings.Function.SineEaseInOut;

    /// <summary>
    /// Created once and shared by whoever reads it, so a change made through one reference shows in
    /// all. Idle has a strength of 0 and therefore does not bob.
    /// </summary>
    public static CameraPhysicsPreset Springs { get; } = new()
    {
        CameraShakes = FirstPersonRig.Shakes,
        FallImpact = new(new Vector2(3, 14), new SpringForce(new(0, -0.09f, 0), 3), new SpringForce(new(2.5f, 0, 0), 3)),
        GetHitForce = new(0.08f, 1.2f, 2),
        IdleState = Bobbing(0),
        WalkState = Bobbing(10),
        RunState = Bobbing(26),
        CrouchState = Bobbing(6),
        ProneState = Bobbing(12),
    };

    public static PlayerMovement Movement(CharacterMover mover, LayerMask obstacles) => new()
    {
        m_Controller = mover,
        m_ObstacleCheckMask = obstacles,
        m_CoreMovement = new()
        {
            Acceleration = 9,
            Damping = 11,
            ForwardSpeed = 3.6f,
            SideSpeed = 3.3f,
            BackSpeed = 2.8f,
            StepLength = 1.7f,
            AntiBumpFactor = 0.12f,
        },
        m_RunState = new() { SpeedMultiplier = 6.4f, StepLength = 2.2f },
        m_CrouchState = new() { SpeedMultiplier = 0.55f, StepLength = 1.1f, ControllerHeight = 1.15f },
        m_ProneState = new() { SpeedMultiplier = 0.3f, StepLength = 0.8f, ControllerHeight = 0.72f, TransitionDuration = 0.5f },
        m_SlidingState = new() { Enabled = true, SlideTreeshold = 50, SlideSpeed = 4 },
    };

    /// <summary>
    /// Measured from RangePlayer's eye height of 1.66, crouching leaves the eye at 1.01 and lying
    /// prone at 0.46. Both stay below the controller heights of 1.15 and 0.72 set in Movement, so
    /// change the two together.
    /// </summary>
    public static RootHeightHandler Stances() => new()
    {
        m_CrouchState = new() { CameraOffset = -0.65f, Easing = new(Ease, 0.25f) },
        m_ProneState = new() { CameraOffset = -1.2f, Easing = new(Ease, 0.55f) },
    };

    public static BiasHandler Leans() => new()
    {
        _leftBiasState = new() { CameraOffset = new(-0.4f, 0, 0), Easing = new(Ease, 0.2f) },
        _rightBiasState = new() { CameraOffset = new(0.4f, 0, 0), Easing = new(Ease, 0.2f) },
    };

    public static CameraFOVHandler FieldsOfView() => new()
    {
        m_IdleCameraFOV = Fov(90, 0.18f),
        m_RunCameraFOV = Fov(97, 0.3f),
        m_CrouchCameraFOV = Fov(88, 0.25f),
        m_ProneCameraFOV = Fov(86, 0.4f),
        m_AimCameraFOV = Fov(68, 0.15f),
    };

    private static CameraFOVHandler.FOVCameraState Fov(float degrees, float seconds) => new() { TargetFOV = degrees, FOVSetTime = seconds };

    /// <summary>
    /// Scales one fixed pattern, so the proportions between the axes hold at each strength.
    /// Walking, at 10, gives a position amplitude of (7, 10, 0) and a rotation amplitude of (6, 4,
    /// 10).
    /// </summary>
    private static CameraMotionState Bobbing(float strength) =>
        new() { Bob = new() { PositionAmplitude = new Vector3(0.7f, 1, 0) * strength, RotationAmplitude = new Vector3(0.6f, 0.4f, 1) * strength } };
}
