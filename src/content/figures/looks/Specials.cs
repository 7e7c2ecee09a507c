/*
 * Sets up three zombie looks, each from a physique, an outfit, a manner and a dressing method,
 * with gear for two of them. The dressing methods add what the outfit can't express: wounds,
 * armour pieces, tanks and hair. Each finishes by opening the head frame, which holds until it
 * returns, so body and limb work has to come before that. The two colours at the top are read by
 * the look initialisers and have to stay above them.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>The zombies that call for a different answer than the walkers do.</summary>
public static class Specials
{
    private static readonly Color Flayed = Color.Hex(0xC4C2B4);
    private static readonly Color Uniform = Color.Hex(0x3A5BA6);

    /// <summary>
    /// The top has the same colour as the skin, so the torso reads as bare; alternatives are listed
    /// for the trousers only.
    /// </summary>
    public static readonly Look Runner = Look.Zombie(
        "Runner",
        new Physique
        {
            Shoulder = 0.205f,
            Chest = 0.92f,
            Belly = 0.68f,
            Hips = 0.85f,
            Arms = 0.78f,
            ArmLength = 1.15f,
            Hands = 1.35f,
            Legs = 0.85f,
            Stoop = 0.04f,
        },
        new Outfit(Flayed, Flayed, Palette.Danger, Palette.White)
        {
            Sleeves = (0, 0),
            TrouserLegs = (0.74f, 0.56f),
            Belt = Palette.Soot,
            OtherTrousers = [Color.Hex(0xA82C2A), Color.Hex(0xE0662A), Color.Hex(0xC23A6E)],
        },
        Manner.Feral,
        DressRunner);

    /// <summary>
    /// The manner has to match the shield: Equipment works out the shield's rotation from the
    /// posture of Manner.Guarding, and under another one it would no longer stand upright.
    /// </summary>
    public static readonly Look Armoured = Look.Zombie(
        "Armoured",
        new Physique { Size = 1.06f, Shoulder = 0.25f, Chest = 1.1f, Arms = 1.15f, Hands = 1.15f, Legs = 1.12f, Stoop = 0.02f },
        new Outfit(Palette.ZombieSkin, Uniform, Uniform.Shade(0.7f), Palette.Rubber)
        {
            Sleeves = (0.9f, 0.45f),
            Belt = Palette.Soot,
            HasBoots = true,
            OtherTops = [Color.Hex(0x2F4C8C), Color.Hex(0x4A6496), Color.Hex(0x3A66B8)],
        },
        Manner.Guarding,
        DressArmoured,
        Equipment.Helmet, Equipment.Vest, Equipment.Shield);

    public static readonly Look Bomber = Look.Zombie(
        "Bomber",
        new Physique { Size = 0.97f, Shoulder = 0.235f, Chest = 1.05f, Belly = 1.1f, Hips = 1.1f, Arms = 1.1f, Hands = 1.15f, Legs = 1.2f },
        new Outfit(Palette.ZombieSkin, Palette.Warning, Palette.Warning.Shade(0.9f), Palette.Rubber)
        {
            Sleeves = (0.62f, 0.85f),
            Belt = Palette.Soot,
            HasBoots = true,
            OtherTops = [Color.Hex(0xE8AE22), Color.Hex(0xD6CE3E), Color.Hex(0xEC9832)],
        },
        Manner.Carrying,
        DressBomber,
        Equipment.Bomb);

    private static void DressRunner(Humanoid body)
    {
        body.Mesh.Mirror(_ =>
        {
            // Three bands a side, at y = 1.2, 1.255 and 1.31, each dropping 0.035 from the middle
            // outwards like a rib.
            for (var y = 1.2f; y < 1.33f; y += 0.055f)
                body.Band(body.Torso, Palette.Wine, new(0.02f, y + 0.02f), new(0.15f, y - 0.015f), 0.022f, 0.008f);
        });
        body.Stain(body.Torso, 0, 1.39f, 0.14f, coat: 2);
        body.On(Bone.Chest, Palette.Bone);
        // Four spikes, at y = 1.2, 1.275, 1.35 and 1.425. Negative z is the back, so they stick
        // out behind and rise by 0.05.
        for (var y = 1.2f; y < 1.45f; y += 0.075f)
            body.Spike(new(0, y, -0.08f), new(0, y + 0.05f, -0.22f), 0.032f);

        using var head = body.Head();
        head.UndeadFace(Color.Hex(0xFF4A2A));
        // Both ends have x = 0, which keeps the crest on the midline from the front of the head to
        // the back.
        head.Tufts(Palette.Danger, new(0, 0.225f, 0.075f), new(0, 0.17f, -0.105f), 6, 0.15f, 0.034f);
    }

    private static void DressArmoured(Humanoid body)
    {
        body.Collar(Palette.Gunmetal, 0.1f);
        body.Blot(body.Torso, Palette.Brass, -0.09f, 1.33f, 0.06f, 0.07f);
        body.RibWound(body.Torso, 0.06f, 1.23f, 0.16f);
        foreach (var side in Side.Both)
        {
            // Each joint frame is closed before the next one opens; nested, the knee's numbers
            // would be added to the shoulder's. The pads are bound to the same bones as their
            // frames, so they move with arm and shin.
            using (body.At(side.Arm, side))
                body.On(side.Arm, Palette.Gunmetal).Sphere(new(0.015f, 0, 0), new Vector3(0.11f, 0.095f, 0.11f), 6, 3);
            using (body.At(side.Shin, side))
                body.On(side.Shin, Palette.Steel).Limb(new(0, -0.01f, 0.05f), new(0, -0.01f, 0.105f), 0.085f, 0.05f);
        }

        using var head = body.Head();
        head.UndeadFace(Palette.Electric);
        body.Band(head.Skull, Palette.Blood, new(-0.02f, 0.265f), new(-0.06f, 0.17f), 0.04f, 0);
    }

    private static void DressBomber(Humanoid body)
    {
        body.Collar(Palette.Warning.Shade(0.8f), 0.115f);
        body.Mesh.Mirror(_ =>
        {
            body.Band(body.Torso, Palette.Soot, new(0.14f, 1.48f), new(0.04f, 1.15f), 0.05f, 0.05f);
            // One loft makes the whole tank: 0.09 wide up to 1.68, then narrowed to a 0.03 neck at
            // 1.74. Rings with a Color of their own make the white and brass parts, and the others
            // keep the red paint. Rising x, from 0.1 to 0.184, makes the mirrored pair lean apart.
            body.On(Bone.Chest, Palette.Danger).Loft([
                new Ring(new(0.1f, 1.08f, -0.21f), 0.09f),
                new Ring(new(0.15f, 1.5f, -0.23f), 0.09f) { Color = Palette.White },
                new Ring(new(0.158f, 1.57f, -0.233f), 0.09f),
                new Ring(new(0.17f, 1.68f, -0.238f), 0.09f),
                new Ring(new(0.177f, 1.74f, -0.24f), 0.03f) { Color = Palette.Brass },
                new Ring(new(0.184f, 1.8f, -0.243f), 0.03f)], sides: 6);
        });
        // Negative x is the left side, so the place has to agree with the leg that is named.
        body.Stain(body.Leg(Side.Left), -0.1f, 0.74f, 0.11f);

        using var head = body.Head();
        head.UndeadFace(Palette.Fire);
        head.Hair(Palette.Warning, length: 0.1f, fray: 0);
    }
}
