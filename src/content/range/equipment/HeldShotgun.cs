/*
 * Builds the held shotgun, with a pumping clip for each shot and a reload in three clips: turn
 * over, feed a shell, turn back. The clips meet in the pose Loading(ToPort), so feeding can repeat
 * for as many shells as are wanted between the turns. The gun settings take their durations from
 * the same constants, which keeps the reload's logic and its animation together.
 */
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Korvan.Equipment;
using static Content.FiringRange.HeldItem;
using static Content.FiringRange.ShotgunModel;

namespace Content.FiringRange;

/// <summary>The shotgun in the hands: pumped after each shot, and loaded shell by shell until a shot cuts that short.</summary>
internal static class HeldShotgun
{
    /// <summary>
    /// A reload takes TurnSeconds twice and ShellSeconds for each shell: three shells need 0.3 + 3
    /// * 0.5 + 0.3 = 2.1 seconds. PumpBack must lie between the fixed keys at 0.3 and 0.56 of
    /// Pumping.
    /// </summary>
    private const float ShotSeconds = 0.8f, PumpBack = 0.43f, TurnSeconds = 0.3f, ShellSeconds = 0.5f;
    private const int Pellets = 8;

    private static readonly Vector3 ToPort = new(0, -0.03f, -0.22f);

    /// <summary>
    /// Pump and LeftArm get the same offset, so the hand stays on the pump as it slides. The clip
    /// ends at 0.75, inside the 0.8 seconds of a shot.
    /// </summary>
    private static readonly AnimationClip Pumping = AnimationClip.Once(Firearm.Fire, (0, new()), (0.3f, new()),
        (PumpBack, ViewModel.Kicked(0.012f, 3, roll: -5).Move(Pump, 0, 0, -0.075f).Move(LeftArm, 0, 0, -0.075f)),
        (0.56f, ViewModel.Kicked(-0.008f, 0)), (0.75f, new()));

    private static readonly AnimationClip TurningOver = AnimationClip.Once("Start Reload", (0, new()), (TurnSeconds, Loading(ToPort)));
    private static readonly AnimationClip TurningBack = AnimationClip.Once("End Reload", (0, Loading(ToPort)), (TurnSeconds, new()));

    /// <summary>
    /// The hand drops away for a shell by 0.18, is back at the port by 0.38, and ends where it
    /// began, so the next round of the loop can follow on.
    /// </summary>
    private static readonly AnimationClip Feeding = AnimationClip.Once(Firearm.Reload, (0, Loading(ToPort)),
        (0.18f, Loading(new(0.06f, -0.26f, -0.2f))), (0.38f, Loading(new(0, -0.06f, -0.24f))),
        (ShellSeconds, Loading(ToPort).Move(Hold, 0, 0.004f, 0.01f)));

    public static SceneObject Build()
    {
        var held = new HeldItem(RangeItems.Shotgun.Name, new(0.17f, -0.19f, 0.33f), new(-1, -4, 2));
        held.Carry(ShotgunModel.Build());
        held.AddRightArm(Pistol.RightHand);
        // The shell is a child of this arm, so it goes wherever the clips move the hand.
        var loadingHand = held.AddLeftArm(Firearm.FromBelow(Forend));

        // It lies hidden in the pump until the hand leaves that.
        loadingHand.AddChild(SupplyModels.Shell()).LocalPosition = Forend + new Vector3(0, 0.004f, 0.015f);
        // The first two reload clips stay in their last pose, or the gun would fall back to rest
        // between shells. TurningBack ends at rest and needs no such hold.
        held.Move(Pumping, "Fire Speed").Move(TurningOver, stays: true).Move(Feeding, "Reload Speed", stays: true).Move(TurningBack);
        held.AimAlong(SightHeight, distance: 0.17f);

        var shooting = Firearm.Shooting(RangeItems.Shotgun, ShotSeconds, WeaponSounds.Shotgun);
        shooting.HandlingCamForces = [Nod(PumpBack, 0.25f, roll: 0.2f)];
        var root = held.Finish(new Gun(), new GunInfo
        {
            General = { CrosshairID = Firearm.WideCross, CanStopReloading = true, MovementSpeedMod = 0.95f },
            Shooting = shooting,
            Projectile =
            {
                RayMask = RangeEquipment.Targets,
                RayCount = Pellets,
                RaySpread = 3.5f,
                RayImpact = { m_MaxDamage = 16, m_MaxImpulse = 7, m_MaxDistance = 50 },
            },
            Reloading =
            {
                ReloadType = ProjectileWeaponInfo.ReloadType.Progressive,
                ProgressiveEmptyReload = true,
                ReloadStartDuration = TurnSeconds,
                ReloadDuration = ShellSeconds,
                ReloadEndDuration = TurnSeconds,
                ReloadSounds = [Cue(ShellSeconds - 0.12f, WeaponSounds.Latch)],
                ReloadLoopCamForces = [Nod(ShellSeconds - 0.08f, -0.12f)],
            },
        });
        // The kick is divided by the pellet count, 2.2 / 8 = 0.275, so that eight of them add up
        // to 2.2. The empty shell is ejected at PumpBack, when the pump is furthest back.
        Firearm.AddRecoil(root, kick: 2.2f / Pellets);
        Firearm.AddEffects(root, flashSize: 0.9f, tracers: false).CasingEjection = Firearm.Ejecting(SupplyModels.Shell(), PumpBack);
        return root;
    }

    private static Pose Loading(Vector3 hand) => new Pose().Move(Hold, -0.02f, 0.07f, 0.07f).Turn(Hold, -16, -16, -24).Move(LeftArm, hand);
}
