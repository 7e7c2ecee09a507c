/*
 * Tests projectile weapons from trigger to target: fire modes, rate, ammunition, reloads, recoil,
 * ejected parts and launched arrows. A test adjusts the shared gun settings, starts the rig with a
 * number of loaded and spare rounds, and then presses or holds the trigger while the host runs.
 * Results are mostly read from the ammunition of the active weapon or from hits noted by a target.
 * The settings are filled in before the rig starts.
 */
using Engine.Dynamics;
using Korvan.Equipment;
using static Korvan.Equipment.ProjectileWeaponInfo;

namespace Tests;

public class FirearmTests : RigTest
{
    /// <summary>
    /// Without spread the shots fly straight, so targets ahead are hit reliably.
    /// </summary>
    private readonly GunInfo _info = new() { Shooting = { MagazineSize = 6 }, Projectile = { RayMask = LayerMask.All, RaySpread = 0 } };

    /// <summary>
    /// Looked up anew on each use, so after a change of item it no longer means the same weapon. A
    /// test that changes items must keep its own reference, and the cast fails if the item in hand
    /// is not a projectile weapon.
    /// </summary>
    private ProjectileWeapon Weapon => (ProjectileWeapon)Player.ActiveEquipmentItem.Val!;

    private (int Loaded, int Reserve) Ammo => (Weapon.CurrentAmmoInfo.Val.CurrentInMagazine, Weapon.CurrentAmmoInfo.Val.CurrentInStorage);

    /// <summary>
    /// Safety fires nothing, semi-automatic one round and a burst three, or two if no more are
    /// loaded. At 450 rounds a minute a shot comes every 0.133 seconds, so full auto fires at 0,
    /// 0.133, 0.267 and 0.4, which leaves 6 - 4 = 2.
    /// </summary>
    [Theory]
    [InlineData(FireMode.Safety, 6, 6)]
    [InlineData(FireMode.SemiAuto, 6, 5)]
    [InlineData(FireMode.Burst, 6, 3)]
    [InlineData(FireMode.Burst, 2, 0)]
    [InlineData(FireMode.FullAuto, 6, 2)]
    public void Half_a_second_on_the_trigger_fires_by_the_mode(FireMode mode, int loaded, int left)
    {
        Start(Gun(), loaded, mode: mode);
        Press();
        HoldFor(0.5f);
        Assert.Equal(left, Ammo.Loaded);
    }

    // 450 rounds a minute is a shot every 2.67 frames at 20 frames a second.
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Full_auto_keeps_its_rate_at_any_frame_rate(int framesPerSecond)
    {
        // Large enough that the magazine cannot run dry in the 4 seconds, which would hide a rate
        // that is too high.
        _info.Shooting.MagazineSize = 40;
        Start(Gun(), 40, mode: FireMode.FullAuto);
        Host.FramesPerSecond = framesPerSecond;
        Press();
        HoldFor(4);
        // 450 a minute for 4 seconds is 30 shots. If each interval were rounded up to 3 whole
        // frames at 20 frames a second, the 80 frames would yield about 27 and fail.
        Assert.InRange(40 - Ammo.Loaded, 29, 31);
    }

    [Fact]
    public void Choosing_another_item_ends_a_burst_and_its_streak()
    {
        Start(Gun(), loaded: 6, mode: FireMode.Burst);
        var gun = Weapon;
        Press();
        Holster.SelectedSlot.Set(2);
        // Checked before any step: the choice itself ends the streak, not the later change of
        // model.
        Assert.Equal(0, gun.EHandler.ContinuouslyUsedTimes);
        Host.Run(2);
        Assert.Equal([Second], InView);
        // One round of the burst was fired, and the other two must not follow while the gun is put
        // away.
        Assert.Equal(5, gun.CurrentAmmoInfo.Val.CurrentInMagazine);
    }

    [Fact]
    public void Modes_go_round_those_allowed_and_stay_with_the_item()
    {
        _info.Shooting.Modes = FireMode.SemiAuto | FireMode.FullAuto;
        Start(Gun(), loaded: 6);
        // The first change is granted. While it is under way a further change and a shot are both
        // refused, until the 0.4 seconds below have passed.
        Assert.Equal([true, false, false], [Player.ChangeUseMode.Try(), Player.ChangeUseMode.Try(), Press()]);
        // The mode is stored on the item in the holster, so it does not depend on the model in
        // hand.
        Assert.Equal((int)FireMode.FullAuto, Holster[0].Item!.GetProperty("Fire Mode")!.Integer);
        Host.Run(0.4f);
        Player.ChangeUseMode.Try();
        Assert.Equal((int)FireMode.SemiAuto, Weapon.SelectedFireMode);
    }

