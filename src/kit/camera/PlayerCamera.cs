/*
 * Adds each frame's look input to LookAngles and poses two objects from it: yaw turns the player
 * root, pitch turns the look root. OnCreate takes the starting angles from the present pose, and
 * OnStart disables the component if there is no look root. OnLateFrame eases the sensitivity,
 * smooths the input unless m_Raw is set, and lets Turn clamp and apply the angles. Angles set
 * through MoveCamera or ForceRotate reach the objects at the next Turn, which a pause holds back.
 */
using Engine.Rendering;

namespace Korvan;

/// <summary>Turns the body and the view by the player's look input.</summary>
public sealed class PlayerCamera : PlayerComponent
{
    private const float SensitivityChangeRate = 8;
    private const int MostSmoothSteps = 20;
    private const float SmoothingFrameRate = 60;

    [Authored] internal SceneObject? m_LookRoot;
    [Authored] internal SceneObject m_PlayerRoot = null!;
    [Authored] internal Camera m_WorldCamera = null!;
    [Authored] internal CameraPhysicsHandler m_CameraPhysicsHandler = null!;
    [Authored] internal bool m_Invert;
    [Authored] internal float m_Sensitivity = 5;
    [Authored] internal float m_AirborneSensitivity = 1.5f;
    [Authored] internal float m_SensitivityMod = 1;
    [Authored] internal bool m_Raw;
    [Authored] internal int m_SmoothSteps = 10;
    [Authored] internal float m_SmoothWeight = 0.4f;
    [Authored] internal Vector2 m_DefaultLookLimits = new(-60, 90);
    /// <summary>
    /// Limits the yaw, in degrees: LookAngles.Y is the turn of the body.
    /// </summary>
    [Authored] internal Vector2 yLimit = new(-80, 80);
    [Authored] internal float m_EquipmentWorldScale = 0.5f;
    [Authored] internal bool _shouldSlerpRotation;
    [Authored] internal float _slerpSpeed = 4;

    internal bool m_Loaded;

    private readonly List<Vector2> m_SmoothBuffer = [];
    private float m_CurrentSensitivity;
    private Vector2 m_CurrentMouseLook;

    /// <summary>Carried for other components; the look does not read it.</summary>
    public float SensitivityFactor { get; set; } = 1;

    /// <summary>How the look angles changed in the last frame.</summary>
    public Vector2 LastMovement { get; set; }

    /// <summary>Pitch and yaw.</summary>
    public Vector2 LookAngles { get; set; }

    public CameraPhysicsHandler Physics => m_CameraPhysicsHandler;

    public Camera WorldCamera => m_WorldCamera;

    /// <summary>
    /// Takes off one full turn at most and then clamps: 370 becomes 10, but 350 within -80 to 80
    /// becomes 80, not -10.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Scalar.Clamp(angle > 360 ? angle - 360 : angle < -360 ? angle + 360 : angle, min, max);

    public void MoveCamera(float verticalMove, float horizontalMove) => LookAngles += new Vector2(verticalMove, horizontalMove);

    public void ForceRotate(float xRotation, float yRotation) => LookAngles = new Vector2(xRotation, yRotation);

    public void OnLoad() => m_Loaded = true;

    protected override void OnCreate()
    {
        SensitivityFactor = 1;
        SceneObject.LocalScale = new Vector3(m_EquipmentWorldScale);
        // DeltaAngle makes the angles signed, so that a stored 350 starts as -10 and can lie
        // within the limits.
        ForceRotate(Scalar.DeltaAngle(0, SceneObject.LocalEuler.X), Scalar.DeltaAngle(0, m_PlayerRoot.LocalEuler.Y));
    }

    protected override void OnStart()
    {
        if (m_LookRoot is not null)
            return;

        Log.Error("Assign the view root in the inspector!");
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        var before = LookAngles;
        var sensitivity = (Player.IsGrounded.Val ? m_Sensitivity : m_AirborneSensitivity) * m_SensitivityMod;
        // Starts from zero, so the look gains speed over the first moments. At 60 frames a second
        // it closes about 13% of the gap each frame.
        m_CurrentSensitivity = Scalar.Lerp(m_CurrentSensitivity, sensitivity, Clock.DeltaTime * SensitivityChangeRate);
        if (!Player.Pause.Active && m_LookRoot is { } view)
            Turn(view, (m_Raw ? Player.LookInput.Val : Smooth(Player.LookInput.Val)) * m_CurrentSensitivity);
        LastMovement = LookAngles - before;
    }

    private void Turn(SceneObject view, Vector2 look)
    {
        MoveCamera(m_Invert ? look.Y : -look.Y, look.X);
        // Storing the clamped angles keeps input past a limit from piling up, so turning back
        // takes effect at once.
        ForceRotate(ClampAngle(LookAngles.X, m_DefaultLookLimits.X, m_DefaultLookLimits.Y), ClampAngle(LookAngles.Y, yLimit.X, yLimit.Y));

        var share = Player.SlerpRotation.Active ? Clock.DeltaTime * _slerpSpeed : 1;
        m_PlayerRoot.LocalRotation = m_PlayerRoot.LocalRotation.SlerpTo(Quaternion.FromEuler(0, LookAngles.Y, 0), share);
        view.LocalRotation = view.LocalRotation.SlerpTo(Quaternion.FromEuler(LookAngles.X, 0, 0), share);
        Entity.LookDirection.Set(view.Forward);
    }

    /// <summary>An average of the recent inputs in which older ones count for less, and the oldest for nothing.</summary>
    private Vector2 Smooth(Vector2 input)
    {
        // The weight below divides by the frame time.
        if (Clock.DeltaTime == 0)
            return m_CurrentMouseLook;

        (m_SmoothSteps, m_SmoothWeight) = (Scalar.Clamp(m_SmoothSteps, 1, MostSmoothSteps), Scalar.Clamp01(m_SmoothWeight));
        m_SmoothBuffer.RemoveRange(0, Math.Max(m_SmoothBuffer.Count - m_SmoothSteps, 0));
        m_SmoothBuffer.Add(input);

        var (sum, totalWeight, weight) = (Vector2.Zero, 0f, 1f);
        // With two steps, a weight of 0.4, 60 frames a second and inputs a, b, c, the result is (c
        // + 0.4b) / 1.4. The buffer holds up to one input more than the steps, and the loop stops
        // short of index 0.
        for (var i = m_SmoothBuffer.Count - 1; i > 0; i--)
        {
            sum += m_SmoothBuffer[i] * weight;
            totalWeight += weight;
            weight *= m_SmoothWeight / (Clock.DeltaTime * SmoothingFrameRate);
        }

        // The total is zero while the buffer holds a single input; the floor of 1 then makes the
        // result zero.
        return m_CurrentMouseLook = sum / MathF.Max(totalWeight, 1);
    }
}
