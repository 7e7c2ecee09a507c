/*
 * Tests the marks and trails that shots leave, both drawn from pools. The decal test fills the
 * pool and follows which instance is reused; the trail test times one flight and its return.
 */
using Content.Effects;
using Engine.Effects;
using Game.Bullet;
using Game.Decal.Service;
using Korvan.Pooling;

namespace Tests.Weapons;

public sealed class ImpactTests
{
    [Fact]
    public void A_full_decal_pool_moves_an_enemys_own_first_decal_or_else_the_stalest()
    {
        using var range = new FiringRange();
        var pool = range.Game.Level.Resolve<GeneralDecalPoolService>();
        Guid riddled = Guid.NewGuid(), other = Guid.NewGuid();
        var decals = Enumerable.Range(0, 7).Select(_ => pool.RequestDecalForId(riddled)).ToArray();
        Assert.Equal(7, decals.Distinct().Count());

        Assert.Same(decals[0], pool.RequestDecalForId(riddled));
        // Reuse by the same enemy did not make decals[0] the newest: the other enemy is given it
        // first, and decals[1] next.
        Assert.Same(decals[0], pool.RequestDecalForId(other));
        Assert.Same(decals[1], pool.RequestDecalForId(other));
        Assert.True(decals[1].ActiveSelf);
        pool.ReleaseDecals(other);
        Assert.False(decals[1].ActiveSelf);

        // A destroyed decal must not be handed out again, so the next request yields an instance
        // outside the first seven.
        decals[2].Destroy();
        range.Game.Step();
        Assert.DoesNotContain(pool.RequestDecalForId(other), decals);
    }

    [Fact]
    public void A_trail_reports_its_arrival_once_and_returns_to_its_pool()
    {
        using var game = TestGame.InMenu();
        var template = new SceneObject("Trail");
        template.Add(new BulletTrailMover
        {
            _bulletSpeed = 60,
            _particleSystem = template.AddChild(WeaponEffects.Tracer())
            .Require<ParticleEmitter>()
        });
        var trail = (BulletTrailMover)PoolingManager.Required.GetObject(template, Vector3.Zero, Quaternion.Identity)!;
        var arrivals = 0;
        // At speed 60 the 30 units take 0.5 seconds: the trail is at 15 after 0.25, and has
        // arrived by 0.65.
        trail.StartBullet(Vector3.Forward * 30, () => arrivals++);

        game.Run(0.25f);
        Assert.Equal(15, trail.SceneObject.Position.Z, 0.1f);
        game.Run(0.4f);
        Assert.Equal((1, false), (arrivals, trail.SceneObject.ActiveSelf));
    }
}
