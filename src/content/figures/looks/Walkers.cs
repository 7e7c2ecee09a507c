/*
 * Defines four ordinary zombies and lists them in All. Each look joins a physique, an outfit with
 * alternative colours, a manner and a dressing method. The dressing methods print on the torso,
 * legs or skirt from the front, repeat some marks inside a FromBehind frame, and open the head
 * frame last. Higher coat numbers go to marks that lie over others.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>The townsfolk who make up the horde, each with a walk of their own.</summary>
public static class Walkers
{
    /// <summary>
    /// Hair has to be set for this look, because DressClerk reads it back as body.Hair. The uneven
    /// sleeves and trouser legs and the one bare foot make the clothes look torn.
    /// </summary>
    public static readonly Look Clerk = Look.Zombie(
        "Clerk",
        new Physique { Hands = 1.15f, Stoop = 0.03f },
        new Outfit(Palette.ZombieSkin, Palette.Cream, Palette.Navy, Palette.Leather)
        {
            Sleeves = (0.3f, 0.72f),
            TrouserLegs = (0.93f, 0.6f),
            BareFoot = Side.Right,
            Hair = Palette.Hair,
            OtherTops = [Color.Hex(0xC9D8EA), Color.Hex(0xEAD69C), Color.Hex(0xD4D5CE), Color.Hex(0xE6C2BA)],
            OtherTrousers = [Color.Hex(0x3A3D44), Color.Hex(0x503F31), Color.Hex(0x5A6472), Color.Hex(0x2E4236)],
        },
        Manner.Reaching,
        DressClerk);

    public static readonly Look Roadworker = Look.Zombie(
        "Roadworker",
        new Physique { Size = 1.04f, Shoulder = 0.245f, Chest = 1.1f, Arms = 1.15f, Hands = 1.2f, Legs = 1.08f, Stoop = 0.04f },
        new Outfit(Color.Hex(0x72A37E), Palette.Orange, Palette.Denim, Palette.Wood)
        {
            Sleeves = (0.36f, 0),
            SleeveColor = Palette.Iron,
            HasBoots = true,
            OtherTops = [Color.Hex(0xF2A51C), Color.Hex(0xE2D12A), Color.Hex(0xE85A26)],
            OtherTrousers = [Color.Hex(0x2C3B58), Color.Hex(0x5C5B55), Color.Hex(0x5E4A36), Color.Hex(0x5878A0)],
        },
        Manner.Dragging,
        DressRoadworker);

    /// <summary>
    /// The zero trouser legs leave the legs bare below the skirt that DressWaitress adds. Like
    /// Clerk, it has to set Hair, which its dressing method reads.
    /// </summary>
    public static readonly Look Waitress = Look.Zombie(
        "Waitress",
        new Physique { Size = 0.96f, Shoulder = 0.19f, Chest = 0.9f, Belly = 0.8f, Hips = 0.95f, Arms = 0.8f, Legs = 0.88f },
        new Outfit(Palette.ZombieSkinPale, Pink, Pink, Palette.Danger)
        {
            Sleeves = (0.2f, 0.2f),
            TrouserLegs = (0, 0),
            BareFoot = Side.Left,
            Hair = Raven,
            OtherTops = [Color.Hex(0xD64B62), Color.Hex(0xE3887A), Color.Hex(0xC662A8), Color.Hex(0xEB94B0)],
        },
        Manner.Staggering,
        DressWaitress);

    public static readonly Look Tourist = Look.Zombie(
        "Tourist",
        new Physique
        {
            Shoulder = 0.26f,
            Chest = 1.25f,
            Belly = 1.65f,
            Hips = 1.3f,
            Arms = 1.3f,
            Hands = 1.15f,
            Legs = 1.3f,
            Head = 1.05f,
            Stoop = 0.04f,
        },
        new Outfit(Color.Hex(0x9BB064), Color.Hex(0x1FA9C4), Palette.Khaki, Palette.White)
        {
            Sleeves = (0.32f, 0.32f),
            TrouserLegs = (0.42f, 0.42f),
            OtherTops = [Color.Hex(0x3A80D4), Color.Hex(0x26B08A), Color.Hex(0x72C6E6), Color.Hex(0x98C444)],
            OtherTrousers = [Color.Hex(0xBFB390), Color.Hex(0x877656), Color.Hex(0x9C9080), Color.Hex(0x6E7F96)],
        },
        Manner.Waddling,
        DressTourist);

    /// <summary>
    /// Builds a new list on each read, after the fields above have been initialised.
    /// </summary>
    public static IReadOnlyList<Look> All => [Clerk, Roadworker, Waitress, Tourist];

    /// <summary>
    /// A property and not a field on purpose of order: Waitress is initialised above it, and a
    /// static field down here would still hold its default value then. The same goes for Raven.
    /// </summary>
    private static Color Pink => Color.Hex(0xDB6488);

    private static Color Raven => Color.Hex(0x3A2F4A);

    private static void DressClerk(Humanoid body)
    {
        // The knot is printed on the collar and the rest of the tie on the torso, as these are
        // separate surfaces. The knot's tip at 1.39 reaches below the tie's upper edge at 1.44, so
        // the two join.
        body.Print(body.Collar(Palette.Cream, 0.08f), Palette.Danger, [new(-0.03f, 1.48f), new(0.03f, 1.48f), new(0, 1.39f)]);
        Vector2[] tie = [new(-0.014f, 1.44f), new(0.014f, 1.44f), new(0.066f, 1.12f), new(0.03f, 1.05f), new(-0.016f, 1.11f)];
        body.Print(body.Torso, Palette.Danger, tie, coat: 3);
        body.RibWound(body.Torso, -0.1f, 1.23f, 0.15f);
        body.Stain(body.Torso, 0.12f, 1.38f, 0.11f);
        // A blot in the skin's own colour looks like a hole in the trouser leg. Taking body.Skin
        // keeps it in step with the outfit.
        body.Blot(body.Leg(Side.Left), body.Skin, -0.1f, 0.62f, 0.08f, 0.13f);
        using (body.FromBehind())
            body.Stain(body.Torso, 0, 1.36f, 0.15f);

        using var head = body.Head();
        head.UndeadFace(Palette.Warning);
        head.Hair(body.Hair);
        head.Lock(body.Hair, new(0.01f, 0.255f, 0.11f), new(-0.07f, 0.185f, 0.15f), 0.055f);
    }

    private static void DressRoadworker(Humanoid body)
    {
        // Drawn before the strip and the stain, which lie over it with coats 2 and 3. The second
        // call, inside the rear frame, repeats only the stripes on the back.
        Stripes();
        body.Patch(body.Torso, Palette.Iron, 0, 1.22f, 0.08f, 0.56f, coat: 2);
        body.Stain(body.Torso, -0.11f, 1.3f, 0.13f, coat: 3);
        body.Band(body.Leg(Side.Right), Palette.BloodDry, new(0.05f, 0.58f), new(0.15f, 0.74f), 0.06f, 0);
        body.On(Bone.RightShin, Palette.Bone);
        // No joint frame is open, so these are body coordinates, while the bone set above still
        // makes the splinter move with the right shin.
        body.Spike(new(0.12f, 0.36f, 0.03f), new(0.19f, 0.48f, 0.1f), 0.024f);
        // One cylinder passes right through the chest, from z = 0.32 in front to -0.38 behind, so
        // both ends stick out and stay in line.
        body.On(Bone.Chest, Palette.Rust).Cylinder(new(-0.07f, 1.22f, 0.32f), new(-0.27f, 1.6f, -0.38f), 0.016f, sides: 4);
        using (body.FromBehind())
            Stripes();

        using var head = body.Head();
        head.UndeadFace(Palette.Warning);
        body.Print(head.Skull, Palette.BloodDry, [new(-0.04f, 0.27f), new(0.11f, 0.27f), new(0.11f, 0.2f), new(0.03f, 0.185f)]);
        body.On(Bone.Head, Color.Hex(0xD9808C));
        foreach (var lobe in (Vector3[])[new(0.012f, 0.25f, 0.055f), new(0.066f, 0.232f, 0.058f), new(0.048f, 0.256f, -0.005f)])
            body.Mesh.Sphere(lobe, new Vector3(0.044f, 0.04f, 0.052f), 5, 3);

        // Draws in whichever frame is current, which is why one function serves front and back.
        // The upright stripes end at 1.32 - 0.165 = 1.155, just above the crossbar's top edge at
        // about 1.153.
        void Stripes()
        {
            body.Patch(body.Torso, Palette.Lamplight, 0, 1.13f, 0.5f, 0.045f, glow: 0.35f);
            body.Mesh.Mirror(_ => body.Patch(body.Torso, Palette.Lamplight, 0.085f, 1.32f, 0.04f, 0.33f, glow: 0.35f));
        }
    }

    private static void DressWaitress(Humanoid body)
    {
        // Kept as a surface of its own, since marks aimed at the torso don't take in the skirt.
        var skirt = body.Skirt(Pink, hem: 0.64f, fray: 0.1f);
        body.Collar(Palette.White, 0.08f);
        body.Print(skirt, Palette.White, [new(-0.085f, 1.02f), new(0.085f, 1.02f), new(0.115f, 0.76f), new(0, 0.7f), new(-0.115f, 0.76f)]);
        // The bib of the apron. It reaches down to 1.13 - 0.15 = 0.98 and the part on the skirt
        // starts at 1.02, so they overlap and no pink shows between them.
        body.Patch(body.Torso, Palette.White, 0, 1.13f, 0.14f, 0.3f);
        body.Stain(skirt, 0.05f, 0.85f, 0.085f, coat: 2);
        body.Stain(body.Torso, 0, 1.38f, 0.13f, coat: 2);

        using var head = body.Head();
        head.UndeadFace(Palette.Warning);
        head.Hair(body.Hair, length: 0.17f, fray: 0.045f);
        head.Lock(body.Hair, new(-0.105f, 0.21f, 0.07f), new(-0.125f, -0.04f, 0.08f));
        body.On(Bone.Head, Palette.White).Box(new(0, 0.29f, 0.05f), new(0.14f, 0.055f, 0.025f), new Vector3(10, 0, 8));
    }

    private static void DressTourist(Humanoid body)
    {
        // Skin colour in a wedge that widens from 0.08 at the neck to 0.34 at the bottom makes the
        // shirt hang open. It goes on before the scratches, which lie over it with coat 2.
        body.Print(body.Torso, body.Skin, [new(-0.04f, 1.48f), new(0.04f, 1.48f), new(0.17f, 0.85f), new(-0.17f, 0.85f)]);
        // Three slanting scratches, at y = 1.1, 1.16 and 1.22.
        for (var y = 1.1f; y < 1.25f; y += 0.06f)
            body.Band(body.Torso, Palette.BloodDry, new(-0.08f, y - 0.04f), new(0.08f, y + 0.02f), 0.035f, 0, coat: 2);
        body.On(Bone.Chest, Palette.Gunmetal).Box(new(0.02f, 1.33f, 0.205f), new(0.14f, 0.085f, 0.06f));
        // The camera's front is at 0.205 + 0.03 = 0.235, so the lens starts 0.005 inside it and
        // sticks out to 0.275.
        body.On(Bone.Chest, Palette.Chrome).Cylinder(new(0.02f, 1.33f, 0.23f), new(0.02f, 1.33f, 0.275f), 0.033f, sides: 6);
        Flowers([new(0.17f, 1.33f), new(-0.15f, 1.27f), new(0.21f, 1.13f), new(-0.21f, 1.04f)]);
        using (body.FromBehind())
            Flowers([new(0.06f, 1.27f), new(-0.08f, 1.13f)]);

        using var head = body.Head();
        head.UndeadFace(Palette.Warning);
        // Nested in the head frame, so the tilt is added to the head's own and applies to hat and
        // band together.
        using (body.Mesh.At(new Vector3(0, 0.2f, -0.015f), new Vector3(-14, 0, -8)))
        {
            body.On(Bone.Head, Palette.Sand).Lathe([new(0.21f, -0.012f), new(0.125f, 0.02f), new(0.105f, 0.11f)]);
            // Starts 0.005 wider than the crown at nearly the same height, so the band shows
            // outside it. It is an open strip, since the hat fills its inside.
            body.On(Bone.Head, Palette.Danger).Lathe([new(0.13f, 0.018f), new(0.123f, 0.05f)], caps: false);
        }

        // Places are read in the current frame, so the caller picks front or back by opening
        // FromBehind first.
        void Flowers(Vector2[] places)
        {
            foreach (var place in places)
                body.Blot(body.Torso, Palette.Warning, place.X, place.Y, 0.085f, 0.085f);
        }
    }
}
