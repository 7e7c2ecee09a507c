using Engine.Dynamics;

namespace Brannik.Effects;

/// <summary>Lays its object on the surface that was struck, or on the ground below, facing into it.</summary>
public sealed class CollisionPlacer : Component, ICollisionHandler, IAutoPlacer
{
    private const float Clearance = 0.01f;

    [Authored] internal LayerMask mask = LayerMask.All;
    [Authored] internal float autoPlaceMaxDistance = 6;

    public void CollisionEnter(Contact collision) => Place(collision.Point, collision.Normal.Normalized);

    public void AutoPlace()
    {
        if (Physics.Raycast(new Ray(SceneObject.Position, -Vector3.Up), out var ground, autoPlaceMaxDistance, mask))
            Place(ground.Point, ground.Normal);
    }

    private void Place(Vector3 point, Vector3 normal) =>
        SceneObject.SetPose(point + normal * Clearance, Quaternion.Around(normal, Chance.Range(0f, 360f)) * Quaternion.Look(-normal));
}
