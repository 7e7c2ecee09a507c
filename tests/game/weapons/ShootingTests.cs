/*
 * Tests the campaign's shooting from trigger to damage: piercing, aim, rate of fire, recoil, zoom,
 * rockets and the weapon catalogue. Most tests open a FiringRange, put up targets, fire through
 * the player or by held input, and read the targets' records or the recorded events. Recoil is
 * measured on a bare host instead, with only its controller. Clock.TimeScale and the input feed
 * are shared static state, so a test changes them only after its game is open.
 */
using Content.Weapons;
using Engine.Inputs;
using Engine.Rendering;
using Engine.Ui;
using Game.Bullet;
using Game.Enemy.Model;
using Game.InteractiveObject.Event;
using Game.Player.Controller.Weapon;
using Game.Player.Event;
using Game.Player.Model;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Game.Weapon.Service;
using Game.WeaponPoint.Event;
using Korvan;
using Rovan.Descriptor.Service;

namespace Tests.Weapons;

public sealed class ShootingTests
{
    // Nearest first: a letter is a hit box of that enemy, '#' a wall and '=' a crate. Then, for each, the hits and impacts it gets.
    [Theory]
    [InlineData("#a", "00", "10")]
    [InlineData("aab", "101", "101")]
    [InlineData("abcd", "1110", "1110")]
    [InlineData("a=b", "110", "110")]
    public void A_bullet_pierces_three_targets_hurts_each_once_and_stops_at_an_obstacle(string row, string hits, string impacts)
    {
        using var range = new FiringRange();
        // Targets stand one unit apart from distance 4 on, and boxes 0.3 deep do not overlap, so
        // the order in the string is the order of impact.
        var targets = row.Select((kind, i) => range.Put(kind switch { '#' => new Wall(), '=' => new Crate(), _ => new HitBox(kind) }, 4 + i))
            .ToArray();
        range.Player.Shoot();
        // Read without running a frame, so the hits must land within Shoot itself. In "aab" the
        // second box belongs to an owner already hurt and gets neither hit nor impact; in "abcd"
        // the fourth is beyond the limit of three; in "a=b" the crate is hurt and stops the
        // bullet.
        Assert.Equal(hits, string.Concat(targets.Select(target => target.Hits.Count)));
        Assert.Equal(impacts, string.Concat(targets.Select(target => target.Impacts)));
    }

    [Fact]
    public void A_bullet_strikes_under_the_cross_hair_with_the_upgraded_damage_and_the_kick_settles()
    {
        using var range = new FiringRange();
        var weapons = range.Game.Get<WeaponService>();
        weapons.UpgradeWeapon("minigun");
        // The upgrade comes before this restart, so that the gun is set up with it. The target and
        // the starting aim are taken afterwards, from the new player.
        range.Equip();
        var (target, before) = (range.Put(new HitBox('a'), 12), range.Eye.Forward);
        range.Player.Shoot();

        var hit = Assert.Single(target.Hits);
        Assert.Equal(-weapons.RequireUpgradePartDescriptor("minigun", WeaponUpgradeType.Damage).Value, hit.Delta);
        Assert.Equal((DamageType.Bullet, 2.5f), (hit.DamageType, hit.DamageBodyPartMultiplier![BodyPart.Head]));
        // Projected before any frame runs, because the kick would move the camera and the hit
        // would no longer lie at the centre, (0.5, 0.5).
        var onScreen = range.Player.PlayerCamera.WorldToViewport(hit.HitPoint);
        Assert.True(Vector2.Distance(new(onScreen.X, onScreen.Y), new(0.5f)) < 0.001f);
        Assert.True(Stage.Find<InfinityBulletTrailMover>()!.SceneObject.Forward.AngleTo(before) < 0.1f);

        // Four frames are enough to see the view rise; after 1.2 seconds more the aim must be back
        // and the tracer gone.
        range.Game.Step(4);
        Assert.True(range.Eye.Forward.Y > before.Y);
        range.Game.Run(1.2f);
        Assert.True(range.Eye.Forward.AngleTo(before) < 0.05f);
        Assert.Null(Stage.Find<InfinityBulletTrailMover>());
    }

