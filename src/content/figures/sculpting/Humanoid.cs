/*
 * Sculpts the clothed body of a living or undead figure into one mesh. The constructor draws
 * pelvis, torso, neck and limbs from the skeleton, physique and outfit; a look then calls Head,
 * Collar or Skirt to add to them. Most parts are stacks of rings, and a ring may be blended
 * between two bones, which lets a joint bend without a seam. The ranges of torso, arms and legs
 * are kept, so that a look can refer to them afterwards.
 */
using Content.Modelling;

namespace Content.Figures;

/// <summary>A dressed body without a head, to which a look adds the rest.</summary>
internal sealed class Humanoid : Sculpt
{
    private const float ClothThickness = 0.011f;

    private readonly Physique _physique;
    private readonly Outfit _outfit;
    private readonly Dictionary<Side, (Range Arm, Range Leg)> _limbs = [];

    /// <param name="swatches">Colours that each figure may wear in its own way. What is drawn in them, or in their shades, is marked.</param>
    public Humanoid(Skeleton skeleton, Physique physique, Outfit outfit, IReadOnlyList<Color> swatches) : base(skeleton)
    {
        (_physique, _outfit, Mesh.Swatches) = (physique, outfit, swatches);
        Grime = outfit.IsUndead ? 0.8f : 0.2f;
        AddPelvis();
        Torso = AddTorso();
        AddNeck();
        foreach (var side in Side.Both)
        {
            _limbs[side] = (AddArm(side), AddLeg(side));
            AddHand(side);
            AddFoot(side, skeleton[side.Foot].Flat);
        }
    }

    public Range Torso { get; }

    public Color Skin => _outfit.Skin;

    public Color Hair => _outfit.Hair ?? Palette.Hair;

    public Range Arm(Side side) => _limbs[side].Arm;

    public Range Leg(Side side) => _limbs[side].Leg;

    /// <summary>Adds the head. Draw its face and hair before disposing of it.</summary>
    public Head Head(Color? beard = null, float jaw = 1) => new(this, _physique.Head, beard, jaw);

    public Range Collar(Color color, float width = 0.09f)
    {
        On(Bone.Chest, color);
        // The neck joint lies at half the stoop, so the collar stays round a neck that leans
        // forward.
        var z = _physique.Stoop / 2;
        return Stack(Slice.Trunk, [
            new(1.45f, z + 0.005f, width + 0.025f, width + 0.018f) { Slant = -0.028f },
            new(1.51f, z, width - 0.005f, width - 0.012f) { Slant = -0.024f }]);
    }

    /// <summary>A skirt or the tails of a coat, which swing with the thighs. Returns its triangles.</summary>
    public Range Skirt(Color color, float hem, float fray = 0)
    {
        var (width, depth, first) = (0.185f * MathF.Max(_physique.Hips, _physique.Belly), 0.135f * _physique.Belly, Mesh.TriangleCount);
        Vector2[] half = [new(0, 1), new(0.55f, 1), new(1, 0.42f), new(1, -0.42f), new(0.55f, -1), new(0, -1)];
        foreach (var side in Side.Both)
        {
            // A scale of -1 in X flips the half outline for the left. Drawing the halves apart
            // lets each follow its own thigh, from not at all at the waist to 0.9 at the hem.
            using (Mesh.At(scale: side.At(1, 1, 1)))
            {
                Stack(half, [
                    new(1.02f, 0, width - 0.018f, depth - 0.014f, color, Only(Bone.Hips)),
                    new(0.88f, -0.005f, width + 0.03f, depth + 0.02f, color, Blend(Bone.Hips, side.Thigh, 0.45f)),
                    new(hem, 0, width + 0.055f, depth + 0.02f, color.Shade(0.4f), Blend(Bone.Hips, side.Thigh, 0.9f))
                    {
                        Fray = fray,
                    }]);
            }
        }

        return first..Mesh.TriangleCount;
    }

    private void AddPelvis()
    {
        // AddTorso takes the same mean for its waist, so trousers and top fit each other: hips of
        // 1 and a belly of 1.4 give 1.2.
        var (hips, waist) = (_physique.Hips, (_physique.Hips + _physique.Belly) / 2);
        On(Bone.Hips, _outfit.Trousers);
        Stack(Slice.Trunk, [
            new(0.78f, 0, 0.04f, 0.05f * hips),
            new(0.89f, -0.004f, 0.172f * hips, 0.098f * hips),
            new(0.99f, 0, 0.165f * waist, 0.108f * waist)], caps: false);
        if (_outfit.Belt is not { } belt)
            return;

        On(Bone.Hips, belt);
        // The strap spans 0.965 to 1.015 and so hides both the trousers' upper edge at 0.99 and
        // the hem of a tucked top at 1.
        var strap = Stack(Slice.Trunk, [new(0.965f, 0, 0.176f * waist, 0.122f * waist), new(1.015f, 0, 0.172f * waist, 0.12f * waist)]);
        Patch(strap, Palette.Brass, 0, 0.99f, 0.06f, 0.04f);
    }

