namespace Content.Figures;

/// <summary>
/// Where a figure's joints lie at rest, facing +Z with no bone turned. Models and poses are made at the ordinary size and
/// grown by <see cref="Size"/> at the end, so that no object of a figure is scaled.
/// </summary>
internal sealed class Skeleton
{
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.27f;
    public const float PalmLength = 0.105f;

    private readonly Vector3[] _joints;

    private Skeleton(Bone last, float size)
    {
        _joints = new Vector3[(int)last + 1];
        Bones = Enum.GetValues<Bone>()[.._joints.Length];
        Size = size;
    }

    public Bone[] Bones { get; }

    public float Size { get; }

    public Vector3 this[Bone bone]
    {
        get => _joints[(int)bone];
        private set => _joints[(int)bone] = value;
    }

    public static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.LeftArm or Bone.RightArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh or Bone.Tail => Bone.Hips,
        _ => bone - 1,
    };

    /// <summary>Upright, with the arms hanging and the palms facing back.</summary>
    public static Skeleton Humanoid(Physique physique)
    {
        var skeleton = new Skeleton(Bone.RightFoot, physique.Size)
        {
            [Bone.Hips] = new(0, 0.95f, 0),
            [Bone.Spine] = new(0, 1.04f, 0),
            [Bone.Chest] = new(0, 1.16f, 0),
            [Bone.Neck] = new(0, 1.45f, physique.Stoop / 2),
            [Bone.Head] = new(0, 1.54f, physique.Stoop),
        };
        skeleton[Bone.Jaw] = skeleton[Bone.Head] + new Vector3(0, 0.055f, -0.01f) * physique.Head;
        foreach (var side in Side.Both)
        {
            skeleton[side.Arm] = side.At(physique.Shoulder, 1.39f, 0);
            skeleton[side.Forearm] = skeleton[side.Arm] - Vector3.Up * UpperArmLength * physique.ArmLength;
            skeleton[side.Hand] = skeleton[side.Forearm] - Vector3.Up * ForearmLength * physique.ArmLength;
            skeleton[side.Fingers] = skeleton[side.Hand] - Vector3.Up * PalmLength * physique.Hands;
            skeleton[side.Thigh] = side.At(0.095f * physique.Hips, 0.91f, 0);
            skeleton[side.Shin] = skeleton[side.Thigh] with { Y = 0.5f };
            skeleton[side.Foot] = skeleton[side.Thigh] with { Y = 0.09f };
        }

        return skeleton;
    }

    /// <summary>On all fours, with the legs straight.</summary>
    public static Skeleton Dog(float size)
    {
        var skeleton = new Skeleton(Bone.Tail, size)
        {
            [Bone.Hips] = new(0, 0.6f, -0.3f),
            [Bone.Spine] = new(0, 0.62f, -0.12f),
            [Bone.Chest] = new(0, 0.62f, 0.08f),
            [Bone.Neck] = new(0, 0.66f, 0.32f),
            [Bone.Head] = new(0, 0.75f, 0.48f),
            [Bone.Jaw] = new(0, 0.71f, 0.54f),
            [Bone.Tail] = new(0, 0.65f, -0.41f),
        };
        foreach (var side in Side.Both)
        {
            skeleton[side.Arm] = side.At(0.115f, 0.58f, 0.25f);
            skeleton[side.Forearm] = skeleton[side.Arm] with { Y = 0.33f };
            skeleton[side.Hand] = skeleton[side.Arm] with { Y = 0.05f };
            skeleton[side.Fingers] = skeleton[side.Hand] + Vector3.Forward * 0.05f;
            skeleton[side.Thigh] = side.At(0.09f, 0.6f, -0.32f);
            skeleton[side.Shin] = skeleton[side.Thigh] with { Y = 0.33f };
            skeleton[side.Foot] = skeleton[side.Thigh] with { Y = 0.05f };
        }

        return skeleton;
    }

    /// <summary>Where a joint lies from its parent's.</summary>
    public Vector3 OffsetOf(Bone bone) => ParentOf(bone) is { } parent ? this[bone] - this[parent] : this[bone];

    public Matrix4x4[] BindPoses() => Array.ConvertAll(_joints, joint => Matrix4x4.CreateTranslation(-joint * Size));

    /// <summary>For each bone, the one that carries it in the stand-in for the figure's shadow: a jaw and fingers turn too little to show there.</summary>
    public byte[] ShadowCarriers() => Array.ConvertAll(Bones, static bone => (byte)(bone switch
    {
        Bone.Jaw => Bone.Head,
        Bone.LeftFingers => Bone.LeftHand,
        Bone.RightFingers => Bone.RightHand,
        _ => bone,
    }));
}
