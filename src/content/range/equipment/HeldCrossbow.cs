/*
 * Assembles the held crossbow through HeldItem and gives it a launcher that fires a separately
 * built bolt. The model at rest is the cocked bow: loosing leaves the string slack, and the reload
 * clip draws it again and brings a new arrow up with the left hand. The clip, sounds, camera nods
 * and arrow delay run on separate timers that agree only through the shared constants.
 */
using Content.Effects;
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Sound;
using Game;
using Korvan;
using Korvan.Equipment;
using Korvan.Surfaces;
using static Content.FiringRange.CrossbowModel;
using static Content.FiringRange.HeldItem;

namespace Content.FiringRange;

/// <summary>The crossbow in the hands, and the bolt it launches.</summary>
internal static class HeldCrossbow
{
    /// <summary>
    /// Times in seconds from the start of the reload. Cocked is the key at which the string is
    /// fully drawn; the draw sound leads it by 0.22, at 0.48, and the second nod falls right on it.
    /// Loaded less 0.15 is 0.9, the key at which the hand holds the arrow low. Moving one of these
    /// means checking the clip's literal keys too.
    /// </summary>
    private const float ReloadSeconds = 1.6f, Cocked = 0.7f, Loaded = 1.05f, BoltSpeed = 55;

    /// <summary>
    /// The empty pose is the cocked bow, so the string goes from drawn to slack in 0.04 seconds.
    /// </summary>
    private static readonly AnimationClip Loosing = AnimationClip.Once(Firearm.Fire, (0, new()), (0.04f, Slack()));

    /// <summary>
    /// Slack is in the first two keys and gone at Cocked, so the string is drawn between 0.35 and
    /// 0.7 while the left hand pulls back. At 0.9 the hand and the arrow have the same offset, so
    /// that they come up together.
    /// </summary>
    private static readonly AnimationClip Spanning = AnimationClip.Once(Firearm.Reload, (0, Slack()),
        (0.35f, Tipped().Add(Slack()).Move(LeftArm, -0.05f, 0.06f, 0.09f)),
        (Cocked, Tipped().Move(LeftArm, -0.04f, 0.06f, -0.14f).Move(Hold, 0, 0, -0.02f)),
        (0.9f, Tipped().Move(LeftArm, -0.16f, -0.1f, -0.1f).Move(Arrow, -0.16f, -0.1f, -0.1f)),
        (1.2f, Tipped().Move(LeftArm, -0.02f, 0.08f, 0).Move(Arrow, -0.02f, 0.03f, 0)),
        (1.3f, Tipped().Move(LeftArm, -0.03f, 0.05f, 0)),
        (ReloadSeconds, new()));

    public static SceneObject Build()
    {
        var held = new HeldItem(RangeItems.Crossbow.Name, new(0.15f, -0.21f, 0.34f), new(-2, -5, 3));
        // This is the arrow inside the held model, the same part that the reload clip moves.
        var arrow = held.Carry(CrossbowModel.Build()).Find(Arrow);
        held.AddRightArm(Pistol.RightHand);
        held.AddLeftArm(Firearm.FromBelow(Forend));
        // Loosing stays, because going back to rest would show the bow cocked again. Arms, clips
        // and aiming must all be in place before Finish, which builds the animator and sets layers
        // and shadows on what is there.
        held.Move(Loosing, stays: true).Move(Spanning, "Reload Speed").AimAlong(SightHeight, distance: 0.24f);

        var bow = new LauncherWeapon { m_LauncherSettings = { FPProjectile = arrow, EnableFPProjectileReloadDelay = Loaded - 0.15f } };
        var root = held.Finish(bow, new LauncherInfo
        {
            General = { CrosshairID = Firearm.Cross },
            Shooting = Firearm.Shooting(RangeItems.Crossbow, secondsPerShot: 0.3f, WeaponSounds.Bowstring),
            Launching =
            {
                Prefab = Bolt(),
                SpawnOffset = new(0, -0.04f, 0.6f),
                LaunchSpread = 0.3f,
                LaunchSpeed = BoltSpeed,
                LaunchDelay = 0.02f,
            },
            Reloading =
            {
                ReloadDuration = ReloadSeconds,
                ReloadSounds = [Cue(Cocked - 0.22f, WeaponSounds.Draw), Cue(1.25f, WeaponSounds.Latch)],
                ReloadLoopCamForces = [Nod(0.3f, 0.4f), Nod(Cocked, -0.4f)],
            },
        });
        // No pattern is passed, so a shot kicks the view but adds no drift.
        Firearm.AddRecoil(root, kick: 1.6f);
        return root;
    }

    private static Pose Slack() => new Pose().Scale(Bowstring, new Vector3(1, 1, 0.04f));

    private static Pose Tipped() => new Pose().Move(Hold, -0.03f, 0.06f, 0.04f).Turn(Hold, 6, -14, 18);

    /// <summary>
    /// The launched bolt is a separate object from the arrow on the bow, with its own collider,
    /// body and sound.
    /// </summary>
    private static ShaftedProjectile Bolt()
    {
        var bolt = BuildArrow().OnLayer(GameLayers.Debris);
        // The box runs from the origin back along z for the arrow's length, so the origin is its
        // front end.
        bolt.Add(new BoxCollider { Center = new(0, 0, -ArrowLength / 2), Size = new(0.02f, 0.02f, ArrowLength) });
        bolt.Add(new Body { Mass = 0.1f });
        return bolt.Add(new ShaftedProjectile
        {
            m_Mask = RangeEquipment.Targets,
            m_AllowSticking = true,
            m_PenetrationOffset = 0.1f,
            m_PenetrationEffect = SurfaceEffects.HardFootstep,
            m_PlayTwangAnimation = true,
            m_TwangSettings = new() { Duration = 0.5f, Range = 6, Audio = new SoundPlayer(WeaponSounds.Bowstring) },
            m_AudioSource = bolt.Add(new AudioSource { SpatialBlend = 1, PlayOnEnable = false }),
        });
    }
}
