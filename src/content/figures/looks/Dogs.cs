/*
 * Sculpts a four-legged zombie and publishes it as one Look, with its skeleton, segments,
 * sculpting method and move graph. SculptHound makes a new Sculpt on each call and fills it with
 * trunk, head and four legs, in that order. The trunk has to come first, since its marks are aimed
 * at the triangles made so far. Some positions are read from Frame and others are plain numbers
 * fitted to it, so a change of size calls for a check of both.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>The undead dog. It answers to the same animator parameters as the other zombies.</summary>
public static class Dogs
{
    /// <summary>
    /// Needs to be initialised before Hound, which passes it on and also derives the segments from
    /// it.
    /// </summary>
    private static readonly Skeleton Frame = Skeleton.Dog(size: 1.2f);
    private static readonly Color Fur = Color.Hex(0xA9C284);
    private static readonly Color Raw = Color.Hex(0xA8504E);

    public static readonly Look Hound = new("Hound", Frame, Segment.OfDog(Frame), SculptHound, DogMoves.Graph);

    private static Sculpt SculptHound()
    {
        var dog = new Sculpt(Frame) { Grime = 1 };
        AddTrunk(dog);
        AddHead(dog);
        foreach (var side in Side.Both)
        {
            // The front legs hang on the arm bones and the hind legs on the thigh bones, so one
            // method shapes both. Only the haunch differs.
            AddLeg(dog, side, side.Arm, haunch: 0.085f);
            AddLeg(dog, side, side.Thigh, haunch: 0.12f);
        }

        return dog;
    }

    /// <summary>
    /// A ring centred on the midline and bound wholly to one bone. Without a color it shows the
    /// paint or gradient set on the mesh.
    /// </summary>
    private static Ring Cut(float y, float z, float width, float height, Bone bone, Color? color = null) =>
        new(new(0, y, z), width, height) { Bones = Sculpt.Only(bone), Color = color };

    private static void AddTrunk(Sculpt dog)
    {
        dog.Mesh.Gradient(Raw, Fur, 0.42f, 0.62f).Loft([
            Cut(0.62f, -0.44f, 0.05f, 0.05f, Bone.Hips), Cut(0.6f, -0.33f, 0.11f, 0.11f, Bone.Hips),
            Cut(0.63f, -0.13f, 0.075f, 0.08f, Bone.Spine),
            Cut(0.58f, 0.05f, 0.135f, 0.16f, Bone.Chest), Cut(0.58f, 0.25f, 0.15f, 0.19f, Bone.Chest),
            Cut(0.62f, 0.37f, 0.1f, 0.125f, Bone.Chest)]);
        // A range from the first triangle up to the current count. Taken here it covers the trunk
        // alone; taken after the neck loft, it would let the blots and ribs land on the neck too.
        var trunk = ..dog.Mesh.TriangleCount;
        dog.Mesh.Mirror(_ =>
        {
            // Turned by 90 degrees so that x runs along the body and the marks fall on the flank.
            // The loop draws four ribs, at x = -0.13, -0.08, -0.03 and 0.02.
            using (dog.Mesh.At(0, 0, 0, yaw: 90))
            {
                dog.Blot(trunk, Palette.BloodDry, -0.06f, 0.58f, 0.27f, 0.22f);
                for (var x = -0.13f; x < 0.03f; x += 0.05f)
                    dog.Band(trunk, Palette.Bone, new(x, 0.655f), new(x + 0.02f, 0.5f), 0.024f, 0.012f, coat: 2);
            }
        });
        // One end is bound to the chest and the other to the head, so the neck stretches between
        // them. The open ends sit inside the trunk and the head.
        dog.Mesh.Paint(Fur).Loft([Cut(0.63f, 0.3f, 0.105f, 0.12f, Bone.Chest), Cut(0.75f, 0.5f, 0.08f, 0.085f, Bone.Head)], caps: false);
        dog.On(Bone.Neck, Palette.Danger).Cylinder(new(0, 0.685f, 0.39f), new(0, 0.71f, 0.432f), 0.112f);
        dog.On(Bone.Tail, Raw).Loft(
            [new Ring(Frame[Bone.Tail], 0.028f), new Ring(new(0, 0.7f, -0.57f), 0.02f), new Ring(new(0, 0.8f, -0.68f), 0)], 4);
        // Five spikes, from z = -0.23 to 0.27: the first on the hips, the second on the spine, the
        // rest on the chest. They grow towards the front, rising 0.084 at the first and 0.184 at
        // the last.
        for (var z = -0.23f; z < 0.3f; z += 0.125f)
        {
            var y = 0.705f + z * 0.12f;
            dog.On(z > 0 ? Bone.Chest : z > -0.2f ? Bone.Spine : Bone.Hips, Palette.Bone);
            dog.Spike(new(0, y, z), new(0, y + 0.13f + z * 0.2f, z - 0.06f), 0.032f);
        }
    }

    private static void AddHead(Sculpt dog)
    {
        dog.Mesh.Paint(Fur).Loft([
            Cut(0.76f, 0.45f, 0.07f, 0.07f, Bone.Head), Cut(0.77f, 0.53f, 0.11f, 0.095f, Bone.Head),
            Cut(0.775f, 0.62f, 0.09f, 0.075f, Bone.Head, Palette.BloodDry),
            Cut(0.752f, 0.66f, 0.06f, 0.045f, Bone.Head, Palette.Bone), Cut(0.748f, 0.78f, 0.044f, 0.033f, Bone.Head),
            Cut(0.755f, 0.795f, 0.026f, 0.02f, Bone.Head)]);
        dog.On(Bone.Head, Palette.Soot).Sphere(new(0, 0.768f, 0.79f), new Vector3(0.028f, 0.02f, 0.02f), 4, 3);
        dog.Mesh.Paint(Raw).Loft([Cut(0.69f, 0.52f, 0.075f, 0.04f, Bone.Jaw), Cut(0.69f, 0.76f, 0.038f, 0.02f, Bone.Jaw)], sides: 6);
        dog.Mesh.Mirror(side =>
        {
            dog.On(Bone.Head, Fur.Shade(0.7f));
            dog.Spike(new(0.065f, 0.82f, 0.52f), new(0.11f, side > 0 ? 0.98f : 0.93f, 0.47f), 0.048f);
            dog.Mesh.Limb(new(0.015f, 0.818f, 0.65f), new(0.09f, 0.84f, 0.605f), 0.017f, 0.014f, sides: 3);
            dog.On(Bone.Head, Palette.Warning, glow: 1).Sphere(new(0.055f, 0.805f, 0.628f), 0.024f, 5, 3);
            for (var z = 0.64f; z < 0.77f; z += 0.04f)
            {
                // Four teeth, at z = 0.64 to 0.76, move inwards as the muzzle narrows, with x
                // going from 0.055 to 0.031. Only the last passes 0.75 and gets the long 0.06.
                var (x, length) = (0.055f - (z - 0.64f) * 0.2f, z > 0.75f ? 0.06f : 0.035f);
                // Has to be repeated in each pass, because the lower tooth leaves the jaw as the
                // current bone.
                dog.On(Bone.Head, Palette.White, glow: 0.3f);
                dog.Spike(new(x, 0.728f, z), new(x, 0.722f - length, z), 0.012f, sides: 3);
                dog.Mesh.Bone((int)Bone.Jaw);
                dog.Spike(new(x - 0.008f, 0.7f, z - 0.018f), new(x - 0.008f, 0.7f + length, z - 0.018f), 0.01f, sides: 3);
            }
        });
    }

    private static void AddLeg(Sculpt dog, Side side, Bone upper, float haunch)
    {
        // Relies on the Bone enum listing the three bones of a limb one after another, for arms
        // and thighs alike.
        var (lower, paw, top) = (upper + 1, upper + 2, Frame[upper].Y);
        using var frame = dog.Mesh.At(Frame[upper].Flat, scale: side.At(1, 1, 1));
        // Heights count from the ground, with the joint's own height in top. The rings at the two
        // lower joints blend neighbouring bones so that the leg bends there; the others follow one
        // bone.
        dog.Stack(Slice.Limb, [
            new(top + 0.09f, 0, 0.025f, haunch / 2, Fur, Sculpt.Only(upper)) { X = -0.02f },
            new(top - 0.05f, 0, 0.058f, haunch, Fur, Sculpt.Only(upper)),
            new(0.33f, 0, 0.043f, 0.055f, Fur.Shade(0.85f), Sculpt.Blend(upper, lower)),
            new(0.07f, 0, 0.029f, 0.034f, Raw, Sculpt.Blend(lower, paw)),
            new(0.035f, 0.025f, 0.042f, 0.058f, Raw, Sculpt.Only(paw)),
            new(0, 0.03f, 0.044f, 0.064f, Raw, Sculpt.Only(paw))]);
        dog.On(paw, Palette.Bone);
        for (var claw = -1; claw <= 1; claw++)
            dog.Spike(new(claw * 0.02f, 0.02f, 0.075f), new(claw * 0.032f, 0, 0.125f), 0.012f, sides: 3);
    }
}