    [Fact]
    public void Every_pellet_hurts_and_pushes_less_with_distance()
    {
        _info.Projectile.RayCount = 8;
        var target = Spawn(new Target(), new BoxCollider { Center = Vector3.Forward * 120.5f });
        Start(Gun(), loaded: 1);
        Press();
        Assert.Equal(8, target.Hits.Count);
        // Each of the 8 pellets is a hit of its own with its own damage and impulse. At some 120
        // units both have weakened; rounding hides small float errors.
        Assert.All(target.Hits, hit => Assert.Equal((-7.5, 60), (Math.Round(hit.Delta, 1), Math.Round(hit.HitImpulse))));
    }

    [Fact]
    public void An_empty_gun_clicks_and_only_a_fresh_press_reloads_it()
    {
        Start(Gun(), loaded: 1, reserve: 4, FireMode.FullAuto);
        var clicks = 0;
        Weapon.DryFire.AddListener(() => clicks++);
        HoldFor(1);
        // The held trigger fired the one round and then found the gun empty, yet it neither clicks
        // nor reloads. That needs a new press.
        Assert.Equal((0, false), (clicks, Player.Reload.Active));
        Press();
        Assert.Equal((1, true), (clicks, Player.Reload.Active));
        Host.Run(2.6f);
        // The 4 spare rounds all go in although the magazine holds 6. With nothing left in
        // reserve, another reload is refused.
        Assert.Equal((4, 0), Ammo);
        Assert.False(Player.Reload.TryStart());
    }

    [Fact]
    public void Rounds_beyond_the_magazine_go_back_into_the_backpack()
    {
        Start(Gun(), loaded: 10, reserve: 1);
        // Of the 10 rounds 6 fit, and the other 4 join the 1 in reserve to make 5.
        Assert.Equal((6, 5), Ammo);
    }

    /// <summary>
    /// A progressive reload from 2 to 6 takes the start, four shells of a second each and the end:
    /// 0.5 + 4 + 0.25. From empty without an empty reload, one second fills the magazine and there
    /// is no end phase. An empty reload takes 3 seconds; if progressive, it loads one shell, and
    /// with 3 in reserve the other two follow with start and end phases, 3 + 0.5 + 2 + 0.25.
    /// </summary>
    [Theory]
    [InlineData(ReloadType.Once, 2, 20, true, false, 1, 6)]
    [InlineData(ReloadType.Once, 0, 20, true, false, 3, 6)]
    [InlineData(ReloadType.Progressive, 2, 20, false, false, 0.5f + 4 + 0.25f, 6)]
    [InlineData(ReloadType.Progressive, 0, 20, false, false, 0.5f + 1, 6)]
    [InlineData(ReloadType.Progressive, 0, 20, true, false, 3, 6)]
    [InlineData(ReloadType.Progressive, 0, 3, true, true, 3 + 0.5f + 2 + 0.25f, 3)]
    [InlineData(ReloadType.Progressive, 0, 1, true, true, 3, 1)]
    public void A_reload_takes_the_time_of_its_phases(
        ReloadType type, int loaded, int reserve, bool hasEmptyReload, bool progressiveEmpty, float seconds, int after)
    {
        _info.Reloading = new()
        {
            ReloadType = type,
            HasEmptyReload = hasEmptyReload,
            ProgressiveEmptyReload = progressiveEmpty,
            ReloadStartDuration = 0.5f,
            ReloadDuration = 1,
            ReloadEndDuration = 0.25f,
        };
        Start(Gun(), loaded, reserve);
        var began = Clock.Time;
        Assert.True(Player.Reload.TryStart());
        Host.RunUntil(() => !Player.Reload.Active);
        // The upper margin is wider because phases end on a frame, so small delays add up over
        // several shells.
        Assert.InRange(Clock.Time - began, seconds - 0.01f, seconds + 0.15f);
        // Rounds are moved, not made: what the magazine gains is missing from the reserve.
        Assert.Equal((after, loaded + reserve - after), Ammo);
    }

