/*
 * Flies as a thrown body until either its timer or a contact, as explodeEvent decides, calls
 * Explode. Explode places a copy of the explosion prefab, frees the part that should outlive the
 * grenade, sends damage to the colliders in range if damageMethod asks for it, and destroys the
 * object. A contact is passed along so that the explosion's parts can use it; a timed explosion
 * has none, and its parts look for a place themselves.
 */
using Engine.Dynamics;

namespace Brannik.Effects.SimpleController;

public enum DamageMethod
{
    /// <summary>
    /// Explodes without sending damage. As the first member it is also the default.
    /// </summary>
    Disable,
    OverlapSphere,
}

/// <summary>Explodes after a time or at its first bump, and showers the hittable surfaces around it with fragments.</summary>
public sealed class Grenade : ThrownObject, IContactListener
{
    private const float ExplosionSeconds = 10, DetachedSeconds = 5;

    [Authored] internal float damage = 5, fragSize = 1;
    [Authored] internal DamageTypes damageType = DamageTypes.Explosion;
    [Authored] internal ExplodeEvent explodeEvent;
    [Authored] internal DamageMethod damageMethod;
    [Authored] internal SceneObject? explosionPrefab;
    [Authored] internal float explodeTime = 3, explosionRadius = 10;
    [Authored] internal bool rotateAlongVelocity;

    /// <summary>A part that outlives the grenade for a moment, such as its trail.</summary>
    [Authored] internal SceneObject? detachOnDestroy;

    /// <summary>
    /// Both triggers check this, so a later contact or frame cannot explode the grenade a second
    /// time.
    /// </summary>
    private bool isExploded;

    public enum ExplodeEvent
    {
        Time,
        Collision,
    }

    public void OnContact(Contact contact)
    {
        if (explodeEvent == ExplodeEvent.Collision && !isExploded)
            Explode(contact);
    }

    protected override void OnFrame()
    {
        // The timer advances only in Time mode, because the earlier conditions cut the expression
        // short.
        if (!isExploded && explodeEvent == ExplodeEvent.Time && (elapsedTime += Clock.DeltaTime) >= explodeTime)
            Explode(null);
        if (rotateAlongVelocity)
            SceneObject.LookAt(SceneObject.Position + Body.Velocity);
    }

    private void Explode(Contact? contact)
    {
        Collider.Enabled = false;
        if (explosionPrefab is not null)
            Place(explosionPrefab.Copy(SceneObject.Position, Quaternion.Identity), contact);

        // Detached before the grenade is destroyed, or it would go down with its parent.
        detachOnDestroy?.SetParent(null);
        detachOnDestroy?.Destroy(DetachedSeconds);
        if (damageMethod == DamageMethod.OverlapSphere)
        {
            foreach (var collider in Physics.OverlapSphere(SceneObject.Position, explosionRadius))
                SendFragmentTo(collider);
        }

        SceneObject.Destroy();
        isExploded = true;
    }

    private static void Place(SceneObject explosion, Contact? contact)
    {
        if (contact is { } bump)
            Array.ForEach(explosion.GetAllInChildren<ICollisionHandler>(), handler => handler.CollisionEnter(bump));
        else
            Array.ForEach(explosion.GetAllInChildren<IAutoPlacer>(), placer => placer.AutoPlace());
        explosion.Destroy(ExplosionSeconds);
    }

    // Nothing shields a surface: only its own collider counts along the ray.
    private void SendFragmentTo(Collider collider)
    {
        if (collider.Get<IHittable>() is not { } surface)
            return;

        // The ray aims at the middle of the collider's bounds. If it misses the actual shape, the
        // surface gets no damage.
        var ray = new Ray(SceneObject.Position, collider.Bounds.Center - SceneObject.Position);
        foreach (var hit in Physics.RaycastAll(ray).Where(hit => hit.Collider == collider))
            surface.TakeDamage([new DamageData(damage, hit.Point, hit.Normal, ray.Direction, fragSize, damageType)]);
    }
}
