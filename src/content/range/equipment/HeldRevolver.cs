/*
 * Builds the held revolver, with its animations, gun settings and a corrector for the drum and the
 * cartridges in it. Build finds the drum in the carried model and hands it to that corrector,
 * which turns it after a shot, while the Filling clip moves the same part by name during a reload.
 * The times of the reload are shared constants, so clip, sounds, camera nods and cartridge changes
 * stay in step.
 */
using Content.Effects;
using Content.Modelling;
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Engine.Rendering;
using Game;
using Korvan.Equipment;
using static Content.FiringRange.HeldItem;

namespace Content.FiringRange;

/// <summary>The revolver in the hands: its drum turns on after each shot, and swings out to be filled.</summary>
internal static class HeldRevolver
{
    private const string Drum = "Drum";
    /// <summary>
    /// These are keys of Filling among fixed ones, so their order matters: SwungOut before 0.6,
    /// Filled between 0.9 and 1.5, and Closed between 1.5 and ReloadSeconds.
    /// </summary>
    private const float ReloadSeconds = 2, SwungOut = 0.35f, Filled = 1.25f, Closed = 1.65f;
    private const float SightHeight = 0.124f, ChamberAngle = 60;

    /// <summary>
    /// The first chamber lies about 0.019 from the drum's axis, and the others are this point
    /// turned about z.
    /// </summary>
    private static readonly Vector3 Chamber = new(0.0095f, 0.0165f, 0.012f);
    private static readonly Lazy<Mesh> LivePrimer = Primer(Palette.Chrome), StruckPrimer = Primer(Palette.Soot);

    private static readonly AnimationClip Flipping =
        AnimationClip.Once(Firearm.Fire, (0, new()), (0.05f, ViewModel.Kicked(0.02f, 13, roll: -2)), (0.32f, new()));

    /// <summary>
    /// The drum is out in the poses made by Open. The key at Closed leaves Drum out of its pose,
    /// which brings it back into the frame. The spin of 120 degrees just before is two chambers'
    /// worth.
    /// </summary>
    private static readonly AnimationClip Filling = AnimationClip.Once(Firearm.Reload, (0, new()),
        (SwungOut, Open(pitch: -15, hand: new(-0.05f, 0.02f, 0))),
        (0.6f, Open(pitch: -55, hand: new(-0.08f, -0.1f, -0.05f))),
        (0.9f, Open(pitch: 10, hand: new(-0.1f, -0.3f, -0.1f))),
        (Filled, Open(pitch: 16, hand: new(-0.045f, 0.06f, -0.06f))),
        (1.5f, Open(pitch: 0, hand: new(-0.07f, 0, 0)).Turn(Drum, 0, 0, 120)),
        (Closed, new Pose().Turn(Hold, -4, 0, -12)),
        (ReloadSeconds, new()));

    public static SceneObject Build()
    {
        var held = new HeldItem(RangeItems.Revolver.Name, new(0.16f, -0.17f, 0.43f), new(-1, -7, 3));
        // The name has to match a part of the model, since the corrector and the chambers below
        // both need the drum.
        var drum = held.Carry(RevolverModel.Build()).Find(Drum)!;
        held.AddRightArm(Pistol.RightHand);
        held.AddLeftArm(Pistol.LeftHand);
        held.Move(Flipping, "Fire Speed").Move(Filling, "Reload Speed").AimAlong(SightHeight, distance: 0.42f);

        var shooting = Firearm.Shooting(RangeItems.Revolver, secondsPerShot: 0.38f, WeaponSounds.Magnum);
        var root = held.Finish(new Gun(), new GunInfo
        {
            General = { CrosshairID = Firearm.Cross },
            Shooting = shooting,
            Projectile = { RayMask = RangeEquipment.Targets, RaySpread = 0.6f, RayImpact = { m_MaxDamage = 60, m_MaxImpulse = 35 } },
            Reloading =
            {
                ReloadDuration = ReloadSeconds,
                ReloadSounds = [Cue(0.25f, WeaponSounds.DryFire), Cue(1, WeaponSounds.Casing), Cue(Filled, WeaponSounds.Latch),
                    Cue(1.55f, WeaponSounds.Latch)],
                ReloadLoopCamForces = [Nod(SwungOut, 0.2f), Nod(Closed, -0.1f, roll: -0.4f)],
            },
        });
        // Round n sits at n * 60 degrees, so a magazine of six fills the circle at 0, 60, 120,
        // 180, 240 and 300; a seventh would fall on the first. The chambers are children of the
        // drum and turn with it. Drum and cartridges are both renewed at Filled, 1.25 seconds in,
        // while the drum is still swung out.
        root.Add(new RevolverCyllinderCorrector
        {
            m_CyllinderCorrector =
            {
                Cyllinder = drum,
                RotationAxis = new(0, 0, ChamberAngle),
                RotationDelay = 0.12f,
                RotationSpeed = 22,
                ReloadResetCyllinderDelay = Filled,
            },
            m_CartridgeCorrector =
            {
                CartridgePrefab = Cartridge(),
                CartridgeTransforms = [.. Enumerable.Range(0, shooting.MagazineSize)
                    .Select(round => drum.AddChild("Chamber", Quaternion.FromEuler(0, 0, round * ChamberAngle) * Chamber))],
                ReloadUpdateDelay = Filled,
            },
        });
        Firearm.AddRecoil(root, kick: 3);
        Firearm.AddEffects(root, flashSize: 0.5f, tracers: true);
        return root;
    }

    /// <summary>
    /// Every open pose shares the same tilt and the same drum offset, so between those keys just
    /// the pitch and the left hand change.
    /// </summary>
    private static Pose Open(float pitch, Vector3 hand) =>
        new Pose().Move(Hold, -0.06f, 0.04f, -0.03f).Turn(Hold, pitch, -22, 20).Move(Drum, -0.04f, -0.008f, 0).Move(LeftArm, hand);

    private static Lazy<Mesh> Primer(Color color) =>
        WeaponParts.MeshOf("Primer", mesh => mesh.Paint(color).Collar(Vector2.Zero, 0.0035f, -0.001f, 0.002f, sides: 8));

    /// <summary>
    /// Both primers have the same shape in the same place and differ in colour, so a cartridge
    /// shows its state by which of the two is drawn. The state is set before the cartridge is
    /// returned to serve as the prefab.
    /// </summary>
    private static CartridgeObject Cartridge()
    {
        var round = new SceneObject("Cartridge");
        var cartridge = round.Add(new CartridgeObject
        {
            m_ObjectToDisable = round.AddChild(WeaponParts.Part(LivePrimer)).Require<MeshRenderer>(),
            m_ObjectToEnable = round.AddChild(WeaponParts.Part(StruckPrimer)).Require<MeshRenderer>(),
        });
        cartridge.ChangeState(true);
        round.OnLayer(GameLayers.FirstPerson);
        return cartridge;
    }
}
