/*
 * Lays out a ragdoll's capsules for a humanoid or a dog at the ordinary size; Ragdoll.AddTo
 * multiplies them by the skeleton's size and makes bodies, colliders and joints of them. The order
 * counts: a joint links to a body already added further up, so the hips come first, then the trunk
 * and head, then each limb from its root outwards.
 */
namespace Content.Figures;

/// <summary>The capsule that one ragdoll body fills, between two points of the figure at rest, and how far its joint gives.</summary>
internal sealed record Segment(Bone Bone, Vector3 From, Vector3 To, float Radius, float Mass, Limits Limits = default)
{
    public static Segment[] OfHumanoid(Skeleton skeleton, Physique physique)
    {
        var head = physique.Head * Head.Exaggeration;
        // Both ends of the head's capsule are this one point, which makes it a sphere.
        var face = skeleton[Bone.Head] + new Vector3(0, 0.125f, 0.01f) * head;
        // An ordinary body gives 1 for both. The chest capsule's upper end sinks by its own
        // radius, so its top stays at 1.48 m.
        var (girth, chest) = (MathF.Max(physique.Belly, physique.Hips), (physique.Shoulder / 0.225f + physique.Chest) / 2);
        return
        [
            new(Bone.Hips, new(0, 0.95f, 0), new(0, 1.02f, 0), 0.16f * girth, 14),
            new(Bone.Chest, new(0, 1.22f, 0), new(0, 1.48f - 0.185f * chest, 0), 0.185f * chest, 18, new(-25, 45, 20, 25)),
            new(Bone.Head, face, face, 0.15f * head, 5, new(-40, 40, 30, 45)),
            .. Side.Both.SelectMany(side => new Segment[]
            {
                Between(skeleton, side.Arm, 0.065f * physique.Arms, 3, new(-130, 40, 70, 40)),
                Between(skeleton, side.Forearm, 0.055f * physique.Arms, 2.5f, new(-125, 0, 0, 0), overhang: 0.1f * physique.Hands),
                Between(skeleton, side.Thigh, 0.09f * physique.Legs, 7, new(-85, 25, 30, 20)),
                Between(skeleton, side.Shin, 0.075f * physique.Legs, 4, new(0, 120, 0, 0), overhang: 0.09f - 0.075f * physique.Legs),
            }),
        ];
    }

    public static Segment[] OfDog(Skeleton skeleton) =>
    [
        new(Bone.Hips, new(0, 0.6f, -0.3f), new(0, 0.6f, -0.14f), 0.13f, 10),
        new(Bone.Chest, new(0, 0.57f, 0.08f), new(0, 0.57f, 0.2f), 0.18f, 14, new(-20, 25, 25, 20)),
        new(Bone.Head, new(0, 0.75f, 0.52f), new(0, 0.75f, 0.66f), 0.115f, 4, new(-35, 40, 40, 30)),
        .. Side.Both.SelectMany(side => new Segment[]
        {
            Between(skeleton, side.Arm, 0.055f, 2, new(-60, 70, 25, 10)),
            Between(skeleton, side.Forearm, 0.045f, 1.5f, new(-110, 0, 0, 0)),
            Between(skeleton, side.Thigh, 0.065f, 2.5f, new(-80, 50, 25, 10)),
            Between(skeleton, side.Shin, 0.045f, 1.5f, new(0, 110, 0, 0)),
        }),
    ];

    /// <summary>
    /// The enum has to list the next bone down the limb at bone + 1. For a humanoid's shin the
    /// overhang puts the lower end at 0.09 - (0.09 - 0.075 * Legs), one radius up, so the capsule
    /// just touches the ground.
    /// </summary>
    private static Segment Between(Skeleton skeleton, Bone bone, float radius, float mass, Limits limits, float overhang = 0) =>
        new(bone, skeleton[bone] - Vector3.Up * radius / 2, skeleton[bone + 1] - Vector3.Up * overhang, radius, mass, limits);
}

/// <summary>In degrees from rest: the range of pitch, and how far a joint swings sideways and twists.</summary>
internal readonly record struct Limits(float MinBend, float MaxBend, float Swing, float Twist);
