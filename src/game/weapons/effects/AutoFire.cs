/*
 * Casts one ray per call to Fire, hands the struck collider a one-element damage array, and
 * restarts an effect object whether or not anything was hit. Each frame, the two flags can store
 * the last hit point or keep the gun turned towards the stored one.
 */
using Engine.Dynamics;

namespace Brannik.Effects;

/// <summary>A fixed gun for trying out surfaces. It fires along its +Z.</summary>
public sealed class AutoFire : Component
{
    private const float BulletDamage = 10;

    [Authored] internal float bulletSize = 1;

    /// <summary>Restarted at each shot.</summary>
    [Authored] internal SceneObject? enableOnFire;

    [Authored] internal bool saveHitPoint, loadHitPoint;
    [Authored] internal Vector3 savedHitPoint;

    internal Vector3 lastHitPoint;

    public void Fire()
    {
        if (Physics.Raycast(new Ray(SceneObject.Position, SceneObject.Forward), out var hit))
        {
            lastHitPoint = hit.Point;
            hit.Collider.Get<IHittable>()
                ?.TakeDamage([new DamageData(BulletDamage, hit.Point, hit.Normal, SceneObject.Forward, bulletSize, DamageTypes.Bullet)]);
        }

        // Switching it off first makes the effect start afresh even if it is still active from the
        // previous shot.
        enableOnFire?.SetActive(false);
        enableOnFire?.SetActive(true);
    }

    protected override void OnFrame()
    {
        // The flag clears itself, so setting it once stores one point.
        if (saveHitPoint)
            (savedHitPoint, saveHitPoint) = (lastHitPoint, false);
        if (loadHitPoint)
            SceneObject.LookAt(savedHitPoint);
    }
}
