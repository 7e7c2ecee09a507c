/*
 * Picks a random place among the scene objects gathered on creation and sets it just above the
 * ground found below.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>Its own object and all below it are places where the player may appear.</summary>
public sealed class PlayerSpawnPoints : Component
{
    private const float GroundClearance = 0.1f;

    [Authored] internal float m_MaxVerticalRaycast = 2;
    [Authored] internal LayerMask m_GroundLayerMask;

    private SceneObject[]? m_Spawnpoints;

    /// <summary>
    /// Gives the origin when asked before OnCreate has gathered the points. Without ground within
    /// the ray's reach, the point is used as it stands, even in mid-air.
    /// </summary>
    public Vector3 GetRandomSpawnPoint()
    {
        if (m_Spawnpoints is null)
            return Vector3.Zero;

        var point = Chance.Pick(m_Spawnpoints).Position;
        return Physics.Raycast(new Ray(point, -SceneObject.Up), out var ground, m_MaxVerticalRaycast, m_GroundLayerMask)
            ? ground.Point + Vector3.Up * GroundClearance
            : point;
    }

    public Quaternion GetRandomRotation() => Quaternion.Around(Vector3.Up, Chance.Range(0, 360));

    protected override void OnCreate() => m_Spawnpoints = [.. SceneObject.SelfAndDescendants()];
}
