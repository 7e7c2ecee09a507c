/*
 * Builds the four held tools: grenade, syringe, flashlight and compass. Each builder places a
 * HeldItem, attaches the model and the arms, adds a clip, and finishes with the component and
 * settings for that tool. The clips and settings share time constants, so a throw, an injection or
 * a click takes effect at the moment that its pose shows. LiveGrenade makes the separate grenade
 * that flies.
 */
using Content.Effects;
using Content.Modelling;
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Engine.Dynamics;
using Engine.Rendering;
using Game;
using Korvan;
using Korvan.Equipment;
using static Content.FiringRange.HeldItem;

namespace Content.FiringRange;

/// <summary>The grenade, the syringe, the flashlight and the compass in the hand.</summary>
internal static class HeldTools
{
    private const string Use = "Use";
    /// <summary>
    /// Released must lie between the keys at 0.3 and 0.75 of Throwing, NeedleIn between 0.48 and
    /// 1.05 of Injecting, HealSeconds after 1.2, and SwitchSeconds before 0.3.
    /// </summary>
    private const float Released = 0.5f, FuseSeconds = 2.2f, NeedleIn = 0.6f, HealSeconds = 1.5f, SwitchSeconds = 0.12f, BeamReach = 3;

    /// <summary>
    /// Just the grenade's grasp uses this field; the label "Elbow:" in the syringe's grasps names a
    /// parameter and carries its own value.
    /// </summary>
    private static readonly Vector3 Elbow = new(0.1f, -0.2f, -0.28f);

    private static readonly AnimationClip Throwing = AnimationClip.Once("Long Throw", (0, new()),
        (0.3f, new Pose().Move(Hold, 0.06f, 0.12f, -0.08f).Turn(Hold, -30)),
        (Released, new Pose().Move(Hold, -0.06f, 0.2f, 0.2f).Turn(Hold, 25)), (0.75f, Lowered));

    /// <summary>
    /// At rest the needle is at the other arm, so the approach and the withdrawal are offsets of
    /// the right arm alone. The key at NeedleIn has no such offset, which brings the needle home,
    /// and it stays there until 1.05.
    /// </summary>
    private static readonly AnimationClip Injecting = AnimationClip.Once(Use, (0, Lowered),
        (0.35f, new Pose().Move(RightArm, 0.03f, 0.06f, 0)), (0.48f, new Pose().Move(RightArm, 0.04f, 0.08f, 0)),
        (NeedleIn, new Pose().Move(Hold, 0, -0.012f, 0)), (1.05f, new()), (1.2f, new Pose().Move(RightArm, 0.04f, 0.06f, 0)),
            (HealSeconds, Lowered));

    private static readonly AnimationClip Switching =
        AnimationClip.Once(Use, (0, new()), (SwitchSeconds, ViewModel.Kicked(-0.008f, -3)), (0.3f, new()));

    // The compass adds the heading to whatever pose the rose has, so that pose must be written anew in every frame.
    private static readonly AnimationClip Quivering =
        AnimationClip.Loop("Quiver", 1.7f, (phase, pose) => pose.Turn(ToolModels.Rose, 0, Scalar.Sin(phase * 360)));

    public static SceneObject Grenade()
    {
        var held = new HeldItem(RangeItems.Grenade.Name, new(0.19f, -0.15f, 0.4f), new(0, -15, 8));
        var grenade = held.Carry(ToolModels.Grenade());
        held.AddRightArm(new Grasp(new(0, -0.008f, 0), Vector3.Zero, Elbow) { Bar = new(0.029f) });
        // The clip ends at Lowered and stays there, which keeps the emptied hand out of view.
        held.Move(Throwing, "Long Throw Speed", stays: true);
        // The model in the hand is the one to hide, so it is passed as FPObject. It goes at 0.48,
        // just before the live grenade appears at 0.5, so the two are not seen together.
        return held.Finish(new ThrowingWeapon { m_ThrowingWeaponSettings = { FPObject = grenade } }, new ThrowingWeaponInfo
        {
            General = { UseWhileRunning = true },
            Throwing =
            {
                Projectile = LiveGrenade(),
                ModelDisableDelay = Released - 0.02f,
                SpawnDelay = Released,
                SpawnOffset = new(0.12f, 0.08f, 0.6f),
                AngularSpeed = 12,
                ObjectToSpawn = Firearm.Litter(ToolModels.GrenadeLever(), new Vector3(0.03f)),
                ObjectToSpawnOffset = new(0.2f, 0, 0.5f),
                ThrowAudio = [Cue(0.05f, WeaponSounds.Casing), Cue(Released - 0.15f, WeaponSounds.Swing)],
                ThrowCamForces = [Nod(0.1f, -0.4f, 0.3f), Nod(Released - 0.1f, 0.8f, -0.4f)],
            },
        });
    }

