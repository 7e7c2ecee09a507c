/*
 * Simulates a value in physics steps and writes a smoothed copy of it to an object in frames.
 * AddForce changes the velocity and moves the position at once; PhysicsStep adds the next queued
 * part of spread forces, then the pull to rest and the damping. FrameUpdate eases the output
 * towards the position and sets or adds it, depending on the type. Adjust must come first, since
 * without stiffness nothing pulls the spring back.
 */
namespace Korvan;

/// <summary>
/// A damped spring on three axes that drives an object's position, rotation or scale. Its owner calls
/// <see cref="PhysicsStep"/> in every physics step and <see cref="FrameUpdate"/> late in every frame.
/// </summary>
public sealed class Spring(Spring.Type type, SceneObject transform, Vector3 restVector = default, float lerpSpeed = Spring.DefaultLerpSpeed)
{
    public const float DefaultLerpSpeed = 25;

    private const int QueueLength = 100;
    private const float NegligibleSquared = 1e-10f;

    private readonly Type m_Type = type;
    private readonly SceneObject m_Transform = transform;
    private readonly Vector3 m_RestPosition = restVector;
    /// <summary>
    /// Slot 0 is due in the next physics step, slot 1 in the one after.
    /// </summary>
    private readonly Vector3[] m_DistributedForce = new Vector3[QueueLength];
    private Vector3 m_Stiffness, m_Damping, m_Position, m_LerpedPosition, m_Velocity;

    /// <summary>Of several springs on one object, update the one that overrides first, then those that add.</summary>
    public enum Type
    {
        DontUpdate,
        OverrideLocalPosition,
        AddToLocalPosition,
        OverrideLocalRotation,
        AddToLocalRotation,
        OverrideLocalScale,
        AddToLocalScale,
    }

    /// <summary>
    /// Applied to the position at every integration, so a value between 0 and 1 also draws the
    /// spring towards zero.
    /// </summary>
    public float Scale { get; set; } = 1;

    /// <summary>How fast the output follows the spring; 0 for no smoothing.</summary>
    public float LerpSpeed { get; set; } = lerpSpeed;

    /// <summary>The smoothed output.</summary>
    public Vector3 Position => m_LerpedPosition;

    public void Adjust(Vector3 stiffness, Vector3 damping) => (m_Stiffness, m_Damping) = (stiffness, damping);

    public void Adjust(Data data) => Adjust(data.Stiffness, data.Damping);

    /// <summary>
    /// The smoothed output is kept, so with smoothing on the object eases back instead of jumping.
    /// </summary>
    public void Reset()
    {
        m_Position = m_Velocity = Vector3.Zero;
        Array.Clear(m_DistributedForce);
    }

    public void AddForce(Vector3 force)
    {
        m_Velocity += force;
        Integrate();
    }

    public void AddForce(Vector3 force, int distribution) => AddDistributedForce(force, distribution);

    public void AddForce(SpringForce force) => AddDistributedForce(force);

    /// <summary>Adds a force in equal parts: one now, and one in each of the next physics steps.</summary>
    public void AddDistributedForce(Vector3 force, int distribution)
    {
        // A force of 6 over 3 steps gives 2 now and 2 in each of slots 0 and 1, on top of what is
        // queued there.
        var parts = Scalar.Clamp(distribution, 1, QueueLength);
        AddForce(force / parts);
        for (var i = 0; i < parts - 1; i++)
            m_DistributedForce[i] += force / parts;
    }

    public void AddDistributedForce(SpringForce force) => AddDistributedForce(force.Force, force.Distribution);

    public void PhysicsStep()
    {
        if (m_DistributedForce[0].LengthSquared() >= NegligibleSquared)
        {
            AddForce(m_DistributedForce[0]);
            ShiftQueue();
        }

        // With no velocity, position 1 and rest 0, stiffness 0.1 and damping 0.25 give a velocity
        // of -0.075 and a position of 0.925. No time step enters, so a change of the physics rate
        // changes the feel.
        m_Velocity = (m_Velocity + (m_RestPosition - m_Position) * m_Stiffness) * (Vector3.One - m_Damping);
        Integrate();
    }

    public void FrameUpdate()
    {
        m_LerpedPosition = LerpSpeed > 0 ? m_LerpedPosition.LerpTo(m_Position, Clock.DeltaTime * LerpSpeed) : m_Position;
        // The adding types build on the pose as it stands. Unless an overriding spring sets it
        // afresh earlier in the frame, their offsets pile up from frame to frame.
        switch (m_Type)
        {
            case Type.OverrideLocalPosition:
                m_Transform.LocalPosition = Position;
                break;
            case Type.AddToLocalPosition:
                m_Transform.LocalPosition += Position;
                break;
            case Type.OverrideLocalRotation:
                m_Transform.LocalEuler = Position;
                break;
            case Type.AddToLocalRotation:
                m_Transform.LocalEuler += Position;
                break;
            case Type.OverrideLocalScale:
                m_Transform.LocalScale = Position;
                break;
            case Type.AddToLocalScale:
                m_Transform.LocalScale += Position;
                break;
        }
    }

    private void Integrate() => m_Position = Vector3Utils.GetNaNSafeVector3((m_Position + m_Velocity) * Scale);

    private void ShiftQueue()
    {
        for (var i = 0; i < QueueLength; i++)
        {
            m_DistributedForce[i] = i + 1 < QueueLength ? m_DistributedForce[i + 1] : Vector3.Zero;
            // Relies on the filled slots forming one run from slot 0, so the first negligible one
            // ends the shift.
            if (m_DistributedForce[i].LengthSquared() < NegligibleSquared)
                return;
        }
    }

    public record struct Data(Vector3 Stiffness, Vector3 Damping)
    {
        public static Data Default => new(new Vector3(0.1f), new Vector3(0.25f));

        public override readonly string ToString() => $"Stiffness: {Stiffness} | Damping: {Damping}";
    }
}
