/*
 * Tests weapons and effects outside the campaign: a shotgun, three kinds of grenade and a delayed
 * particle group. The shotgun needs a FiringRange for its player and services, while the rest run
 * on a bare host. Throw drops a grenade from a height of 4, and Surface records the volleys it
 * receives. Results depend on simulated time, so the run lengths are matched to the fuses, delays
 * and the fall.
 */
using Brannik.Effects;
using Brannik.Effects.SimpleController;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Rendering;

namespace Tests.Weapons;

/// <summary>The weapons and effects that the campaign does not use.</summary>
public sealed class WeaponKitTests
{
    [Fact]
    public void A_shotgun_hands_a_surface_all_its_pellets_at_once_and_hurts_no_enemy()
    {
        using var range = new FiringRange();
        var holder = range.Eye.AddChild("Shotgun");
        holder.Add<Animator>();
        var shotgun = holder.Add(
            new ShotgunWeapon { _weaponId = "handgun", playerCamera = range.Player.PlayerCamera, ShotMask = LayerMask.All });
        range.Game.Level.Inject(shotgun);
        shotgun.Init(holder, range.Player.CurrentWeapon);
        // The enemy stands nearer than the wall, so the pellets must reach the wall and still
        // leave the enemy unhurt. The wall is 2 wide to catch the spread.
        var (enemy, wall) = (range.Put(new HitBox('a'), 1), range.Put(new Surface(), 3, size: 2));

        shotgun.MakeShoot();
        // One call must carry all ten pellets, each with a point of its own.
        Assert.Equal(10, Assert.Single(wall.Volleys).Select(pellet => pellet.point).Distinct().Count());
        Assert.Empty(enemy.Hits);
    }

    [Theory]
    [InlineData(Grenade.ExplodeEvent.Time, 0.5f, true)]
    [InlineData(Grenade.ExplodeEvent.Collision, 0.5f, false)]
    [InlineData(Grenade.ExplodeEvent.Collision, 2, true)]
    public void A_grenade_goes_off_by_its_own_rule_and_scorches_the_ground(Grenade.ExplodeEvent rule, float seconds, bool explodes)
    {
        using var host = new HeadlessHost();
        // Two units high and centred one below zero, so the ground's surface lies at height 0.
        var ground = SceneObject.Create("Ground").Add(new BoxCollider { Size = new Vector3(20, 2, 20), Center = -Vector3.Up })
            .SceneObject.Add<Surface>();
        var explosion = new SceneObject("Explosion").Add<CollisionPlacer>().SceneObject;
        // The fall from 4 takes about 0.9 seconds under earth gravity. At 0.5 the timed grenade
        // has gone off in the air and the collision one is still falling; by 2 seconds it has
        // landed.
        var grenade = Throw(
            new Grenade { explodeEvent = rule, explodeTime = 0.3f, damageMethod = DamageMethod.OverlapSphere, explosionPrefab = explosion });

        host.Run(seconds);
        Assert.Equal((explodes, explodes ? 1 : 0), (grenade.IsDestroyed, ground.Volleys.Count));
        // Even a blast in the air must leave its mark at ground level.
        if (explodes)
            Assert.Equal(0, Stage.Find<CollisionPlacer>()!.SceneObject.Position.Y, 0.15f);
    }

    [Fact]
    public void A_smoke_grenade_smokes_from_the_end_of_its_fuse_for_its_duration()
    {
        using var host = new HeadlessHost();
        var smoke = SceneObject.Create("Smoke").Add<ParticleEmitter>();
        Throw(new SmokeGrenade { activateTimer = 1, duration = 2, particles = [smoke] });
        // The waits add up to 0.9, 1.1, 2.9 and 3.1 seconds, just either side of the start at 1
        // and the end at 1 + 2.
        Assert.Equal([false, true, true, false], new[] { 0.9f, 0.2f, 1.8f, 0.2f }.Select(seconds =>
        {
            host.Run(seconds);
            return smoke.IsActiveAndEnabled && smoke.EmissionEnabled;
        }).ToArray());
    }

    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(-10, 0)]
    public void A_flash_blinds_by_distance_and_direction_and_wears_off(float ahead, float whiteout)
    {
        using var host = new HeadlessHost();
        var eye = SceneObject.Create("Eye");
        // The grenade appears at the same height at the origin, so 10 puts it ahead of the eye and
        // -10 the same distance behind.
        eye.Position = new Vector3(0, 4, -ahead);
        eye.Add<Camera>();
        eye.Add<SphereCollider>();
        eye.Add<FlashbangPostprocess>();
        Throw(new FlashbangGrenade { activateTimer = 0 });

        host.Step(2);
        Assert.Equal(whiteout, eye.Require<ImageEffect>().Material!.GetFloat(MaterialValue.Whiteout), 0.02f);
        host.Run(5);
        Assert.Null(eye.Require<ImageEffect>().Material);
    }

    [Fact]
    public void A_group_emits_each_burst_multiplied_and_after_its_delay()
    {
        using var host = new HeadlessHost();
        var flash = SceneObject.Create("Flash");
        var prompt = flash.Add(new ParticleEmitter { PlaysOnEnable = false });
        var late = flash.Add(new ParticleEmitter { PlaysOnEnable = false, Burst = 5, StartDelay = 0.2f });
        // One emission doubled gives 2 at once. The late emitter's burst of 5 is doubled to 10,
        // but stays at 0 until its 0.2 seconds have passed.
        flash.Add(new ParticleGroupEmitter { particleSystems = [prompt, late], countMultiplier = 2 }).Emit(1);
        Assert.Equal((2, 0), (prompt.ParticleCount, late.ParticleCount));
        host.Run(0.25f);
        Assert.Equal(10, late.ParticleCount);
    }

    private static SceneObject Throw(ThrownObject grenade)
    {
        var template = new SceneObject("Grenade");
        template.Add<Body>();
        template.Add(new SphereCollider { Radius = 0.1f });
        template.Add(grenade);
        // The copy is what falls and explodes, so callers must watch the returned object and not
        // the component they passed in.
        return template.Copy(Vector3.Up * 4, Quaternion.Identity);
    }

    private sealed class Surface : Component, IHittable
    {
        /// <summary>
        /// One entry for each call, which keeps the number of volleys apart from the number of
        /// pellets.
        /// </summary>
        public List<DamageData[]> Volleys { get; } = [];

        public void TakeDamage(DamageData[] damage) => Volleys.Add(damage);
    }
}
