/*
 * Sweeps a fan of rays across the main street and spawns the bullet effect at each hit, then takes
 * one picture. The surface managers and the street are added first, because the effects and the
 * raycasts rely on them.
 */
using Content.Places.Street;
using Content.Surfaces;
using Engine.Dynamics;
using Korvan.Surfaces;

namespace Playtest.Shots;

/// <summary>A burst of fire across the street, where each bullet gets the effect of whatever it hits.</summary>
internal sealed class SurfaceShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("surface-hits", Hits)];

    private static Picture Hits(Studio studio)
    {
        SurfaceLibrary.AddManagers(SceneObject.Create("Managers"));
        MainStreet.Place.AddTo(Stage.Active);
        var eye = MainStreet.Place.Spot("Barricade").Eye;
        studio.Look(eye, eye + new Vector3(-0.1f, -0.08f, 1), 35);
        // Fifteen rays, from yaw 12 to -16. The pitch angle is 5 at yaw -12 and grows to 11 at yaw
        // 12, so the hits do not lie on one line.
        for (var yaw = 12f; yaw > -18; yaw -= 2)
        {
            if (Physics.Raycast(new Ray(eye, Quaternion.FromEuler(5 + MathF.Abs(yaw + 12) / 4, yaw, 0) * Vector3.Forward), out var hit))
                SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, 1);
            // Time passes between the shots, so the picture shows effects of different ages.
            studio.Step(2);
        }

        return studio.Capture();
    }
}
