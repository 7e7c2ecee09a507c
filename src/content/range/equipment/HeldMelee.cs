/*
 * Builds the held axe and the bare fists as finished scene objects. Each builder sets up a
 * HeldItem, gives it its arms, then lets Swinging turn a pair of clips into melee settings for
 * Finish. Swinging uses a clip's place in its array twice, in the animation's condition and in the
 * swing data, so the weapon and the animation pick the same swing.
 */
using Content.Sound;
using Content.Weapons;
using Engine.Animation;
using Korvan;
using Korvan.Equipment;
using Korvan.Surfaces;
using static Content.FiringRange.HeldItem;

namespace Content.FiringRange;

/// <summary>The axe and the bare hands. Each has two swings, which take turns.</summary>
internal static class HeldMelee
{
    private const string ArmsAreVisible = "Arms Are Visible";
    /// <summary>
    /// The landing times are keys in the clips and also the CastDelay of the swings, so the hit is
    /// cast just as the pose lands. ChopLands has to stay between the fixed keys at 0.18 and 0.42,
    /// and ChopSeconds after them, or the keys of Chop fall out of order.
    /// </summary>
    private const float ChopLands = 0.3f, ChopSeconds = 0.75f, PunchLands = 0.12f, PunchSeconds = 0.38f;

    private static readonly AnimationClip[] Chops =
    [
        Chop("Chop", raised: new Pose().Move(Hold, 0.06f, 0.12f, -0.06f).Turn(Hold, -35, 10, -12),
            landed: new Pose().Move(Hold, -0.04f, 0, 0.16f).Turn(Hold, 30, 10, 0),
            spent: new Pose().Move(Hold, -0.1f, -0.24f, 0.2f).Turn(Hold, 50, 10, 8)),
        Chop("Slash", raised: new Pose().Move(Hold, 0.14f, 0.06f, -0.02f).Turn(Hold, -15, 0, -22),
            landed: new Pose().Move(Hold, -0.06f, 0.04f, 0.14f).Turn(Hold, 18, -10, 22),
            spent: new Pose().Move(Hold, -0.36f, -0.06f, 0.26f).Turn(Hold, 22, -25, 45)),
    ];

    private static readonly AnimationClip[] Punches = [Punch(RightArm, side: 1), Punch(LeftArm, side: -1)];
    /// <summary>
    /// Two equal keys hold the arms at Lowered for the whole length of the clip.
    /// </summary>
    private static readonly AnimationClip Sunk = AnimationClip.Once("Sunk", (0, Lowered), (1, Lowered));

    public static SceneObject Axe()
    {
        var held = new HeldItem(RangeItems.Axe.Name, new(0.27f, -0.21f, 0.52f), new(14, -32, 0));
        held.Carry(ToolModels.Axe());
        held.AddRightArm(new Grasp(Vector3.Zero, new(-15, 0, 0), Elbow: new(0.03f, -0.28f, -0.2f)));
        return held.Finish(new MeleeWeapon(), new MeleeWeaponInfo
        {
            General = { StaminaTakePerUse = 12, UseWhileRunning = true },
            MeleeSettings = Swinging(held, Chops, ChopLands, reach: 2.2f, damage: 55, DamageType.Cut, SurfaceEffects.Slash),
        });
    }

    public static SceneObject Fists()
    {
        // The fists bring their own two states: the arms go from Sunk to Idle once "Arms Are
        // Visible" is set, and sink again when it is cleared, fading for 0.2 seconds either way.
        var held = new HeldItem("Hands", new(0, -0.13f, 0.38f), Vector3.Zero)
        {
            States = new AnimationLayer().State(Sunk.Name, Sunk).State(Idle)
                .Go(Sunk.Name, Idle, When.Is(ArmsAreVisible), fade: 0.2f).Go(Idle, Sunk.Name, When.Is(ArmsAreVisible, false), fade: 0.2f),
        };
        held.AddRightArm(Fist(side: 1, forward: 0));
        held.AddLeftArm(Fist(side: -1, forward: 0.05f));
        return held.Finish(new Unarmed(), new UnarmedInfo
        {
            General = { StaminaTakePerUse = 5 },
            MeleeSettings = Swinging(held, Punches, PunchLands, reach: 1.5f, damage: 12, DamageType.Hit, SurfaceEffects.HardFootstep),
            UnarmedSettings = { ShowArmsAudio = Cue(0, WeaponSounds.Swing) },
        });
    }

    /// <summary>
    /// The side is 1 for the right and -1 for the left. It flips the sideways offset, the yaw and
    /// the roll but not the pitch, so the left fist mirrors the right: x -0.14, yaw 14, roll -38.
    /// The elbow shares the forward value and so keeps its distance behind the fist.
    /// </summary>
    private static Grasp Fist(int side, float forward) =>
        new(new(0.14f * side, 0, forward), new(-30, -14 * side, 38 * side),
            Elbow: new(0.27f * side, -0.24f, forward - 0.24f))
        { Bar = new(0.004f, 0.01f) };

    private static AnimationClip Chop(string name, Pose raised, Pose landed, Pose spent) =>
        AnimationClip.Once(name, (0, new()), (0.18f, raised), (ChopLands, landed), (0.42f, spent), (ChopSeconds, new()));

    /// <summary>
    /// Multiplying by -side drives either fist inwards, to the middle of the view, while Hold yaws
    /// a little with the blow.
    /// </summary>
    private static AnimationClip Punch(string arm, int side) => AnimationClip.Once($"{arm}Punch", (0, new()),
        (PunchLands, new Pose().Move(arm, -0.09f * side, 0.04f, 0.2f).Turn(arm, 8, 0, 6 * side).Turn(Hold, 0, -5 * side)),
            (PunchSeconds, new()));

    private static MeleeWeaponInfo.MeleeSettingsInfo Swinging(
        HeldItem held, AnimationClip[] clips, float lands, float reach, float damage, DamageType kind, SurfaceEffects effect)
    {
        // The trigger starts a swing and the index chooses the clip; with the trigger alone, both
        // clips would answer it.
        foreach (var (index, clip) in clips.Index())
            held.Move(clip, "Swing Speed", When.Trigger("Swing") & When.Is("Swing Index", index));

        // The whoosh leads the hit by 0.15 seconds where there is time: an axe that lands at 0.3
        // sounds at 0.15, while a punch that lands at 0.12 would give -0.03 and is held at 0. The
        // cooldown is the clip's length, so one swing plays out before the next.
        return new()
        {
            HitMask = RangeEquipment.Targets,
            MaxHitDistance = reach,
            DamageType = kind,
            ImpactEffect = effect,
            CanContinuouslyAttack = true,
            SwingSelection = ItemSelection.Method.Sequence,
            Swings = [.. clips.Select((clip, index) => new MeleeWeaponInfo.SwingData
            {
                SwingName = clip.Name,
                AnimationIndex = index,
                Cooldown = clip.Length,
                CastDelay = lands,
                CastRadius = 0.12f,
                HitDamage = damage,
                HitImpact = damage,
                SwingAudio = Cue(MathF.Max(lands - 0.15f, 0), WeaponSounds.Swing),
                HitAudio = Cue(0, ImpactSounds.BodyFall),
                SwingCamForces = { m_RotForce = new(-0.3f, 0.2f, 0) },
                HitCamForces = { m_RotForce = new(0.6f, -0.3f, 0.3f) },
            })],
        };
    }
}
