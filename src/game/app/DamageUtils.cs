using Engine.Dynamics;
using Game.Enemy.Controller;
using Korvan;

namespace Game.Utils;

/// <summary>Finds and hits what lies within a blast.</summary>
public static class DamageUtils
{
    /// <summary>An owner of several hit boxes is listed once, with the first of them.</summary>
    public static List<(IDamageable Damageable, Collider Collider)> GetAllDamageTargetsInRadius(
        Vector3 centerPosition, float radius, LayerMask layerMask)
    {
        var targets = new List<(IDamageable, Collider)>();
        var owners = new HashSet<Guid>();
        foreach (var collider in Physics.OverlapSphere(centerPosition, radius, layerMask))
        {
            if (collider.Get<IDamageable>() is { } damageable && (damageable is not ISingleDamageMarker marker || owners.Add(marker.ID)))
                targets.Add((damageable, collider));
        }

        return targets;
    }

    /// <summary>The hit that an explosion deals to one collider, pushing it away from the centre.</summary>
    public static DamageInfo BlastHit(Vector3 center, Collider target, float delta, float impulse, SceneObject? source) => new(
        delta, DamageType.Explosion, Vector3.Zero, (target.SceneObject.Position - center).Normalized, impulse, source, target.SceneObject);
}
