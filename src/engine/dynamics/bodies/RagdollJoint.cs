using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Dynamics;

/// <summary>
/// Holds its object's body to another at the object's position, within limits. These are in degrees from the pose that
/// the two had when they first came to life, whatever pose they become dynamic in. Parts of one ragdoll pass through each other.
/// </summary>
public sealed class RagdollJoint : Component
{
    private const float NarrowestCone = 2, WidestCone = 170;

    /// <summary>Gentle, so that a limb which an animation left beyond its limits eases back instead of kicking.</summary>
    private const float LimitBias = 0.1f;

    private readonly List<Constraint> _constraints = [];

    [Authored]
    private Quaternion? _restRotation;

    [Authored]
    public Body? ConnectedBody
    {
        get;
        set
        {
            (field, _restRotation) = (value, null);
            if (IsRunning)
                OnCreate();
        }
    }

    /// <summary>The direction along the bone, in its own space.</summary>
    [Authored]
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>What the bone mainly turns about, in its own space and in the sense of <c>Quaternion.Around</c>.</summary>
    [Authored]
    public Vector3 BendAxis { get; set; } = Vector3.Right;

    [Authored]
    public float MinBend { get; set; } = -30;

    [Authored]
    public float MaxBend { get; set; } = 30;

    /// <summary>How far it leans to either side of its bend. 0 makes a hinge, which does not twist either.</summary>
    [Authored]
    public float Swing { get; set; } = 20;

    /// <summary>How far it turns about its own length, either way.</summary>
    [Authored]
    public float Twist { get; set; } = 15;

    /// <summary>Gives the solver this joint while both bodies are dynamic, and takes it away when they no longer are.</summary>
    internal void Update(Jitter2.World world)
    {
        var (own, parent) = (Get<Body>()?.Simulated, ConnectedBody?.Simulated);
        if (IsRunning && _constraints.Count > 0 && _constraints[0].IsValid)
            return;

        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                world.Remove(constraint);
        }

        _constraints.Clear();
        own?.JoinTo(IsRunning && own != parent ? parent : null);
        if (own?.JoinedTo is not null)
            Connect(world, parent!.Rigid, own.Rigid);
    }

    protected override void OnCreate() => _restRotation ??= ConnectedBody?.SceneObject.Rotation.Inverted * SceneObject.Rotation;

    protected override void OnEnable() => Solver.Current.Switch(this);

    protected override void OnDisable() => Solver.Current.Switch(this);

    private static AngularLimit Cone(float degrees) => AngularLimit.FromDegree(0, Scalar.Clamp(degrees, NarrowestCone, WidestCone));

    private void Connect(Jitter2.World world, RigidBody parent, RigidBody own)
    {
        Create<BallSocket>().Initialize(SceneObject.Position);

        // The solver's limits are even about the pose they are made in, so the bone is turned to the middle of its range for that.
        var frame = Quaternion.Look(BendAxis, Axis);
        var (pose, range) = (own.Orientation, MathF.Abs(MaxBend - MinBend) / 2);
        var middle = (Quaternion)parent.Orientation * _restRotation!.Value * Quaternion.Around(BendAxis, (MinBend + MaxBend) / 2);
        Vector3 along = middle * frame * Vector3.Up, across = middle * frame * Vector3.Forward;
        own.Orientation = middle.Normalized;
        if (Swing <= 0)
        {
            var hinge = Create<HingeAngle>();
            hinge.Initialize(across, AngularLimit.FromDegree(-range, range));
            hinge.Bias = hinge.LimitBias = LimitBias;
        }
        else
        {
            var (cone, twist) = (Create<EllipticalConeLimit>(), Create<TwistAngle>());
            cone.Initialize(along, across, Cone(Swing), Cone(range));
            twist.Initialize(along, along, AngularLimit.FromDegree(-Twist, Twist));
            cone.Bias = twist.Bias = LimitBias;
        }

        own.Orientation = pose;

        T Create<T>() where T : Constraint, new()
        {
            var constraint = world.CreateConstraint<T>(parent, own);
            _constraints.Add(constraint);
            return constraint;
        }
    }
}