    private Range AddTorso()
    {
        var (chest, belly, waist) = (_physique.Chest, _physique.Belly, (_physique.Hips + _physique.Belly) / 2);
        // Only a belly above 1 pushes the front out: 1.4 gives 0.036, while 1 or less gives 0.
        var (top, paunch) = (_outfit.Top, MathF.Max(belly - 1, 0) * 0.09f);
        // Without a belt the top hangs over the trousers, wider than their upper edge and ending
        // below it. With one it is tucked in, narrower than the strap.
        var hem = _outfit.Belt is null
            ? new Slice(0.96f, paunch / 3, 0.188f * waist, 0.132f * waist) { Fray = _outfit.IsUndead ? 0.09f : 0 }
            : new Slice(1, 0, 0.16f * waist, 0.11f * waist);
        Mesh.Gradient(top.Shade(0.8f), top, 0.9f, 1.35f);
        return Stack(Slice.Trunk, [
            hem with { Bones = Only(Bone.Hips) },
            new(1.08f, paunch, 0.165f * belly, 0.118f * belly, Bones: Only(Bone.Spine)),
            new(1.19f, paunch * 0.8f, 0.09f * (chest + belly), 0.063f * (chest + belly), Bones: Only(Bone.Chest)),
            new(1.33f, 0.004f, _physique.Shoulder - 0.02f, 0.136f * chest, Bones: Only(Bone.Chest)),
            new(1.435f, -0.008f, _physique.Shoulder - 0.02f, 0.098f * chest, Bones: Only(Bone.Chest)),
            new(1.47f + 0.02f * chest * chest, -0.01f, 0.075f * chest, 0.06f * chest, Bones: Only(Bone.Chest))]);
    }

    private void AddNeck()
    {
        var radius = 0.052f * MathF.Sqrt(_physique.Chest * _physique.Arms);
        Mesh.Paint(Skin.Shade(0.78f));
        // The lower ring follows the chest and the upper one the head, so the neck stretches
        // between them when either turns. Its open ends lie inside torso and skull.
        Stack(Slice.Limb, [
            new(1.43f, _physique.Stoop / 3, radius * 1.2f, radius * 1.2f, Bones: Only(Bone.Chest)),
            new(1.6f, _physique.Stoop - 0.015f, radius, radius, Bones: Only(Bone.Head))], caps: false);
    }

    private Range AddArm(Side side)
    {
        var (girth, length) = (_physique.Arms, _physique.ArmLength);
        // Depths below the shoulder grow with the arm's length, as the skeleton's joints do, so
        // the ring shared by upper arm and forearm stays at the elbow.
        Slice Cut(float down, float radius, BoneBlend bones) => new(-down * length, 0, radius * girth, radius * girth, Bones: bones);

        using var frame = At(side.Arm, side);
        return AddLimb(_outfit.SleeveColor ?? _outfit.Top, side.Pick(_outfit.Sleeves.Left, _outfit.Sleeves.Right), [
            new(0.046f * girth, 0, 0.042f * girth, 0.05f * girth, Bones: Blend(side.Arm, Bone.Chest, 0.6f)) { X = -0.028f },
            Cut(0.025f, 0.068f, Blend(side.Arm, Bone.Chest, 0.15f)),
            Cut(0.17f, 0.054f, Only(side.Arm)),
            Cut(Skeleton.UpperArmLength, 0.044f, Blend(side.Arm, side.Forearm)),
            Cut(0.37f, 0.051f, Only(side.Forearm)),
            Cut(Skeleton.UpperArmLength + Skeleton.ForearmLength, 0.031f, Only(side.Forearm))]);
    }

    private Range AddLeg(Side side)
    {
        var girth = _physique.Legs;
        Slice Cut(float down, float z, float radius, BoneBlend bones) => new(-down, z, radius * girth, radius * girth * 1.1f, Bones: bones);

        using var frame = At(side.Thigh, side);
        // Depths count from the thigh joint at 0.91: the shared ring at 0.41 lies on the knee at
        // 0.5, and the last, at 0.81, just above the foot joint.
        Slice[] leg =
        [
            Cut(-0.03f, 0, 0.068f, Blend(side.Thigh, Bone.Hips)),
            Cut(0.11f, 0.002f, 0.085f, Only(side.Thigh)),
            Cut(0.41f, 0.01f, 0.058f, Blend(side.Thigh, side.Shin)),
            Cut(0.55f, -0.008f, 0.062f, Only(side.Shin)),
            Cut(0.81f, 0, 0.037f, Only(side.Shin)),
        ];
        if (!_outfit.HasBoots)
            return AddLimb(_outfit.Trousers, side.Pick(_outfit.TrouserLegs.Left, _outfit.TrouserLegs.Right), leg);

        Mesh.Paint(_outfit.Trousers);
        // The last ring is replaced by one 0.65 down, at a height of 0.26, so the cloth ends
        // inside a boot whose cuff reaches 0.29. No skin is drawn.
        return Stack(
            Slice.Limb, [.. leg[..^1].Select(slice => slice.Grown(ClothThickness)), Cut(0.65f, 0, 0.052f, Only(side.Shin))], caps: false);
    }

