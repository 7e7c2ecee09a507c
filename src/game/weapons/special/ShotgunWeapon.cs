/*
 * Casts one ray from the eye for each pellet, turned at random, and gathers the hits by surface
 * before dealing damage. Each surface then gets a single call with all its pellets: six on one and
 * three on another, with one miss, make two calls.
 */
using Engine.Dynamics;
using Engine.Rendering;

namespace Brannik.Effects.SimpleController;

/// <summary>Scatters pellets over hittable surfaces. It does not hurt what is merely damageable.</summary>
public sealed class ShotgunWeapon : Weapon
{
    private const float Range = 1000;

    [Authored] public int Bullets = 10;

    /// <summary>The most degrees that a pellet strays on each axis.</summary>
    [Authored] public float RandomAngle = 5;

    private readonly Dictionary<IHittable, List<DamageData>> _pellets = [];

    protected override void Shot()
    {
        ShowShot();
        _pellets.Clear();
        var eye = (Camera.Main ?? playerCamera).SceneObject;
        for (var i = 0; i < Bullets; i++)
        {
            var sideways = Stray(eye.Up);
            FirePellet(new Ray(eye.Position, Stray(eye.Right) * (sideways * eye.Forward)));
        }

        foreach (var (surface, pellets) in _pellets)
            surface.TakeDamage([.. pellets]);
    }

    private Quaternion Stray(Vector3 axis) => Quaternion.Around(axis, Chance.Range(-RandomAngle, RandomAngle));

    private void FirePellet(Ray ray)
    {
        var struck = Physics.Raycast(ray, out var hit, Range, ShotMask, Triggers.Ignore);
        DebugShot(ray, hit);
        // A pellet that misses, or first meets something without an IHittable, is dropped; it does
        // not go on to what lies behind.
        if (!struck || hit.Collider.Get<IHittable>() is not { } surface)
            return;

        if (!_pellets.TryGetValue(surface, out var pellets))
            _pellets[surface] = pellets = [];
        pellets.Add(new DamageData(Damage, hit.Point, hit.Normal, ray.Direction, bulletSize, damageType));
    }
}
