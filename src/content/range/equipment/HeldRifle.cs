/*
 * Builds the held rifle, with its moving bolt, skins, recoil, ejected litter and two kinds of
 * reload. MagazineChange supplies the keys that both reloads begin with; the normal one then
 * returns to rest, while the empty one keeps the bolt back and adds a stroke that sends it home.
 * Settings times the sounds and camera nods by the same constants as the clips.
 */
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Engine.Rendering;
using Korvan.Equipment;
using static Content.FiringRange.HeldItem;
using static Content.FiringRange.RifleModel;

namespace Content.FiringRange;

/// <summary>The rifle in the hands: every fire mode, and a bolt that locks back on an empty magazine.</summary>
internal static class HeldRifle
{
    /// <summary>
    /// The reload clips need their keys in rising order. MagazineOut must come before 0.65 and
    /// MagazineIn after 1.05, ReloadSeconds must follow MagazineIn, and BoltHome must be more than
    /// 0.1 after MagazineIn and before EmptyReloadSeconds.
    /// </summary>
    private const float ReloadSeconds = 1.6f, EmptyReloadSeconds = 2.1f, MagazineOut = 0.35f, MagazineIn = 1.15f, BoltHome = 1.65f;
    private const float BoltTravel = -0.07f;

    /// <summary>
    /// The clip opens with the bolt already back, so it jumps there with the shot and needs time
    /// just for the way forward. At 0.07 seconds it is over before the next shot at 660 rounds a
    /// minute, which comes after about 0.09.
    /// </summary>
    private static readonly AnimationClip Cycling =
        AnimationClip.Once(Firearm.Fire, (0, new Pose().Move(Bolt, 0, 0, BoltTravel)), (0.07f, new()));

    private static readonly AnimationClip Changing = AnimationClip.Once(Firearm.Reload, [.. MagazineChange(), (ReloadSeconds, new())]);

    /// <summary>
    /// Adding BoltTravel to every magazine key, the first included, holds the bolt back all through
    /// the change. The key at BoltHome drops that offset, so the bolt runs forward between 1.55 and
    /// 1.65 seconds. MagazineChange makes new poses at each call, so nothing done to them here
    /// reaches Changing.
    /// </summary>
    private static readonly AnimationClip ChangingAndCocking = AnimationClip.Once("Empty Reload",
    [
        .. MagazineChange().Select(key => (key.Time, key.Pose.Move(Bolt, 0, 0, BoltTravel))),
        (BoltHome - 0.1f, Tilted().Move(LeftArm, -0.06f, 0.09f, -0.22f).Move(Bolt, 0, 0, BoltTravel)),
        (BoltHome, Tilted().Move(LeftArm, -0.06f, 0.08f, -0.15f).Move(Hold, 0, 0, 0.015f)),
        (EmptyReloadSeconds, new()),
    ]);

    public static SceneObject Build()
    {
        var held = new HeldItem(RangeItems.Rifle.Name, new(0.17f, -0.2f, 0.34f), new(-1, -4, 2));
        var model = held.Carry(RifleModel.Build());
        held.AddRightArm(Pistol.RightHand);
        held.AddLeftArm(new Grasp(Foregrip, new(0, 35, 0), Elbow: new(-0.26f, -0.2f, 0.02f)) { Bar = new(0.016f) });
        held.Move(Cycling, "Fire Speed").Move(Changing, "Reload Speed").Move(ChangingAndCocking, "Empty Reload Speed");
        held.AimAlong(SightHeight, distance: 0.2f);

        // The gun is kept in a variable because its model settings are filled in after Finish.
        var gun = new Gun();
        var root = held.Finish(gun, Settings());
        gun.EModel.m_EquipmentModel = model.Require<MeshRenderer>();
        gun.EModel.m_FPModelSettings!.Skins =
            [new(nameof(Sand), Sand.Value, [WeaponParts.Metal]), new(nameof(Olive), Olive.Value, [WeaponParts.Metal])];
        // The bolt's travel here is the one that the clips use, so both put it in the same place.
        root.Add<WeaponCorrector>().m_MovingPartsCorrector.MovingParts = [new(model.Find(Bolt)!, new(0, 0, BoltTravel), Vector3.Zero)];
        Firearm.AddRecoil(root, kick: 1, new(-1.5f, 0), new(-4, 0.5f), new(-6, 1), new(-6, 1.5f), new(-5, -1), new(-4, -2), new(-3, -1),
            new(-2, 0.3f));

        var effects = Firearm.AddEffects(root, flashSize: 0.6f, tracers: true);
        effects.CasingEjection = Firearm.Ejecting(SupplyModels.Casing(), delay: 0);
        // The delay of 0.65 is the key in MagazineChange at which the magazine is furthest down.
        // It is written out in both places, so change them together.
        effects.MagazineEjection = new()
        {
            MagazinePrefab = Firearm.Litter(BuildMagazine(), new(0.03f, 0.16f, 0.07f)),
            SpawnDelay = 0.65f,
            MagazineAngularVelocity = new(0.02f, 0, 0.02f),
        };
        return root;
    }

