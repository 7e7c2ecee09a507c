/*
 * Turns each bullet entry of a damage array into up to two objects, a decal facing along the
 * surface normal and an impact whose up axis follows it. Other damage types are passed over, and
 * an empty prefab list leaves out its kind.
 */
namespace Brannik.Effects.SimpleController;

/// <summary>Leaves a mark and an impact wherever a spread weapon's pellet strikes it.</summary>
public sealed class HittableSurface : Component, IHittable
{
    [Authored] internal SceneObject[] decalPrefabs = [], impactPrefabs = [];
    [Authored] internal float offsetMin = 0.02f, offsetMax = 0.04f;
    [Authored] internal float size = 0.2f, impactSize = 1;
    [Authored] internal bool autoParent, randomRotation = true;

    public void TakeDamage(DamageData[] damage)
    {
        foreach (var hit in damage.Where(hit => hit.damageType == DamageTypes.Bullet))
        {
            // The random lift keeps overlapping marks from lying in exactly the same plane, where
            // they would flicker.
            var position = hit.point + hit.normal * Chance.Range(offsetMin, offsetMax);
            if (decalPrefabs.Length > 0)
            {
                var decal = Chance.Pick(decalPrefabs).Copy(position, Quaternion.Look(hit.normal));
                Settle(decal, hit, size, mayTurn: decal.Get<IDecal>()?.CanRotate ?? true);
            }

            if (impactPrefabs.Length > 0)
                Settle(Chance.Pick(impactPrefabs).Copy(position, Quaternion.FromTo(Vector3.Up, hit.normal)), hit, impactSize, mayTurn: true);
        }
    }

    private void Settle(SceneObject mark, DamageData hit, float scale, bool mayTurn)
    {
        // Multiplying on the left turns the mark about the world-space normal, so it stays flat
        // against the surface.
        if (randomRotation && mayTurn)
            mark.Rotation = Quaternion.Around(hit.normal, Chance.Range(0, 360)) * mark.Rotation;
        // A scale of 0.2 and a hit size of 1.5 give 0.3.
        mark.LocalScale = new Vector3(scale * hit.size);
        if (autoParent)
            mark.SetParent(SceneObject);
    }
}
