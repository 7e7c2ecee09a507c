/*
 * Tries the parts of a shooting enemy one at a time, from its gun and laser to its animation.
 * PostSoldier builds the scene they share and must come first in a test, as the fields are null
 * until then and Dispose needs the range. The parts sit on a plain object, _gear, while the health
 * they are given belongs to a spawned zombie. Shooting that zombie in the head is therefore how a
 * test tells a part that its owner has died. The tests then run the game for a set time and look
 * at what the part has done.
 */
using Engine.Animation;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;
using Game;
using Game.Enemy.Controller;
using Game.Enemy.Controller.Animation;
using Game.Enemy.Controller.Attack;
using Game.Enemy.Controller.EnemyRig;
using Game.Enemy.Controller.HeadShot;
using Game.Enemy.Controller.Health;
using Game.Enemy.Controller.LaserAim;
using Game.Enemy.Descriptor;
using Game.Enemy.Event;
using Game.InteractiveObject.Controller;
using Game.Level.Descriptor;
using Game.Player.Controller;
using Game.Player.Event;
using Game.Player.Service;
using Korvan;
using Rovan.Dispatcher.Service;

namespace Tests.Enemy;

/// <summary>The parts of a shooting enemy, fitted to an object before the real player, and to the health of a real zombie.</summary>
public sealed class SoldierTests : IDisposable
{
    private Range _range = null!;
    private EnemyDedezu _zombie = null!;
    private EnemyHumanHealthController _health = null!;
    private IPlayerFacade _player = null!;
    private SceneObject _gear = null!;
    private EnemyAimController _aim = null!;

    private Vector3 Eye => _player.PlayerCamera.SceneObject.Position;

    public void Dispose() => _range.Dispose();

    /// <summary>
    /// The record gives a chance of 0.5. A modification of 0 makes both shots miss and one of 2
    /// makes both hit (0.5 × 2 = 1), so luck does not decide the test.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void Its_gun_hits_by_chance_and_has_to_cool_down(float accuracy, int hits)
    {
        PostSoldier();
        var record = new EnemyDescriptor { ShootDamage = -3, ShootDelay = 1, EnemyHitsProbability = new() { MaxEnemyHitProbability = 0.5f } };
        using var gun = new EnemyShootController(
            record, _gear.Add<Entity>(), _range.Game.Get<EventDispatcher>(), _gear.Add<EnemyVFXController>(),
            _gear.Add(new EnemySoundController { _shootSound = _gear.Add<AudioSource>() }), _aim,
            new EnemyModification { HitProbabilityModification = accuracy, DamageModification = 2 });
        var shots = _range.Record(EnemyShootEvent.ENEMY_SHOOT);
        var wounds = _range.Game.Record<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED);

        gun.Aim(true);
        gun.Shoot(_player);
        _range.Game.Run(0.95f);
        // This call comes 0.95 after the first shot, inside the ShootDelay of 1, and is refused
        // with an error. The next comes at 1.25 and goes through, so three calls make two shots.
        gun.Shoot(_player);
        Assert.Equal(["Can't Shoot"], _range.Game.Host.TakeErrors());
        _range.Game.Run(0.3f);
        gun.Shoot(_player);

