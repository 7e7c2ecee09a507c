using Engine.Ui;

namespace Korvan.UserInterface;

/// <summary>A damped spring that drives a rectangle's size: a <see cref="Spring"/> of which two axes are used.</summary>
public sealed class UI_Spring(UiRect rectTransform, Vector2 restVector, float lerpSpeed)
{
    private readonly Spring m_Spring = new(Spring.Type.DontUpdate, rectTransform.SceneObject, Lift(restVector), lerpSpeed);

    public float Scale { get => m_Spring.Scale; set => m_Spring.Scale = value; }

    /// <inheritdoc cref="Spring.LerpSpeed"/>
    public float LerpSpeed { get => m_Spring.LerpSpeed; set => m_Spring.LerpSpeed = value; }

    /// <summary>The size that is shown.</summary>
    public Vector2 Position => m_Spring.Position.AsVector2();

    public void Adjust(Data data) => m_Spring.Adjust(Lift(data.Stiffness), Lift(data.Damping));

    /// <summary>Leaves the shown size as it is.</summary>
    public void Reset() => m_Spring.Reset();

    public void AddForce(Vector2 forceVector) => m_Spring.AddForce(Lift(forceVector));

    public void AddForce(UI_SpringForce force) => m_Spring.AddDistributedForce(Lift(force.Force), force.Distribution);

    public void PhysicsStep() => m_Spring.PhysicsStep();

    public void FrameUpdate()
    {
        m_Spring.FrameUpdate();
        rectTransform.SizeDelta = Position;
    }

    private static Vector3 Lift(Vector2 vector) => new(vector, 0);

    public record struct Data(Vector2 Stiffness, Vector2 Damping)
    {
        public static Data Default => new(new Vector2(0.1f), new Vector2(0.25f));
    }
}

/// <summary>A force, and the number of physics steps to spread it over.</summary>
public struct UI_SpringForce(Vector2 force, int distribution)
{
    public Vector2 Force = force;
    public int Distribution = Math.Max(distribution, 1);
}