    private static GunInfo Settings()
    {
        var shooting = Firearm.Shooting(RangeItems.Rifle, secondsPerShot: 0.12f, WeaponSounds.Rifle);
        (shooting.Modes, shooting.RoundsPerMinute) = (ProjectileWeaponInfo.FireMode.All, 660);
        (shooting.BurstDuration, shooting.BurstPause) = (0.21f, 0.15f);
        (shooting.FireModeChangeAudio, shooting.CasingDropAudio) = (Cue(0, WeaponSounds.DryFire), [Cue(0.7f, WeaponSounds.Casing)]);
        // Both reloads share these two sounds, each 0.05 seconds ahead of its pose; the empty
        // reload adds the bolt's at 1.43.
        DelayedSound[] change = [Cue(MagazineOut - 0.05f, WeaponSounds.Latch), Cue(MagazineIn - 0.05f, WeaponSounds.Latch)];
        return new GunInfo
        {
            General = { CrosshairID = Firearm.Cross, MovementSpeedMod = 0.95f },
            Shooting = shooting,
            Projectile =
            {
                RayMask = RangeEquipment.Targets,
                SpreadOverTime = Curve.Through((0, 0.5f), (0.5f, 1.3f)),
                RayImpact = { m_MaxDamage = 24 },
            },
            Reloading =
            {
                ReloadDuration = ReloadSeconds,
                ReloadSounds = change,
                ReloadLoopCamForces = [Nod(MagazineOut, 0.2f, roll: 0.2f), Nod(MagazineIn, -0.35f)],
                HasEmptyReload = true,
                EmptyReloadDuration = EmptyReloadSeconds,
                EmptyReloadSounds = [.. change, Cue(BoltHome - 0.22f, WeaponSounds.Draw)],
                EmptyReloadLoopCamForces = [Nod(MagazineIn, -0.35f), Nod(BoltHome, 0.3f, roll: -0.2f)],
            },
        };
    }

    private static Pose Tilted() => new Pose().Move(Hold, -0.03f, 0.07f, 0.07f).Turn(Hold, -16, -18, -26);

    /// <summary>
    /// The keys end at MagazineIn with the rifle still tilted, so a caller has to add the way back
    /// to rest. The equal poses at 0.65 and 0.8 keep the hand down for a moment, as if fetching the
    /// new magazine.
    /// </summary>
    private static (float Time, Pose Pose)[] MagazineChange()
    {
        return [(0, new()), (MagazineOut, Pulled(0)), (0.65f, Pulled(0.42f)), (0.8f, Pulled(0.42f)), (1.05f, Pulled(0.04f)),
            (MagazineIn, Pulled(0).Move(Hold, 0, 0.015f, 0))];

        // The left arm's offset counts from its grip at Foregrip, hence the subtraction. The hand
        // stays 0.09 below the magazine's place: with down at 0.42, the magazine is 0.42 below the
        // well and the hand 0.51.
        static Pose Pulled(float down) => Tilted().Move(Magazine, 0, -down, 0).Move(LeftArm, Well - Foregrip - Vector3.Up * (0.09f + down));
    }
}
