namespace Engine.Dynamics;

/// <summary>
/// A sprung wheel of the <see cref="Body"/> above it. Its object marks where the hub is when the spring is fully pressed
/// in. The spring is given as a frequency, so it suits any mass; at rest it sinks by about 0.25 m over that squared.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>The share of its slip that a tyre takes out in one step. All of it would make the wheels fight each other.</summary>
    private const float SlipResponse = 0.8f;

    private const float RollingResistance = 0.015f;

    private readonly List<Wheel> _wheels = [];
    private Body? _body;
    private float _extension, _spin;

    [Authored]
    public float Radius { get; set; } = 0.35f;

    [Authored]
    public float SuspensionDistance { get; set; } = 0.25f;

    /// <summary>Bounces a second.</summary>
    [Authored]
    public float SpringFrequency { get; set; } = 1.5f;

    /// <summary>1 just stops the bouncing.</summary>
    [Authored]
    public float Damping { get; set; } = 0.6f;

    /// <summary>The tyre's greatest force as a share of its load.</summary>
    [Authored]
    public float Grip { get; set; } = 1;

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Where it touched the ground at the last step; null in the air.</summary>
    public RayHit? Ground { get; private set; }

    /// <summary>Where to draw the wheel.</summary>
    public Vector3 HubPosition => SceneObject.Position - SceneObject.Up * _extension;

    /// <summary>How to draw the wheel: steered and rolled.</summary>
    public Quaternion HubRotation => SceneObject.Rotation * Quaternion.FromEuler(_spin, SteerAngle, 0);

    internal void Step()
    {
        if (_body?.Simulated is not { } simulated)
            return;

        var (up, mount) = (SceneObject.Up, SceneObject.Position);
        var filter = new QueryFilter(Physics.Layers.PartnersOf(SceneObject.Layer), Triggers.Ignore, Except: _body.SceneObject);
        Ground = Physics.Raycast(new Ray(mount, -up), out var ground, SuspensionDistance + Radius, filter) ? ground : null;
        _extension = Ground is null ? SuspensionDistance : MathF.Max(ground.Distance - Radius, 0);
        if (Ground is null)
            return;

        var velocity = simulated.VelocityAt(ground.Point);
        var stiffness = MathF.Tau * SpringFrequency;
        var pressed = SuspensionDistance + Radius - ground.Distance;
        var spring = stiffness * (stiffness * pressed - 2 * Damping * Vector3.Dot(velocity, ground.Normal));
        var load = MathF.Max(spring, 0) * _body.Mass / _wheels.Count;

        var forward = (Quaternion.Around(up, SteerAngle) * SceneObject.Forward).ProjectOnPlane(ground.Normal).Normalized;
        var right = Vector3.Cross(ground.Normal, forward);
        var brake = MathF.Abs(BrakeTorque) / Radius + load * RollingResistance;
        var drive = MotorTorque / Radius;
        var tyre = forward * (drive + Scalar.Clamp(ForceToStop(forward) - drive, -brake, brake)) + right * ForceToStop(right);
        _spin = Scalar.Repeat(_spin + Vector3.Dot(velocity, forward) / Radius * Clock.PhysicsStep * Scalar.RadiansToDegrees, 360);

        // The tyre's force is applied at the height of the centre of mass, where it cannot tip the car over.
        _body.AddForceAt(ground.Normal * load, ground.Point);
        _body.AddForceAt(tyre.ClampLength(load * Grip), AtCenterHeight());

        Vector3 AtCenterHeight() => ground.Point + up * Vector3.Dot(simulated.Center - ground.Point, up);

        float ForceToStop(Vector3 direction) =>
            -Vector3.Dot(simulated.VelocityAt(AtCenterHeight()), direction) * simulated.MassAt(AtCenterHeight(), direction)
            * SlipResponse / Clock.PhysicsStep / _wheels.Count;
    }

    protected override void OnStart()
    {
        _body = GetInParents<Body>();
        _body?.SceneObject.CollectInChildren(_wheels);
    }

    protected override void OnEnable()
    {
        _extension = SuspensionDistance / 2;
        Solver.Current.Wheels.Add(this);
    }

    protected override void OnDisable() => Solver.Current.Wheels.Remove(this);
}
