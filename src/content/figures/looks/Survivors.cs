/*
 * Defines the living figures: three armed fighters, which share their setup through Fighter, and a
 * doctor built directly without a weapon. Each look names a dressing method that adds clothes,
 * packs and a face to the Humanoid it is given. Backpack and Holster are shared pieces that work
 * in body coordinates, so they are called before the head frame is opened. From there on positions
 * count from the head, until the dressing method returns and the frame closes.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>The living: three fighters to play as, and a civilian to protect.</summary>
public static class Survivors
{
    /// <summary>
    /// Read while Ranger is being initialised, so it has to stay above it.
    /// </summary>
    private static readonly Color Flannel = Color.Hex(0xC23B2E);
    private static readonly Color Ginger = Color.Hex(0xD2602A);
    private static readonly Color Grey = Color.Hex(0xB4B2AE);

    /// <summary>
    /// The sleeves have a colour of their own, so the top reads as a waistcoat over a flannel
    /// shirt. The flannel strip added in DressRanger completes it at the front.
    /// </summary>
    public static readonly Look Ranger = Fighter(
        "Ranger",
        new Physique { Shoulder = 0.235f, Chest = 1.08f, Arms = 1.1f, Legs = 1.05f, Head = 0.95f },
        new Outfit(Palette.Skin, Palette.Ochre.Shade(0.85f), Palette.Denim, Palette.Leather)
        {
            Sleeves = (0.62f, 0.62f),
            SleeveColor = Flannel,
        },
        DressRanger);

    public static readonly Look Scout = Fighter(
        "Scout",
        new Physique
        {
            Size = 0.96f,
            Shoulder = 0.19f,
            Chest = 0.92f,
            Belly = 0.78f,
            Hips = 0.98f,
            Arms = 0.82f,
            Hands = 0.88f,
            Legs = 0.95f,
            Head = 0.93f,
        },
        new Outfit(Palette.Skin.Shade(1.06f), Color.Hex(0x2A9D9A), Palette.Iron, Palette.Leather)
        {
            Sleeves = (0, 0),
            Gloves = Palette.Gunmetal,
        },
        DressScout);

    public static readonly Look Veteran = Fighter(
        "Veteran",
        new Physique
        {
            Size = 1.04f,
            Shoulder = 0.26f,
            Chest = 1.22f,
            Belly = 1.1f,
            Hips = 1.08f,
            Arms = 1.4f,
            Hands = 1.1f,
            Legs = 1.15f,
            Head = 0.93f,
        },
        new Outfit(Palette.SkinDark, Palette.Olive, Palette.Khaki, Palette.Rubber)
        {
            Sleeves = (0.26f, 0.26f),
            SleeveColor = Palette.Gunmetal,
            Gloves = Palette.Gunmetal,
        },
        DressVeteran);

    /// <summary>
    /// Bypasses Fighter, so it has to say for itself that the figure isn't undead. It also goes
    /// without the boots, belt and carbine that Fighter would add.
    /// </summary>
    public static readonly Look Doctor = Look.Humanoid(
        "Doctor",
        new Physique { Size = 0.98f, Shoulder = 0.21f, Arms = 0.92f, Legs = 0.92f },
        new Outfit(Palette.Skin, Palette.White, Color.Hex(0xB5D2CF), Palette.Leather) { IsUndead = false },
        SurvivorMoves.Unarmed,
        DressDoctor);

    /// <summary>
    /// Makes a new list on each read, so callers should keep it if they read it often. Doctor is
    /// left out.
    /// </summary>
    public static IReadOnlyList<Look> Playable => [Ranger, Scout, Veteran];

    /// <summary>
    /// These three settings replace whatever the caller's outfit says, so a Belt set in one of the
    /// looks above would have no effect. Sleeves, gloves and colours pass through.
    /// </summary>
    private static Look Fighter(string name, Physique physique, Outfit outfit, Action<Humanoid> detail) => Look.Humanoid(
        name, physique, outfit with { IsUndead = false, HasBoots = true, Belt = Palette.WoodDark },
        SurvivorMoves.Armed, detail, Equipment.Carbine);

    private static void DressRanger(Humanoid body)
    {
        body.Collar(Palette.Cream, 0.1f);
        body.Patch(body.Torso, Flannel, 0, 1.24f, 0.1f, 0.48f);
        Backpack(body, Palette.Olive, 0.145f);
        // Rests on the pack: its underside is at 1.48 - 0.065 = 1.415, slightly below the pack's
        // top at 1.25 + 0.18 = 1.43.
        body.On(Bone.Chest, Palette.Ochre).Cylinder(new(-0.2f, 1.48f, -0.21f), new(0.2f, 1.48f, -0.21f), 0.065f, sides: 6);
        Holster(body, Side.Right);

        var beard = Palette.Hair.Shade(1.5f);
        using var head = body.Head(beard);
        head.LivingFace(beard, frown: 0.014f, lips: Palette.Rose);
        body.Print(head.Skull, beard, [new(-0.09f, 0.05f), new(0.09f, 0.05f), new(0.035f, 0.079f), new(-0.035f, 0.079f)]);
        // The two slices that follow name no bone or colour, so they depend on this call. They
        // form the hair around the skull, and the cap goes on over it.
        body.On(Bone.Head, beard);
        body.Stack(Slice.Trunk, [new(0.075f, -0.035f, 0.1f, 0.075f), new(0.19f, -0.035f, 0.122f, 0.095f)]);
        head.Cap(Palette.Navy, Flannel);
    }

    private static void DressScout(Humanoid body)
    {
        body.Collar(Palette.Warning, 0.085f);
        body.Print(body.Torso, Palette.Warning, [new(-0.09f, 1.44f), new(0.09f, 1.44f), new(0.01f, 1.29f)], coat: 2);
        body.Band(body.Torso, Palette.Leather, new(0.14f, 1.47f), new(-0.13f, 1.05f), 0.04f, 0.04f);
        // Seen from behind, left and right change places. The signs of x are swapped so that this
        // half meets the front strap at the same shoulder and the same hip.
        using (body.FromBehind())
            body.Band(body.Torso, Palette.Leather, new(-0.14f, 1.47f), new(0.13f, 1.05f), 0.04f, 0.04f);
        // Slung across the back, with the thick end, 0.042, above the right shoulder and the thin
        // one, 0.016, by the left hip. It has to come after the rear frame is closed, since its z
        // is already negative.
        body.On(Bone.Chest, Palette.Wood).Limb(new(0.17f, 1.6f, -0.16f), new(-0.15f, 0.98f, -0.15f), 0.042f, 0.016f);
        body.On(Bone.Hips, Palette.Canvas).Box(new(-0.17f, 0.93f, -0.06f), new(0.08f, 0.15f, 0.16f), bevel: 0.02f);
        Holster(body, Side.Right);

        using var head = body.Head(jaw: 0.76f);
        head.LivingFace(Ginger.Shade(0.6f), frown: 0.012f, lips: Color.Hex(0xB5484A));
        head.Hair(Ginger, fray: 0.04f);
        head.Lock(Ginger, new(0.005f, 0.245f, 0.115f), new(0.1f, 0.16f, 0.135f), 0.06f);
        // Mirrored to hang one lock on either side of the face.
        body.Mesh.Mirror(_ => head.Lock(Ginger, new(0.108f, 0.2f, 0.055f), new(0.1f, 0.01f, 0.075f), 0.036f));
        // Sets neither bone nor paint, so it goes on with those of the hair before it. The final
        // zero radius closes the tail in a point.
        body.Mesh.Loft([
            new Ring(new(0, 0.25f, -0.1f), 0.03f), new Ring(new(0, 0.24f, -0.18f), 0.055f),
            new Ring(new(0, 0.11f, -0.22f), 0.05f), new Ring(new(0, -0.05f, -0.2f), 0)], sides: 5);
    }

    private static void DressVeteran(Humanoid body)
    {
        body.Collar(Palette.Gunmetal, 0.1f);
        // Pouches 0.075 wide at steps of 0.09 leave gaps of 0.015. The back faces lie against the
        // body and are left out.
        for (var pouch = -1; pouch <= 1; pouch++)
            body.On(Bone.Chest, Palette.Khaki).Box(new(pouch * 0.09f, 1.19f, 0.16f), new(0.075f, 0.11f, 0.05f), omit: Sides.Back);
        Backpack(body, Palette.Gunmetal.Shade(1.4f), 0.16f);
        body.On(Bone.Chest, Palette.Soot).Cylinder(new(-0.11f, 1.4f, -0.24f), new(-0.14f, 1.92f, -0.27f), 0.008f, sides: 3);
        Holster(body, Side.Left);

        using var head = body.Head(Grey);
        head.LivingFace(Grey, frown: 0.016f);
        head.Glasses(Palette.Brass, Palette.Soot);
        body.Print(head.Skull, Grey, [new(-0.07f, 0.05f), new(0.07f, 0.05f), new(0.035f, 0.078f), new(-0.035f, 0.078f)]);
        // Sets bone and paint for both the headband and the two loose ends below, which start from
        // one point at x = 0 behind the head.
        body.On(Bone.Head, Palette.Danger);
        body.Stack(Slice.Skull, [new(0.175f, 0, 0.121f, 0.128f) { Slant = 0.012f }, new(0.215f, 0, 0.116f, 0.119f) { Slant = 0.012f }]);
        body.Mesh.Mirror(_ => body.Spike(new(0, 0.185f, -0.12f), new(0.05f, 0.06f, -0.17f), 0.022f, sides: 3));
    }

    private static void DressDoctor(Humanoid body)
    {
        body.Skirt(Palette.White, hem: 0.68f);
        // Collar runs first, as an argument, and what it returns is the surface that the print
        // lands on. The teal wedge is therefore drawn twice, here and on the torso, so that it
        // continues across both.
        body.Print(body.Collar(Palette.White), Palette.Teal, [new(-0.07f, 1.5f), new(0.07f, 1.5f), new(0.06f, 1.4f), new(-0.06f, 1.4f)]);
        body.Print(body.Torso, Palette.Teal, [new(-0.075f, 1.47f), new(0.075f, 1.47f), new(0, 1.1f)]);
        body.Patch(body.Torso, Palette.Electric, -0.11f, 1.27f, 0.05f, 0.065f);
        using (body.FromBehind())
        {
            // Two bars of 0.16 by 0.05 with one centre make a cross. They share a colour, so their
            // overlap doesn't show.
            body.Patch(body.Torso, Palette.Teal, 0, 1.3f, 0.16f, 0.05f);
            body.Patch(body.Torso, Palette.Teal, 0, 1.3f, 0.05f, 0.16f);
        }

        using var head = body.Head();
        // The frown is negative here, where the fighters have a positive one, which gives this
        // face a different expression.
        head.LivingFace(Grey.Shade(0.7f), frown: -0.022f);
        body.Print(head.Skull, Grey, [new(-0.06f, 0.055f), new(0.06f, 0.055f), new(0.025f, 0.08f), new(-0.025f, 0.08f)]);
        head.Hair(Grey);
        head.Tufts(Grey, new(0.1f, 0.19f, -0.03f), new(-0.1f, 0.19f, -0.03f), 5, 0.085f, 0.05f);
    }

    private static void Backpack(Humanoid body, Color color, float back)
    {
        body.Mesh.Mirror(_ => body.Band(body.Torso, color.Shade(0.7f), new(0.12f, 1.49f), new(0.15f, 1.18f), 0.045f, 0.04f));
        // back says how far the wearer's back is from the centre. The pack's front face lies at
        // -back + 0.025, slightly sunk into the body so that no gap opens: with 0.145 it spans z =
        // -0.12 to -0.29.
        body.On(Bone.Chest, color).Box(new(0, 1.25f, -back - 0.06f), new(0.3f, 0.36f, 0.17f), bevel: 0.035f);
        // Overlaps the pack by 0.01, so its front face is buried and can be left out.
        body.On(Bone.Chest, color.Shade(0.75f)).Box(new(0, 1.19f, -back - 0.16f), new(0.2f, 0.15f, 0.05f), omit: Sides.Front);
    }

    private static void Holster(Humanoid body, Side side)
    {
        // Passing the side lets one set of numbers serve both legs, with x = 0.1 on the outside.
        // The frame closes on return, so the caller carries on in body coordinates.
        using var thigh = body.At(side.Thigh, side);
        body.On(side.Thigh, Palette.WoodDark).Box(new(0.1f, -0.16f, 0), new(0.045f, 0.17f, 0.09f));
    }
}
