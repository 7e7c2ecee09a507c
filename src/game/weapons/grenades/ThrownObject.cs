using Engine.Dynamics;

namespace Brannik.Effects.SimpleController;

/// <summary>Something fired or thrown that can be told to pass through its sender.</summary>
public interface ICollisionIgnore
{
    void IgnoreCollision(Collider collider);
}

/// <summary>A body that flies off along its +Z, tumbling, as soon as it is enabled.</summary>
public abstract class ThrownObject : Component, ICollisionIgnore
{
    [Authored] internal float speed = 5;

    /// <summary>Degrees a second.</summary>
    [Authored] internal Vector3 angularSpeed = new(60, 0, 0);

    private protected float elapsedTime;

    protected Body Body => Require<Body>();

    protected Collider Collider => Require<Collider>();

    public void IgnoreCollision(Collider collider) => Physics.IgnoreCollision(Collider, collider);

    protected override void OnEnable() =>
        (Body.Velocity, Body.AngularVelocity) = (SceneObject.Forward * speed, angularSpeed * Scalar.DegreesToRadians);
}