        Assert.Equal(2, shots.Count);
        // A hit takes the record's -3 times the DamageModification of 2, which is -6. Comparing
        // whole lists checks the number of hits and their size at once.
        Assert.Equal(Enumerable.Repeat(-6f, hits), wounds.Select(wound => wound.DamageInfo.Delta));
        Assert.InRange(_gear.Find("Chest")!.Forward.AngleTo(Eye - _gear.Position), 0, 1);
        // The rig's weight is read with no step in between, so the death has to release the aim at
        // once.
        ShootInTheHead();
        Assert.Equal(0, _gear.Require<AimRig>().Weight);
    }

    [Fact]
    public void Its_laser_sweeps_to_the_eye_stops_at_a_wall_flares_and_goes_out_at_death()
    {
        PostSoldier();
        var line = _gear.Add<Line>();
        // All layers but Prop are excluded, so the ground and the player do not stop the beam, and
        // the wall put up later does.
        var laser = _range.Game.Level.Inject(_gear.Add(new EnemyLaserAimController
        {
            _lineRenderer = line,
            _lensParticle = _gear.AddChild("Lens"),
            _startPosition = _gear,
            _excludeLayerMask = LayerMask.All.Without(GameLayers.Prop),
            _minSizeLaser = 0.01f,
            _maxSizeLaser = 0.1f,
        }));
        laser.Init(_health, _aim);

        laser.StartRandomAim();
        // The sweep ends somewhere between 1.4 and 1.6: it is still under way at the first look
        // and done at the second.
        _range.Game.Run(1.4f);
        Assert.Equal(AimState.Aiming, laser.GetAimState());
        _range.Game.Run(0.2f);
        Assert.Equal(AimState.Aimed, laser.GetAimState());
        // With nothing in its way the beam runs 50 from the gear, well past the eye, which is
        // about 11 away. At that length the tolerance of 0.6 allows an error of some 0.7 degrees.
        Near.Equal(_gear.Position + (Eye - _gear.Position).Normalized * 50, line.Points[1], tolerance: 0.6f);

        var halfWay = _gear.Position.LerpTo(Eye, 0.5f);
        _range.Marker(halfWay).Add(new SphereCollider { Radius = 1 }).SceneObject.Layer = GameLayers.Prop;
        laser.StartPlayerAim();
        laser.StartChangeMaxIntensity();
        _range.Game.Run(1.6f);
        // The wall is a sphere of radius 1 around the middle point, so the beam has to end 1 short
        // of the middle, on the gear's side.
        Near.Equal(halfWay.MoveTowards(_gear.Position, 1), line.Points[1], tolerance: 0.05f);
        // The beam is at its smallest width at the start and its greatest at the end. The two
        // widths are packed into a vector to be compared with a tolerance in one go.
        Near.Equal(new Vector3(0.01f, 0.1f, 0), new Vector3(line.StartWidth, line.EndWidth, 0));

        ShootInTheHead();
        Assert.False(line.Enabled);
    }

    /// <summary>
    /// Pickups come as the full CountDropResource of 2 or not at all, and a percent below zero
    /// rules them out.
    /// </summary>
    [Theory]
    [InlineData(99, 2)]
    [InlineData(-1, 0)]
    public void It_drops_pickups_by_the_chance_in_its_record(float percent, int dropped)
    {
        PostSoldier();
        var drop = _range.Game.Level.Inject(_gear.Add(new EnemyDropResourceController { _startPosition = _gear }));
        drop.Init(_health, new EnemyDescriptor { EnemyResourceDescriptor = new() { DropResourcePercent = percent, CountDropResource = 2 } });

        ShootInTheHead();

        // The list of positions checks both how many pickups there are and that each lies at the
        // start position.
        Assert.Equal(Enumerable.Repeat(_gear.Position, dropped), Stage.FindAll<DropResourceController>().Select(p => p.SceneObject.Position));
    }

    [Fact]
    public void A_killing_head_shot_sends_up_a_badge_that_faces_the_player()
    {
        PostSoldier();
        var root = _gear.AddChild("Flourish");
        using var flourish = _range.Game.Level.Inject(new EnemyHeadShotController(_health, root, _range.Game.Get<EventDispatcher>())
        {
            _startPosition = _gear,
            _endPosition = _gear.AddChild("End", Vector3.Up * 2),
            _movingItemPrefab = new SceneObject("Head shot badge"),
        });

        ShootInTheHead();
        // At 1.4 the badge has all but reached its end position, 2 above the gear. At 1.6 it is
        // destroyed and its root is switched off, so the place has to be checked before that.
        _range.Game.Run(1.4f);
        var badge = Stage.AllObjects().Single(candidate => candidate.Name == "Head shot badge");
        Near.Equal(_gear.Position + Vector3.Up * 2, badge.Position, tolerance: 0.1f);
        Assert.InRange(badge.Forward.AngleTo(Eye - badge.Position), 0, 1);

        _range.Game.Run(0.2f);
        Assert.Equal((true, false), (badge.IsDestroyed, root.ActiveSelf));
    }

    [Fact]
    public void Its_alert_mark_swells_and_vanishes()
    {
        PostSoldier();
        var mark = _gear.AddChild("Mark");
        // Hidden beforehand, so that only AlertPlayer can have made it visible.
        mark.SetActive(false);

        _gear.Add(new EnemyAlertController { _alertContainer = mark }).AlertPlayer(1);
        // The alert lasts 1: at 0.9 the mark is still there and more than 3.5 times its size, at
        // 1.1 it is gone.
        _range.Game.Run(0.9f);
        Assert.True(mark is { ActiveSelf: true, LocalScale.X: > 3.5f });
        _range.Game.Run(0.2f);
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void Its_animator_is_led_from_a_run_into_cover_and_out_again()
    {
        PostSoldier();
        // The body layer follows IsCrouching without a fade, so two steps are enough for a change
        // of state. The crouch state carries the tag by which hiding is told. The second layer is
        // there to have its weight read, at index 1.
        var body = new AnimationLayer().State("stand").State("crouch", tag: "HideTag")
            .Go("stand", "crouch", When.Is("IsCrouching"), fade: 0).Go("crouch", "stand", When.Is("IsCrouching", false), fade: 0);
        var animator = _gear.Add(new Animator { Graph = new AnimationGraph(body, new AnimationLayer().State("legs")) });
        var moves = new EnemyHumanAnimationController(animator);

        moves.StartRunAnimation();
        Assert.Equal((true, 1f), (animator.GetBool("IsRunning"), animator.GetLayerWeight(1)));
        moves.StartCrouchAnimation();
        _range.Game.Step(2);
        Assert.Equal((false, 0f, true), (animator.GetBool("IsRunning"), animator.GetLayerWeight(1), moves.IsInHideState()));
        moves.StartStandUpAnimation();
        _range.Game.Step(2);
        Assert.False(moves.IsInHideState());

        // The first idle sets an offset to compare with. An idle after a grenade throw keeps that
        // offset, while an idle after StopShoot gets another.
        moves.StartIdleAnimation();
        var offset = animator.GetFloat("AnimationOffset");
        moves.StartThrowGrenadeAnimation();
        moves.StartIdleAnimation();
        Assert.Equal(offset, animator.GetFloat("AnimationOffset"));
        moves.StopShoot();
        moves.StartIdleAnimation();
        Assert.NotEqual(offset, animator.GetFloat("AnimationOffset"));
    }

    /// <summary>
    /// The damage has to kill in one shot, since the tests take the zombie for dead straight
    /// afterwards.
    /// </summary>
    private void ShootInTheHead() => Range.Shoot(_zombie, "Head", 1000);

    private void PostSoldier()
    {
        _range = new Range();
        var players = _range.Game.Level.Resolve<PlayerLevelService>();
        players.SpawnPlayer(_range.Marker(Range.Post), isThirdPerson: true);
        // The switch to first person comes before ActivePlayer is read, so that _player is the one
        // whose camera serves as the eye.
        players.ActiveFirstPersonImmediately();
        _player = players.ActivePlayer!;

        _gear = _range.Marker(Range.Post + new Vector3(5, 1.5f, 10));
        _zombie = _range.Spawn("walker");
        _health = _zombie.GetEnemyController<EnemyHumanHealthController>()!;
        // The aim controller is handed no rig, so the rig, its bone and its marked target have to
        // be on the object before CacheComponent is called. Init then ties the aim to the zombie's
        // health.
        _gear.Add(new AimRig { Bone = _gear.AddChild("Chest"), Target = _gear.AddChild("Target").Add<EnemyRigTargetMarker>().SceneObject });
        _aim = _gear.Add<EnemyAimController>();
        _aim.CacheComponent();
        _aim.Init(_health);
        // Takes the new components through one frame before a test uses them.
        _range.Game.Step();
    }
}