    [Fact]
    public void A_tracer_stands_still_in_a_pause()
    {
        using var range = new FiringRange();
        range.Player.Shoot();
        var tracer = Stage.Find<InfinityBulletTrailMover>()!.SceneObject;
        var start = tracer.Position;
        Clock.TimeScale = 0;
        // Frames still run at time scale 0, so a tracer that moved by frame rather than by scaled
        // time would show here.
        range.Game.Step(10);
        Assert.Equal(start, tracer.Position);

        Clock.TimeScale = 1;
        range.Game.Step();
        Assert.NotEqual(start, tracer.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Holding_the_button_fires_at_the_weapons_rate_and_pickups_compound(bool latches)
    {
        using var range = new FiringRange("handgun");
        // Both settings of the flag must give the same counts: a held button fires at the weapon's
        // rate either way.
        range.Gun.AutomaticFire = latches;
        var shots = range.Game.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        InputFeed.Current.MoveTo(Display.Size / 2).Press();
        range.Game.Run(3);
        Assert.InRange(shots.Count, 9, 10);

        var pickup = new DropResourceEvent(DropResourceEvent.DROPPED_RESOURCE_PICKED, 50, Vector3.Zero);
        shots.Clear();
        range.Game.Send(pickup).Send(pickup).Run(3);
        // Each pickup of 50 multiplies the rate by 1.5, so two give 2.25, and 9 to 10 shots become
        // about 20 to 23. Merely adding them would double the rate, to 18 to 20.
        Assert.InRange(shots.Count, 20, 23);
    }

    // The quickest gun fires more often than every other frame at 20 frames a second, and its interval is no whole number of frames.
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Held_fire_keeps_the_guns_rate_at_any_frame_rate(int framesPerSecond)
    {
        using var range = new FiringRange("coilgun");
        range.Game.Host.FramesPerSecond = framesPerSecond;
        var shots = range.Game.Record<PlayerUseItemEvent>(PlayerUseItemEvent.PLAYER_USED_ITEM);
        InputFeed.Current.MoveTo(Display.Size / 2).Press();
        // The first half second is run and its shots thrown away, so that only steady fire is
        // counted.
        range.Game.Run(0.5f);
        shots.Clear();
        range.Game.Run(4);
        // One shot either way is allowed, because the 4 seconds can begin and end anywhere within
        // a firing interval.
        Assert.InRange(shots.Count, range.Gun.AutomaticFireRate * 4 - 1, range.Gun.AutomaticFireRate * 4 + 1);
    }

    // Ten kicks a second for two seconds, and how far off they throw the aim over time, in degree-seconds.
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Recoil_throws_the_aim_off_as_much_at_any_frame_rate(int framesPerSecond)
    {
        // A run at 1000 frames a second stands for the ideal curve, and the others may differ from
        // it by 5 percent.
        Assert.Equal(AimThrownOff(1000), AimThrownOff(framesPerSecond), AimThrownOff(1000) * 0.05f);

        static float AimThrownOff(int framesPerSecond)
        {
            using var host = new HeadlessHost { FramesPerSecond = framesPerSecond };
            var recoil = SceneObject.Create("Recoil").Add<PlayerRecoilController>();
            recoil.SetRecoilModel(new WeaponRecoilModel { _recoilX = -2, _snappiness = 32, _returnSpeed = 13 });
            var (thrownOff, nextKick) = (0f, Clock.Time);
            // Kicks stop one second before the end, so the sum also takes in the return to rest.
            for (var end = Clock.Time + 3; Clock.Time < end; host.Step())
            {
                // The due time advances by a fixed 0.1 instead of restarting from the current
                // frame, and the loop catches up on kicks that fell due together. The number of
                // kicks therefore does not depend on the frame rate.
                for (; Clock.Time >= nextKick && Clock.Time < end - 1; nextKick += 0.1f)
                    recoil.CreateRecoil();
                // DeltaAngle folds the angle to a signed one, so 358 counts as 2 degrees off.
                // Weighting by frame time makes the sum comparable between rates: 2 degrees held
                // for half a second add 1.
                thrownOff += MathF.Abs(Scalar.DeltaAngle(0, recoil.SceneObject.LocalEuler.X)) * Clock.DeltaTime;
            }

            return thrownOff;
        }
    }

    [Fact]
    public void Letting_go_during_the_zoom_finishes_it_and_zooms_back_out_with_the_gun_in_view()
    {
        using var range = new FiringRange();
        var (camera, model) = (range.Player.PlayerCamera, range.Gun.GetInChildren<MeshRenderer>()!);
        var wide = camera.FieldOfView;
        range.Player.EnableAimMoving(true);
        range.Player.Aim(true);
        range.Game.Run(0.2f);
        Assert.False(model.Enabled);

        var partly = camera.FieldOfView;
        range.Player.Aim(false);
        // No frame runs between Aim(false) and this check, so the rest of the zoom-in must be
        // completed within that call. Only then does the view widen again.
        Assert.True(camera.FieldOfView < partly && partly < wide);
        range.Game.Run(0.6f);
        Assert.Equal((wide, true), (camera.FieldOfView, model.Enabled));
    }

    [Fact]
    public void A_rocket_deals_its_full_damage_once_to_everyone_in_its_radius_and_empties_the_gauge()
    {
        using var range = new FiringRange();
        var struck = range.Put(new HitBox('a'), 15, size: 1);
        // The two 'b' boxes share an owner and lie 3 and 3.5 aside, inside the blast, while 'c' at
        // 7 is outside.
        HitBox near = range.Put(new HitBox('b'), 15, aside: 3), sameOwner = range.Put(new HitBox('b'), 15, aside: 3.5f);
        var far = range.Put(new HitBox('c'), 15, aside: 7);
        var used = range.Game.Record<WeaponPointEvent>(WeaponPointEvent.WEAPON_POINT_USED);

        range.FireRocket();
        range.Game.Run(2);

        var hits = struck.Hits.Concat(near.Hits).Concat(sameOwner.Hits).Select(hit => (hit.DamageType, hit.Delta));
        // Three boxes were in reach but two hits are expected, one for each owner. Joining the
        // lists leaves open which 'b' box takes the hit.
        Assert.Equal([(DamageType.RpgExplosion, -150), (DamageType.RpgExplosion, -150)], hits);
        Assert.Empty(far.Hits);
        Assert.Single(used);
    }

    [Fact]
    public void Every_weapon_of_the_catalogue_has_a_picture_and_a_model_and_hurts()
    {
        using var range = new FiringRange();
        var catalogue = range.Game.Get<DescriptorHolder>().RequireDescriptor<WeaponConfig>().WeaponDescriptor;
        // Both lists are sorted, so order is ignored but a missing, extra or doubled id fails.
        Assert.Equal(Arsenal.All.Select(design => design.Id).Order(), catalogue.Select(weapon => weapon.WeaponId).Order());
        foreach (var weapon in catalogue)
        {
            Assert.NotNull(Resources.Load<Sprite>(weapon.PreviewIcon));
            Assert.NotNull(Resources.Load<SceneObject>(weapon.ThirdPersonWeaponPath));
            // Equip restarts the level, so the target has to be put up anew after it.
            range.Equip(weapon.WeaponId);
            var target = range.Put(new HitBox('a'), 18);
            // A launcher is fired by the weapon point event, not by Shoot.
            if (weapon.Category == WeaponCategory.Rpg)
                range.FireRocket();
            else
                range.Player.Shoot();
            range.Game.Run(1);
            // Asks for exactly one hit with a negative delta; the weapon's id is the failure
            // message.
            Assert.True(target.Hits is [{ Delta: < 0 }], weapon.WeaponId);
        }
    }
}
