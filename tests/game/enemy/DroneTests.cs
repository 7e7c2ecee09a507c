/*
 * Follows a drone through flight, bursts of fire, death and reuse. Launch configures a fresh copy
 * with known numbers, while the reuse test gets its drone from the range's recycler; both store it
 * in _drone, which Hull and Hit read, so one of them must come first. Time is measured from the
 * first tracer in flight, and hits are counted on the range's target.
 */
using Content.Actors;
using Engine.Dynamics;
using Engine.Rendering;
using Game;
using Game.Bullet;
using Game.Enemy.Brain;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Level.Descriptor;
using Korvan;
using R3;

namespace Tests.Enemy;

public sealed class DroneTests : IDisposable
{
    private EnemyDroneController _drone = null!;

    /// <summary>
    /// The range is created on first use and then kept, so a test, its helpers and Dispose share
    /// one game.
    /// </summary>
    private Range Ground => field ??= new();

    private SceneObject Marker => Ground.Marker(Range.Post + Vector3.Forward * 25);

    private SceneObject Hull => _drone.SceneObject.Find("Hull")!;

    private static bool TracerInFlight => Stage.Find<BulletTrailMover>() is not null;

    public void Dispose() => Ground.Dispose();

    // Four shots 0.28 s apart fit into a burst of a second at any frame rate.
    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(1, 4, 20)]
    [InlineData(1, 4, 60)]
    [InlineData(1, 4, 144)]
    public void It_flies_to_its_target_and_fires_in_bursts_that_hit_by_chance(float chance, int hitsPerBurst, int framesPerSecond)
    {
        Ground.Game.Host.FramesPerSecond = framesPerSecond;
        Launch(chance);
        Ground.Game.RunUntil(() => TracerInFlight);

        var way = Ground.Target.TargetPosition - _drone.SceneObject.Position;
        // The first shot has to wait until the drone is near: it starts 25 ahead of the post and
        // must have closed to between 5.7 and 10.3 along Z.
        Assert.InRange(way.Z, -10.3f, -5.7f);
        Assert.InRange(_drone.SceneObject.Forward.AngleTo(way), 0, 1);
        Assert.Empty(Ground.Target.Hits);

        // Shots leave at 0, 0.28, 0.56 and 0.84 s, and a fifth at 1.12 s would miss the burst of
        // one second. The next burst is due after 1 + 2 = 3 s, so at 2.8 s the drone is charging
        // and the first four shots have landed.
        Ground.Game.Run(2.8f);
        Assert.False(TracerInFlight);
        Assert.NotNull(Hull.Find("DroneCharge"));
        Assert.Equal(hitsPerBurst, Ground.Target.Hits.Count);

        Ground.Game.Run(0.5f);
        Assert.Null(Hull.Find("DroneCharge"));
        // This brings the time to 5.3 s, after the second burst and before a third at about 6 s,
        // hence twice the hits of one burst.
        Ground.Game.Run(2);
        Assert.Equal(Enumerable.Repeat(-4f, hitsPerBurst * 2), Ground.Target.Hits.Select(hit => hit.Delta));
    }

    [Fact]
    public void Shot_down_it_falls_and_fades_but_its_last_tracer_still_lands()
    {
        Launch(chance: 1);
        var events = Ground.Record(EnemyDead.ENEMY_DEAD);
        Ground.Game.RunUntil(() => TracerInFlight);

        // Of 75 points, 74 leave one, and the next hit kills. The last hit strikes a drone that is
        // already dead and must not announce a second death.
        Hit(74);
        Assert.False(_drone.IsDead);
        Hit(1);
        Hit(1);
        Ground.Game.Run(2.1f);

        Assert.Single(events);
        // The drone died with one tracer on its way, so exactly that shot lands and no other
        // follows.
        Assert.Single(Ground.Target.Hits);
        Assert.InRange(Hull.Position.Y, 0.3f, 1.2f);
        Assert.InRange(Hull.Find("Lights")!.Require<Renderer>().Material.GetColor(MaterialValue.Emission).R, 0, 0.2f);
        Assert.Empty(Physics.OverlapSphere(Hull.Position, 2, LayerMask.Of(GameLayers.Enemy)));
    }

    [Fact]
    public void A_fallen_drone_is_whole_in_its_next_life_also_in_another_level()
    {
        _drone = (EnemyDroneController)Ground.Recycler.Spawn(Marker, "drone");
        var firstLife = _drone.EnemyGuid;
        Hit(1000);
        Ground.Game.Run(1);
        Ground.Replay();

        var again = (EnemyDroneController)Ground.Recycler.Spawn(Marker, "drone");
        // Waiting for a hit proves that the reused drone flies and fires again, not merely that it
        // is present.
        Ground.Game.RunUntil(() => Ground.Target.Hits.Count > 0);

        Assert.Same(_drone, again);
        Assert.NotEqual(firstLife, Hull.Require<EnemySimpleHitBoxController>().ID);
        // The fall moved the hull away from the drone's root, so a distance of about one shows
        // that it was put back in place.
        Assert.InRange(Vector3.Distance(Hull.Position, _drone.SceneObject.Position), 0.8f, 1.4f);
        Assert.True(Hull.Require<OutlineHighlight>().Enabled);
        Assert.Single(Physics.OverlapSphere(Hull.Position, 2, LayerMask.Of(GameLayers.Enemy)));
    }

    // 75 points of health, and shots of -4.5 that round to the even -4.
    private void Launch(float chance)
    {
        _drone = Ground.Game.Level.InjectTree(Resources.Require<SceneObject>(ActorTemplates.Drone).Copy()).Require<EnemyDroneController>();
        var record = new EnemyDescriptor { Health = 50, ShootDamage = -3, MoveSpeed = 6, ShootDelay = 0.28f, BurstDuration = 1, BurstDelay = 2 };
        record.EnemyHitsProbability = new() { MaxEnemyHitProbability = chance };
        _drone.Configure(record, Marker, new EnemyModification { HpModification = 1.5f, DamageModification = 1.5f });
        // This drone does not come from the recycler, so its death event is passed back to its own
        // ApproveKillEffect here.
        _drone.OnEnemyDead.Subscribe(_drone.ApproveKillEffect);
    }

    private void Hit(float damage) =>
        Hull.Require<IDamageable>().TakeDamage(new DamageInfo(-damage, DamageType.Bullet, Hull.Position, Vector3.Forward, 35, null, Hull));
}
