using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Dynamics;

/// <summary>A dynamic body's twin in the solver. It carries pushes and moves there, and poses back.</summary>
internal sealed class SimulatedBody
{
    /// <summary>Differences of pose below this are rounding, not somebody's move.</summary>
    public const float Tolerance = 1e-4f;

    private const float SmallestSize = 0.02f;

    // Thin, light limbs would whip about and never settle. They turn as if they were stouter, and against some resistance.
    private const float LimbStoutness = 2, LimbAngularDrag = 1, FastestLimb = 20;

    // Round limbs would roll and rock for seconds. The longer one has been slow, the more its turning is held back;
    // but hardly at first, or a figure would freeze half way through toppling.
    private const float SlowLimb = 0.7f, SecondsToCalm = 3, CalmAngularDrag = 15;

    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.4);

    private readonly SceneObject _object;

    /// <summary>The colliders on child objects, where they were when the shapes were built.</summary>
    private readonly List<(Collider Collider, Convex Shape)> _parts = [];
    private Pose _pose, _previous, _shown;
    private Vector3 _centerOffset, _scale, _size, _force, _torque;
    private float _calm;
    private bool _isLimb, _isShownAtRest;

    public SimulatedBody(Body body, RigidBody rigid)
    {
        (Body, Rigid, _object) = (body, rigid, body.SceneObject);
        (rigid.Tag, rigid.MotionType, rigid.DeactivationTime) = (this, MotionType.Dynamic, TimeToSleep);
        _pose = _previous = _shown = Pose.Of(_object);
    }

    public Body Body { get; }

    public RigidBody Rigid { get; }

    public SimulatedBody? JoinedTo { get; private set; }

    /// <summary>The body at the top of its chain of joints.</summary>
    public SimulatedBody Root => JoinedTo?.Root ?? this;

    public bool NeedsShapes { get; set; } = true;

    public bool NeedsTuning { get; set; }

    public Vector3 VelocityBeforeStep { get; private set; }

    public Vector3 Center => Rigid.Position;

    public void JoinTo(SimulatedBody? parent)
    {
        JoinedTo = parent?.Root == this ? null : parent;
        if (JoinedTo is not null)
            _isLimb = NeedsTuning = JoinedTo._isLimb = JoinedTo.NeedsTuning = true;
    }

    public Vector3 VelocityAt(Vector3 point) => Body.Velocity + Vector3.Cross(Body.AngularVelocity, point - Center);

    /// <summary>How heavy the body feels to a push at a point, given that it also gives way by turning.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - Center, direction);
        return 1 / (1 / Body.Mass + Vector3.Dot(lever, SpinFrom(lever)));
    }

    /// <summary>Takes over whatever has been done to the object's pose since it was last shown.</summary>
    public void FollowObject()
    {
        var now = Pose.Of(_object);
        var moved = Vector3.Distance(now.Position, _shown.Position) > Tolerance;
        var turned = (now.Rotation - _shown.Rotation).Length() > Tolerance;
        NeedsShapes |= Vector3.Distance(_object.WorldScale, _scale) > Tolerance;
        if (!moved && !turned)
            return;

        if (moved)
            _pose.Position = _previous.Position = now.Position;
        if (turned)
            _pose.Rotation = _previous.Rotation = now.Rotation;
        _shown = now;
        Place();
        Rigid.ClearContactCache();
    }

    public void Refresh()
    {
        NeedsShapes |= PartHasMoved();
        if (NeedsShapes || (NeedsTuning && Body.CenterOfMass is { } center && center != _centerOffset))
            BuildShapes();
        if (NeedsTuning)
            Tune();
    }

    public void BeginStep()
    {
        var offset = _pose.Rotation * _centerOffset;
        var velocity = _isLimb ? Body.Velocity.ClampLength(FastestLimb) : Body.Velocity;
        var spin = (Body.AngularVelocity + SpinFrom(Body.Impulses.MomentAbout(offset))).ClampLength(Body.MaxAngularVelocity);
        if (velocity != (Vector3)Rigid.Velocity || spin != (Vector3)Rigid.AngularVelocity)
            (Rigid.Velocity, Rigid.AngularVelocity) = (velocity, spin);

        (_force, _torque) = (Body.Forces.Linear, Body.Forces.MomentAbout(offset));
        if (_force != Vector3.Zero || _torque != Vector3.Zero)
            Rigid.SetActivationState(true);
        Body.Forces = Body.Impulses = default;
        VelocityBeforeStep = velocity;
        SetDrag();

        // Looking ahead for contacts is dear, and only needed by what could pass its own middle through a wall in one step.
        Rigid.EnableCcd = velocity.Length() * Clock.PhysicsStep > MathF.Min(_size.X, MathF.Min(_size.Y, _size.Z)) / 2;
    }

    public void ApplyForces(float seconds)
    {
        if (_force == Vector3.Zero && _torque == Vector3.Zero)
            return;
        Rigid.Data.Velocity += _force * (seconds / Body.Mass);
        Rigid.Data.AngularVelocity += SpinFrom(_torque * seconds);
    }

    public void EndStep()
    {
        _previous = _pose;
        if (!Rigid.IsActive)
            (Rigid.Data.Velocity, Rigid.Data.AngularVelocity) = (JVector.Zero, JVector.Zero);
        _pose = new Pose(Center - (Quaternion)Rigid.Orientation * _centerOffset, Rigid.Orientation);
        Body.SetMotion(Rigid.Velocity, Rigid.AngularVelocity);
    }

    /// <summary>Puts the object part of the way through the last step. Parents must be shown before their children.</summary>
    public void Show(float progress)
    {
        if (!Rigid.IsActive && _previous == _pose && _shown == Pose.Of(_object) && _isShownAtRest)
            return;

        // A limb only turns. Its skeleton keeps its lengths, even where the solver lets a joint give a little.
        if (JoinedTo is null || !_object.IsWithin(JoinedTo._object))
            _object.Position = _previous.Position.LerpTo(_pose.Position, progress);
        _object.Rotation = _previous.Rotation.LerpTo(_pose.Rotation, progress);
        (_shown, _isShownAtRest) = (Pose.Of(_object), _previous == _pose);
    }

    /// <summary>Whether a collider on a child object has moved within the body since the shapes were built.</summary>
    private bool PartHasMoved()
    {
        var (position, rotation) = (_object.Position, _object.Rotation);
        foreach (var (collider, built) in _parts)
        {
            var now = collider.Shape.RelativeTo(position, rotation);
            if (Vector3.Distance(now.Center, built.Center) > Tolerance || (now.Rotation - built.Rotation).Length() > Tolerance)
                return true;
        }

        return false;
    }

    private Vector3 SpinFrom(Vector3 angularImpulse) => JVector.Transform(angularImpulse, Rigid.Data.InverseInertiaWorld);

    private void SetDrag()
    {
        _calm = _isLimb && Body.Velocity.Length() < SlowLimb ? Scalar.Clamp01(_calm + Clock.PhysicsStep / SecondsToCalm) : 0;
        var angularDrag = Body.AngularDrag + (_isLimb ? LimbAngularDrag + _calm * _calm * CalmAngularDrag : 0);
        Rigid.Damping = (Scalar.Clamp01(Body.Drag * Clock.PhysicsStep), Scalar.Clamp01(angularDrag * Clock.PhysicsStep));
    }

    private void Place()
    {
        (Rigid.Position, Rigid.Orientation) = (_pose.Position + _pose.Rotation * _centerOffset, _pose.Rotation.Normalized);
        Rigid.SetActivationState(true);
    }

    private void BuildShapes()
    {
        var (position, rotation) = (_object.Position, _object.Rotation);
        var colliders = Body.CollectColliders();
        var bounds = colliders.Count == 0 ? Bounds.Around(Vector3.Zero, Vector3.One) : Bounds.Nothing;
        foreach (var collider in colliders)
            bounds = bounds.Including(collider.Shape.RelativeTo(position, rotation).Bounds);

        (_centerOffset, _scale) = (Body.CenterOfMass ?? bounds.Center, _object.WorldScale);
        _size = Vector3.Max(bounds.Size, new Vector3(SmallestSize));
        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        Place();
        _parts.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;

            var shape = collider.Shape.RelativeTo(position, rotation);
            Rigid.AddShape(new SolverShape(collider, shape.Moved(-_centerOffset)), MassInertiaUpdateMode.Preserve);
            if (collider.SceneObject != _object)
                _parts.Add((collider, shape));
        }

        (NeedsShapes, NeedsTuning) = (false, true);
    }

    private void Tune()
    {
        // That of a solid box around the colliders.
        var squares = _size * _size;
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * Body.Mass / 12;
        if (_isLimb)
            inertia = new Vector3(Vector3.Sum(inertia) / 3 * LimbStoutness);

        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Body.Mass);
        (Rigid.Friction, Rigid.Restitution) = (MathF.Max(Body.Friction, 0), Scalar.Clamp01(Body.Bounciness));
        Rigid.AffectedByGravity = Body.UseGravity;
        Rigid.SetActivationState(true);
        NeedsTuning = false;
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);
    }
}