    public static SceneObject Syringe()
    {
        var held = new HeldItem(RangeItems.Syringe.Name, new(0.02f, -0.02f, 0.44f), new(0, 0, -20));
        // The syringe hangs from the right arm instead of being carried by the item, so moves of
        // RightArm take it along while the left arm stays still.
        held.AddRightArm(new Grasp(Vector3.Zero, new(0, -50, 0), Elbow: new(0.32f, -0.12f, -0.2f)) { Bar = new(0.015f) })
            .AddChild(ToolModels.Syringe());
        held.AddLeftArm(new Grasp(new(0.12f, -0.09f, 0.04f), new(-10, 70, -60),
            Elbow: new(-0.22f, -0.2f, -0.06f))
        { Bar = new(0.004f, 0.01f) });
        held.Move(Injecting, stays: true);
        // The health comes at HealSeconds, the end of the clip, and not when the needle goes in.
        return held.Finish(new HealingItem(), new HealingItemInfo
        {
            General = { MovementSpeedMod = 0.7f },
            HealingSettings =
            {
                UpdateHealthDelay = HealSeconds,
                HealingAudio = [Cue(NeedleIn, WeaponSounds.Injection)],
                HealingCameraForces = [Nod(NeedleIn, 0.6f, roll: 0.3f)],
            },
        });
    }

    public static SceneObject Flashlight()
    {
        var held = new HeldItem(RangeItems.Flashlight.Name, new(0.17f, -0.14f, 0.42f), new(-6, -12, 0));
        held.Carry(ToolModels.Flashlight());
        held.AddRightArm(new Grasp(Vector3.Zero, Facing(knuckles: new(-1, -0.1f, 0.25f), thumb: Vector3.Forward),
            new(0.22f, -0.16f, -0.22f))
        { Bar = new(0.018f) });
        held.Move(Switching, "Use Speed");

        // A round light some way ahead stands in for the beam.
        var beam = held.Root.AddChild("Beam", Vector3.Forward * BeamReach);
        beam.Add<PointLight>();
        var light = beam.Add(new LightEffect { m_Color = Palette.Lamplight, m_Intensity = 3, m_Range = 2 * BeamReach });
        // One click serves for on and off, and it sounds at SwitchSeconds, when the pose is at its
        // furthest and the switch takes effect.
        var click = Cue(SwitchSeconds, WeaponSounds.DryFire);
        return held.Finish(new Flashlight { m_FlashlightSettings = { Light = light } }, new FlashlightInfo
        {
            General = { UseWhileRunning = true },
            FlashlightSettings =
            {
                SwitchDuration = SwitchSeconds,
                SwitchOnClip = click,
                SwitchOffClip = click,
                SwitchPressCamForce = Nod(SwitchSeconds, 0.05f),
            },
        });
    }

    public static SceneObject Compass()
    {
        var held = new HeldItem(RangeItems.Compass.Name, new(0.1f, -0.11f, 0.34f), new(-48, 0, 0));
        var rose = held.Carry(ToolModels.Compass()).Find(ToolModels.Rose);
        held.AddRightArm(new Grasp(new(0, -0.034f, 0), Facing(knuckles: new(-1, 0, 0.7f), thumb: new(0.7f, 0, 1)),
            new(0.2f, -0.02f, -0.3f))
        { Bar = new(0.006f, 0.04f) });
        held.Overlay(Quivering);
        // The axis points down, so a growing heading turns the rose the opposite way to a turn
        // about Vector3.Up.
        return held.Finish(new Compass { m_CompassSettings = { CompassRose = rose } },
            new CompassInfo { CompassSettings = { CompassRoseRotationAxis = -Vector3.Up } });
    }

    /// <summary>
    /// The blast rides along as an inactive child and so starts wherever the grenade has got to.
    /// The grenade is on the Projectile layer, which is in neither RangeEquipment.Targets nor the
    /// layers that RangeBlast affects; the blast's layers do include the player.
    /// </summary>
    private static Explosive LiveGrenade()
    {
        var grenade = ToolModels.Grenade().OnLayer(GameLayers.Projectile);
        grenade.Add(new BoxCollider { Center = Vector3.Up * 0.025f, Size = new(0.07f, 0.12f, 0.07f) });
        grenade.Add(new Body { Mass = 0.4f, Bounciness = 0.25f, AngularDrag = 2 });
        grenade.AddChild(RangeBlast.Of(damage: 160, radius: 7).SceneObject);
        return grenade.Add(new Explosive { m_DetonationDelay = FuseSeconds });
    }
}
