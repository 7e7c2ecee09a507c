/*
 * Exercises four parts in isolation: a fly-away helmet, a vehicle's shared health, a floating
 * enemy marker and the choice of waypoints. Each test puts its part together by hand on markers of
 * a Range, or as bare objects, and fills in the fields a template would set. Parts that need
 * services get them by injection from the level, and this has to happen before they are used.
 */
using Core.IocChain.Provider;
using Game.Enemy.Controller;
using Game.Enemy.Controller.Armor;
using Game.Enemy.Controller.Health;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.Enemy.Model;
using Game.Enemy.Service;
using Game.Enemy.UI;
using Game.Level.Controller;
using Game.Player.Service;
using Game.Waypoint.Controller;
using Game.Waypoint.Model;
using Korvan;
using Korvan.Surfaces;
using R3;
using Rovan.ResourceService;

namespace Tests.Enemy;

/// <summary>Parts that a template may carry, though none of the shipped enemies does.</summary>
public sealed class OptionalPartTests
{
    [Fact]
    public void A_fly_away_helmet_stops_hits_until_it_is_knocked_off()
    {
        using var range = new Range();
        var head = range.Marker(Vector3.Up * 2);
        // The same object serves as armour container and hit box, so the helmet model appears
        // among its children and can be looked up there.
        var helmet = head.Add(new EnemyFlyAwayArmorController { _armorContainer = head });
        var hitBox = range.Game.Level.Inject(
            head.Add(new EnemyHumanArmorHitBoxController { _armorController = helmet, _helmetSurface = head.Add<SurfaceIdentity>() }));
        var record = new EnemyDescriptor
        {
            EnemyArmorDescriptors = [new() { ArmorPath = "Prefab/Enemy/Armor/pfHelmet", HealthProportion = 15 }],
        };
        helmet.Init(range.Game.Get<GameRootProvider>(), range.Game.Get<CacheResourceService>(), record);
        var stopped = range.Record(EnemyHelmetHit.ENEMY_HELMET_HIT);
        // The list fills as damage gets through, so it has to be attached before the first hit.
        using var wounds = hitBox.OnDamaged.ToLiveList();

        hitBox.TakeDamage(new DamageInfo(-10));
        Assert.NotNull(head.GetInChildren<FlyAwayArmorModel>());
        hitBox.TakeDamage(new DamageInfo(-10));
        Assert.Null(head.GetInChildren<FlyAwayArmorModel>());
        hitBox.TakeDamage(new DamageInfo(-10));

        Assert.Equal((2, 1), (stopped.Count, wounds.Count));
    }

    [Fact]
    public void A_vehicle_sums_up_the_hits_on_all_its_boxes_and_dies_once()
    {
        using var range = new Range();
        EnemySimpleHitBoxController[] boxes = [new(), new()];
        using var health = new EnemyVehicleHealthController(new EnemyDescriptor { Health = 20 }, boxes);
        using var changes = health.OnHealthChanged.ToLiveList();
        using var deaths = health.OnDead.ToLiveList();

        boxes[0].TakeDamage(new DamageInfo(-12));
        boxes[1].TakeDamage(new DamageInfo(-8));
        // The first two hits, 12 and 8 on different boxes, use up exactly the 20 points. This
        // third one comes after death and must change neither list.
        boxes[0].TakeDamage(new DamageInfo(-5));

        Assert.Equal([-12, -8], changes);
        Assert.Equal(-8, Assert.Single(deaths).Delta);
    }

    [Fact]
    public void A_boss_marker_follows_its_owner_and_faces_the_player_until_it_is_hidden()
    {
        using var range = new Range();
        var players = range.Game.Level.Resolve<PlayerLevelService>();
        players.SpawnPlayer(range.Marker(Range.Post), isThirdPerson: true);
        // The marker turns towards the player's camera, so a player must exist and be in first
        // person before the game steps.
        players.ActiveFirstPersonImmediately();
        // The marker hangs 3 above its owner at the start. That offset must be kept, so when the
        // owner moves to (4, 0, 5) the marker belongs at (4, 3, 5).
        var (owner, holder) = (range.Marker(Vector3.Zero), range.Marker(Vector3.Up * 3));
        var (boss, common) = (holder.AddChild("Boss"), holder.AddChild("Common"));
        var marker = holder.Add(new EnemyMarkerController
        {
            _followObject = owner,
            _bossMarker = boss.Add<LookToCameraController>(),
            _defaultMarker = common.Add<LookToCameraController>(),
        });
        range.Game.Level.InjectTree(holder);

        // A boss descriptor in the record selects the boss marker, and the common one has to be
        // switched off.
        marker.Init(new EnemyDescriptor { EnemyBossDescriptor = new() });
        owner.Position = new Vector3(4, 0, 5);
        range.Game.Step(2);

        Assert.Equal((true, false), (boss.ActiveSelf, common.ActiveSelf));
        Near.Equal(new Vector3(4, 3, 5), boss.Position);
        Assert.InRange(boss.Forward.AngleTo(players.ActivePlayer!.PlayerCamera.SceneObject.Position - boss.Position), 0, 1);
        marker.Hide();
        Assert.False(boss.ActiveSelf);
    }

    [Fact]
    public void Waypoints_are_chosen_among_those_that_are_free()
    {
        using var range = new Range();
        Put(0.3f, new());
        Put(1, new() { _bodyPosition = WaypointBodyPosition.Crouch, IsOccupied = true });
        var (reserved, open) = (Put(2, new() { _scenarioEnemyId = "sniper", _scenarioIndex = 1 }), Put(3, new()));
        var cover = Put(9, new() { _bodyPosition = WaypointBodyPosition.BehindWallLeft });
        // The waypoints were added by hand after the level was built, so they have to be collected
        // before the service can choose among them.
        Stage.Find<LevelRootController>()!.Collect();
        var waypoints = range.Game.Level.Resolve<EnemyWaypointService>();

        // Of the points ahead, 0.3 is too near, 1 is occupied and 2 is reserved for a scenario,
        // which leaves the one at 3. The search starts 20 higher and still finds it within 5, so
        // height does not count.
        Assert.Same(open, waypoints.GetNewFreePoint(Vector3.Up * 20, requiredMaxDistance: 5));
        // The free point lies exactly 3 away, so the greatest distance itself is already out of
        // range.
        Assert.Null(waypoints.GetNewFreePoint(Vector3.Zero, requiredMaxDistance: 3));
        Assert.Same(reserved, waypoints.GetScenarioWaypoint(1, "sniper"));
        Assert.Same(cover, waypoints.GetNearestHidingPoint(Vector3.Zero));
        // Occupancy is read at the time of the question, so taking the cover counts without
        // collecting again.
        cover.IsOccupied = true;
        Assert.False(waypoints.HasFreeEnemyHidingPoint());

        EnemyWaypointController Put(float ahead, EnemyWaypointController waypoint) => range.Marker(Vector3.Forward * ahead).Add(waypoint);
    }
}
