/*
 * Builds two zombie looks on one shared physique, each joining proportions, an outfit, a manner
 * and a dressing method. The dressing method is handed over as a delegate and gets a Humanoid, to
 * which it adds marks and solids. It works in body coordinates first, then inside short-lived
 * joint frames, and opens the head frame last. Bone, paint and frame are state that carries over
 * from one call to the next, so the order of the steps matters.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>The two giants. Their footfalls are reported.</summary>
public static class Bosses
{
    private static readonly Color Bruised = Color.Hex(0x937AA0);

    /// <summary>
    /// Has to stay above both looks, because static fields initialise from top to bottom. Butcher
    /// takes a copy with a larger Size and Belly, which leaves this object unchanged for Grenadier.
    /// </summary>
    private static readonly Physique Giant = new()
    {
        Size = 1.6f,
        Shoulder = 0.37f,
        Chest = 1.7f,
        Belly = 1.35f,
        Hips = 1.3f,
        Arms = 2.1f,
        ArmLength = 1.15f,
        Hands = 1.9f,
        Legs = 1.45f,
        Head = 0.92f,
        Stoop = 0.13f,
    };

    public static readonly Look Butcher = Look.Zombie(
        "Butcher",
        Giant with { Size = 1.7f, Belly = 1.7f },
        new Outfit(Bruised, Bruised, Palette.Iron, Palette.Rubber) { Sleeves = (0, 0), HasBoots = true },
        Manner.Hulking,
        DressButcher);

    public static readonly Look Grenadier = Look.Zombie(
        "Grenadier",
        Giant,
        new Outfit(Color.Hex(0x8FB08C), Palette.Olive.Shade(1.25f), Palette.Khaki, Palette.Rubber)
        {
            Sleeves = (0.2f, 0),
            Belt = Palette.Leather,
            HasBoots = true,
        },
        Manner.Hulking,
        DressGrenadier,
        Equipment.Grenade);

    private static void DressButcher(Humanoid body)
    {
        body.Mesh.Paint(Palette.Cream);
        // The slices run from 1.03 down to 0.66 and are bound to the hips alone, so the apron
        // follows the pelvis and not the thighs. The result is kept as the target for the stain
        // further down.
        var apron = body.Stack(Slice.Trunk, [
            new(1.03f, 0.215f, 0.17f, 0.035f, Bones: Sculpt.Only(Bone.Hips)),
            new(0.85f, 0.27f, 0.22f, 0.03f, Bones: Sculpt.Only(Bone.Hips)),
            new(0.66f, 0.42f, 0.2f, 0.015f, Bones: Sculpt.Only(Bone.Hips)) { Fray = 0.09f }]);
        body.Print(body.Torso, Palette.Cream, [new(-0.14f, 1.33f), new(0.14f, 1.33f), new(0.26f, 0.85f), new(-0.26f, 0.85f)]);
        body.Mesh.Mirror(_ => body.Band(body.Torso, Palette.Leather, new(0.11f, 1.31f), new(0.17f, 1.52f), 0.045f, 0.045f, coat: 2));
        body.Stain(body.Torso, 0.03f, 1.26f, 0.17f, coat: 3);
        body.Stain(apron, -0.05f, 0.87f, 0.17f);
        body.On(Bone.Chest, Bruised.Shade(0.85f)).Sphere(new(0, 1.45f, -0.1f), new Vector3(0.27f, 0.2f, 0.19f), 6, 4);
        // Here side is a signed number that enters the sum: 1 and -1 put the upper tips at 1.92
        // and 1.84, so the pair comes out uneven.
        body.Mesh.Mirror(side =>
        {
            body.On(Bone.Chest, Palette.Bone);
            body.Spike(new(0.1f, 1.56f, -0.12f), new(0.19f, 1.88f + 0.04f * side, -0.2f), 0.055f, 5);
            body.Spike(new(0.13f, 1.42f, -0.2f), new(0.27f, 1.6f, -0.44f), 0.05f, 5);
        });
        foreach (var side in Side.Both)
        {
            // Until this pass ends, positions count from the shoulder joint. The iron cuff uses
            // the same frame but is bound to the forearm, so it follows the elbow.
            using var shoulder = body.At(side.Arm, side);
            body.On(side.Arm, Palette.Bone);
            body.Spike(new(0.02f, 0.03f, 0), new(0.13f, 0.3f, 0), 0.06f, 5);
            body.Spike(new(0.08f, -0.04f, 0), new(0.27f, 0.09f, 0), 0.045f, 5);
            body.On(side.Forearm, Palette.Iron).Cylinder(new(0, -0.55f, 0), new(0, -0.64f, 0), 0.105f, sides: 6);
        }

        using (body.At(Bone.RightHand, Side.Right))
        {
            using (body.Mesh.At(new Vector3(0, -0.2f, -0.06f), new Vector3(0, 40, 8)))
            {
                body.On(Bone.RightHand, Palette.WoodDark).Cylinder(new(0.14f, 0, 0), new(-0.18f, 0, 0), 0.026f, sides: 5);
                using var blade = body.Mesh.At(-0.16f, 0.03f, 0);
                body.Mesh.Paint(Palette.Chrome).Extrude([new(0, 0), new(-0.42f, 0), new(-0.45f, -0.17f), new(0, -0.15f)], 0.025f);
                // Only the paint changes, so the strip keeps the hand bone set for the handle. It
                // shares the blade's lower edge, from (0, -0.15) to (-0.45, -0.17), and is
                // thinner, 0.014 against 0.025.
                body.Mesh.Paint(Palette.Blood);
                body.Mesh.Extrude([new(0, -0.15f), new(-0.45f, -0.17f), new(-0.44f, -0.23f), new(-0.02f, -0.2f)], 0.014f);
            }
        }

        // Opened last because it lasts until the method returns: heights after it count from the
        // head, such as 0.27 instead of 1.5.
        using var head = body.Head();
        head.UndeadFace(Color.Hex(0xFF4A2A));
        body.Band(head.Skull, Palette.BloodDry, new(0.02f, 0.27f), new(0.06f, 0.17f), 0.025f, 0.01f);
        body.On(Bone.Jaw, Palette.Bone).Mirror(_ => body.Spike(new(0.068f, 0.04f, 0.1f), new(0.095f, 0.13f, 0.15f), 0.02f));
    }

    private static void DressGrenadier(Humanoid body)
    {
        body.RibWound(body.Torso, 0.17f, 1.22f, 0.17f);
        body.Band(body.Torso, Palette.Leather, new(0.25f, 1.5f), new(-0.21f, 1.03f), 0.09f, 0.09f, coat: 3);
        for (var i = 0; i < 4; i++)
        {
            // The f in 3f matters: i / 3 in whole numbers would put the first three on one spot.
            // As written, x runs 0.12, 0.033, -0.053, -0.14.
            var place = new Vector3(0.12f, 1.36f, 0.245f).LerpTo(new(-0.14f, 1.11f, 0.215f), i / 3f);
            body.On(i < 3 ? Bone.Chest : Bone.Spine, Palette.Danger, glow: 0.6f).Sphere(place, new Vector3(0.048f, 0.06f, 0.048f), 5, 3);
        }

        body.On(Bone.Chest, Palette.Olive.Shade(0.7f)).Box(new(0, 1.35f, -0.31f), new(0.5f, 0.5f, 0.22f), bevel: 0.035f);
        // The shells fan out from x = 0.15 to 0.215 on either side. Their open lower ends at 1.58
        // are hidden in the box, whose top is at 1.35 + 0.25 = 1.6, and the last ring's zero
        // radius closes the tip.
        for (var shell = -1; shell <= 1; shell++)
        {
            body.On(Bone.Chest, Palette.Brass).Loft([
                new Ring(new(shell * 0.15f, 1.58f, -0.31f), 0.06f),
                new Ring(new(shell * 0.19f, 1.8f, -0.31f), 0.06f) { Color = Palette.Danger },
                new Ring(new(shell * 0.215f, 1.94f, -0.31f), 0)], sides: 6, caps: false);
        }

        using (body.At(Bone.LeftArm, Side.Left))
            body.On(Bone.LeftArm, Palette.Steel).Sphere(new(0.02f, 0.02f, 0), new Vector3(0.19f, 0.13f, 0.19f), 6, 3);

        using var head = body.Head();
        head.UndeadFace(Palette.Fire);
        using (body.Mesh.At(new Vector3(0.01f, 0.21f, 0), new Vector3(-6, 0, -13)))
            body.On(Bone.Head, Palette.Blood).Lathe([new(0.122f, 0), new(0.16f, 0.04f), new(0.1f, 0.085f)]);
        body.On(Bone.Jaw, Palette.Leather).Cylinder(new(-0.045f, 0.065f, 0.1f), new(-0.09f, 0.075f, 0.2f), 0.013f, sides: 4);
        body.On(Bone.Jaw, Palette.Fire, glow: 1).Sphere(new(-0.092f, 0.075f, 0.203f), 0.018f, 4, 2);
    }
}
