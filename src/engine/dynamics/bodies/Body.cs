namespace Engine.Dynamics;

public enum ForceMode
{
    /// <summary>Newtons, for the next physics step.</summary>
    Force,

    /// <summary>Like a force, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Like an impulse, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets gravity, forces and contacts move an object, together with the colliders on and below it. Setting the object's
/// pose puts the body there. A kinematic body is moved by its object alone and takes no forces.
/// </summary>
public sealed class Body : Component
{
    private const float SmallestMass = 1e-4f;

    private static readonly List<Collider> Colliders = [];

    private Vector3 _velocity, _angularVelocity;

    [Authored]
    public float Mass { get; set => Change(ref field, MathF.Max(value, SmallestMass)); } = 1;

    [Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Restart();
        }
    }

    [Authored]
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    [Authored]
    public float Drag { get; set => Change(ref field, value); }

    [Authored]
    public float AngularDrag { get; set => Change(ref field, value); } = 0.3f;

    [Authored]
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>From 0 (a sack) to 1 (comes back as fast as it hit).</summary>
    [Authored]
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>In radians a second.</summary>
    [Authored]
    public float MaxAngularVelocity { get; set; } = 25;

    /// <summary>From the object's position along its axes. Without one, the middle of the colliders.</summary>
    [Authored]
    public Vector3? CenterOfMass { get; set => Change(ref field, value); }

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = Accepts(value) ? value : _velocity;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = Accepts(value) ? value : _angularVelocity;
    }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    /// <summary>The body's twin in the solver, from the first step at which it is dynamic.</summary>
    internal SimulatedBody? Simulated { get; set; }

    /// <summary>What has been asked of it since the last step.</summary>
    internal Push Forces { get; set; }

    /// <inheritdoc cref="Forces"/>
    internal Push Impulses { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Add(new Push(force, default, default), mode);

    /// <summary>Pushes at a point of the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force) =>
        Add(new Push(force, force, Vector3.Cross(point - SceneObject.Position, force)), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (mode is ForceMode.Force or ForceMode.Impulse)
            Add(new Push(default, default, torque), mode);
        else
            AngularVelocity += mode == ForceMode.Acceleration ? torque * Clock.PhysicsStep : torque;
    }

    /// <summary>
    /// Pushes the nearest point of the body away from a blast, weaker with distance and not at all beyond the radius
    /// (0 for no limit). The push comes from as far below the blast as the lift says, which throws things upwards.
    /// </summary>
    public void AddBlastForce(float force, Vector3 center, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        Vector3? nearest = null;
        foreach (var collider in CollectColliders())
        {
            var candidate = collider.ClosestPoint(center);
            if (nearest is not { } best || Vector3.Distance(candidate, center) < Vector3.Distance(best, center))
                nearest = candidate;
        }

        var point = nearest ?? SceneObject.Position;
        var strength = radius > 0 ? Scalar.Clamp01(1 - Vector3.Distance(point, center) / radius) : 1;
        var away = (point - center + Vector3.Up * lift).Normalized;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * force * strength, point, mode);
    }

    /// <summary>The running colliders that move with this body. The list is good until the next call on any body.</summary>
    internal List<Collider> CollectColliders()
    {
        Colliders.Clear();
        SceneObject.CollectInChildren(Colliders);
        for (var i = Colliders.Count - 1; i >= 0; i--)
        {
            if (!Colliders[i].IsRunning || Colliders[i].Body != this)
                Colliders.RemoveAt(i);
        }

        return Colliders;
    }

    internal void SetMotion(Vector3 velocity, Vector3 angularVelocity) => (_velocity, _angularVelocity) = (velocity, angularVelocity);

    protected override void OnEnable() => NoteSwitch();

    protected override void OnDisable() => Restart();

    private bool Accepts(Vector3 motion) => !IsKinematic && float.IsFinite(motion.LengthSquared());

    private void Add(Push push, ForceMode mode)
    {
        if (!IsDynamic || !Accepts(push.Linear + push.Moment))
            return;

        push *= mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            Forces += push;
            return;
        }

        Velocity += push.Linear / Mass;
        Impulses += push;
    }

    private void Restart()
    {
        SetMotion(Vector3.Zero, Vector3.Zero);
        Forces = Impulses = default;
        if (IsRunning || Simulated is not null)
            NoteSwitch();
    }

    private void NoteSwitch()
    {
        Solver.Current.Restart(this);
        foreach (var collider in CollectColliders())
            collider.NoteChange();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Simulated?.NeedsTuning = true;
    }
}

/// <summary>
/// A sum of forces or impulses. The moment is about the object's position, since the centre of mass may not be known
/// yet; the part that acted at given points is kept apart, to move the moment there later.
/// </summary>
internal readonly record struct Push(Vector3 Linear, Vector3 AtPoints, Vector3 Moment)
{
    public static Push operator +(Push a, Push b) => new(a.Linear + b.Linear, a.AtPoints + b.AtPoints, a.Moment + b.Moment);

    public static Push operator *(Push push, float factor) => new(push.Linear * factor, push.AtPoints * factor, push.Moment * factor);

    public Vector3 MomentAbout(Vector3 offset) => Moment - Vector3.Cross(offset, AtPoints);
}