    [Fact]
    public void A_shot_cuts_a_reload_short_and_keeps_the_shells_already_in()
    {
        (_info.General.CanStopReloading, _info.Reloading) = (true, new() { ReloadType = ReloadType.Progressive, ReloadDuration = 1 });
        Start(Gun(), loaded: 1, reserve: 10);
        Player.Reload.TryStart();
        Host.Run(2.5f);
        Assert.True(Press());
        Host.Run(2);
        // Two shells went in before the shot, so 1 + 2 - 1 = 2 are loaded and 10 - 2 = 8 remain.
        // The extra two seconds show that the reload does not resume.
        Assert.Equal((2, 8), Ammo);
    }

    [Fact]
    public void A_streak_lifts_the_view_which_then_comes_back()
    {
        var recoil = new ProjectileWeaponRecoil { m_RecoilInfo = new() { CameraRecoil = { RecoilPattern = [Vector2.Zero, new(-10, 0)] } } };
        Start(Gun(recoil), loaded: 6, mode: FireMode.FullAuto);
        HoldFor(0.1f);
        // At 0.133 seconds between shots just one has been fired, and the first entry of the
        // pattern is zero, so the view has not moved.
        Assert.Equal(0, Player.Camera.LookAngles.X);
        HoldFor(0.6f);
        Host.Run(1);
        // The later shots use the second entry and lift the view, which shows as a negative pitch.
        // It is still raised a second after firing and nearly back two seconds later.
        Assert.InRange(Player.Camera.LookAngles.X, -9, -7);
        Host.Run(2);
        Assert.InRange(Player.Camera.LookAngles.X, -0.4f, 0);
    }

    [Fact]
    public void Each_shot_throws_a_casing_and_only_an_empty_magazine_is_dropped()
    {
        var effects = new ProjectileWeaponVFX
        {
            m_VFXInfo = new()
            {
                CasingEjection = { CasingPrefab = new SceneObject("Casing").Add<Body>().SceneObject, SpawnVelocity = Vector3.Right },
                MagazineEjection = { MagazinePrefab = new SceneObject("Magazine").Add<Target>().SceneObject },
            },
        };
        var gun = Gun(effects);
        // Both points have to be set before the rig starts, and the held object itself serves for
        // either.
        effects.m_CasingEjectionPoint = effects.m_MagazineEjectionPoint = gun;
        Start(gun, loaded: 2, reserve: 9);

        foreach (var shots in (int[])[1, 2])
        {
            Press();
            // The first pass reloads with one round left and drops nothing; the second finds the
            // magazine empty and drops it, hence shots - 1 below.
            Player.Reload.TryStart();
            Host.Run(0.3f);
            // Stopped before any rounds go in, so the second shot really empties the magazine.
            Player.Reload.ForceStop();
            Host.Step();
            // Casings from earlier passes are still in the scene, so the count grows with the
            // shots. They are recognised by their sideways speed.
            Assert.Equal(shots, Stage.FindAll<Body>().Count(casing => casing.Velocity.X > 0.7f));
            Assert.Equal(shots - 1, Stage.FindAll<Target>().Count());
        }
    }

    [Fact]
    public void A_launcher_shows_its_arrow_only_while_loaded_and_the_arrow_flies()
    {
        var arrow = new SceneObject("Arrow").Add<Body>().SceneObject.Add<SphereCollider>().SceneObject
            .Add(new ShaftedProjectile { m_Mask = LayerMask.All });
        var launcher = new LauncherWeapon();
        var held = Held(First, launcher, new LauncherInfo { Launching = { Prefab = arrow, LaunchSpeed = 60, LaunchSpread = 0 } });
        launcher.m_LauncherSettings.FPProjectile = held.AddChild("Loaded");
        var target = Spawn(new Target(), new BoxCollider { Center = Vector3.Forward * 12, Size = new Vector3(4) });
        Start(held, loaded: 1, reserve: 1);
        var loaded = Weapon.SceneObject.Find("Loaded")!;

        Press();
        Host.Run(0.25f);
        // The launch comes some time after the press, so the arrow is still on the weapon here.
        // Half a second later it has left and crossed the 10 units to the front of the box at a
        // speed of 60.
        Assert.True(loaded.ActiveSelf);
        Host.Run(0.5f);
        Assert.Equal((-100, false), (Assert.Single(target.Hits).Delta, loaded.ActiveSelf));
        Player.Reload.TryStart();
        Host.Run(1.1f);
        // The reload puts the one spare arrow in, and the model on the weapon has to appear again.
        Assert.True(loaded.ActiveSelf);
    }

    /// <summary>
    /// Guns made here share the test's settings object, so a change to it before the start applies
    /// to them.
    /// </summary>
    private SceneObject Gun(params Component[] others) => Held(First, new Gun(), _info, others);
}
