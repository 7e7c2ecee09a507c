/*
 * Handles position and rotation together, so that a motion can be simulated by one call for both.
 * Overriding and Adding create the springs without tuning, and Adjust must give them stiffness and
 * damping before they can swing back. The owner then adds forces, calls PhysicsStep in physics
 * steps and FrameUpdate in frames.
 */
namespace Korvan;

/// <summary>Something for a position spring and something for a rotation spring.</summary>
internal readonly record struct Motion(Vector3 Position, Vector3 Rotation)
{
    public static Motion operator +(Motion a, Motion b) => new(a.Position + b.Position, a.Rotation + b.Rotation);

    public static Motion operator *(Motion motion, float factor) => new(motion.Position * factor, motion.Rotation * factor);
}

/// <summary>A position spring and a rotation spring on one object.</summary>
internal sealed record SpringPair(Spring Position, Spring Rotation)
{
    /// <summary>The pair that sets the object's pose. Update it before those that add to it.</summary>
    public static SpringPair Overriding(SceneObject target, float lerpSpeed = Spring.DefaultLerpSpeed) => new(
        new Spring(Spring.Type.OverrideLocalPosition, target, Vector3.Zero, lerpSpeed),
        new Spring(Spring.Type.OverrideLocalRotation, target, Vector3.Zero, lerpSpeed));

    /// <summary>
    /// These add to the pose anew in each frame, so they need an overriding pair that runs before
    /// them on the same object.
    /// </summary>
    public static SpringPair Adding(SceneObject target, float lerpSpeed = Spring.DefaultLerpSpeed) => new(
        new Spring(Spring.Type.AddToLocalPosition, target, Vector3.Zero, lerpSpeed),
        new Spring(Spring.Type.AddToLocalRotation, target, Vector3.Zero, lerpSpeed));

    /// <summary>
    /// Returns the pair itself, so that a new one can be tuned and taken apart into its two springs
    /// in one expression.
    /// </summary>
    public SpringPair Adjust(SpringSettings settings)
    {
        Position.Adjust(settings.Position);
        Rotation.Adjust(settings.Rotation);
        return this;
    }

    public void AddForce(Motion force) => AddForce(new SpringForce(force.Position, 1), new SpringForce(force.Rotation, 1));

    public void AddForce(SpringForce positionForce, SpringForce rotationForce)
    {
        Position.AddForce(positionForce);
        Rotation.AddForce(rotationForce);
    }

    public void PhysicsStep()
    {
        Position.PhysicsStep();
        Rotation.PhysicsStep();
    }

    public void FrameUpdate()
    {
        Position.FrameUpdate();
        Rotation.FrameUpdate();
    }

    public void Reset()
    {
        Position.Reset();
        Rotation.Reset();
    }
}
