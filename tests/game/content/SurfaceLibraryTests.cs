/*
 * Fires test shots at a wall and checks the impact effects that the surface managers spawn. The
 * host must exist before the wall and the managers, which the field order and the constructor
 * ensure. Each test then goes through Shoot, which casts a ray, spawns the effect and steps the
 * game.
 */
using Content;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;
using Korvan.Surfaces;

namespace Tests;

public sealed class SurfaceLibraryTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.CreateCatalog());
    private readonly SceneObject _wall = SceneObject.Create("Wall").Add(new BoxCollider { Center = Vector3.Forward * 5 }).SceneObject;

    public SurfaceLibraryTests() => SurfaceLibrary.AddManagers(SceneObject.Create("Managers"));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, "ConcreteImpact")]
    [InlineData("Metal", "MetalImpact")]
    [InlineData("Dirt", "DirtImpact")]
    [InlineData("Flesh", "BloodSpray")]
    public void A_shot_gives_the_surfaces_own_sound_and_particles_facing_out_of_it(string? surface, string particles)
    {
        // A null surface leaves the wall unmarked, and the shot must then fall back to the
        // concrete impact.
        if (surface is not null)
            _wall.MadeOf(Resources.Require<SurfaceInfo>($"Surfaces/{surface}"));
        Shoot();

        var effect = Assert.Single(Stage.FindAll<SurfaceEffect>()).SceneObject;
        // The box is centred at 5 and its near face lies at 4.5, so the effect sits on the face,
        // and its particles point back towards the shooter.
        Near.Equal(Vector3.Forward * 4.5f, effect.Position);
        Near.Equal(-Vector3.Forward, effect.Find(particles)!.Forward);
        Assert.True(effect.Require<AudioSource>().IsPlaying);
        Assert.Contains(effect.GetAllInChildren<ParticleEmitter>(), emitter => emitter.ParticleCount > 0);
    }

    [Fact]
    public void Held_fire_makes_no_new_objects_and_all_effects_go_back_afterwards()
    {
        // Counted before the first shot, so even that one has to take its effect from objects
        // already there.
        var before = Stage.AllObjects().Count();
        for (var shot = 0; shot < 200; shot++)
            Shoot();
        Assert.Equal(before, Stage.AllObjects().Count());
        _host.Run(5);
        Assert.Empty(Stage.FindAll<SurfaceEffect>());
    }

    /// <summary>
    /// Fails at once if the ray misses, so a later assertion never works on an empty hit.
    /// </summary>
    private void Shoot()
    {
        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit));
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, 1, _wall);
        _host.Step(3);
    }
}