    /// <summary>A limb from the top down: cloth as far as it is covered, the dark inside of the hem, then skin.</summary>
    private Range AddLimb(Color cloth, float covered, Slice[] bare)
    {
        Mesh.Paint(Skin);
        if (covered <= 0)
            return Stack(Slice.Limb, bare);

        // The rings run downwards and the first lies above the joint, so there is a ring before
        // the hem to cut from. An ordinary arm ends at -0.56; half covered, y is -0.28, the first
        // ring below is the elbow's at -0.29, and the edge falls between -0.17 and -0.29.
        var y = bare[^1].Y * covered;
        var below = Array.FindIndex(bare, slice => slice.Y < y);
        var edge = bare[below - 1].Towards(bare[below], y);
        // Two rings share the hem's height, a wide dark one and the bare edge, and the step
        // between them shows as the inside of the cloth.
        return Stack(Slice.Limb, [
            .. bare[..below].Select(slice => slice.Grown(ClothThickness) with { Color = cloth }),
            edge.Grown(ClothThickness * 1.6f) with { Color = cloth.Shade(0.4f), Fray = _outfit.IsUndead ? 0.07f : 0 },
            edge,
            .. bare[below..]]);
    }

    private void AddHand(Side side)
    {
        const float palm = Skeleton.PalmLength;
        var color = _outfit.Gloves ?? Skin;
        // A tip of 0 lets the fingers of the undead end in points, which need no cap.
        var (length, tip) = _outfit.IsUndead ? (0.125f, 0f) : (0.085f, 0.011f);
        using var frame = At(side.Hand, side, _physique.Hands);
        On(side.Hand, color);
        Stack(Slice.Block, [new(0.015f, 0, 0.029f, 0.023f), new(-0.045f, 0, 0.047f, 0.024f), new(-palm - 0.005f, 0, 0.05f, 0.017f)]);
        Finger(new(-0.035f, -0.03f, -0.005f), new(-0.075f, -0.07f, -0.022f), new(-0.07f, -0.115f, -0.045f), 0.022f);
        // The thumb above stays on the hand bone; only the four fingers that follow turn with this
        // one.
        Mesh.Bone((int)side.Fingers);
        for (var finger = 0; finger < 4; finger++)
        {
            // The fingers stand from -0.0375 to 0.0375 across the palm, and the outer two reach
            // 0.86 as far: 0.1075 instead of 0.125 for the undead.
            var (x, reach) = ((finger - 1.5f) * 0.025f, length * (finger is 0 or 3 ? 0.86f : 1));
            var fan = _outfit.IsUndead ? 1.55f : 1.05f;
            Finger(new(x, 0.01f - palm, 0), new(x * fan, -palm - reach * 0.55f, 0), new(x * fan, -palm - reach, -0.035f), 0.017f);
        }

        void Finger(Vector3 root, Vector3 knuckle, Vector3 end, float radius) => Mesh.Loft([
            new Ring(root, radius),
            new Ring(knuckle, radius * 0.92f) { Color = _outfit.IsUndead ? color.LerpTo(Palette.Blood, 0.6f) : null },
            new Ring(end, tip)], sides: 3, caps: tip > 0);
    }

    private void AddFoot(Side side, Vector3 place)
    {
        var bare = _outfit.BareFoot == side;
        var (color, girth) = (bare ? Skin : _outfit.Shoes, MathF.Sqrt(_physique.Legs) * (bare ? 0.88f : 1));
        // A boot's cuff moves with the shin, so the ankle bends below it; a shoe belongs wholly to
        // the foot.
        var cuff = _outfit.HasBoots
            ? new Slice(0.29f, -0.004f, 0.067f * _physique.Legs, 0.075f * _physique.Legs, Bones: Only(side.Shin))
            : new Slice(0.135f, 0, 0.043f * girth, 0.05f * girth);
        // Ring heights start at 0 for the sole, so the frame stands at the flattened place of the
        // joint and not at its height.
        using var frame = Mesh.At(place);
        On(side.Foot, color);
        Stack(Slice.Limb, [
            new(0, 0.055f, 0.066f * girth, 0.14f * girth, bare ? null : color.LerpTo(Palette.Soot, 0.6f)),
            new(0.026f, 0.055f, 0.068f * girth, 0.143f * girth),
            new(0.078f, 0.05f, 0.06f * girth, 0.128f * girth) { Slant = -0.016f },
            .. _outfit.HasBoots ? [new Slice(0.125f, 0, 0.056f * girth, 0.068f * girth)] : Array.Empty<Slice>(),
            cuff]);
    }
}
